using Engine.Rendering;
using Tessaloom.Core;

namespace Tessaloom.Widgets;

/// <summary>Keeps the width of its camera's view the same on screens of any shape.</summary>
public sealed class HorizontalFOVLock : Component
{
    /// <summary>For a perspective camera: in degrees, from 1 to 175.</summary>
    public float m_HorizontalFoV = 45;

    /// <summary>For an orthographic camera: half the width of the view.</summary>
    public float m_HorizontalSize = 10;

    /// <summary>
    /// Whether screens wider than <see cref="m_ReferenceRatio"/> keep the height that it gives instead.
    /// </summary>
    public bool m_UseReferenceRatio;

    public Vector2 m_ReferenceRatio = new(1080, 1920);

    public float HorizontalSize
    {
        get => m_HorizontalSize;
        set
        {
            m_HorizontalSize = value;
            Refresh();
        }
    }

    public void Refresh()
    {
        var camera = Get<Camera>();
        float reference = m_ReferenceRatio.X / m_ReferenceRatio.Y;

        // To keep the reference's height, a wider screen shows that much more to the sides.
        float widening = m_UseReferenceRatio ? MathF.Max(1, camera.Aspect / reference) : 1;
        if (camera.Orthographic)
        {
            camera.SetHorizontalOrthographicSize(m_HorizontalSize * widening);
        }
        else
        {
            float halfWidth = MathF.Tan(m_HorizontalFoV / 2 * Scalar.RADIANS_PER_DEGREE) * widening;
            camera.SetHorizontalFOV(2 * MathF.Atan(halfWidth) * Scalar.DEGREES_PER_RADIAN);
        }
    }

    protected override void OnCreate() => Refresh();
}
