using Engine.Input;
using Engine.Physics;
using Engine.Rendering;
using Tessaloom.Voxels.Demo;

namespace Tessaloom.MarchingCubes.Demo;

/// <summary>Digs and fills a volume under the pointer, and orbits the main camera around what is left of it.</summary>
public class MarchingCubesDebugControls : Component
{
    private const float ZOOM_PER_NOTCH = -0.2f;
    private const float DEGREES_PER_PIXEL = 0.3f;
    private const float STEEPEST_TILT = 89.9f;

    /// <summary>How far short of the surface zooming in stops, as a share of the volume's longest side.</summary>
    private const float STANDOFF_SHARE = 0.25f;

    public MarchingCubesGrid m_Grid = null!;
    public float m_Radius = 0.05f;

    private Transform m_CameraTransform = null!;
    private (float Turn, float Tilt, float Distance) m_SphericalCoordinates = (30, 20, 10);
    private Vector2 m_PreviousMousePosition;

    private float LongestSide => MathF.Max(m_Grid.WorldSize.X, MathF.Max(m_Grid.WorldSize.Y, m_Grid.WorldSize.Z));

    private float MaxDistance => 4 * LongestSide;

    protected override void OnCreate()
    {
        m_CameraTransform = Camera.Main!.Transform;
        m_SphericalCoordinates.Distance = 2 * LongestSide;
        UpdateCameraPosition();
    }

    protected override void OnFrame()
    {
        ref float distance = ref m_SphericalCoordinates.Distance;
        distance = float.Clamp(distance + Mouse.Wheel * ZOOM_PER_NOTCH, 0, MaxDistance);
        if (Keyboard.IsDown(Key.LeftAlt))
            Orbit();
        else
            Edit();
        UpdateCameraPosition();

        // Kept up all the time, so that pressing Alt in the middle of a drag does not make the camera jump.
        m_PreviousMousePosition = Mouse.Position;
    }

    private void Orbit()
    {
        if (!Mouse.IsDown() || Mouse.WasPressed())
            return;

        var swing = (Mouse.Position - m_PreviousMousePosition) * DEGREES_PER_PIXEL;
        m_SphericalCoordinates.Turn += swing.X;
        m_SphericalCoordinates.Tilt = float.Clamp(m_SphericalCoordinates.Tilt - swing.Y, -STEEPEST_TILT, STEEPEST_TILT);
    }

    private void Edit()
    {
        if (Mouse.IsDown(MouseButton.Left))
            DigRaycast(inverse: false);
        if (Mouse.IsDown(MouseButton.Right))
            DigRaycast(inverse: true);
        if (Mouse.IsDown(MouseButton.Middle))
        {
            m_Grid.Fill(Vector3.Zero, m_Radius);
            m_Grid.UpdateGrid();
        }
    }

    private void DigRaycast(bool inverse)
    {
        var point = PointerPick.GetPosition(Mouse.Position, out bool hasHit);
        if (!hasHit)
            return;

        if (inverse)
            m_Grid.Fill(point, m_Radius);
        else
            m_Grid.Dig(point, m_Radius);
        m_Grid.UpdateGrid();
    }

    private void UpdateCameraPosition()
    {
        var center = m_Grid.GetCenter();
        if (float.IsNaN(center.X))
            center = default;
        var (turn, tilt, _) = m_SphericalCoordinates;
        m_CameraTransform.Rotation = Quaternion.FromEuler(tilt, turn, 0);
        ref float distance = ref m_SphericalCoordinates.Distance;
        distance = MathF.Max(distance, Standoff(center));
        m_CameraTransform.Position = center - m_CameraTransform.Forward * distance;
    }

    /// <summary>
    /// How close to the centre the camera may come: a little short of where the volume is first met from outside,
    /// along its line of sight and along lines beside it as far off as that margin, so that zooming in takes the
    /// camera neither into the matter nor down a hole narrower than its view.
    /// </summary>
    private float Standoff(Vector3 center)
    {
        float reach = MaxDistance;
        float clearance = MathF.Max(STANDOFF_SHARE * LongestSide, 2 * Camera.Main!.Near);
        var (forward, right, up) = (m_CameraTransform.Forward, m_CameraTransform.Right, m_CameraTransform.Up);
        float standoff = 0;
        foreach (var beside in (ReadOnlySpan<Vector3>)[Vector3.Zero, right, -right, up, -up])
        {
            var ray = new Ray(center + beside * clearance - forward * reach, forward);
            if (Rays.Cast(ray, out var hit, reach, 1 << m_Grid.SceneObject.Layer))
                standoff = MathF.Max(standoff, reach - hit.Distance + clearance);
        }

        return MathF.Min(standoff, reach);
    }
}
