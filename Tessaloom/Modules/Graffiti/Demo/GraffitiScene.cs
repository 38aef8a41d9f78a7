/*
 * Builds the demo's objects, with its wall, ring and spray drawn in code. A second camera renders
 * the spray into a texture of half the screen's width and height, and the interface lays this over
 * the wall, under a tray of cans and a clear button. GraffitiDemo gets the spray, the texture and
 * the row of cans, and does the rest at run time.
 */
using Demos;
using Engine.Rendering;
using Engine.UI;

namespace Tessaloom.Graffiti.Demo;

/// <summary>A brick wall to spray. A camera that never clears its target turns the moving spray into a trail.</summary>
public static class GraffitiScene
{
    private const int NOZZLE = 128;

    /// <summary>
    /// The first is the colour that the spray starts with, so its can is marked from the beginning.
    /// </summary>
    private static readonly Color[] Cans =
        [Palette.Pink, Palette.Yellow, Palette.Green, Palette.Teal, Palette.Blue, Palette.Purple, Palette.White];

    private static readonly Picture Ring = new(150, 150, p => p.Stroke(Figure.Circle(75, 75, 68), Palette.Ink, 9));

    private static readonly Picture Wall = new(Screen.WIDTH, Screen.HEIGHT, PaintBricks);

    private static readonly Sprite Mist = new(Texture.Generate(NOZZLE, NOZZLE, (x, y) =>
    {
        // The distance from the middle as a share of the radius: 0 at (64, 64), 0.5 at (96, 64)
        // and 1 at the rim.
        float reach = Vector2.Distance(new(x, y), new(NOZZLE / 2f)) / (NOZZLE / 2f);
        float grain = MathF.Abs(MathF.Sin((x * 12.9898f) + (y * 78.233f)) * 437.585f) % 1;
        // Halfway out, the alpha is 0.5 * 2.4 * 0.5, or 0.6, times the grain. The square of 1 -
        // reach grows again past the rim, to about 0.17 in the corner, so the last factor must cut
        // it off there.
        return Color.White with { A = Scalar.Saturate((1 - reach) * 2.4f * grain * (1 - reach)) * (reach < 1 ? 1 : 0) };
    }));

    public static SceneObject[] Build()
    {
        var paint = new RenderTarget(Screen.WIDTH / 2, Screen.HEIGHT / 2);
        var spray = new SceneObject("Spray", new SpriteRenderer(Mist) { Color = Cans[0] }) { Layer = Layers.EFFECT };
        var demo = new GraffitiDemo { m_Spray = spray.Scaled(1.3f).Inactive(), m_GraffitiTexture = paint };
        var sprayed = spray.Get<SpriteRenderer>();
        var colors = Ui.Row(22, [.. Cans.Select((color, index) => Can(color, index, sprayed))]).Named("Colours")
            .Sized(900, 150);
        demo.m_ColorPanel = colors.Transform;
        // The main camera has an empty mask and gives only the backdrop. The spray is on the one
        // layer that the paint camera draws, so it is seen through the texture alone.
        return
        [
            Flatland.View(new Camera { IsMain = true, Backdrop = Backdrop.Color, Mask = 0 }),
            Flatland.View(new Camera { Target = paint, Backdrop = Backdrop.None, Mask = Layers.Mask(Layers.EFFECT) }),
            spray,
            Ui.Screen("Graffiti", demo,
                Ui.Group("Wall", new Image(Wall) { CatchesPointer = false }),
                Ui.Group("Paint", new RawImage(paint) { CatchesPointer = false }),
                DemoParts.Tray(colors, Ui.Button("Clear", Palette.Red, demo.ClearTexture, Icons.Retry).Sized(0, 120))),
            DemoFrame.Hints("Drag: spray the wall"),
        ];
    }

    // The can whose colour the spray has wears a ring and a tick.
    private static SceneObject Can(Color color, int index, SpriteRenderer spray) =>
        Ui.Image(Skins.Knob, color).Named($"Colour {index + 1}").Sized(108).Clickable().With(
            Ui.Group("Chosen", Ui.Image(Ring).Sized(136), Ui.Icon(Icons.Check, 70)).As(out var chosen),
            new Readout(() => chosen.Active = spray.Color == color));

    private static void PaintBricks(Painter painter)
    {
        const int WIDTH = 216, HEIGHT = 96;
        painter.Fill(Figure.Box(0, 0, Screen.WIDTH, Screen.HEIGHT), Palette.Ink);
        for (int row = 0; row * HEIGHT < Screen.HEIGHT; row++)
        {
            // Odd rows start at -108, half a brick to the left, so that the joints do not line up.
            for (int left = row % 2 * -WIDTH / 2; left < Screen.WIDTH; left += WIDTH)
            {
                // The remainder picks one of five shades, from 0 to 4/12: row 0 at left 0 gives
                // 648 % 5, or 3, and so 0.25. Adding WIDTH keeps the sum from going negative at
                // -108.
                var clay = Color.Mix(Palette.Night, Palette.Slate, ((row * 7) + (left + WIDTH) * 3) % 5 / 12f);
                // An inset of 5 on each side leaves 10 of the ink between bricks as mortar.
                var brick = Figure.Box(left + 5, (row * HEIGHT) + 5, WIDTH - 10, HEIGHT - 10, 12);
                painter.Fill(brick, clay, clay.Darker(0.15f));
            }
        }
    }
}
