namespace Engine.Rendering;

/// <summary>
/// Storage lent to particle systems: a system takes some when it starts to throw particles out and gives it back
/// when its last one is gone, so that an effect played in the middle of a run makes no garbage once a few have played.
/// Used from the frame's thread only.
/// </summary>
internal static class ParticleBuffers<T>
{
    private const int SMALLEST = 16, MOST_KEPT = 64;

    private static readonly List<T[]> s_Spare = [];

    /// <summary>A buffer of at least the length asked for, which no one else holds.</summary>
    public static T[] Take(int length)
    {
        int best = -1;
        for (int i = 0; i < s_Spare.Count; i++)
        {
            if (s_Spare[i].Length >= length && (best < 0 || s_Spare[i].Length < s_Spare[best].Length))
                best = i;
        }

        if (best < 0)
            return new T[Math.Max(SMALLEST, (int)BitOperations.RoundUpToPowerOf2((uint)length))];

        var buffer = s_Spare[best];
        s_Spare[best] = s_Spare[^1];
        s_Spare.RemoveAt(s_Spare.Count - 1);
        return buffer;
    }

    /// <summary>Takes back a buffer that its holder no longer uses; one given back twice is kept once.</summary>
    public static void GiveBack(T[] buffer)
    {
        if (buffer.Length == 0 || s_Spare.Count == MOST_KEPT || s_Spare.Contains(buffer))
            return;
        s_Spare.Add(buffer);
    }

    internal static int SpareCount => s_Spare.Count;
}
