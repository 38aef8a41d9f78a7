using System.Globalization;

namespace Engine.Audio.Synthesis;

/// <summary>A note of a tune. Its start and its length are counted in the tune's own steps.</summary>
public readonly record struct Note(float Hertz, int Start, int Length)
{
    private const string SEMITONES = "C D EF G A B";

    /// <summary>The pitch of a name such as "A4", "F#5" or "Bb2".</summary>
    public static float Pitch(string name)
    {
        int letter = char.IsLetter(name[0]) ? SEMITONES.IndexOf(name[0]) : -1;
        if (letter < 0)
            throw new FormatException($"\"{name}\" is not a note.");

        int accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        int octave = int.Parse(name.AsSpan(accidental == 0 ? 1 : 2), CultureInfo.InvariantCulture);
        return 440 * MathF.Pow(2, octave - 4 + (letter + accidental - 9) / 12f);
    }

    /// <summary>
    /// Reads a tune, a step a word: a note, or several joined by "+", starts; "-" holds them; "." rests. A "|" only
    /// helps the eye. For example, "C4 E4 G4 . | C4+E4+G4 - - -".
    /// </summary>
    public static List<Note> Read(string tune)
    {
        string[] steps = tune.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        var notes = new List<Note>();
        for (int start = 0; start < steps.Length; start++)
        {
            if (steps[start] is "-" or ".")
                continue;

            int length = 1 + steps.Skip(start + 1).TakeWhile(step => step == "-").Count();
            foreach (string name in steps[start].Split('+'))
                notes.Add(new(Pitch(name), start, length));
        }

        return notes;
    }
}
