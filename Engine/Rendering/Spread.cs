namespace Engine.Rendering;

/// <summary>A range that each particle draws its own value from. Write one number, or a pair of them.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Pick() => Chance.Between(Min, Max);
}
