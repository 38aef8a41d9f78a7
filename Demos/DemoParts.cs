using Engine.Input;
using Engine.UI;

namespace Demos;

/// <summary>Pieces of interface that several demos use.</summary>
public static class DemoParts
{
    /// <summary>A panel of controls above the hints, as tall as its rows.</summary>
    public static SceneObject Tray(params ReadOnlySpan<Entity> rows) =>
        Ui.Panel(new ColumnLayout { Spacing = 20, Padding = new(44, 56, 44, 40), Stretches = true }).Named("Tray")
            .Sized(1000, 0).Inside(Anchor.Bottom, y: 170).Hugging(width: false).With(rows);

    /// <summary>A button that shares the width of a row with its neighbours.</summary>
    public static SceneObject RowButton(string text, Color color, Action? clicked = null, float height = 120) =>
        Ui.Button(text, color, clicked).Sized(0, height).Flexible();

    /// <summary>A line of a tray with a slider, and its value beside it.</summary>
    public static SceneObject SliderLine(
        string caption, float min, float max, float value, out Slider slider, out Label figure) =>
        Ui.Setting(caption, Ui.Element("Control", 620, 100,
            Ui.Slider(min, max, value).Inside(Anchor.Left).Part(out slider),
            Ui.Caption("", 44, Palette.Slate).Named("Value").Sized(120, 60).Aligned(Anchor.Right)
                .Inside(Anchor.Right).Part(out figure)));

    /// <summary>Sunbeams that turn slowly.</summary>
    public static SceneObject Rays(float size, Color color) =>
        Ui.Image(Icons.Rays, color).Named("Rays").Sized(size).With(new Turning(Vector3.Forward, -15));

    /// <summary>Has a key press a button too.</summary>
    public static SceneObject OrKey(this SceneObject button, Key key) =>
        button.With(new Shortcut(key, button.Get<Button>()));

    /// <summary>Clicks its button when its key goes down, if the button could be clicked.</summary>
    private sealed class Shortcut(Key key, Button button) : Component
    {
        protected override void OnFrame()
        {
            if (Keyboard.WasPressed(key) && button.IsUsable)
                button.Click();
        }
    }
}
