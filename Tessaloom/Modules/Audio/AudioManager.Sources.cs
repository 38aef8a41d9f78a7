using Engine.Audio;

namespace Tessaloom.Audio;

public sealed partial class AudioManager
{
    private static readonly SoundPlacement s_BasePlacement = new()
    {
        SpatialBlend = 1,
        Rolloff = Rolloff.Custom,
        MinDistance = 0,
        MaxDistance = PRESET_AUDIO_SOURCE_MAX_DISTANCE,
    };

    private static void ApplyPreset(SoundSource source, Template? preset)
    {
        var model = preset?.Prototype.Find<SoundSource>();
        source.Mute = model?.Mute ?? false;
        source.Placement = model?.Placement ?? s_BasePlacement;
        source.PlaysWhenEnabled = false;
        if (preset is not null && model is null)
            Debug.LogWarning($"[Sound] No AudioSource found in preset: {preset.Prototype}");
    }

    private SoundSource TakeSource()
    {
        if (m_AvailableSources.TryDequeue(out var source))
            return source;

        Debug.LogWarning(
            "[AudioManager] Not enough sources available! Consider increasing the number of initial sources with: "
            + $"\"{nameof(m_InitialSourceCount)}\"");
        return SceneObject.Add(new SoundSource());
    }

    private SoundSource TakeSourceOn(Transform target, Template? preset)
    {
        if (!m_BeingPlayedTransformSourcesData.TryGetValue(target, out var pool))
            m_BeingPlayedTransformSourcesData[target] = pool = [];
        if (target.Find<AudioTransformLinker>() is null)
            target.SceneObject.Add(new AudioTransformLinker());

        var source = pool.Count > 0 ? pool.Dequeue() : target.SceneObject.Add(new SoundSource());
        ApplyPreset(source, preset);
        return source;
    }

    /// <summary>
    /// Returns a source to the pool that it came from, holding nothing. A destroyed target no longer has one.
    /// </summary>
    private void GiveBack(SoundSource source)
    {
        // A one-shot that was paused ends here with its clip held: left so, the source would still claim the play,
        // and unpausing it would sound a play that the manager no longer counts nor can stop.
        source.Stop();

        // The manager's own object may be a target too, so where a source sits does not tell which kind it is.
        if (source.Transform == Transform && ReferenceEquals(source.Placement, SoundPlacement.Flat))
            m_AvailableSources.Enqueue(source);
        else if (m_BeingPlayedTransformSourcesData.TryGetValue(source.Transform, out var pool))
            pool.Enqueue(source);
    }
}
