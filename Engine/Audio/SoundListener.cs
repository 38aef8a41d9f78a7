namespace Engine.Audio;

/// <summary>The ears of a scene, usually on its camera. With none, sounds are heard from the origin.</summary>
public sealed class SoundListener : Component
{
    private static readonly List<SoundListener> s_Running = [];

    protected override void OnEnabled() => s_Running.Add(this);

    protected override void OnDisabled() => s_Running.Remove(this);

    /// <summary>Where a point of the world lies for the newest listener.</summary>
    internal static Vector3 Locate(Vector3 point)
    {
        if (s_Running.Count == 0)
            return point;

        var ears = s_Running[^1].Transform;
        return Quaternion.Conjugate(ears.Rotation) * (point - ears.Position);
    }
}
