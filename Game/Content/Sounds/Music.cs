/*
 * Writes the theme as text and plays it onto one tape of three sections, 45 seconds in all. Tunes
 * are strings of steps, chords are turned into such strings by Bars, and drums are strings with
 * one character per step. Nothing but these lengths keeps the parts together, so every part must
 * fill its sections exactly. Record fixes the order of the layers, which decides what the echo and
 * the reverb reach.
 */
using Engine.Audio;
using Engine.Audio.Synthesis;
using static brinkwell.VNT.Content.Instruments;

namespace brinkwell.VNT.Content;

/// <summary>The running theme: a verse, a chorus and a lighter bridge of eight bars each, round and round.</summary>
internal static class Music
{
    /// <summary>
    /// At 128 beats a minute a beat lasts 0.46875 seconds, which makes a bar 1.875 and a section
    /// 15. All other times derive from this one, so the tempo can be changed here alone.
    /// </summary>
    private const float BEAT = 60f / 128;
    private const float EIGHTH = BEAT / 2;
    private const float SIXTEENTH = BEAT / 4;
    private const float BAR = 4 * BEAT;
    private const float SECTION = 8 * BAR;

    /// <summary>
    /// One token is one eighth: a note starts, a dash holds it and a dot is silent. Bar lines take
    /// no time. Each bar needs eight tokens and each tune eight bars, or all that follows in the
    /// same string slips against the other parts.
    /// </summary>
    private const string VERSE = """
        E5 -  -  G5 -  -  C6 -  | B5 -  -  G5 -  -  D5 -  | E5 -  -  A5 -  -  C6 B5 | A5 -  G5 -  F5 E5 D5 .
        E5 -  -  G5 -  -  C6 -  | D6 -  -  B5 -  -  G5 -  | A5 -  C6 -  A5 G5 F5 A5 | G5 -  -  -  .  .  E5 G5
        """;

    private const string CHORUS = """
        A5 A5 .  A5 .  G5 A5 C6 | A5 -  .  F5 .  G5 A5 .  | G5 G5 .  G5 .  E5 G5 C6 | B5 -  .  G5 .  A5 B5 .
        C6 C6 .  C6 .  B5 C6 E6 | C6 -  .  A5 .  G5 A5 .  | B5 -  G5 -  D6 -  B5 -  | C6 -  -  -  -  .  .  .
        """;

    private const string BRIDGE = """
        A5 .  F5 A5 .  C6 A5 .  | B5 .  G5 B5 .  D6 B5 .  | G5 .  E5 G5 .  B5 G5 E5 | A5 -  -  E5 .  C5 D5 E5
        F5 .  D5 F5 .  A5 F5 .  | G5 .  E5 G5 .  B5 G5 .  | A5 .  F5 A5 .  C6 A5 C6 | D6 .  B5 .  G5 .  F5 D5
        """;

    /// <summary>
    /// The upper three notes of every chord stay between G3 and F4, inverted where needed, so that
    /// the harmony moves by small steps while the bass leaps.
    /// </summary>
    private static readonly Chord s_C = new("C2", "C3", "G3", "C4", "E4");
    private static readonly Chord s_Dm = new("D2", "D3", "A3", "D4", "F4");
    private static readonly Chord s_Em = new("E2", "E3", "G3", "B3", "E4");
    private static readonly Chord s_F = new("F2", "F3", "A3", "C4", "F4");
    private static readonly Chord s_G = new("G2", "G3", "G3", "B3", "D4");
    private static readonly Chord s_Am = new("A2", "A3", "A3", "C4", "E4");

    /// <summary>
    /// One chord a bar, eight to a section. These arrays must stay below the chords they list:
    /// static fields are initialised in textual order, and above them they would be filled with
    /// nulls.
    /// </summary>
    private static readonly Chord[] s_Verse = [s_C, s_G, s_Am, s_F, s_C, s_G, s_F, s_G];
    private static readonly Chord[] s_Chorus = [s_Am, s_F, s_C, s_G, s_Am, s_F, s_G, s_C];
    private static readonly Chord[] s_Bridge = [s_F, s_G, s_Em, s_Am, s_Dm, s_Em, s_F, s_G];

    public static SoundClip Theme { get; } = new("Theme", 3 * SECTION, Record, seamless: true);

    // Effects reach only what is on the tape already: the tunes echo, the chords share their room, the rest is dry.
    private static void Record(Tape tape)
    {
        LayTunes(tape);
        // The delay is three sixteenths, about 0.35 seconds. Tune notes start on even sixteenths,
        // so the first repeat falls between them and the second, at six, on the grid again.
        tape.Echo(3 * SIXTEENTH, feedback: 0.35f, level: 0.28f);
        LayChords(tape);
        tape.Reverb(1.3f, level: 0.16f);
        LayBass(tape);
        LayDrums(tape);
        tape.Normalise();
    }

    /// <summary>
    /// The lead runs through two sections in one string. The space between them keeps the last G5
    /// of the verse from running into the first A5 of the chorus.
    /// </summary>
    private static void LayTunes(Tape tape) => tape
        .Play(Lead, VERSE + " " + CHORUS, EIGHTH, level: 0.2f)
        .Play(Chime, CHORUS, EIGHTH, at: SECTION, level: 0.1f, pan: 0.3f)
        .Play(Marimba, BRIDGE, EIGHTH, at: 2 * SECTION, level: 0.36f, pan: -0.1f);

    /// <summary>
    /// The first pluck fills the off-beats of verse and chorus. The strings take one step a bar, so
    /// a chord is a single token there, and the last pluck breaks each bridge chord into four
    /// sixteenths, four times a bar.
    /// </summary>
    private static void LayChords(Tape tape) => tape
        .Play(Pluck, Bars([.. s_Verse, .. s_Chorus], c => $". {c.Triad} . {c.Triad} . {c.Triad} . {c.Triad}"), EIGHTH,
            level: 0.11f, pan: -0.35f)
        .Play(Strings, Bars([.. s_Chorus, .. s_Bridge], c => $"{c.Triad}"), BAR, at: SECTION, level: 0.055f, pan: 0.35f)
        .Play(Pluck, Bars(s_Bridge, c => $"{c.Low} {c.Middle} {c.High} {c.Middle}", times: 4), SIXTEENTH,
            at: 2 * SECTION, level: 0.08f, pan: -0.5f);

    /// <summary>
    /// Each figure comes to eight eighths a bar. The chorus gets there with two tokens four times
    /// over, and the bridge groups them as three, three and two.
    /// </summary>
    private static void LayBass(Tape tape) => tape
        .Play(Bass, Bars(s_Verse, c => $"{c.Root} - . {c.Root} {c.Octave} . {c.Root} {c.Octave}"), EIGHTH, level: 0.24f)
        .Play(Bass, Bars(s_Chorus, c => $"{c.Root} {c.Octave}", times: 4), EIGHTH, at: SECTION, level: 0.23f)
        .Play(Bass, Bars(s_Bridge, c => $"{c.Root} - - {c.Root} - - {c.Octave} ."), EIGHTH,
            at: 2 * SECTION, level: 0.22f);

    private static void LayDrums(Tape tape)
    {
        // Each pattern is one bar of sixteen sixteenths, and the repeats of kick, snare and first
        // cymbal each add up to 24 bars. The snare, for one, has two rounds of seven bars and a
        // fill, then six, one and one.
        const string FLOOR = "X...X...X...X...", SKIP = "X.....X.X.......";
        const string BACKBEAT = "....X.......X...", HALF_TIME = "........x.......";
        const string FILL = "....X.....x.X.xX", ROLL = "x...x.x.xxxxXXXX";

        var crash = Cymbal(0.35f);
        tape.Drum(Kick(), Repeat(FLOOR, 16) + Repeat(SKIP, 6) + Repeat(FLOOR, 2), SIXTEENTH, level: 0.42f)
            .Drum(Snare(), Repeat(Repeat(BACKBEAT, 7) + FILL, 2) + Repeat(HALF_TIME, 6) + BACKBEAT + ROLL, SIXTEENTH,
                level: 0.42f, pan: 0.1f)
            .Drum(Cymbal(0.018f), Repeat("x.X.", 32) + Repeat("xx.x", 32) + Repeat("..X.", 32), SIXTEENTH,
                level: 0.17f, pan: 0.4f)
            .Drum(Cymbal(0.05f), Repeat("..X.", 32), SIXTEENTH, at: SECTION, level: 0.14f, pan: 0.3f)
            .Drum(crash, "XXx", SECTION, level: 0.16f, pan: -0.3f);
    }

    /// <summary>
    /// Repeats the figure for one chord before going on to the next. The space after each figure
    /// keeps its last token apart from the next one's first: the chorus bass starts "A2 A3 A2 A3 ".
    /// </summary>
    private static string Bars(Chord[] chords, Func<Chord, string> figure, int times = 1) =>
        string.Concat(chords.Select(chord => Repeat(figure(chord) + " ", times)));

    /// <summary>
    /// Joins without a separator, as drum patterns need, where a space would be one more character.
    /// Bars brings its own space.
    /// </summary>
    private static string Repeat(string pattern, int times) => string.Concat(Enumerable.Repeat(pattern, times));

    /// <summary>The two notes of the bass, and the three above it.</summary>
    private sealed record Chord(string Root, string Octave, string Low, string Middle, string High)
    {
        /// <summary>
        /// The plus signs, without spaces, make the three notes one token and so one step, as in
        /// "G3+C4+E4".
        /// </summary>
        public string Triad => $"{Low}+{Middle}+{High}";
    }
}
