namespace Tessaloom.Cheats;

/// <summary>A cheat that takes a number in a range: an <see cref="int"/> if it was given whole numbers.</summary>
public abstract class CheatAttributeAdvancedBase(
    string displayName, float defaultValue, float minValue, float maxValue, CheatType cheatType)
    : CheatAttributeBase(displayName, cheatType)
{
    protected CheatAttributeAdvancedBase(
        string displayName, int defaultValue, int minValue, int maxValue, CheatType cheatType)
        : this(displayName, (float)defaultValue, minValue, maxValue, cheatType) => IsWholeNumbers = true;

    public bool IsWholeNumbers { get; }

    public float DefaultValue => defaultValue;

    public float MinValue => minValue;

    public float MaxValue => maxValue;
}
