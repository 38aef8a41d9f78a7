using Engine.UI;

namespace Tessaloom.Cheats;

/// <summary>
/// The cheat menu in the shared look. It opens on a click at the middle of the window's top edge, whether that is the
/// top of the picture or of the bar above it.
/// </summary>
public static class CheatMenu
{
    private const int SORT_ORDER = 31_000;
    private const float OPENER_HEIGHT = 90;

    // A window taller than the game leaves a bar above the picture, where the pointer meets the screen beyond its
    // edge. The open button reaches on up through a bar as tall as the picture itself.
    private const float ABOVE_THE_PICTURE = Screen.HEIGHT;
    private const float ROW_HEIGHT = 120;
    private const float LINE = 92;
    private const float MARGIN = 26;

    public static SceneObject Build()
    {
        var opener =
            Ui.Element("Open cheats", 260, OPENER_HEIGHT + ABOVE_THE_PICTURE, new CanvasGroup()).Clickable();
        var panel = Ui.Group("Cheats", new CanvasGroup(),
            Ui.Scrim(Palette.Ink with { A = 0.35f }),
            Ui.Image(Skins.Panel(Palette.Paper)).Stretched(36, 50, 36, 116).With(
                Ui.ScrollView(12).Stretched(14, 36, 14, 92).Part(out ScrollView rows),
                Ui.Ribbon("Cheats").At(Anchor.Top),
                Ui.CloseButton().Named("Close cheats").At(Anchor.TopRight, -44, -10).Part(out Button close)));

        var menu = new CheatMenuCanvas
        {
            m_MenuContainer = panel.RectTransform,
            m_OpenButtonContainer = opener.RectTransform,
            m_MethodsButtonsContainer = rows.Content,
            m_OpenButton = opener.Get<Button>(),
            m_CloseButton = close,
            m_CheatMenuButton = new(ButtonRow<CheatMenuButton>),
            m_CheatMenuDoOnce = new(ButtonRow<CheatMenuDoOnce>),
            m_CheatMenuToggle = new(ToggleRow),
            m_CheatMenuDropdown = new(DropdownRow),
            m_CheatMenuSlider = new(SliderRow),
            m_CheatMenuSelection = new(SelectionRow),
            m_CanvasAlignment = CheatMenuCanvas.CanvasAlignment.UpperCenter,
        };
        menu.PlaceOpenButton();
        opener.RectTransform.AnchoredPosition = new(0, ABOVE_THE_PICTURE);
        return Ui.Screen("Cheat menu", menu, opener, panel.Inactive()).Sorted(SORT_ORDER)
            .Adjust<Canvas>(canvas => canvas.Enabled = false);
    }

    private static SceneObject ButtonRow<T>() where T : CheatMenuButton, new() =>
        Row(new T(), Ui.Button("Go", Palette.Green).Sized(210, LINE));

    private static SceneObject ToggleRow() =>
        Row(new CheatMenuToggle().As(out var row), Ui.Switch().Part(out row.m_Toggle));

    private static SceneObject DropdownRow() =>
        Row(new CheatMenuDropdown().As(out var row), Ui.Dropdown([]).Sized(380, LINE).Part(out row.m_DropDown));

    private static SceneObject SliderRow() => NumberRow(new CheatMenuSlider().As(out var row),
        Ui.Caption("", 34, Palette.Slate).Sized(110, 50).Part(out row.m_LeftValueText),
        Ui.Slider().Sized(0, LINE).Flexible().Part(out row.m_Slider),
        Ui.Caption("", 34, Palette.Slate).Sized(110, 50).Part(out row.m_RightValueText));

    private static SceneObject SelectionRow() => NumberRow(new CheatMenuSelection().As(out var row),
        Stepper("Less").Part(out row.m_LeftButton).Part(out row.m_LeftValueText),
        Stepper("More").Part(out row.m_RightButton).Part(out row.m_RightValueText));

    private static SceneObject Stepper(string name) => Ui.Button(name, Palette.Blue).Sized(0, LINE).Flexible();

    /// <summary>The name and the field, over a line of controls that ends in the trigger button.</summary>
    private static SceneObject NumberRow(CheatMenuAdvanced row, params ReadOnlySpan<Entity> controls)
    {
        row.m_TriggerButtonHolder = Ui.Button("Apply", Palette.Green).Sized(210, LINE);
        return Row(row, Ui.InputField().Sized(330, LINE).Part(out row.m_CurrentValueField))
            .Sized(0, ROW_HEIGHT + LINE + 6)
            .With(Ui.Element("Controls", 0, LINE, new RowLayout { Spacing = 14 }).Inside(Anchor.Bottom, y: 14)
                .Wide(MARGIN).With(controls).With(row.m_TriggerButtonHolder));
    }

    private static SceneObject Row(CheatMenuBase row, SceneObject control) => Ui.Well(row).Sized(0, ROW_HEIGHT).With(
        Ui.Element("Heading", 0, ROW_HEIGHT, new RowLayout { Spacing = 20 }).Inside(Anchor.Top).Wide(MARGIN).With(
            Ui.Caption("", 44).Aligned(Anchor.Left).Flexible().Part(out row.m_CheatName), control));
}
