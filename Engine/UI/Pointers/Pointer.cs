using Engine.Input;

namespace Engine.UI;

/// <summary>What the pointer meets on the interface, and events raised in its name.</summary>
public static class Pointer
{
    private static readonly DisplayList s_Display = new();

    /// <summary>Whether the mouse is now over a graphic that catches it.</summary>
    public static bool IsOverInterface => TopAt(Mouse.Position) is not null;

    /// <summary>The object of the control that the latest press fell on; none if it fell elsewhere.</summary>
    public static SceneObject? Selected { get => field.IsAlive() ? field : null; set; }

    /// <summary>The frontmost object that catches the pointer at a point of the screen.</summary>
    public static SceneObject? TopAt(Vector2 screenPoint)
    {
        s_Display.Gather(reachableOnly: true);
        for (int i = s_Display.Items.Length - 1; i >= 0; i--)
        {
            if (IsHit(s_Display.Items[i], screenPoint))
                return s_Display.Items[i].Graphic.SceneObject;
        }

        return null;
    }

    /// <summary>Every object that would catch the pointer at a point of the screen, from front to back.</summary>
    public static List<SceneObject> AllAt(Vector2 screenPoint)
    {
        var hits = new List<SceneObject>();
        s_Display.Gather(reachableOnly: true);
        foreach (var item in s_Display.Items)
        {
            if (IsHit(item, screenPoint))
                hits.Insert(0, item.Graphic.SceneObject);
        }

        return hits;
    }

    /// <summary>The object that would take an event which started at <paramref name="start"/>.</summary>
    public static SceneObject? Receiver(SceneObject? start, PointerEventType type) =>
        PointerDelivery.Receiver(start, type);

    /// <summary>Raises an event at an object, from where it rises to the first that takes it.</summary>
    /// <returns>The object that took it.</returns>
    public static SceneObject? Raise(SceneObject? start, PointerEventType type, PointerEvent pointer)
    {
        var receiver = Receiver(start, type);
        PointerDelivery.Send(receiver, type, pointer);
        return receiver;
    }

    private static bool IsHit(in DisplayItem item, Vector2 screenPoint)
    {
        if (!item.InReach || !item.Root.CanBeSeen)
            return false;

        var ray = item.Root.RayThrough(screenPoint);
        bool hit = Crosses(ray, item.Graphic.RectTransform);
        for (int mask = item.Mask; hit && mask >= 0; mask = s_Display.Masks[mask].Outer)
            hit = Crosses(ray, s_Display.Masks[mask].Frame);
        return hit;
    }

    private static bool Crosses(Ray ray, RectTransform frame) =>
        frame.Meet(ray) is { } local && frame.Rect.Contains(local);
}
