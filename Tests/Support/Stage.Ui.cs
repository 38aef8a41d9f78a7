using Engine.UI;

namespace Tests.Support;

/// <summary>
/// A player's eyes and finger on the interface. A control goes by the name of its object, by the end of its path (as in
/// "Win/Next") or by a text that it shows, in any case.
/// </summary>
public partial class Stage
{
    // The middle first; then further out, in case something lies over a part of the control.
    private static readonly Vector2[] s_Aims =
        [new(0.5f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f)];

    /// <summary>The texts on the screen, from back to front.</summary>
    public List<string> Texts => [.. ShownLabels().Select(label => label.Text)];

    /// <summary>
    /// Taps a control through the pointer, and fails if the pointer cannot reach it. A disabled one ignores the tap.
    /// </summary>
    public void Tap(string name)
    {
        var point = PointOn(name);
        Tap(point.X, point.Y);
    }

    public void Tap(Entity control)
    {
        var point = Aim(control.SceneObject) ?? throw Missed(control.SceneObject.Path, [control.SceneObject]);
        Tap(point.X, point.Y);
    }

    /// <summary>Waits until a control can be tapped, as after a screen's transition, and taps it.</summary>
    public void TapWhenReady(string name, double withinSeconds = 10)
    {
        for (int frame = 0; frame < withinSeconds * FramesPerSecond && !CanTap(name); frame++)
            Step();
        Assert.True(CanTap(name) || Reachable(name) is null, $"\"{name}\" was still disabled after {withinSeconds} s.");
        Tap(name);
    }

    /// <summary>Whether the pointer reaches a control, and the control would respond.</summary>
    public bool CanTap(string name) => Reachable(name) is { } control && Responds(control);

    /// <summary>Whether the pointer reaches a control at its middle and near each of its edges: nothing lies over it.</summary>
    public bool ReachesWhole(string name) => Controls(name).Exists(control => s_Aims
        .Select(control.RectTransform.ScreenPoint)
        .All(point => new Rect(Vector2.Zero, Screen.Size).Contains(point) && Taker(Pointer.TopAt(point)) == control));

    /// <summary>A point of the screen at which the pointer reaches a control.</summary>
    public Vector2 PointOn(string name) => Aim(Reachable(name) ?? throw Missed(name, Controls(name)))!.Value;

    /// <summary>The text of the shown label of a name, or else of the first under an object of that name.</summary>
    public string Text(string name)
    {
        var labels = ShownLabels();
        var label = labels.FindLast(label => IsNamed(label.SceneObject, name))
            ?? labels.Find(label => Lineage(label.Transform).Any(above => IsNamed(above, name)));
        return label?.Text ?? throw new InvalidOperationException($"No label \"{name}\" shows. On screen: {Summary}.");
    }

    /// <summary>Whether a label on the screen holds a text.</summary>
    public bool Shows(string text) => Texts.Exists(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>Each control, once, that something of can be seen.</summary>
    public static List<Control> ShownControls() => [.. Visibility.ShownGraphics()
        .Select(graphic => graphic.FindInParents<Control>()).OfType<Control>().Distinct()];

    /// <summary>Whether two rectangles share some of the screen.</summary>
    public static bool Overlap(RectTransform one, RectTransform other)
    {
        var (a, b) = (one.ScreenPoint(Vector2.Zero), one.ScreenPoint(Vector2.One));
        var (c, d) = (other.ScreenPoint(Vector2.Zero), other.ScreenPoint(Vector2.One));
        return a.X < d.X && c.X < b.X && a.Y < d.Y && c.Y < b.Y;
    }

    /// <summary>Whether anything on or under an object of a name can be seen.</summary>
    public bool Sees(string name) =>
        Visibility.ShownGraphics().Exists(graphic => Lineage(graphic.Transform).Any(above => IsNamed(above, name)));

    private string Summary => string.Join(", ", Texts.Select(text => $"\"{text}\""));

    private static List<Label> ShownLabels() => [.. Visibility.ShownGraphics().OfType<Label>()];

    private static bool IsNamed(SceneObject candidate, string name) =>
        candidate.Path.EndsWith($"/{name}", StringComparison.OrdinalIgnoreCase);

    private static IEnumerable<SceneObject> Lineage(Transform? node)
    {
        for (; node is not null; node = node.Parent)
            yield return node.SceneObject;
    }

    private static bool Responds(SceneObject control) => control.Find<Control>() is not { IsUsable: false };

    private static SceneObject? Taker(SceneObject? hit) =>
        Lineage(hit?.Transform)
            .FirstOrDefault(node => node.Find<IPressHandler>() is not null || node.Find<IClickHandler>() is not null);

    private static List<SceneObject> Controls(string name)
    {
        var named = World.FindAll<RectTransform>().Select(rect => rect.SceneObject).Where(node => IsNamed(node, name));
        var labelled = ShownLabels().Where(label => label.Text.Equals(name, StringComparison.OrdinalIgnoreCase));
        return [.. named.Where(node => Taker(node) == node).Concat(labelled.Select(label => Taker(label.SceneObject)))
            .OfType<SceneObject>()];
    }

    private static SceneObject? Reachable(string name) =>
        Controls(name).Where(control => Aim(control) is not null).OrderByDescending(Responds).FirstOrDefault();

    private static Vector2? Aim(SceneObject control)
    {
        var points = s_Aims.Select(control.RectTransform.ScreenPoint)
            .Where(new Rect(Vector2.Zero, Screen.Size).Contains);
        return points.Where(point => Taker(Pointer.TopAt(point)) == control).Cast<Vector2?>().FirstOrDefault();
    }

    private InvalidOperationException Missed(string name, List<SceneObject> controls)
    {
        var misses = controls.Select(control =>
            $"at {control} it meets {Pointer.TopAt(control.RectTransform.ScreenPoint(s_Aims[0]))?.Path ?? "nothing"}");
        string why = controls.Count == 0 ? "no such control is active" : string.Join("; ", misses);
        return new($"The pointer cannot reach \"{name}\": {why}. On screen: {Summary}.");
    }
}
