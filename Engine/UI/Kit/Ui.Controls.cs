using Engine.Rendering;

namespace Engine.UI;

public static partial class Ui
{
    /// <summary>A button that is named after its text. The text and the icon grow and shrink with it.</summary>
    public static SceneObject Button(string text, Color color, Action? clicked = null, Sprite? icon = null) =>
        Key(text, color, clicked, round: false, icon is null ? [Label(text, 96)] : [Icon(icon), Label(text, 96)])
            .Sized(480, 150);

    public static SceneObject IconButton(string name, Sprite icon, Color color, Action? clicked = null) =>
        Key(name, color, clicked, round: false, [Icon(icon)]).Sized(150, 156);

    public static SceneObject RoundButton(string name, Sprite icon, Color color, Action? clicked = null) =>
        Key(name, color, clicked, round: true, [Icon(icon)]).Sized(150);

    /// <summary>The round red button named "Close".</summary>
    public static SceneObject CloseButton(Action? clicked = null) =>
        RoundButton("Close", Icons.Close, Palette.Red, clicked).Sized(128);

    /// <summary>Words that can be clicked, for the lesser choice. It is named after its text.</summary>
    public static SceneObject Link(string text, Action? clicked = null, float size = 42) =>
        Caption(text, size, Palette.Shade(Palette.Blue, 0.35f)).Named(text).Sized(600, size * 2).Clickable(clicked);

    /// <summary>
    /// A switch. On, its knob rests at the left end and a tick shows at the right; off, the knob rests at the right
    /// end and a cross shows at the left. Every switch reads this way.
    /// </summary>
    public static SceneObject Switch(bool isOn = false, Action<bool>? changed = null)
    {
        var toggle = new Toggle { IsOn = isOn };
        var parts = SwitchParts("Switch", out var track, out var mark, out var knob);
        return parts.With(new Image { Color = Color.Clear }, Listened(toggle, changed),
            new SwitchFace(toggle, track, mark, knob));
    }

    /// <summary>
    /// The parts of a switch whose owner moves them: a white track to tint, the mark of the state, and the knob. The
    /// knob and the mark stand as far from their ends; the knob starts at the left end, where it rests when on.
    /// </summary>
    public static SceneObject SwitchParts(string name, out Image track, out Image mark, out RectTransform knob)
    {
        const float KNOB = 100 - 2 * SwitchFace.FROM_END;
        var trackPart = Image(Skins.Track(Color.White)).Named("Track").Stretched();
        var markPart = Icon(Icons.Check, 72).Named("Mark").Inside(Anchor.Right, SwitchFace.FROM_END);
        var knobPart = Knob().Sized(KNOB).Inside(Anchor.Left, SwitchFace.FROM_END);
        (track, mark, knob) = (trackPart.Get<Image>(), markPart.Get<Image>(), knobPart.RectTransform);
        return Element(name, 190, 100, trackPart, markPart, knobPart);
    }

    /// <summary>A switch that only shows a state, for an owner that shows one of two.</summary>
    public static SceneObject SwitchPicture(string name, bool isOn)
    {
        var picture = SwitchParts(name, out var track, out var mark, out var knob);
        SwitchFace.Show(isOn ? 0 : 1, track, mark, knob);
        return picture;
    }

    /// <param name="group">Makes it one of several, of which one is ticked at a time.</param>
    public static SceneObject CheckBox(bool isOn = false, Action<bool>? changed = null, ToggleGroup? group = null)
    {
        Func<Color, Picture> skin = group is null ? Skins.Field : Skins.Track;
        var mark = Image(skin(Palette.Green)).Named("Mark").Stretched(10).With(Icon(Icons.Check).Stretched(9));
        var box = Image(skin(Palette.White)).Stretched(10);
        var toggle = new Toggle { Mark = mark, IsOn = isOn, Group = group, Tinted = box.Get<Image>() };
        return Target("Check box", 100, 100, Listened(toggle, changed), box, mark);
    }

    public static SceneObject Slider(float min = 0, float max = 1, float value = 0, Action<float>? changed = null)
    {
        var fill = Image(Skins.Bar(Palette.Blue)).Stretched(-36, 31, -10, 31);
        var knob = Knob().Sized(92);
        var slider =
            new Slider { Fill = fill.RectTransform, Handle = knob.RectTransform, Min = min, Max = max, Value = value };
        return Target("Slider", 480, 100, Listened(slider, changed),
            Image(Skins.Track(Palette.Mist)).Stretched(0, 26, 0, 26),
            Group("Travel", fill, knob).Stretched(41, 0, 41, 0));
    }

    /// <param name="fill">Set its <see cref="UI.Image.FillAmount"/> to show the progress.</param>
    public static SceneObject ProgressBar(Color color, out Image fill, float amount = 0) =>
        Image(Skins.Track(Palette.Night)).Named("Progress bar").Sized(640, 64)
            .With(Group("Fill", fill = new(Skins.Bar(color))
            {
                FillAmount = amount,
                FillSqueezes = true,
                CatchesPointer = false,
            }).Stretched(8));

    /// <summary>A masked window on a column of children, which are made as wide as it is.</summary>
    public static SceneObject ScrollView(float spacing, params ReadOnlySpan<Entity> children)
    {
        var content = Column(spacing, children).Named("Content").Inside(Anchor.Top).Wide()
            .Adjust<ColumnLayout>(column => (column.Stretches, column.Padding) = (true, 16));
        return Target("Scroll view", 800, 600, new Mask { CornerRadius = 32 },
            new ScrollView { Content = content.RectTransform }, content);
    }

    /// <summary>A line of a form, named after its caption: an icon, the caption, and a control at the right.</summary>
    public static SceneObject Setting(string caption, SceneObject control, Sprite? icon = null)
    {
        var row = Element(caption, 800, MathF.Max(100, control.RectTransform.Size.Y), new RowLayout { Spacing = 24 });
        if (icon is not null)
            row.Add(Icon(icon, 88));
        return row.With(Caption(caption).Aligned(Anchor.Left).Flexible(), control);
    }

    /// <summary>An unseen rectangle that catches the pointer.</summary>
    private static SceneObject Target(string name, float width, float height, params ReadOnlySpan<Entity> parts) =>
        Element(name, width, height, new Image { Color = Color.Clear }).With(parts);

    private static SceneObject Key(string name, Color color, Action? clicked, bool round, ReadOnlySpan<Entity> contents)
    {
        var button = new Button(clicked);
        return Element(name, 0, 0, button,
            Group("Face", new Image { KeepsAspect = round }, new ButtonFace(button, round) { Color = color })
                .With(contents));
    }

    private static SceneObject Knob() => Image(Skins.Knob).Named("Knob");

    private static ValueControl<T> Listened<T>(ValueControl<T> control, Action<T>? changed)
    {
        control.ValueChanged += changed;
        return control;
    }
}
