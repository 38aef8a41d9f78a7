using Engine.UI;

namespace Tessaloom.Core;

/// <summary>Sets controls without telling their listeners; works event triggers, graphics and toggle groups.</summary>
public static class UIExtensions
{
    /// <summary>Sets a slider, a toggle, an input field or a dropdown without telling its listeners.</summary>
    public static void SetValue<T>(this ValueControl<T> control, T value) => control.SetSilently(value);

    public static string StringValue(this Dropdown dropdown) => dropdown.Chosen;

    /// <summary>Chooses the first option of a text, if there is one, and tells the listeners.</summary>
    public static void SetStringValue(this Dropdown dropdown, string text)
    {
        if (dropdown.Options.ToList().IndexOf(text) is >= 0 and var index)
            dropdown.Value = index;
    }

    public static void AddListener(this EventTrigger trigger, PointerEventType type, Action<PointerEvent> listener) =>
        trigger.Entries.Add(new(type, listener));

    public static void RemoveAllListeners(this EventTrigger trigger, PointerEventType type) =>
        trigger.Entries.RemoveAll(entry => entry.Type == type);

    /// <summary>Switches every graphic on the object and below it, inactive ones too.</summary>
    public static void SetAllGraphicsEnabled(this SceneObject root, bool enabled)
    {
        foreach (var graphic in root.FindAllInChildren<Graphic>(includeInactive: true))
            graphic.Enabled = enabled;
    }

    public static void EnableAllGraphics(this SceneObject root) => root.SetAllGraphicsEnabled(true);

    public static void DisableAllGraphics(this SceneObject root) => root.SetAllGraphicsEnabled(false);

    /// <exception cref="InvalidOperationException">None of the group's toggles is on.</exception>
    public static Toggle GetActiveElement(this ToggleGroup group) => group.Toggles.First(toggle => toggle.IsOn);

    /// <summary>Switches on one of the active toggles on and below the group's object.</summary>
    /// <param name="exclusive">Whether to switch the others off.</param>
    public static void SetActiveElement(this ToggleGroup group, int index, bool exclusive)
    {
        foreach (var (position, toggle) in group.FindAllInChildren<Toggle>().Index())
        {
            if (exclusive || position == index)
                toggle.IsOn = position == index;
        }
    }
}
