namespace Tessaloom.Cheats;

/// <summary>A numeric cheat on a slider.</summary>
public sealed class SliderCheatAttribute : CheatAttributeAdvancedBase
{
    public SliderCheatAttribute(
        string displayName, float defaultValue, float min, float max, bool needButtonToTriggerCheat)
        : base(displayName, defaultValue, min, max, CheatType.Slider) =>
            NeedButtonToTriggerCheat = needButtonToTriggerCheat;

    public SliderCheatAttribute(string displayName, int defaultValue, int min, int max, bool needButtonToTriggerCheat)
        : base(displayName, defaultValue, min, max, CheatType.Slider) =>
            NeedButtonToTriggerCheat = needButtonToTriggerCheat;

    /// <summary>Whether the cheat waits for its button, and is not called at every move of the slider.</summary>
    public bool NeedButtonToTriggerCheat { get; }
}
