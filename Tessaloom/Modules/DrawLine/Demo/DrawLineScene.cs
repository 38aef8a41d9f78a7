using Demos;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using static Engine.Rendering.MeshBuilder;

namespace Tessaloom.DrawLine.Demo;

/// <summary>Toys that rain down, to be caught and led about on the lines that a finger draws.</summary>
public static class DrawLineScene
{
    private const float LINE_WIDTH = 0.2f;
    private const float TOY_SIZE = 0.75f;

    // Takes in a toy's outline, which is what should seem to touch.
    private const float SOLID_SIZE = 1.12f;

    // Where lines may be drawn: between the title and the button. Toys come and go inside it, clear of both.
    private const float FOOT = 320;
    private const float ROOM = (SOLID_SIZE * TOY_SIZE / 2) + 0.3f;

    private static readonly Mesh s_Block = Box(1, 1, 1, bevel: 0.16f).ToMesh();

    private static readonly Template s_Line = new(() => new SceneObject("Line",
        new LineRenderer { Width = LINE_WIDTH, Tint = Palette.Ink }, new EdgeCollider2D()));

    public static SceneObject[] Build() =>
    [
        Flatland.View(Palette.Blue, Color.Hex(0xDDF3FF), Color.Hex(0xFFD9EC)),
        Ui.Screen("Paper",
            Ui.Group("Region").Stretched(0, FOOT, 0, DemoFrame.HEADER_HEIGHT).Part(out RectTransform region)),
        new("Drawing",
            new DrawLine { m_Use2DCollider = true, m_LineTemplate = s_Line, m_ScreenRegion = region }.As(out var pen)),
        new SceneObject("Cloud", new Drizzle
        {
            m_Kinds =
            [
                Ball(Palette.Red), Ball(Palette.Yellow), Block(Palette.Green),
                Ball(Palette.Purple), Ball(Palette.Pink), Block(Palette.Orange),
            ],
            m_Scatter = 3,
            m_Interval = 0.2f,
            m_Most = 50,
            m_Floor = Flatland.Height(FOOT) + ROOM,
            m_Pop = 0.2f,
        }).At(0, Flatland.Height(Screen.HEIGHT - DemoFrame.HEADER_HEIGHT) - ROOM, 0),
        Ui.Screen("Options",
            Ui.Button("Clear", Palette.Red, pen.Clear, Icons.Retry).Sized(420, 140).At(Anchor.Bottom, y: 240)),
        DemoFrame.Hints("Drag: draw a line to catch the toys"),
    ];

    private static Template Ball(Color color) => new(() => new SceneObject("Ball",
        Flatland.Toy(Flatland.Ball, color), new RigidBody2D(), new CircleCollider2D { Radius = SOLID_SIZE / 2 })
        .Scaled(TOY_SIZE));

    private static Template Block(Color color) => new(() => new SceneObject("Block",
        Flatland.Toy(s_Block, color), new RigidBody2D(), new BoxCollider2D { Size = new(SOLID_SIZE) })
        .Scaled(TOY_SIZE));
}
