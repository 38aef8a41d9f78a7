/*
 * Routes a pointer event in two steps that share one test. Receiver climbs from a start object to
 * the first that passes Takes, and Send then uses Call on each component of a single object that
 * passes it. Send does not climb, so callers find the receiver first unless they mean to address
 * one particular object.
 */
using static Engine.UI.PointerEventType;

namespace Engine.UI;

/// <summary>Finds who takes an event, and calls the method that it has for it.</summary>
internal static class PointerDelivery
{
    /// <summary>
    /// The nearest object, from <paramref name="start"/> up, with a running component that takes the event.
    /// </summary>
    public static SceneObject? Receiver(SceneObject? start, PointerEventType type)
    {
        for (var node = start?.Transform; node is not null; node = node.Parent)
        {
            foreach (var component in node.SceneObject.Components)
            {
                if (Takes(component, type))
                    return node.SceneObject;
            }
        }

        return null;
    }

    /// <summary>Gives an event to one object's components, and to no others.</summary>
    public static void Send(SceneObject? receiver, PointerEventType type, PointerEvent pointer)
    {
        // Receiver gives null when nothing up to the root takes the event, and callers pass that
        // straight on.
        if (receiver is null)
            return;

        foreach (var component in receiver.Components)
        {
            if (Takes(component, type))
                Guard.Run(component, (component, type, pointer), static e => Call(e.component, e.type, e.pointer));
        }
    }

    /// <summary>
    /// The handler's own yes is not enough, since its default is yes to every type: a component
    /// with only IHoverHandler still lets a Click rise. The last arm serves the four drag types.
    /// </summary>
    private static bool Takes(Component component, PointerEventType type) =>
        component is IPointerHandler handler && component.IsRunning && handler.Takes(type) && type switch
        {
            Enter or Move or Exit => handler is IHoverHandler,
            Down or Up => handler is IPressHandler,
            Click => handler is IClickHandler,
            Wheel => handler is IWheelHandler,
            _ => handler is IDragHandler,
        };

    /// <summary>
    /// The casts hold because Send has just matched type to interface through Takes; the two
    /// switches must stay in step.
    /// </summary>
    private static void Call(Component handler, PointerEventType type, PointerEvent pointer)
    {
        switch (type)
        {
            case Enter: ((IHoverHandler)handler).OnPointerEnter(pointer); break;
            case Move: ((IHoverHandler)handler).OnPointerMove(pointer); break;
            case Exit: ((IHoverHandler)handler).OnPointerExit(pointer); break;
            case Down: ((IPressHandler)handler).OnPointerDown(pointer); break;
            case Up: ((IPressHandler)handler).OnPointerUp(pointer); break;
            case Click: ((IClickHandler)handler).OnPointerClick(pointer); break;
            case PrepareDrag: ((IDragHandler)handler).OnPrepareDrag(pointer); break;
            case BeginDrag: ((IDragHandler)handler).OnBeginDrag(pointer); break;
            case Drag: ((IDragHandler)handler).OnDrag(pointer); break;
            case EndDrag: ((IDragHandler)handler).OnEndDrag(pointer); break;
            case Wheel: ((IWheelHandler)handler).OnWheel(pointer); break;
        }
    }
}
