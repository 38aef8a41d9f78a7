using static Engine.UI.PointerEventType;

namespace Engine.UI;

/// <summary>Passes pointer events to callbacks, so that an element can react without a component of its own.</summary>
public class EventTrigger : Component, IHoverHandler, IPressHandler, IClickHandler, IDragHandler, IWheelHandler
{
    public List<Entry> Entries { get; } = [];

    /// <summary>
    /// Presses always stop here. Clicks, drags and the wheel rise further unless an entry wants them.
    /// </summary>
    public virtual bool Takes(PointerEventType type) => type switch
    {
        Enter or Exit or Down or Up => true,
        PrepareDrag or BeginDrag or Drag or EndDrag =>
            Wants(PrepareDrag) || Wants(BeginDrag) || Wants(Drag) || Wants(EndDrag),
        _ => Wants(type),
    };

    public virtual void OnPointerEnter(PointerEvent pointer) => Run(Enter, pointer);

    public virtual void OnPointerMove(PointerEvent pointer) => Run(Move, pointer);

    public virtual void OnPointerExit(PointerEvent pointer) => Run(Exit, pointer);

    public virtual void OnPointerDown(PointerEvent pointer) => Run(Down, pointer);

    public virtual void OnPointerUp(PointerEvent pointer) => Run(Up, pointer);

    public virtual void OnPointerClick(PointerEvent pointer) => Run(Click, pointer);

    public virtual void OnPrepareDrag(PointerEvent pointer) => Run(PrepareDrag, pointer);

    public virtual void OnBeginDrag(PointerEvent pointer) => Run(BeginDrag, pointer);

    public virtual void OnDrag(PointerEvent pointer) => Run(Drag, pointer);

    public virtual void OnEndDrag(PointerEvent pointer) => Run(EndDrag, pointer);

    public virtual void OnWheel(PointerEvent pointer) => Run(Wheel, pointer);

    private bool Wants(PointerEventType type)
    {
        foreach (var entry in Entries)
        {
            if (entry.Type == type)
                return true;
        }

        return false;
    }

    // By index, since a callback may add or remove entries.
    private void Run(PointerEventType type, PointerEvent pointer)
    {
        for (int i = 0; i < Entries.Count; i++)
        {
            if (Entries[i].Type == type)
                Guard.Run(this, pointer, Entries[i].Callback);
        }
    }

    public readonly record struct Entry(PointerEventType Type, Action<PointerEvent> Callback);
}
