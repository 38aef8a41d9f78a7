/*
 * Build makes a manager, registers one palette for each season and returns the objects of the
 * scene. A season's button loads the palette at its position, and the manager's event then has the
 * linkers recolour the lawn, leaves, mascot, balls and swatches. The meshes are linked through a
 * material, the swatches through the image's own colour. Identifiers join the tables to the
 * linkers, so both sides must use the same constants.
 */
using Demos;
using Engine.Physics;
using Engine.Rendering;
using Engine.Storage;
using Engine.UI;
using Tessaloom.Cheats;
using static Engine.Rendering.MeshBuilder;

namespace Tessaloom.ColorPalette.Demo;

/// <summary>A small garden whose materials and interface all take their colours from the palette.</summary>
public static class PaletteScene
{
    private const string LAWN = "5d0c1f52-7a3e-4b19-9c44-0e6b8a21d7f3";
    private const string LEAVES = "a81e6b07-32cd-4f85-b6a0-94d3c57e1f28";
    private const string MASCOT = "c4f9273a-e05b-41d6-8b7c-2a68f0d91e45";
    private const string BALLS = "1b72d8e9-6c40-4a3f-a519-7fe30b84c6d2";

    private static readonly (string Id, string Name)[] Colors =
        [(LAWN, "Lawn"), (LEAVES, "Leaves"), (MASCOT, "Mascot"), (BALLS, "Balls")];

    /// <summary>
    /// The colours stand in the order of Colors: Spring's second, 0xFF9AD0, goes to the leaves.
    /// </summary>
    private static readonly (string Name, int[] Colors)[] Seasons =
    [
        ("Spring", [0x7FDB4F, 0xFF9AD0, 0xFFCE2B, 0xFF5062]),
        ("Autumn", [0xE0A548, 0xE8542F, 0x9D62FF, 0x1FD1C1]),
        ("Winter", [0xEEF6FF, 0x2FA89A, 0xFF5062, 0x31A8FF]),
    ];

    /// <summary>
    /// Tossed sets the velocity of the RigidBody beside it, so the two belong on the same object.
    /// </summary>
    private static readonly Template Ball = new(() =>
        Linked("Ball", Flatland.Ball, BALLS)
            .With(new SphereCollider(), new RigidBody { Bounciness = 0.6f }, new Tossed())
            .Scaled(0.6f));

    public static SceneObject[] Build()
    {
        // The table starts with Spring's colours, which agrees with the manager's current palette
        // index, 0 until something is loaded.
        var manager = new ColorPaletteManager { m_ColorsDictionary = Table(Seasons[0].Colors) };
        foreach (var (name, colors) in Seasons)
        {
            var palette = new ColorPaletteData { m_SavedColors = Table(colors) };
            // Registered under the folder that the palette cheat names, which is how the cheat
            // menu comes to offer it.
            Assets.Register($"{ColorPaletteCheats.FOLDER}/{name}", palette);
            // Appends to the manager's list, so a palette's index there equals its season's index
            // in Seasons. The season buttons below rely on that.
            manager.InitializeNewData(palette);
        }

        return
        [
            new("Palettes", manager),
            Studio.Camera(new(0, 0.2f, 0), distance: 19, pitch: 18),
            Linked("Lawn", Cylinder(3, 0.5f, 24).At(0, -0.25f, 0).ToMesh(), LAWN)
                .With(new BoxCollider { Center = new(0, -0.25f, 0), Size = new(5, 0.5f, 5) }),
            Tree().At(-1.8f, 0, 1.2f).Scaled(1.3f),
            Tree().At(1.9f, 0, 1),
            LinkedMascot().With(new SphereCollider { Center = Vector3.Up, Radius = 0.8f }),
            new SceneObject("Spawner", new DEMO_ColoredComponentSpawner { m_ObjectToSpawn = Ball }).At(0, 4, 0),
            Ui.Screen("Palette", DemoParts.Tray(
                Ui.Row(16, [.. Colors.Select(Swatch)]).Sized(0, 130),
                Ui.Row(20, [.. Seasons.Select((season, index) =>
                    DemoParts.RowButton(season.Name, Palette.Blue, () => manager.LoadColorPalette(index)))]))),
            DemoFrame.Hints("Space: drop a ball"),
            .. Debug.isDebugBuild ? [CheatMenu.Build()] : (SceneObject[])[],
        ];
    }

    private static StringColorDataDictionary Table(int[] colors)
    {
        // A new dictionary on every call. If the manager and Spring's palette shared one, loading
        // Autumn would overwrite Spring's colours.
        var table = StringColorDataDictionary.New<StringColorDataDictionary>();
        // Zip stops at the shorter side, so a season with too few colours would leave the last
        // identifiers out of its table.
        foreach (var ((id, name), color) in Colors.Zip(colors))
            table[id] = new(name, Color.Hex(color));

        return table;
    }

    private static SceneObject Linked(string name, Mesh mesh, string colorId)
    {
        var material = Material.Lit(Color.White);
        var linker = new ColorPaletteLinker();
        // Puts the material in the linker's own list, which then has one entry. The outline is not
        // in it and so keeps its colour.
        linker.m_ColorPaletteBaseVariables.Link(material, colorId);
        return new(name, new MeshRenderer(mesh, material, Studio.Outline), linker);
    }

    /// <summary>
    /// The palette colours the body alone: the face has a slot of its own, or the colour would tint the eye whites.
    /// </summary>
    private static SceneObject LinkedMascot()
    {
        var mascot = Linked("Mascot", (Mascot.Body(Color.White) + Mascot.Face().InSlot(1)).ToMesh(), MASCOT);
        var renderer = mascot.Get<MeshRenderer>();
        // The body stays in slot 0 with the linked material, the face's white one goes in slot 1
        // to match InSlot(1), and the outline moves to slot 2.
        renderer.Materials = [renderer.Material, Material.Lit(Color.White), Studio.Outline];
        return mascot;
    }

    /// <summary>
    /// The trunk has no linker, so its brown stays the same in every season.
    /// </summary>
    private static SceneObject Tree() => new("Tree",
        Studio.Toy("Trunk", Cone(0.18f, 1.2f, 6, topRadius: 0.1f).Standing().Painted(Color.Hex(0x9A6240)).ToMesh()),
        Linked("Leaves", Sphere(0.75f, 8).Roughened(0.05f).At(0, 1.7f, 0).ToMesh(), LEAVES));

    /// <summary>
    /// Setting m_ColorID alone is enough here: the linker colours the image directly, and leaves
    /// its material alone while m_UseMaterial is off.
    /// </summary>
    private static SceneObject Swatch((string Id, string Name) color) =>
        Ui.Image(Skins.Rounded).Named($"{color.Name} swatch").Sized(0, 130).Flexible()
            .With(new ColorPaletteLinker { m_ColorID = color.Id }, Ui.Label(color.Name, 42).Stretched());

    private sealed class Tossed : Component
    {
        private const float LIFETIME = 8;

        protected override void OnCreate()
        {
            // A sideways push only, different for each ball. It leans towards negative z, where
            // the range reaches 0.8 against 0.2 the other way.
            Get<RigidBody>().Velocity = new(Chance.Between(-0.8f, 0.8f), 0, Chance.Between(-0.8f, 0.2f));
            // Each ball removes itself, so repeated spawning does not fill the scene.
            SceneObject.Destroy(LIFETIME);
        }
    }
}
