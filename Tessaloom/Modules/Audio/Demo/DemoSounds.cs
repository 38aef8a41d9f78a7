/*
 * Makes the demos' sounds from short tunes written as text, so that no audio files are loaded.
 * Each tune goes through Jingle or Loop, which has an instrument turn its notes into waves on a
 * tape. The resulting table is built on first use and shared by the managers that Manager returns.
 */
using Engine.Audio;
using Engine.Audio.Synthesis;

namespace Tessaloom.Audio.Demo;

/// <summary>An audio manager for a demo, with a sound for each of <see cref="DEMO_AudioEvents"/>.</summary>
public static class DemoSounds
{
    private const int SOURCES = 24;
    private const float STEP = 0.25f;
    private const string CHORDS =
        "C3+G3+E4 - - - - - - - A2+E3+C4 - - - - - - - F2+C3+A3 - - - - - - - G2+D3+B3 - - - - - - -";

    private static AudioEventsData Table => field ??= BuildTable();

    public static SceneObject Manager()
    {
        AudioEnums.Declare<DEMO_AudioEvents>(AudioEnumOwner.AudioDemo);
        return new("AudioManager", AudioManager.WithOwnMixer(Table, SOURCES));
    }

    private static AudioEventsData BuildTable()
    {
        var table = new AudioEventsData();
        // The key is the member's own name, so renaming a member renames its event too.
        void Add(DEMO_AudioEvents name, AudioData data) => table.Events.Add(name.ToString(), data);

        Add(DEMO_AudioEvents.Solo_OneShot, new([Jingle(Bell, "C5 E5 G5 C6", 1.6f)], 0.5f));
        Add(DEMO_AudioEvents.Solo_Loop, new([Loop(Bell, "E5 G5 A5 . G5 E5 D5 . C5 D5 E5 G5 D5 . . .")], 0.45f));
        Add(DEMO_AudioEvents.Multi_OneShot,
            new([Jingle(Wood, "C5 G5", 0.7f), Jingle(Wood, "E5 C5", 0.7f), Jingle(Wood, "G4 A4 E5", 0.7f)], 0.5f));
        Add(DEMO_AudioEvents.Multi_Loop,
            new([Loop(Wood, "C4 . G4 G4 A3 . E4 E4"), Loop(Wood, "C4 E4 G4 E4 A3 C4 E4 C4")], 0.4f));
        Add(DEMO_AudioEvents.AmbienceMusic, new([Loop(Pad, CHORDS)], 0.3f) { SoundType = SoundType.Ambience });
        Add(DEMO_AudioEvents.Coin, new([Jingle(Wood, "B5 E6", 0.5f)], 0.25f) { MaxSoundCount = 8 });

        // The template's shop asks for its click by this name.
        table.Events.Add("OptionButton", new([Jingle(Wood, "G5", 0.4f)], 0.4f));
        return table;
    }

    /// <summary>
    /// Notes start 0.07 seconds apart: the fourth of "C5 E5 G5 C6" starts at 0.21, and the rest of
    /// the 1.6 seconds lets it ring.
    /// </summary>
    private static SoundClip Jingle(Instrument instrument, string tune, float seconds) =>
        new(tune, seconds, tape => tape.Play(instrument, tune, 0.07f).Normalise());

    /// <summary>
    /// The length comes from the tune: each mark between single spaces is one step, rests included.
    /// Sixteen marks at 0.25 make 4 seconds, and a doubled space would add a step.
    /// </summary>
    private static SoundClip Loop(Instrument instrument, string tune) => new(
        tune, tune.Split(' ').Length * STEP, tape => tape.Play(instrument, tune, STEP).Reverb(0.8f, 0.15f).Normalise(),
        seamless: true);

    private static Wave Bell(float hertz, float seconds) =>
        Wave.Struck(hertz, seconds + 1.1f, (1, 1, 0.3f), (2, 0.3f, 0.15f), (5.4f, 0.08f, 0.04f));

    private static Wave Wood(float hertz, float seconds) =>
        Wave.Struck(hertz, seconds + 0.3f, (1, 1, 0.09f), (4, 0.3f, 0.03f));

    /// <summary>
    /// Sounds 0.4 seconds longer than asked, so that one chord overlaps the next.
    /// </summary>
    private static Wave Pad(float hertz, float seconds) =>
        Wave.Tone(Waveform.Saw, hertz, seconds + 0.4f).LowPass(900).Fade(0.4f, 0.6f);
}
