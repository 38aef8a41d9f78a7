namespace Engine.Scenes;

/// <summary>
/// The handlers of an event without parameters, which come and go without garbage: letting go of one of several
/// handlers of a multicast delegate makes a new delegate. Otherwise it behaves as a field-like event does; declare
/// the event with accessors that hand their value to <see cref="Add"/> and <see cref="Remove"/>.
/// </summary>
public sealed class Signal
{
    private WalkedList<Action> m_Handlers = new();

    /// <summary>Adds a handler, which is called as many times as it was added.</summary>
    public void Add(Action? handler)
    {
        if (handler is not null)
            m_Handlers.Add(handler);
    }

    /// <summary>Takes away the handler's last addition, if it has one. An equal delegate will do.</summary>
    public void Remove(Action? handler)
    {
        if (handler is not null)
            m_Handlers.Remove(handler);
    }

    /// <summary>
    /// Calls the handlers that there were when it began, in the order in which they were added, however they change
    /// meanwhile. A handler that throws stops the rest, and the exception goes to the raiser.
    /// </summary>
    public void Raise()
    {
        foreach (var handler in new WalkedList<Action>.Walk(ref m_Handlers))
            handler();
    }
}
