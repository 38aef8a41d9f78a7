using Engine.Audio;
using Tessaloom.Core.Singletons;
using Tessaloom.MobileToolkit.Ads;

namespace Tessaloom.Audio;

/// <summary>
/// Plays every sound, by the name of its event, on pooled sources. The static operations act on the scene's manager,
/// and do nothing in a scene that has none.
/// </summary>
public sealed partial class AudioManager : SingletonBehaviour<AudioManager>
{
    public const float TIME_TO_FADE_IN = 0;
    public const float TIME_TO_FADE_OUT = 0.25f;
    public const float DELAY = 0;
    public const string MAIN_AUDIO_MIXER_VOLUME = "MainVolume";
    public const string AMBIENCE_AUDIO_MIXER_VOLUME = "AmbienceVolume";
    public const string NONE_SOUND_ENUM = "None";
    public const float PRESET_AUDIO_SOURCE_MAX_DISTANCE = 25;

    public AudioEventsData m_AudioEventFile = null!;
    public int m_InitialSourceCount = 4;
    public MixerGroup m_MainAudioMixer = null!;
    public MixerGroup m_AmbienceAudioMixer = null!;
    public MixerGroup m_SoundEffectAudioMixer = null!;

    /// <summary>
    /// Whether the manager synthesises all of its clips in the background as it is made; otherwise the game prepares
    /// those it wants early itself, and the rest are made as they are first played.
    /// </summary>
    public bool m_PrepareClips = true;

    private Type? m_MainAudioEnumType;
    private readonly Queue<SoundSource> m_AvailableSources = [];
    private readonly Dictionary<string, Queue<SoundData>> m_BeingPlayedSourcesData = [];

    // The plays that began at once and are still sounding, oldest first, with the queue that each is in.
    private readonly List<(SoundSource Source, Queue<SoundData> Plays)> m_OneShots = [];

    // The free sources that sit on each target of 3D sounds.
    private readonly Dictionary<Transform, Queue<SoundSource>> m_BeingPlayedTransformSourcesData = [];
    private readonly Dictionary<string, AutoPitchData> m_AutoPitchInfo = [];

    // Each boxed once, for the widgets that play events by number again and again.
    private readonly Dictionary<int, Enum> m_EventsByNumber = [];
    private bool m_AudioActive = true;
    private bool m_AudioPaused;
    private float m_SavedMainMixerVolume;
    private float m_SavedAmbienceMixerVolume;

    /// <summary>A play in progress.</summary>
    public readonly record struct SoundData(SoundSource Source, Routine? Routine = null);

    /// <summary>The pitch and the game time of an event's last play.</summary>
    public readonly record struct AutoPitchData(float CurrentPitch, float Timestamp);

    /// <summary>The scene's manager, unless it is switched off or on its way out and so can run no routine.</summary>
    internal static AudioManager? Current => Instance is { SceneObject.IsLive: true } manager ? manager : null;

    /// <summary>A manager with the usual mixer: ambience and sound effects both play through the main group.</summary>
    public static AudioManager WithOwnMixer(AudioEventsData events, int initialSourceCount)
    {
        var mixer = new Mixer();
        var main = mixer.AddGroup(exposedAs: MAIN_AUDIO_MIXER_VOLUME);
        return new AudioManager
        {
            m_AudioEventFile = events,
            m_InitialSourceCount = initialSourceCount,
            m_MainAudioMixer = main,
            m_AmbienceAudioMixer = mixer.AddGroup(main, exposedAs: AMBIENCE_AUDIO_MIXER_VOLUME),
            m_SoundEffectAudioMixer = mixer.AddGroup(main),
        };
    }

    /// <summary>
    /// The enumeration of audio events that holds in this scene, of those in <see cref="AudioEnums"/>.
    /// </summary>
    public static Type? FindAudioEnumType()
    {
        bool inRunnerDemo = SceneLoader.Current.Name.Contains(AudioEnums.RUNNER_DEMO_SCENE);
        return (inRunnerDemo ? AudioEnums.Of(AudioEnumOwner.RunnerTemplate) : null)
            ?? AudioEnums.Of(AudioEnumOwner.Game)
            ?? AudioEnums.Of(AudioEnumOwner.AudioDemo);
    }

    /// <summary>The event of a number, for widgets that cannot know the game's enumeration.</summary>
    public static Enum? IntToMainEnum(int i) => Current is { m_MainAudioEnumType: { } type } manager
        ? manager.EventOf(type, i)
        : null;

    /// <summary>Switching off fades everything out; switching on restarts nothing.</summary>
    public static void SetAudioEnabled(bool enabled)
    {
        if (Current is not { } manager || manager.m_AudioActive == enabled)
            return;

        manager.m_AudioActive = enabled;
        if (enabled)
            return;

        foreach (var plays in manager.m_BeingPlayedSourcesData.Values)
            manager.StopPlays(plays, TIME_TO_FADE_OUT);
        manager.m_BeingPlayedSourcesData.Clear();
    }

    protected override void OnCreate()
    {
        m_MainAudioEnumType = FindAudioEnumType();
        for (int i = 0; i < m_InitialSourceCount; i++)
            m_AvailableSources.Enqueue(SceneObject.Add(new SoundSource()));

        m_SavedMainMixerVolume = m_MainAudioMixer.Mixer[MAIN_AUDIO_MIXER_VOLUME];
        m_SavedAmbienceMixerVolume = m_AmbienceAudioMixer.Mixer[AMBIENCE_AUDIO_MIXER_VOLUME];
        AdManager.OnAdStatusChanged += OnAdStatusChanged;
        if (m_PrepareClips)
            _ = SoundClip.Prepare(m_AudioEventFile.AllClips);
    }

    protected override void OnDestroyed() => AdManager.OnAdStatusChanged -= OnAdStatusChanged;

    private Enum EventOf(Type type, int number)
    {
        if (!m_EventsByNumber.TryGetValue(number, out var sound))
            m_EventsByNumber[number] = sound = (Enum)Enum.ToObject(type, number);
        return sound;
    }
}
