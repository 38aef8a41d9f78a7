/*
 * Builds the demo from two cameras split by layer. The first sees only the drops, on a clear
 * background, and passes them through the blur and then the cut-off; the second draws the spout
 * and shelves over that result without a backdrop. Drops are physics bodies that collide as small
 * circles but are drawn as larger soft blots, and this overlap lets neighbours merge.
 */
using Demos;
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using static Engine.Rendering.MeshBuilder;

namespace Tessaloom.Metaballs.Demo;

/// <summary>Drops that pour down some shelves. Blurred and cut off again, they run together as a liquid.</summary>
public static class MetaballScene
{
    private const float HALF_WIDTH = Screen.WIDTH / 2 / Flatland.PIXELS_PER_UNIT;
    /// <summary>
    /// Each wall's centre is moved out by half of this, 0.2, so its inner face lies exactly on the
    /// edge of the view.
    /// </summary>
    private const float GLASS = 0.4f;

    /// <summary>
    /// Alpha is above 1 at the centre, falls to 1 about 13 pixels out and reaches 0 at 32. At 72
    /// pixels per unit the blot's radius is 0.44 units.
    /// </summary>
    private static readonly Sprite s_Blot = new(Texture.Generate(64, 64, (x, y) =>
        Color.White with { A = 1.7f * (1 - new Vector2(x - 31.5f, y - 31.5f).Length() / 32) }))
    { PixelsPerUnit = 72 };

    public static Picture Icon { get; } = Icons.Draw(p => p.Sticker(
        Figure.Circle(44, 78, 31) + Figure.Circle(92, 36, 22) + Figure.Line("M44 78 L92 36", 24), Palette.Teal));

    /// <summary>
    /// The first view must stay ahead of the options, because creating it assigns the blur that the
    /// switch captures. The switch changes only the blur; the cut-off stays enabled.
    /// </summary>
    public static SceneObject[] Build() =>
    [
        Flatland.View(
            new Camera { Mask = Layers.Mask(Layers.EFFECT), Backdrop = Backdrop.Color, BackgroundColor = Color.Clear },
            new MetaballBlur { blurShader = MetaballBlur.FourTapShader }.As(out var blur),
            new Goo()),
        Flatland.View(new Camera { Mask = Layers.Mask(Layers.DEFAULT), Backdrop = Backdrop.None, Order = 1 }),
        Spout().At(-1.8f, 5.5f, 0),
        Shelf(4, Palette.Mist).At(-1.7f, 2.9f, 0).Turned(0, 0, -20),
        Shelf(4, Palette.Mist).At(1.8f, 0.5f, 0).Turned(0, 0, 24),
        Shelf(5, Palette.Yellow).At(-2.9f, -2.45f, 0).Turned(0, 0, -52),
        Shelf(5, Palette.Yellow).At(2.9f, -2.45f, 0).Turned(0, 0, 52),
        Shelf(3, Palette.Yellow).At(0, -4.5f, 0),
        Glass().At(-HALF_WIDTH - GLASS / 2, 0, 0),
        Glass().At(HALF_WIDTH + GLASS / 2, 0, 0),
        Ui.Screen("Options", Ui.Element("Blur option", 380, 120,
            Ui.Label("Blur", 48).Sized(180, 100).Inside(Anchor.Left),
            Ui.Switch(isOn: true, on => blur.Enabled = on).Inside(Anchor.Right)).At(Anchor.Bottom, y: 230)),
        DemoFrame.Hints("Drag: move the spout"),
    ];

    private static SceneObject Spout() => new("Spout",
        Flatland.Toy(Cone(0.3f, 0.8f, 16, topRadius: 0.75f).Smooth().At(0, 0.2f, -1).ToMesh(), Palette.Orange),
        new Slide(),
        new Drizzle
        {
            m_Kinds = [Drop(Palette.Teal), Drop(Palette.Blue), Drop(Palette.Pink), Drop(Palette.Green)],
            m_Run = 45,
            m_Interval = 0.05f,
            m_Scatter = 0.08f,
            m_Most = 170,
        });

    /// <summary>
    /// The collider's radius of 0.16 is well inside the blot's 0.44, so touching drops overlap on
    /// screen. The layer keeps them out of the second camera, which would draw them as plain blots.
    /// </summary>
    private static Template Drop(Color color) => new(() => new SceneObject("Drop",
        new SpriteRenderer(s_Blot) { Color = color },
        new RigidBody2D { Velocity = new(0, -3) },
        new CircleCollider2D { Radius = 0.16f })
    { Layer = Layers.EFFECT });

    /// <summary>
    /// The capsule is turned to lie along the box, whose 0.4 thickness is twice the capsule's 0.2,
    /// so drops rest on the visible surface. Tilting the object turns both together.
    /// </summary>
    private static SceneObject Shelf(float length, Color color) => new("Shelf",
        Flatland.Toy(Capsule(0.2f, length + 0.2f, 14).Smooth().Turned(0, 0, 90).ToMesh(), color),
        new BoxCollider2D { Size = new(length, 0.4f) });

    /// <summary>
    /// An unseen wall the height of the view along its side, as the side of a tank: a splash off the end of a shelf runs
    /// down it into the bowl, whose rim meets it, rather than out of sight.
    /// </summary>
    private static SceneObject Glass() =>
        new("Glass", new BoxCollider2D { Size = new(GLASS, 2 * Flatland.Height(Screen.HEIGHT)) });

    /// <summary>Follows a held pointer from side to side.</summary>
    private sealed class Slide : Component
    {
        private const float REACH = 3.7f;
        /// <summary>
        /// In units per second: at 60 frames a second, a step is at most 0.33 units.
        /// </summary>
        private const float SPEED = 20;

        protected override void OnFrame()
        {
            // A press on the interface, such as on the blur switch, must not drag the spout.
            if (!Mouse.IsDown() || Pointer.IsOverInterface)
                return;

            // Only X follows the pointer; height and depth stay. A pointer at 5 gives a goal of
            // 3.7.
            var goal = Transform.Position with { X = float.Clamp(Flatland.Pointed().X, -REACH, REACH) };
            Transform.Position = Vector3.Approach(Transform.Position, goal, SPEED * Clock.Delta);
        }
    }
}
