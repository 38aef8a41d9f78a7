/*
 * Builds two controls, one for choosing from a list and one for typing. Each method makes the
 * visible pieces first, then hands them to the component that drives them and subscribes the
 * caller's callback to it. The drop-down also hands over a local function that builds one row and
 * sizes the open list from the options the component holds at that moment.
 */
namespace Engine.UI;

public static partial class Ui
{
    private const float OPTION_HEIGHT = 92;
    private const int OPTIONS_IN_VIEW = 6;

    public static SceneObject Dropdown(IReadOnlyList<string> options, int chosen = 0, Action<int>? changed = null)
    {
        var caption = Caption("", 42).Aligned(Anchor.Left).Stretched(30, 0, 96, 0);
        var window = ScrollView(0).Stretched(6, 16, 6, 6).Part(out ScrollView scroll);
        var list = Image(Skins.Card(Palette.White)).Named("List").Pivoted(Anchor.Top).At(Anchor.Bottom, y: -8).Wide()
            .With(window).Inactive();
        // Options is set before Value, and the listener joins after both, so setting the first
        // choice here does not call it.
        var dropdown = new Dropdown
        {
            Caption = caption.Get<Label>(),
            List = list,
            Items = scroll.Content,
            MakeItem = Option,
            Options = options,
            Value = chosen,
        };
        return Element("Dropdown", 480, 100, new Image(Skins.Field(Palette.White)), Listened(dropdown, changed),
            caption, Icon(Icons.ChevronDown, 60).At(Anchor.Right, -54, -2).Tinted(Palette.Blue), list);

        SceneObject Option(string text, bool isChosen)
        {
            // The options may have been replaced since the list was last open.
            float height =
                Math.Min(list.FindInParents<Dropdown>()!.Options.Count, OPTIONS_IN_VIEW + 0.5f) * OPTION_HEIGHT;
            // Up to six rows show whole; from seven on, half a row is cut off at the edge. The 54
            // is the window's insets, 16 + 6, plus the content's padding, 16 twice: three options
            // give 276 + 54 = 330, ten give 598 + 54 = 652.
            list.RectTransform.SizeDelta = new(0, height + 54);
            return Image(Skins.Rounded, isChosen ? Palette.Blue : Palette.White).Named(text).Sized(400, OPTION_HEIGHT)
                .Clickable()
                .With(Caption(text, 42, isChosen ? Palette.White : Palette.Ink).Aligned(Anchor.Left)
                    .Stretched(20, 0, 20, 0));
        }
    }

    public static SceneObject InputField(string placeholder = "", Action<string>? submitted = null)
    {
        // A caption shrinks to fit; with that off, a long entry keeps its size and the window's
        // mask cuts it.
        var text = Caption("", 42).Aligned(Anchor.Left).Stretched(8, 0, 8, 0).Adjust<Label>(label => label.Fit = false);
        var hint =
            Caption(placeholder, 42, Palette.Grey).Named("Placeholder").Aligned(Anchor.Left).Stretched(8, 0, 8, 0);
        var caret = Image(null, Palette.Blue).Named("Caret").Sized(5, 50);
        var selection = Image(null, Palette.Blue with { A = 0.3f }).Named("Selection");
        var field = new InputField
        {
            Label = text.Get<Label>(),
            Placeholder = hint.Get<Label>(),
            Caret = caret.Get<Image>(),
            Selection = selection.Get<Image>(),
        };
        field.Submitted += submitted;
        return Element("Input field", 480, 100, new Image(Skins.Field(Palette.White)), field,
            Group("Window", new Mask(), selection, text, hint, caret).Stretched(22, 6, 22, 6));
    }
}
