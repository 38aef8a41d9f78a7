namespace Engine.Audio.Synthesis;

/// <summary>Makes the sound of one note that is held for some seconds; the sound may ring on for longer.</summary>
public delegate Wave Instrument(float hertz, float seconds);

/// <summary>Plays written music onto a tape.</summary>
public static class Performance
{
    /// <summary>
    /// Plays a tune in the notation of <see cref="Note.Read"/>, at <paramref name="step"/> seconds a step.
    /// </summary>
    public static Tape Play(
        this Tape tape, Instrument instrument, string tune, float step, float at = 0, float level = 1, float pan = 0)
    {
        // Music repeats itself, so most notes have been made before.
        var made = new Dictionary<(float, int), Wave>();
        foreach (var (hertz, start, length) in Note.Read(tune))
        {
            if (!made.TryGetValue((hertz, length), out var wave))
                made[(hertz, length)] = wave = instrument(hertz, length * step);
            tape.Add(wave, at + start * step, level, pan);
        }

        return tape;
    }

    /// <summary>
    /// Plays a rhythm, a step a letter: "X" is a hit, "x" a soft one and "." a rest. Spaces are skipped.
    /// </summary>
    public static Tape Drum(
        this Tape tape, Wave drum, string rhythm, float step, float at = 0, float level = 1, float pan = 0)
    {
        foreach (var (index, stroke) in rhythm.Replace(" ", "").Index())
        {
            if (stroke != '.')
                tape.Add(drum, at + index * step, stroke == 'X' ? level : level / 2, pan);
        }

        return tape;
    }
}
