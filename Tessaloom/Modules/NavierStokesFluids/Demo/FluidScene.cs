/*
 * Builds the demo's objects, or a notice where the device cannot run the fluid. One NSFluids is
 * shared by all that act on it: the Stirrer colours the dye and stirs at first, NSFluidsControls
 * turns presses into input and steps the simulation, and the button resets it. The fluid sits
 * beside the upper camera, so its dye takes the place of that camera's picture.
 */
using Demos;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;

namespace Tessaloom.NavierStokesFluids.Demo;

/// <summary>A tank of dark water with pegs in it, seen from above, to pour dye into.</summary>
public static class FluidScene
{
    // As fine as a device that draws in software can step at a steady rate.
    private const int RESOLUTION = 64;

    private const float TANK = 1000;
    private const float TANK_HEIGHT = 1060;
    private const int PICTURE = 512;

    /// <summary>
    /// Centres and radii are shares of the tank's side, from 0 to 1.
    /// </summary>
    private static readonly (Vector2 Center, float Radius)[] Pegs =
    [
        (new(0.5f, 0.5f), 0.085f),
        (new(0.2f, 0.2f), 0.045f), (new(0.8f, 0.2f), 0.045f), (new(0.2f, 0.8f), 0.045f), (new(0.8f, 0.8f), 0.045f),
    ];

    /// <summary>
    /// Half a pixel is added to sample each pixel at its centre.
    /// </summary>
    private static readonly Texture s_Obstacles =
        Texture.Generate(PICTURE, PICTURE, (x, y) => PegAt(new Vector2(x + 0.5f, y + 0.5f) / PICTURE));

    public static Picture Icon { get; } = Icons.Draw(p => p
        .Sticker(Figure.Svg("M64 14 L93 60 L35 60 Z") + Figure.Circle(64, 77, 34), Palette.Blue));

    public static SceneObject[] Build() => NSFluids.IsSupported ? Tank() : Apology();

    private static SceneObject[] Tank()
    {
        // Each Jacobi iteration runs the kernel twice, so 7 of them make 14 pressure passes a
        // step.
        var fluid = new NSFluids
        {
            m_Resolution = RESOLUTION,
            m_JacobiIterations = 7,
            m_Force = 420,
            m_Exponent = 260,
            m_ObstacleTexture = s_Obstacles,
        };
        // The tank is centred at a height of 1060, so its corner lies at 1060 - 500 = 560; the
        // viewport below takes it as a share of the screen.
        var corner = new Vector2(Screen.WIDTH / 2, TANK_HEIGHT) - new Vector2(TANK / 2);
        var above = new Camera
        {
            Orthographic = true,
            OrthographicSize = 0.5f,
            Order = 1,
            Backdrop = Backdrop.Color,
            Viewport = new(corner / Screen.Size, new Vector2(TANK) / Screen.Size),
        };
        return
        [
            Flatland.View(new Camera { Backdrop = Backdrop.Color, BackgroundColor = Palette.Night }),
            new SceneObject("Fluid", above, fluid, new Stirrer(fluid)).At(0, 2, 0).Turned(90, 0, 0),
            new("Tank", new BoxCollider(), new NSFluidsControls { m_NsFluids = fluid, m_Camera = above }),
            Ui.Screen("Options",
                Ui.Image(Rim).Sized(TANK + 40).At(Anchor.Bottom, y: TANK_HEIGHT),
                Ui.Button("Reset", Palette.Red, fluid.Reset, Icons.Retry).Sized(420, 140).At(Anchor.Bottom, y: 350)),
            DemoFrame.Hints("Hold and drag: pour dye into the tank"),
        ];
    }

    /// <summary>
    /// A hollow frame 7 thick: the inner box is 260 - 2 * 7 = 246 wide.
    /// </summary>
    private static Picture Rim { get; } = new(260, 260, p => p.Fill(
        Figure.Box(0, 0, 260, 260, 14) - Figure.Box(7, 7, 246, 246, 8), Palette.Mist));

    private static SceneObject[] Apology() =>
    [
        Ui.Screen("Unsupported",
            Ui.Backdrop(),
            Ui.Panel(Ui.Paragraph("The fluid is not supported on this device: it needs OpenGL 4.3.", 52).Stretched(70))
                .Sized(920, 420)),
    ];

    /// <summary>
    /// Colours one point of the obstacle picture. Alpha decides what is solid to the fluid, while
    /// the colour only draws the peg.
    /// </summary>
    private static Color PegAt(Vector2 place)
    {
        // Picks the peg whose edge is nearest, not whose centre is, so that a large peg isn't
        // passed over for a small one.
        var (center, radius) = Pegs.MinBy(peg => Vector2.Distance(place, peg.Center) - peg.Radius);
        // Depth inside the edge in pixels, negative outside: the middle of the large peg gives
        // 0.085 * 512, about 43.5.
        float depth = (radius - Vector2.Distance(place, center)) * PICTURE;
        var face = Color.Mix(Palette.Grey, Palette.White, 0.5f + (place - center).Y / radius / 2);
        // Alpha rises from 0 to 1 between depths -0.5 and 0.5, which smooths the edge. The rim
        // stays ink up to depth 3 and gives way to the face by 4.
        return Color.Mix(Palette.Ink, face, Scalar.Saturate(depth - 3)) with { A = Scalar.Saturate(depth + 0.5f) };
    }
}
