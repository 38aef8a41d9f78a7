/*
 * Adds a step to the range held by the base; the constructor picked by the argument types sets
 * IsWholeNumbers, so a single float argument makes it a fractional cheat.
 */
namespace Tessaloom.Cheats;

/// <summary>A numeric cheat between two stepping buttons.</summary>
public sealed class SelectionCheatAttribute : CheatAttributeAdvancedBase
{
    public SelectionCheatAttribute(string displayName, float step, float defaultValue, float min, float max)
        : base(displayName, defaultValue, min, max, CheatType.Selection) => StepValue = step;

    public SelectionCheatAttribute(string displayName, int step, int defaultValue, int min, int max)
        : base(displayName, defaultValue, min, max, CheatType.Selection) => StepValue = step;

    public float StepValue { get; }
}
