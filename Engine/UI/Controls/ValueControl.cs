namespace Engine.UI;

/// <summary>A control that holds a value, which the player and code can both change.</summary>
public abstract class ValueControl<T>(T initial) : Control
{
    private T m_Value = initial;

    public event Action<T>? ValueChanged;

    /// <summary>Setting another value shows it and raises <see cref="ValueChanged"/>.</summary>
    public T Value
    {
        get => m_Value;
        set => Set(value, notify: true);
    }

    /// <summary>Sets and shows a value without telling the listeners.</summary>
    public void SetSilently(T value) => Set(value, notify: false);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Show();
    }

    /// <summary>The nearest value that the control can hold.</summary>
    private protected virtual T Constrain(T value) => value;

    /// <summary>Brings the parts in line with the value.</summary>
    private protected abstract void Show();

    /// <summary>Called when the value has changed, before the listeners hear of it.</summary>
    private protected virtual void OnChanged(bool notify)
    {
    }

    private protected void Set(T value, bool notify)
    {
        value = Constrain(value);
        bool changed = !EqualityComparer<T>.Default.Equals(value, m_Value);
        m_Value = value;
        Show();
        if (!changed)
            return;

        OnChanged(notify);
        if (notify)
            Notify(ValueChanged, value);
    }
}
