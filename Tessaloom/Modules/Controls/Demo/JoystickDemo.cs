using Demos;
using Engine.UI;
using Tessaloom.Widgets;

namespace Tessaloom.Controls.Demo;

/// <summary>A piece that one of the two joysticks steers about its pad.</summary>
public sealed class JoystickDemo(IJoystick joystick) : Component
{
    private const float SPEED = 600;

    // The top of a pad that its title takes, where no piece may rest.
    private const float TITLE_BAND = 130;

    public static SceneObject[] Build() =>
    [
        Ui.Screen(
            "Joysticks", Ui.Backdrop(), Movable().At(Anchor.Center, y: 360), Stretchable().At(Anchor.Center, y: -420)),
        DemoFrame.Hints("Drag on a pad: steer its piece"),
    ];

    protected override void OnFrame()
    {
        var piece = this.RectTransform;
        var room = (piece.Parent!.RectTransform.Size - piece.Size) / 2;
        var wanted = piece.AnchoredPosition + joystick.NormalizedDirection * SPEED * Clock.Delta;
        piece.AnchoredPosition = Vector2.Clamp(wanted, -room, room - new Vector2(0, TITLE_BAND));
    }

    private static SceneObject Movable()
    {
        var joystick =
            new MovableVirtualJoystick { m_MoveJoystickOnAnchor = true, m_MoveJoystickWhenOutsideCircle = true };
        var knob = Ui.Image(Skins.Knob).Sized(140).Part(out joystick.m_Stick);
        return Pad("Movable", joystick, Icons.Star,
            Ui.Image(Skins.Disc, Color.White with { A = 0.3f }).Sized(280).At(Anchor.Center, y: -190)
                .With(knob, new KeptInside(joystick.m_Stick)));
    }

    private static SceneObject Stretchable()
    {
        var joystick = new StretchableJoystick();
        var pad = Pad("Stretchable", joystick, Icons.Coin,
            Ui.Image(Skins.Pill, Color.White with { A = 0.6f }).Sized(130).Pivoted(Anchor.Bottom)
                .Adjust<Image>(image => image.Enabled = false));
        return pad.With(Ui.Group("Thumb", new NonDrawingGraphic(), new HeldInside(joystick, pad.RectTransform)));
    }

    private static SceneObject Pad(string name, VirtualJoystick joystick, Picture piece, SceneObject look)
    {
        joystick.m_Joystick = look.RectTransform;

        // The piece is drawn over the joystick: steered up, both go to the top of the pad, and the knob hid the piece.
        return Ui.Image(Skins.Rounded, Palette.Ink with { A = 0.3f }).Sized(980, 740).With(
            Ui.Label(name, 56).At(Anchor.Top, y: -64),
            Ui.Group(name, joystick, look),
            Ui.Icon(piece, 150).Named($"{name} piece").At(Anchor.Center, y: 70).With(new JoystickDemo(joystick)));
    }

    /// <summary>
    /// Keeps the base that the thumb moves, and its knob on the rim, inside the pad. The knob still leans from it
    /// towards the thumb, as the direction is measured from the press and not from where the base is shown.
    /// </summary>
    private sealed class KeptInside(RectTransform knob) : Component
    {
        protected override void OnLateFrame()
        {
            var disc = this.RectTransform;
            var room = (disc.Parent!.RectTransform.Size - disc.Size - knob.Size) / 2;
            disc.AnchoredPosition = Vector2.Clamp(disc.AnchoredPosition, -room, room - new Vector2(0, TITLE_BAND));
        }
    }

    /// <summary>
    /// Takes the thumb over the stretchable joystick's pad, and hands the joystick its press and its drag held back
    /// from the pad's edges and from the title. The graphic reaches half its width beyond both points and to either
    /// side, so however it turns, its corners stay within its width over the square root of two of them.
    /// </summary>
    private sealed class HeldInside(StretchableJoystick joystick, RectTransform pad) : Component, IPressHandler,
        IDragHandler
    {
        public void OnPointerDown(PointerEvent pointer) => joystick.AnchorOnScreen(Inside(pointer.Position));

        public void OnDrag(PointerEvent pointer) => joystick.StretchTo(Inside(pointer.Position));

        public void OnPointerUp(PointerEvent pointer) => joystick.Release();

        private Vector2 Inside(Vector2 pixel)
        {
            var (low, high) = (pad.ScreenPoint(Vector2.Zero), pad.ScreenPoint(Vector2.One));
            var unit = (high - low) / pad.Size;
            var margin = unit * joystick.m_Joystick.Size.X / MathF.Sqrt(2);
            return Vector2.Clamp(pixel, low + margin, high - margin - new Vector2(0, unit.Y * TITLE_BAND));
        }
    }
}
