namespace Engine.UI;

/// <summary>A control that a click switches on or off.</summary>
public class Toggle() : ValueControl<bool>(false), IClickHandler
{
    /// <summary>Another name for the value.</summary>
    public bool IsOn
    {
        get => Value;
        set => Value = value;
    }

    /// <summary>What is active only while the toggle is on.</summary>
    public SceneObject? Mark { get; set; }

    /// <summary>The group in which only one toggle is on at a time.</summary>
    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Leave(this);
            field = value;
            field?.Join(this);
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable && !(IsOn && Group is { AllowsNone: false }))
            IsOn = !IsOn;
    }

    protected override void OnDestroyed() => Group = null;

    private protected override void Show() => Mark?.Active = IsOn;

    private protected override void OnChanged(bool notify)
    {
        if (!IsOn || Group is null)
            return;

        foreach (var other in Group.Toggles)
        {
            if (other != this)
                other.Set(false, notify);
        }
    }
}
