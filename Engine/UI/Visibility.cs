namespace Engine.UI;

/// <summary>Says what of the interface the player can see, with or without a window.</summary>
public static class Visibility
{
    /// <summary>
    /// The graphics that are not hidden, faded out, masked away or off the screen, from back to front.
    /// </summary>
    public static List<Graphic> ShownGraphics()
    {
        var (display, shown) = (new DisplayList(), new List<Graphic>());
        display.Gather();
        foreach (var item in display.Items)
        {
            var area = OnScreen(item.Graphic.RectTransform).Intersect(new(Vector2.Zero, Screen.Size));
            for (int mask = item.Mask; mask >= 0; mask = display.Masks[mask].Outer)
                area = area.Intersect(OnScreen(display.Masks[mask].Frame));
            if (item.Alpha * item.Graphic.Alpha > 0 && item.Root.CanBeSeen && area is { Width: > 0, Height: > 0 })
                shown.Add(item.Graphic);
        }

        return shown;
    }

    // At least a pixel each way, since a label with no size of its own still shows its text.
    private static Rect OnScreen(RectTransform element)
    {
        var (a, b) = (element.ScreenPoint(Vector2.Zero), element.ScreenPoint(Vector2.One));
        var (c, d) = (element.ScreenPoint(Vector2.UnitX), element.ScreenPoint(Vector2.UnitY));
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        return new(min, Vector2.Max(Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)) - min, Vector2.One));
    }
}
