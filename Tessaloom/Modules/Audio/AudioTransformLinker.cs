namespace Tessaloom.Audio;

/// <summary>Tells the audio manager when an object on which it has played 3D sounds is destroyed.</summary>
public sealed class AudioTransformLinker : Component
{
    protected override void OnDestroyed() => AudioManager.Current?.OnTransformDestroyed(Transform);
}
