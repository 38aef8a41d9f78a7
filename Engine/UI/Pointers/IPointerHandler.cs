namespace Engine.UI;

/// <summary>
/// A component that hears the pointer, through the interfaces below. An event starts at the graphic that was hit and
/// rises to the first object that takes it.
/// </summary>
public interface IPointerHandler
{
    /// <summary>Whether it takes an event that it has the method for, or lets it rise further.</summary>
    bool Takes(PointerEventType type) => true;
}

/// <summary>Hears the pointer come and go over its object or anything below it.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerMove(PointerEvent pointer)
    {
    }

    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Hears a press, and its end wherever that is.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears of a press that began and ended on it.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears a drag that began on it, wherever it goes.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnPrepareDrag(PointerEvent pointer)
    {
    }

    void OnBeginDrag(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer)
    {
    }
}

public interface IWheelHandler : IPointerHandler
{
    void OnWheel(PointerEvent pointer);
}
