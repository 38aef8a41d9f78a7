using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// The shared look. Each method builds a dormant element at a sensible size in the middle of its parent, for the words
/// of <see cref="Placement"/> to move: <c>Ui.Button("Next", Palette.Green, Next).Sized(520, 170).At(Anchor.Bottom, y:
/// 320)</c>.
/// Only controls, panels and scrims stop the pointer.
/// </summary>
public static partial class Ui
{
    /// <summary>An overlay canvas of 1080 x 1920.</summary>
    public static SceneObject Screen(string name, params ReadOnlySpan<Entity> parts) =>
        Element(name, Engine.Screen.WIDTH, Engine.Screen.HEIGHT, new Canvas()).With(parts);

    /// <summary>A canvas that stands in the world, where a hundred of its units make one.</summary>
    public static SceneObject Sign(string name, params ReadOnlySpan<Entity> parts) =>
        Element(name, 400, 200, new Canvas { Mode = CanvasMode.World }).Scaled(0.01f).With(parts);

    /// <summary>An unseen rectangle that fills its parent.</summary>
    public static SceneObject Group(string name, params ReadOnlySpan<Entity> parts) =>
        new SceneObject(name, RectTransform.Stretched()).With(parts);

    /// <summary>An unseen rectangle of a size; with no parts, a gap in a row or a column.</summary>
    public static SceneObject Element(string name, float width, float height, params ReadOnlySpan<Entity> parts) =>
        new SceneObject(name, new RectTransform { SizeDelta = new(width, height) }).With(parts);

    /// <summary>
    /// Heavy type, white by default, with the round dark outline and drop. It shrinks rather than overflow.
    /// </summary>
    public static SceneObject Label(string text, float size = 64, Color? color = null) =>
        Element("Text", 900, size * 1.25f * (text.Count('\n') + 1), new Label(text)
        {
            FontSize = size,
            Fit = true,
            Color = color ?? Palette.White,
            FootTint = Color.Hex(0xE9E6FF),
            OutlineWidth = 0.105f,
            Drop = 0.085f,
            Tracking = 0.025f,
        });

    /// <summary>A golden headline.</summary>
    public static SceneObject Title(string text, float size = 140) => Label(text, size, Color.Hex(0xFFF27A))
        .Named("Title").Adjust<Label>(label => label.FootTint = Color.Hex(0xFFB83A));

    /// <summary>Heavy type with no outline, dark by default, for a line on a light panel.</summary>
    public static SceneObject Caption(string text, float size = 46, Color? color = null) =>
        Element("Caption", 800, size * 1.25f,
            new Label(text) { FontSize = size, Fit = true, Color = color ?? Palette.Ink });

    /// <summary>Running text that wraps at its width and is as tall as it needs to be.</summary>
    public static SceneObject Paragraph(string text, float size = 40, Color? color = null) =>
        Element("Paragraph", 800, size, new SizeFitter { FitsHeight = true }, new Label(text)
        {
            Font = Font.Regular,
            FontSize = size,
            Wrap = true,
            LineHeight = 1.3f,
            Color = color ?? Palette.Night,
        });

    /// <summary>A sprite at its own size, stretched when it is given another.</summary>
    public static SceneObject Image(Sprite? sprite, Color? color = null) => Element(
        "Image", sprite?.Size.X ?? 100, sprite?.Size.Y ?? 100,
        new Image(sprite) { Color = color ?? Color.White, CatchesPointer = false });

    /// <summary>A sprite that keeps its shape within a square.</summary>
    public static SceneObject Icon(Sprite? sprite, float size = 110) =>
        Element("Icon", size, size, new Image(sprite) { KeepsAspect = true, CatchesPointer = false });

    /// <summary>Dims all that is behind it and keeps the pointer from it.</summary>
    public static SceneObject Scrim(Color? color = null) =>
        Group("Scrim", new Image { Color = color ?? Palette.Scrim });

    /// <summary>A full background that hides what is behind it; blue into purple by default.</summary>
    public static SceneObject Backdrop(Color? top = null, Color? bottom = null) =>
        Group("Backdrop", new Wash { Top = top ?? Color.Hex(0x45B5FF), Bottom = bottom ?? Color.Hex(0x7A4FE8) });

    /// <summary>A light slab that pops in whenever it comes into view.</summary>
    public static SceneObject Panel(params ReadOnlySpan<Entity> parts) => Panel(Palette.Paper, parts);

    public static SceneObject Panel(Color color, params ReadOnlySpan<Entity> parts) =>
        Element("Panel", 920, 900, new Image(Skins.Panel(color)), new PopIn()).With(parts);

    /// <summary>
    /// A panel under a ribbon, as tall as the column of its contents, with a close button if it can be closed.
    /// </summary>
    public static SceneObject Dialog(string title, Action? close, params ReadOnlySpan<Entity> contents)
    {
        var dialog = Panel(new ColumnLayout { Spacing = 36, Padding = new(60, 84, 60, 140) })
            .Named("Dialog").Hugging(width: false).With(contents)
            .With(Ribbon(title).At(Anchor.Top).With(new LayoutItem { Ignored = true }));
        return close is null
            ? dialog
            : dialog.With(CloseButton(close).At(Anchor.TopRight, -26, -20).With(new LayoutItem { Ignored = true }));
    }

    public static SceneObject Ribbon(string text, Color? color = null) =>
        Image(Skins.Ribbon(color ?? Palette.Purple)).Named("Ribbon").Sized(720, 170)
            .With(Label(text, 72).Stretched(96, 56, 96, 16));

    /// <summary>An outlined tile.</summary>
    public static SceneObject Card(Color color, params ReadOnlySpan<Entity> parts) =>
        Image(Skins.Card(color)).Named("Card").Sized(260).With(parts);

    /// <summary>A hollow in a light panel.</summary>
    public static SceneObject Well(params ReadOnlySpan<Entity> parts) =>
        Image(Skins.Well(Palette.Mist)).Named("Well").Sized(800, 200).With(parts);

    /// <summary>A dark pill with an icon over its left end and a number in it.</summary>
    public static SceneObject Counter(Sprite icon, string text = "0") =>
        Image(Skins.Pill, Palette.Ink with { A = 0.6f }).Named("Counter").Sized(280, 88).With(
            Label(text, 56).Stretched(82, 6, 26, 0), Icon(icon, 118).At(Anchor.Left, 22, -2));

    /// <summary>Children from left to right, each at its own size.</summary>
    public static SceneObject Row(float spacing, params ReadOnlySpan<Entity> children) =>
        Element("Row", 800, 100, new RowLayout { Spacing = spacing }).Hugging(width: false).With(children);

    /// <summary>Children from the top down, each at its own size; it is as tall as they are.</summary>
    public static SceneObject Column(float spacing, params ReadOnlySpan<Entity> children) =>
        Element("Column", 800, 100, new ColumnLayout { Spacing = spacing }).Hugging(width: false).With(children);

    public static SceneObject Grid(int columns, Vector2 cell, float spacing, params ReadOnlySpan<Entity> children) =>
        Element("Grid", 800, 100, new GridLayout { Columns = columns, CellSize = cell, Spacing = new(spacing) })
            .Hugging().With(children);
}
