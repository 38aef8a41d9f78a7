namespace Tessaloom.Cheats;

/// <summary>The kind of row that the cheat menu builds for a cheat.</summary>
public enum CheatType
{
    Button,
    DoOnce,
    Toggle,
    Dropdown,
    Slider,
    Selection,
}

/// <summary>
/// Marks a static method as a cheat. The cheat menu finds it and calls it with the value of its control.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public abstract class CheatAttributeBase(string displayName, CheatType cheatType) : Attribute
{
    public string DisplayName => displayName;

    public CheatType CheatType => cheatType;
}

/// <summary>A cheat behind a button.</summary>
public sealed class CheatAttribute(string displayName) : CheatAttributeBase(displayName, CheatType.Button);

/// <summary>A cheat behind a button that works once.</summary>
public sealed class DoOnceCheatAttribute(string displayName) : CheatAttributeBase(displayName, CheatType.DoOnce);

/// <summary>A cheat that takes a <see cref="bool"/>.</summary>
public sealed class ToggleCheatAttribute(string displayName, bool toggleDefaultValue)
    : CheatAttributeBase(displayName, CheatType.Toggle)
{
    public bool DefaultValue => toggleDefaultValue;
}
