using Engine.Rendering;

namespace Tessaloom.LevelBuilder.Demo;

/// <summary>Glides its camera to where the scene's level is wholly in view, and runs up the screen.</summary>
internal sealed class LevelFramer : Component
{
    private const float PITCH = 38;
    private const float SLANT = 20;
    private const float MARGIN = 2;
    private const float GLIDE_SECONDS = 0.12f;

    // The tangent of half the angle of view that the title and the tray leave free.
    private const float ROOM = 0.195f;

    private LevelBrickPlacer? m_Level;
    private (Vector3 Position, Quaternion Rotation)? m_Goal;

    protected override void OnLateFrame()
    {
        float share = m_Goal is null ? 1 : 1 - MathF.Exp(-Clock.Delta / GLIDE_SECONDS);
        if (!m_Level.IsAlive() && (m_Level = World.Find<LevelBrickPlacer>()) is not null)
            m_Goal = Viewpoint(m_Level);
        if (m_Goal is not var (position, rotation))
            return;
        Transform.Position = Vector3.Lerp(Transform.Position, position, share);
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, rotation, share);
    }

    private static (Vector3, Quaternion) Viewpoint(LevelBrickPlacer level)
    {
        var course = level.LevelBricks[^1].Transform.Position - level.Transform.Position;
        var view = Quaternion.FromEuler(PITCH, MathF.Atan2(course.X, course.Z) * Scalar.DEGREES_PER_RADIAN - SLANT, 0);
        var parts = level.FindAllInChildren<MeshRenderer>();
        var seen = Bounds.Around([.. parts.Select(part => Quaternion.Conjugate(view) * part.Bounds.Center)]);
        float reach = MathF.Max(seen.Size.X, seen.Size.Y) / 2 + MARGIN;
        return (view * (seen.Center - Vector3.Forward * reach / ROOM), view);
    }
}
