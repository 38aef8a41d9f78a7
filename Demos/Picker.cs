/*
 * Builds the menu of demos and remembers how far it was scrolled. Build makes a button for each
 * entry of DemoList.All and hands their scroll view to a new Picker. On creation that component
 * undoes global state and destroys persistent roots; on its first frame it breaks long titles,
 * then restores the scroll position. The position is kept in a static field, so it outlives the
 * component.
 */
using Engine.Rendering;
using Engine.UI;

namespace Demos;

/// <summary>The first scene: a button for each demo. It clears away what the last demo left behind.</summary>
public sealed class Picker(ScrollView list) : Component
{
    // Every title at one size: one too long for a line at it takes two.
    private const float TITLE_SIZE = 40;

    private static readonly Color[] Colors =
        [Palette.Green, Palette.Orange, Palette.Pink, Palette.Teal, Palette.Purple, Palette.Red, Palette.Blue];

    private static Vector2 s_Scrolled;

    public static SceneObject[] Build() =>
    [
        Ui.Screen("Picker",
            Ui.Backdrop(),
            Ui.Image(Icons.Rays, Color.White with { A = 0.35f }).Sized(1400).At(Anchor.Top, y: -200),
            Ui.Title("EDGEWISE", 170).At(Anchor.Top, y: -180).PoppingIn(),
            Ui.Panel(
                Ui.ScrollView(0, Ui.Grid(2, new(456, 146), 20, [.. DemoList.All.Select(Entry)]).Hugging(width: false))
                    .Stretched(20, 34, 20, 96).Part(out ScrollView list),
                Ui.Ribbon("Demos").At(Anchor.Top)).Stretched(44, 140, 44, 410),
            Ui.Label("Escape comes back here", 44).At(Anchor.Bottom, y: 76),
            new Picker(list)),
    ];

    protected override void OnCreate()
    {
        (Clock.Scale, Sky.Material) = (1, new(Sky.Shader));
        foreach (var root in World.Roots)
        {
            if (root.Persistent)
                root.Destroy();
        }
    }

    protected override void OnFirstFrame()
    {
        Layout.Rebuild(this.RectTransform);
        foreach (var title in list.FindAllInChildren<Label>())
        {
            // A gap of 0 or -1 is refused, since a break there would leave an empty first line or
            // has no space to replace.
            if (title.ShownFontSize < TITLE_SIZE && Middle(title.Text) is > 0 and var gap)
                title.Text = $"{title.Text[..gap]}\n{title.Text[(gap + 1)..]}";
        }

        // The new line breaks can change the layout, so it is rebuilt before the saved position is
        // applied.
        Layout.Rebuild(this.RectTransform);
        list.Progress = s_Scrolled;
    }

    protected override void OnFrame() => s_Scrolled = list.Progress;

    /// <summary>The space nearest the middle of a text, or -1.</summary>
    private static int Middle(string text)
    {
        // A tie goes to the earlier space: in "Ice Cream Van" the middle is 6 and the spaces are
        // at 3 and 9, so 3 wins.
        int middle = text.Length / 2, before = text.LastIndexOf(' ', middle), after = text.IndexOf(' ', middle);
        return after < 0 || (before >= 0 && middle - before <= after - middle) ? before : after;
    }

    /// <summary>
    /// The demo at index 0 loads scene 1, so the scenes must keep the list's order, one place
    /// later. Colours repeat from the eighth button.
    /// </summary>
    private static SceneObject Entry(Demo demo, int index) =>
        Ui.Button(demo.Title, Colors[index % Colors.Length], () => SceneLoader.Load(index + 1), demo.Icon)
            .Adjust<Label>(label => label.FontSize = TITLE_SIZE);
}
