namespace Engine.UI;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>Something that the player works with the pointer. It is hit through the graphics on and below it.</summary>
public abstract class Control : Component, IHoverHandler, IPressHandler
{
    private bool m_Hovered;
    private bool m_Held;

    public event Action<ControlState>? StateChanged;

    /// <summary>The control's own switch; see <see cref="IsUsable"/>.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                ShowState();
        }
    } = true;

    /// <summary>A graphic to tint by the state, for a control that has no look of its own.</summary>
    public Graphic? Tinted { get; set; }

    public ControlState State { get; private set; }

    /// <summary>Whether it responds: it is running and interactable, and so is every group above it.</summary>
    public bool IsUsable
    {
        get
        {
            bool usable = IsRunning && Interactable;
            for (var node = Transform; usable && node is not null; node = node.Parent)
                usable = node.Find<CanvasGroup>() is not { Enabled: true, Interactable: false };
            return usable;
        }
    }

    public virtual void OnPointerEnter(PointerEvent pointer) => Track(hovered: true, m_Held);

    public virtual void OnPointerExit(PointerEvent pointer) => Track(hovered: false, m_Held);

    public virtual void OnPointerDown(PointerEvent pointer) => Track(m_Hovered, held: IsUsable);

    public virtual void OnPointerUp(PointerEvent pointer) => Track(m_Hovered, held: false);

    protected override void OnEnabled() => ShowState();

    protected override void OnDisabled() => Track(hovered: false, held: false);

    /// <summary>Calls each listener by itself, so that one that throws does not silence the rest.</summary>
    private protected void Notify<T>(Action<T>? listeners, T value)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard.Run(this, value, listener);
    }

    private void Track(bool hovered, bool held)
    {
        (m_Hovered, m_Held) = (hovered, held);
        ShowState();
    }

    private void ShowState()
    {
        var state = !Interactable ? ControlState.Disabled
            : m_Held ? ControlState.Pressed
            : m_Hovered && IsUsable ? ControlState.Hovered : ControlState.Normal;
        if (state == State)
            return;

        State = state;
        Tinted?.Tint = state switch
        {
            ControlState.Hovered => new(0.95f, 0.95f, 0.95f),
            ControlState.Pressed => new(0.8f, 0.8f, 0.8f),
            ControlState.Disabled => new(0.75f, 0.75f, 0.75f, 0.55f),
            _ => Color.White,
        };
        Notify(StateChanged, state);
    }
}
