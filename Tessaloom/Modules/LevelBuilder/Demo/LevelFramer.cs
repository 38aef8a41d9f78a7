using Engine.Rendering;

namespace Tessaloom.LevelBuilder.Demo;

/// <summary>Glides its camera to where the whole of the scene's level is in view.</summary>
internal sealed class LevelFramer : Component
{
    private const float GLIDE_SECONDS = 0.12f;

    // The part of the view, as tangents of angles from its axis, that the title and the tray leave free.
    private const float ROOM = 0.18f;

    private LevelBrickPlacer? m_Level;
    private Vector3? m_Goal;
    private Vector3 m_Velocity;

    protected override void OnLateFrame()
    {
        if (!m_Level.IsAlive() && (m_Level = World.Find<LevelBrickPlacer>()) is not null)
        {
            bool first = m_Goal is null;
            m_Goal = Viewpoint(m_Level);
            if (first)
                Transform.Position = m_Goal.Value;
        }
        if (m_Goal is { } goal)
            Transform.Position = Smooth.Damp(Transform.Position, goal, ref m_Velocity, GLIDE_SECONDS, Clock.Delta);
    }

    private Vector3 Viewpoint(LevelBrickPlacer level)
    {
        var toView = Quaternion.Conjugate(Transform.Rotation);
        var seen = Bounds.Around([.. level.FindAllInChildren<MeshRenderer>().Select(part => toView * part.Bounds.Center)]);
        float reach = MathF.Max(seen.Size.X, seen.Size.Y) / 2 + 1.6f;
        return Transform.Rotation * (seen.Center - Vector3.Forward * reach / ROOM);
    }
}
