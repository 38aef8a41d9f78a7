using Engine.Input;
using Engine.UI;
using Tessaloom.Cheats;

namespace Demos;

/// <summary>What surrounds every demo: its title, its hints and the way back to the picker.</summary>
public sealed class DemoFrame : Component
{
    /// <summary>The room that the title takes at the top of the screen.</summary>
    public const float HEADER_HEIGHT = 190;

    // In front of anything that a demo shows, but behind an open dropdown.
    private const int SORT_ORDER = 30_000;

    /// <summary>
    /// A root that tells how a demo is worked: <c>DemoFrame.Hints("Drag: dig", "R: start again")</c>.
    /// </summary>
    public static SceneObject Hints(params string[] hints) => Ui.Screen("Hints",
        Ui.Image(Skins.Rounded, Palette.Ink with { A = 0.72f }).Sized(1000, 0).Inside(Anchor.Bottom, y: 36)
            .With(new ColumnLayout { Padding = new(30, 22) }).Hugging(width: false)
            .With(Ui.Paragraph(string.Join("      ", hints.Select(Highlighted)), 38, Palette.White).Sized(940, 0)))
        .Sorted(SORT_ORDER);

    internal static SceneObject Header(string title) => Ui.Screen("Demo frame",
        new DemoFrame(),
        Ui.IconButton("Demos", Icons.Back, Palette.Blue, Leave).Sized(128, 134).Inside(Anchor.TopLeft, 36, 32),
        Ui.Label(title, 80).Named("Title").Sized(700, 110).At(Anchor.Top, y: -92)).Sorted(SORT_ORDER);

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.Escape) && !IsTyping && !IsCheatMenuOpen && !IsDialogOpen && !ClosedAList()
            && !PressedAWayOut())
            Leave();
    }

    // An open dialog's way out answers to the key, and Escape closes the dialog before it leaves the demo.
    private static bool IsDialogOpen => World.Find<BackKey>() is not null;

    // A list that is open over a demo closes first.
    private static bool ClosedAList()
    {
        var open = World.FindAll<Dropdown>().Find(dropdown => dropdown.IsOpen);
        open?.Close();
        return open is not null;
    }

    // What a demo opens has a way out: the kit's close button or a Cancel. Escape presses the one that the pointer could
    // press, so that a page or dialog closes before the demo is left, whoever built it.
    private static bool PressedAWayOut()
    {
        var way = World.FindAll<Button>().Find(button => button.SceneObject.Name is "Close" or "Cancel"
            && button.IsUsable
            && Pointer.TopAt(button.RectTransform.ScreenPoint(new(0.5f)))?.FindInParents<Button>() == button);
        way?.Click();
        return way is not null;
    }

    private static bool IsTyping => Pointer.Selected?.Find<InputField>() is { IsEditing: true };

    // The menu takes that Escape for itself.
    private static bool IsCheatMenuOpen => CheatMenuCanvas.IsCreated(search: true) && CheatMenuCanvas.Instance.IsOpen;

    /// <summary>Sets the key apart from what it does, and keeps the hint on one line.</summary>
    private static string Highlighted(string hint) =>
        (hint.Split(": ", 2) is [var key, var effect] ? $"<b><color=yellow>{key}</color></b> {effect}" : hint)
        .Replace(' ', '\u00A0');

    private static void Leave() => SceneLoader.Load(0);
}
