namespace Engine.Input;

/// <summary>
/// Where a host or a script reports input. A frame takes what has come, up to and including the first change of a
/// mouse button: so a click that is quicker than a frame is still a press and then a release, each in its own place.
/// </summary>
public static class InputQueue
{
    private static readonly Queue<Report> s_Reports = [];

    private enum Kind
    {
        Move,
        Button,
        Wheel,
        Key,
        Text,
        ReleaseAll,
    }

    public static void MoveMouse(Vector2 position) => s_Reports.Enqueue(new(Kind.Move, Vector: position));

    public static void SetButton(MouseButton button, bool down) =>
        s_Reports.Enqueue(new(Kind.Button, (int)button, down));

    public static void TurnWheel(float notches) => s_Reports.Enqueue(new(Kind.Wheel, Vector: new(0, notches)));

    /// <param name="held">
    /// The modifiers that the key's own event says were held, for a host that knows of some whose keys it did not
    /// report; the modifier keys that are down when it is taken count anyway.
    /// </param>
    public static void SetKey(Key key, bool down, KeyModifiers held = KeyModifiers.None) =>
        s_Reports.Enqueue(new(Kind.Key, (int)key, down, Held: held));

    public static void Type(string text) => s_Reports.Enqueue(new(Kind.Text, Text: text));

    /// <summary>Lets go of everything, since a window without focus never hears of the real releases.</summary>
    internal static void ReleaseAll() => s_Reports.Enqueue(new(Kind.ReleaseAll));

    /// <summary>
    /// Forgets what has come and not been taken yet, for a screen that takes over as another window would: the clicks
    /// and keys of a burst that were meant for the screen beneath do not reach it. What is held is let go of, since
    /// its release may have been among them. Where the pointer went is kept, so that what it meets next is what lies
    /// under it.
    /// </summary>
    public static void DropPending()
    {
        Report? lastMove = null;
        foreach (var report in s_Reports)
        {
            if (report.Kind == Kind.Move)
                lastMove = report;
        }

        s_Reports.Clear();
        if (Mouse.Buttons.Down.Count > 0 || Keyboard.Keys.Down.Count > 0)
            ReleaseAll();

        // After the release, so that no finger is dragged there.
        if (lastMove is { } move)
            s_Reports.Enqueue(move);
    }

    internal static void BeginFrame()
    {
        var before = Mouse.Position;
        Mouse.Buttons.BeginFrame();
        Mouse.Wheel = 0;
        Keyboard.BeginFrame();
        Keyboard.Typed = "";

        Kind last = Kind.Move;
        while (last is not (Kind.Button or Kind.ReleaseAll) && s_Reports.TryPeek(out var next)
            && !MustWait(next, before))
        {
            Apply(s_Reports.Dequeue());
            last = next.Kind;
        }

        Mouse.Delta = Mouse.Position - before;
        Touches.FollowMouse(canceled: last == Kind.ReleaseAll);
    }

    // A key changes once a frame at most, and the last stretch of a drag is reported as a move before it ends.
    private static bool MustWait(in Report report, Vector2 before) => report.Kind switch
    {
        Kind.Key => Keyboard.Keys.Changed((Key)report.Code),
        Kind.Button => !report.Down && Mouse.Position != before,
        _ => false,
    };

    private static void Apply(in Report report)
    {
        switch (report.Kind)
        {
            case Kind.Move: Mouse.Position = report.Vector; break;
            case Kind.Button: Mouse.Buttons.Set((MouseButton)report.Code, report.Down); break;
            case Kind.Wheel: Mouse.Wheel += report.Vector.Y; break;
            case Kind.Key: Keyboard.Set((Key)report.Code, report.Down, report.Held); break;
            case Kind.Text: Keyboard.Typed += report.Text; break;
            case Kind.ReleaseAll:
                Mouse.Buttons.ReleaseAll();
                Keyboard.Keys.ReleaseAll();
                break;
        }
    }

    private readonly record struct Report(Kind Kind, int Code = 0, bool Down = false, Vector2 Vector = default,
        string? Text = null, KeyModifiers Held = KeyModifiers.None);
}
