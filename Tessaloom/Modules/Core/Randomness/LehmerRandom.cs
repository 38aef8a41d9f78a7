namespace Tessaloom.Core;

/// <summary>
/// A generator whose seed decides its whole sequence. Levels are rebuilt from their number with it, so changing any
/// formula here, even in its rounding, changes every generated level.
/// </summary>
public class LehmerRandom
{
    public const uint RNG_NP1 = 279470273;
    public const uint RNG_NP2 = 4294967291;

    private const float STATE_TO_UNIT = 1f / (1L << 32);

    private uint m_Seed;
    private uint m_Current;

    public LehmerRandom() => SetSeedFromTime();

    public LehmerRandom(uint seed) => SetSeed(seed);

    /// <summary>The generator of callers that bring none, seeded from the clock.</summary>
    public static LehmerRandom GlobalInstance => field ??= new();

    public uint Seed => m_Seed;

    public uint Current => m_Current;

    /// <summary>The next number from 0 to 1. The 123 highest states round up to exactly 1.</summary>
    public float Value
    {
        get
        {
            // The product is cut to 32 bits before the modulo; a 64-bit product would give another sequence.
            m_Current = unchecked(m_Current * RNG_NP1) % RNG_NP2;
            return m_Current * STATE_TO_UNIT;
        }
    }

    public void SetSeed(uint seed) => m_Seed = m_Current = seed;

    public void SetSeedFromTime() => SetSeed(unchecked((uint)Clock.Now.Ticks));

    /// <summary>Resumes the sequence at a state read from <see cref="Current"/>.</summary>
    public void SetCurrent(uint current) => m_Current = current;

    /// <summary>The next integer below <paramref name="max"/> or, once in 35 million draws, equal to it.</summary>
    public int Range(int min, int max) => unchecked(min + (int)MathF.Floor(Value * (max - min)));

    /// <summary>The next number between two bounds, both included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;
}
