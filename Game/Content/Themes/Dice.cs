namespace brinkwell.VNT.Content;

/// <summary>Seeded variety for scenery: the same seed always plants the same trees.</summary>
public sealed class Dice(int seed)
{
    private readonly Random m_Random = new(seed * 7919);

    public float Between(float min, float max) => float.Lerp(min, max, m_Random.NextSingle());

    public int Seed() => m_Random.Next();

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[m_Random.Next(choices.Length)];
}
