using Engine.Input;
using Tessaloom.Voxels.Demo;

namespace Tessaloom.MarchingSquares.Demo;

/// <summary>Digs into a sheet under the pointer while the left button is held. The grid needs its colliders.</summary>
public class MarchingSquaresDebugControls : Component
{
    public MarchingSquaresGrid m_Grid = null!;
    public DigMethod m_DigMethod = DigMethod.Circle;
    public float m_CircleRadius = 0.05f;
    public Vector2 m_RectangleSize = new(0.05f, 0.05f);
    public float m_RectangleRotation;

    /// <summary>The shape of a bite.</summary>
    public enum DigMethod
    {
        Circle,
        Rectangle,
    }

    protected override void OnFrame()
    {
        if (!Mouse.IsDown())
            return;

        var point = PointerPick.GetPosition(Mouse.Position, out bool hasHit);
        if (!hasHit)
            return;

        if (m_DigMethod == DigMethod.Rectangle)
            m_Grid.Dig(point, m_RectangleSize, m_RectangleRotation);
        else
            m_Grid.Dig(point, m_CircleRadius);
        m_Grid.UpdateGrid();
    }
}
