/*
 * Compares each frame's mouse and first touch with what earlier frames left in the static fields,
 * and sends the events that follow. Run looks up the object under the pointer once, updates
 * hovering, raises the wheel, then acts on the touch's phase. Press stores who took the press,
 * Follow turns movement into a drag, and Release or Cancel ends both and clears them.
 */
using Engine.Input;
using static Engine.UI.PointerDelivery;
using static Engine.UI.PointerEventType;

namespace Engine.UI;

/// <summary>Turns the mouse of each frame into pointer events.</summary>
internal static class PointerTracker
{
    // In screen pixels, of which a small window shows about three to one of its own.
    private const float DRAG_THRESHOLD = 16;

    private static readonly List<SceneObject> s_Hovered = [];
    private static Vector2 s_PressPosition;
    private static SceneObject? s_Pressed;
    private static SceneObject? s_Clicked;
    private static SceneObject? s_Dragged;
    private static bool s_Dragging;

    public static void Run()
    {
        // While something is hovered even an idle mouse is followed, as the object may move or
        // vanish from under it.
        bool idle = Mouse.Delta == Vector2.Zero && Mouse.Wheel == 0 && Touches.Current.IsEmpty;
        if (idle && s_Hovered.Count == 0)
            return;

        // Set before the event is built, so that Down already carries its own position.
        if (Mouse.WasPressed())
            s_PressPosition = Mouse.Position;
        var pointer =
            new PointerEvent(Mouse.Position, Mouse.Delta) { PressPosition = s_PressPosition, Wheel = Mouse.Wheel };
        var hit = Pointer.TopAt(pointer.Position);

        Hover(hit, pointer);
        if (pointer.Wheel != 0)
            Pointer.Raise(hit, Wheel, pointer);

        switch (Touches.Current is [var touch, ..] ? touch.Phase : TouchPhase.Stationary)
        {
            case TouchPhase.Began: Press(hit, pointer); break;
            case TouchPhase.Moved: Follow(pointer); break;
            case TouchPhase.Ended: Release(hit, pointer); break;
            case TouchPhase.Canceled: Cancel(pointer); break;
        }
    }

    private static void Hover(SceneObject? hit, PointerEvent pointer)
    {
        // Moving from button A to button B in panel P sends Exit to A and Enter to B, while P
        // stays hovered and hears neither. After a removal the next entry slides into place i, so
        // i stays.
        for (int i = 0; i < s_Hovered.Count;)
        {
            var hovered = s_Hovered[i];
            if (hit is not null && hit.Transform.IsWithin(hovered.Transform))
            {
                i++;
                continue;
            }

            s_Hovered.RemoveAt(i);
            Send(hovered, Exit, pointer);
        }

        for (var node = hit?.Transform; node is not null; node = node.Parent)
        {
            if (s_Hovered.Contains(node.SceneObject))
                continue;
            s_Hovered.Add(node.SceneObject);
            Send(node.SceneObject, Enter, pointer);
        }

        if (pointer.Delta != Vector2.Zero)
            Pointer.Raise(hit, Move, pointer);
    }

    private static void Press(SceneObject? hit, PointerEvent pointer)
    {
        Pointer.Selected = hit?.FindInParents<Control>()?.SceneObject;
        s_Clicked = Receiver(hit, Click);
        s_Pressed = Pointer.Raise(hit, Down, pointer);
        s_Dragged = Pointer.Raise(hit, PrepareDrag, pointer);
    }

    private static void Follow(PointerEvent pointer)
    {
        // From (0, 0), a move to (10, 12) is about 15.6 long and still no drag; (12, 12), about
        // 17, begins one.
        if (s_Dragged is null || !s_Dragging && Vector2.Distance(pointer.Position, s_PressPosition) < DRAG_THRESHOLD)
            return;

        if (!s_Dragging)
        {
            // A list that starts to scroll takes the press away from the button under the finger.
            s_Dragging = true;
            if (s_Clicked != s_Dragged)
                s_Clicked = null;
            if (s_Pressed != s_Dragged)
                LetGo(pointer);
            Send(s_Dragged, BeginDrag, pointer);
        }

        Send(s_Dragged, Drag, pointer);
    }

    private static void Release(SceneObject? hit, PointerEvent pointer)
    {
        LetGo(pointer);
        // Receivers are compared, not hits, so a press may slide between two parts of one button
        // and still click.
        if (Receiver(hit, Click) == s_Clicked)
            Send(s_Clicked, Click, pointer);
        if (s_Dragging)
            Send(s_Dragged, EndDrag, pointer);
        (s_Clicked, s_Dragged, s_Dragging) = (null, null, false);
    }

    // A press that a pause cut short ends like one that slid off.
    private static void Cancel(PointerEvent pointer)
    {
        Hover(null, pointer);
        Release(null, pointer);
    }

    private static void LetGo(PointerEvent pointer)
    {
        Send(s_Pressed, Up, pointer);
        // Cleared so that Up is sent once, though both Follow and Release may call this.
        s_Pressed = null;
    }
}
