/*
 * Sets up a scene with a biscuit to dig at and keeps its readout. Build puts the grid, its
 * add-ons, the digging controls and this readout on one object, and Tools makes the label and the
 * inputs that act on them. A dig or reset changes the grid's TotalValue; OnLateFrame notices that,
 * recounts the pieces and rewrites the label. Build has to call Tools, since that is where
 * m_Status gets its label.
 */
using Demos;
using Engine.Rendering;
using Engine.UI;
using SkiaSharp;
using Tessaloom.Core;
using static Tessaloom.MarchingSquares.Demo.MarchingSquaresDebugControls;

namespace Tessaloom.MarchingSquares.Demo;

/// <summary>An iced biscuit to nibble at, with a count of what is left and of the pieces that it is in.</summary>
public sealed class SurfaceDemo(MarchingSquaresGrid biscuit, MarchingSquaresLabeling pieces) : Component
{
    /// <summary>
    /// 600 by 840 keeps the proportions of the 2 by 2.8 sheet, at 300 pixels to a unit; change them
    /// together.
    /// </summary>
    private const int PICTURE_WIDTH = 600;
    private const int PICTURE_HEIGHT = 840;

    private Label m_Status = null!;
    private float m_Whole;
    private float m_Shown;

    public static SceneObject[] Build()
    {
        var biscuit = new MarchingSquaresGrid
        {
            m_WorldSize = new(2, 2.8f),
            m_Resolution = 25,
            m_MaxChunkSize = 10,
            m_RoundedRectangleRadius = 0.32f,
            m_Material = Material.Lit(Color.White, Texture.Paint(PICTURE_WIDTH, PICTURE_HEIGHT, Decorate)),
        };
        var depth = new MarchingSquaresDepth
        {
            m_DepthVector = new(0, 0, 0.22f),
            m_DepthMaterial = Material.Lit(Color.Hex(0xC9803C)),
        };
        var controls = new MarchingSquaresDebugControls
        {
            m_Grid = biscuit,
            m_CircleRadius = 0.15f,
            m_RectangleSize = new(0.26f, 0.26f),
            m_RectangleRotation = 45,
        };
        var demo = new SurfaceDemo(biscuit, new MarchingSquaresLabeling().As(out var pieces));
        // The grid gathers its add-ons once, in Initialize, so depth and pieces must be on its
        // object by then.
        return
        [
            new SceneObject("Camera", new Camera { IsMain = true, FieldOfView = 40 }).At(0.02f, -0.12f, -6.7f),
            new SceneObject("Biscuit", biscuit, depth, pieces, controls, demo).Turned(26, -18, -4),
            demo.Tools(controls),
            DemoFrame.Hints("Drag: take bites, or cut it in pieces"),
        ];
    }

    protected override void OnCreate()
    {
        Sky.Material = Sky.Gradient(Color.Hex(0x3A2A9C), Color.Hex(0x4FC9D6), Color.Hex(0x2A6FB8));
        // The grid must be initialized by now: its total is 0 before that, and the percentage
        // divides by this.
        m_Whole = biscuit.TotalValue;
    }

    protected override void OnLateFrame()
    {
        // Skips the walk over the samples while nothing has changed. m_Shown starts at 0, so the
        // untouched sheet gets through once and fills the label.
        if (biscuit.TotalValue == m_Shown)
            return;

        m_Shown = biscuit.TotalValue;
        int count = CountPieces();
        m_Status.Text = $"{m_Shown / m_Whole * 100:0} % left in {count} {(count == 1 ? "piece" : "pieces")}";
    }

    private static void Decorate(SKCanvas canvas)
    {
        var painter = new Painter(canvas);
        var icing = Figure.Box(58, 58, PICTURE_WIDTH - 116, PICTURE_HEIGHT - 116, 56);
        // Circles 80 apart with a radius of 48 overlap by 16, which leaves no gaps between the
        // scallops.
        for (int i = 0; i < 6; i++)
            icing += Figure.Circle(100 + 80 * i, 84, 48) + Figure.Circle(100 + 80 * i, PICTURE_HEIGHT - 84, 48);
        for (int i = 0; i < 9; i++)
            icing += Figure.Circle(84, 100 + 80 * i, 48) + Figure.Circle(PICTURE_WIDTH - 84, 100 + 80 * i, 48);

        painter.Fill(Figure.Box(0, 0, PICTURE_WIDTH, PICTURE_HEIGHT), Color.Hex(0xFAD08A), Color.Hex(0xF0B565))
            .Blur(icing.Moved(0, 7), Color.Hex(0xA8622A), 6)
            .Solid(icing, Color.Hex(0xFF8CC6), 8);

        Color[] sugars = [Palette.White, Palette.Yellow, Palette.Teal, Palette.Purple, Palette.Blue];
        // The fixed seed strews the sprinkles alike on every run.
        var chance = new LehmerRandom(20_251);
        // Seven columns by ten rows, each sprinkle shifted by up to 18 pixels: i = 9 is column 2,
        // row 1, around (235, 179).
        for (int i = 0; i < 7 * 10; i++)
        {
            var (x, y) = (105 + i % 7 * 65 + chance.Range(-18f, 18f), 110 + i / 7 * 69 + chance.Range(-18f, 18f));
            var sprinkle = Figure.Box(x - 19, y - 6.5f, 38, 13, 6.5f).Turned(chance.Range(0f, 180f), x, y);
            painter.Fill(sprinkle.Moved(1, 3), Color.Hex(0xD95C9E)).Fill(sprinkle, sugars[i * 3 % sugars.Length]);
        }
    }

    private SceneObject Tools(MarchingSquaresDebugControls controls) => Ui.Screen("Tools",
        Ui.Label("", 58).Named("Status").Sized(900, 90).At(Anchor.Top, y: -250).Part(out m_Status),
        Ui.Row(24,
            Ui.Label("Square bites", 52).Sized(340, 90),
            Ui.Switch(false, square => controls.m_DigMethod = square ? DigMethod.Rectangle : DigMethod.Circle),
            Ui.Button("Reset", Palette.Green, biscuit.Reset).Sized(310, 130)).Hugging().At(Anchor.Bottom, y: 250));

    /// <summary>The pieces are numbered from 1 without gaps.</summary>
    private int CountPieces()
    {
        // Stays 0 when no sample has a label, which reads as "0 pieces".
        int highest = 0;
        for (int y = 0; y < biscuit.MapDimensions.Y; y++)
        {
            for (int x = 0; x < biscuit.MapDimensions.X; x++)
                highest = int.Max(highest, pieces.GetLabel(x, y));
        }

        return highest;
    }
}
