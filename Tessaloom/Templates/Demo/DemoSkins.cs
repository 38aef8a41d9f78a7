/*
 * Makes the demo's six skins in code, with their models and pictures. Outfit joins a body of the
 * given colour to a hat, and puts off that work until the skin is first spawned. The shop's grid
 * and the skin manager both read All, and so share the same skins.
 */
using Demos;
using Engine.Rendering;
using Engine.UI;
using Tessaloom.Templates.Core;
using static Engine.Rendering.MeshBuilder;

namespace Tessaloom.Templates.Demo;

/// <summary>The mascot in six colours, with a hat for each.</summary>
internal static class DemoSkins
{
    /// <summary>
    /// The indices must run from 0 without a gap: the cell at place i looks for identifier 100 + i,
    /// and would find no skin at a gap.
    /// </summary>
    public static IReadOnlyList<BaseSkin> All { get; } =
    [
        Outfit(0, Palette.Orange, () => Cone(0.14f, 0.4f, 6).Standing().Turned(0, 0, 15).Painted(Palette.Green)),
        Outfit(1, Palette.Teal, () => Cone(0.42f, 0.9f).Standing().Painted(Palette.Pink, Palette.Yellow)),
        Outfit(2, Palette.Pink, () => Capsule(0.15f, 0.95f).Smooth().Standing()
            .Turned(0, 0, -12).At(0.25f, -0.1f, 0).Mirrored()),
        Outfit(3, Palette.Blue, () => (Cylinder(0.65f, 0.1f, 14) + Cylinder(0.42f, 0.7f, 14).Standing())
            .Painted(Palette.Night)),
        Outfit(4, Palette.Red, () => Cone(0.17f, 0.6f).Standing().Turned(0, 0, -30).At(0.35f, -0.1f, 0).Mirrored()),
        Outfit(5, Palette.Purple, () => (Cylinder(0.45f, 0.25f).Standing() + Cone(0.15f, 0.35f, 4).At(0, 0.4f, -0.32f)
            .Around(Vector3.Up, 5)).Painted(Palette.Yellow)),
    ];

    private static Skin Outfit(int index, Color color, Func<MeshBuilder> hat)
    {
        // Built once, at the first spawn, and shared by later copies. The hat starts 0.12 below
        // the mascot's height, so that it sinks in a little.
        var mesh = new Lazy<Mesh>(() => (Mascot.Body(color) + hat().At(0, Mascot.HEIGHT - 0.12f, 0)).ToMesh());
        return new()
        {
            m_ID = index,
            m_UnlockMethod = SkinUnlockMethod.Shop,
            m_PreviewSprite = Face(color),
            m_PreviewObject = new(() => Mascot.Toy($"Outfit {index + 1}", mesh.Value)),
        };
    }

    /// <summary>
    /// Y runs downwards, so the mouth at 82 is below the eyes at 54. The pupils, at 47 and 81, sit
    /// 2 inwards from the whites, at 45 and 83.
    /// </summary>
    private static Picture Face(Color color) => new(128, 128, painter => painter
        .Sticker(Figure.Circle(64, 61, 52), color)
        .Fill(Figure.Circle(45, 54, 15) + Figure.Circle(83, 54, 15), Palette.White)
        .Fill(Figure.Circle(47, 55, 8) + Figure.Circle(81, 55, 8), Palette.Ink)
        .Stroke(Figure.Svg("M50 82 Q64 95 78 82"), Palette.Ink, 6));
}
