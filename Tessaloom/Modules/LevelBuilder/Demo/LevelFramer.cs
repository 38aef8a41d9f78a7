using Engine.Rendering;

namespace Tessaloom.LevelBuilder.Demo;

/// <summary>
/// Puts its camera where the scene's level is wholly in view, and runs up the screen, from the first frame that shows
/// the level: a glide from the last level's view would show the new one under the tray for a while.
/// </summary>
internal sealed class LevelFramer : Component
{
    private const float PITCH = 38;
    private const float SLANT = 20;
    private const float MARGIN = 2;

    // The tangent of half the angle of view that the title and the tray leave free.
    private const float ROOM = 0.195f;

    private LevelBrickPlacer? m_Level;
    private bool m_LevelChanged = true;

    /// <summary>Frames the newest level at the end of this frame, while the one that it replaces is still there.</summary>
    public void FrameNewLevel() => m_LevelChanged = true;

    protected override void OnLateFrame()
    {
        if (!m_LevelChanged && (m_Level is null || m_Level.IsAlive()))
            return;

        // A replaced level goes at the end of the frame, and a search finds it before the level that came after it.
        m_LevelChanged = false;
        m_Level = World.FindAll<LevelBrickPlacer>() is [.., var newest] ? newest : null;
        if (m_Level is not null)
            (Transform.Position, Transform.Rotation) = Viewpoint(m_Level);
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
