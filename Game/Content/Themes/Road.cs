using Tessaloom.SerializableDictionaries.V2;
using static Engine.Rendering.MeshBuilder;

namespace brinkwell.VNT.Content;

/// <summary>The road and what stands along it. A piece runs forwards from z = 0.</summary>
public static class Road
{
    private const int BOSSES = 12;
    private const float FIRST_BOSS = 25;
    private const int ARENA_BLOCKS = 31;

    private static readonly Material Painted = Material.Lit(Color.White);

    internal static readonly Material Distant = Unmoved(Material.Unlit(Color.White));

    private static readonly SerializableDictionary<int, List<Material>> Grounds = ByTheme(theme => theme.Ground);

    private static readonly SerializableDictionary<int, List<Material>> Borders = ByTheme(theme => theme.Border);

    /// <summary>One block, with scenery on both sides.</summary>
    public static Template Piece { get; } = new(() => Block(open: false));

    /// <summary>One block with a bare field on the right, where the camera goes to watch the bosses.</summary>
    public static Template OpenPiece { get; } = new(() => Block(open: true));

    /// <summary>The finish line and its arch, at z = 0, to stand on a piece of road.</summary>
    public static Template Finish { get; } = new(() => new SceneObject("Finish",
        new SceneObject(
            "Confetti", Effects.Confetti(120, Emitters.Cone(32, radius: 5), speed: (9, 19)).As(out var confetti))
            .At(0, Course.GROUND, 7).Turned(-90, 0, 0),
        new MeshRenderer(FinishArch, Painted),
        new BoxCollider { IsTrigger = true, Size = new(40, 40, 0.5f) },
        new FinishLine { m_Particle = confetti }).Tagged(Tags.FINISH_LINE));

    /// <summary>The row of podiums that the bosses stand on, with its road and a fence of flags behind.</summary>
    public static Template BossArena { get; } = new(() => new SceneObject("Arena",
    [
        // The end course lays the first block itself.
        .. Enumerable.Range(1, ARENA_BLOCKS).Select(block => Block(open: true).At(0, 0, block * Course.BLOCK)),
        .. Enumerable.Range(0, BOSSES)
            .Select(place => BossPlace(place).At(0, Course.GROUND, FIRST_BOSS + place * Course.BOSS_SPACING)),
    ]));

    /// <summary>The hills and the sky's furniture. Put it under whatever travels with the camera.</summary>
    public static Template Horizon { get; } = new(() => Themes
        .Dressed("Horizon", theme => new SceneObject("Skyline", new Skyline(theme)))
        .With(new Gimbal()));

    private static Mesh Surface => field ??=
        Grid(Course.HALF_WIDTH * 2, Course.BLOCK, 2, 4).At(0, Course.GROUND, Course.BLOCK / 2).ToMesh();

    // Both kerbs, in stones of two shades.
    private static Mesh Kerbs => field ??= Group(4, stone => Box(0.6f, 0.85f, Course.BLOCK / 4)
        .Painted(Color.White.Darker(stone % 2 * 0.16f))
        .At(Course.HALF_WIDTH + 0.3f, Course.GROUND - 0.15f, (stone + 0.5f) * Course.BLOCK / 4)).Mirrored().ToMesh();

    // Tall enough for the camera to pass under it, however far a long sword has pulled it back.
    private static Mesh FinishArch => field ??= Group(
        Group(36, i => Arc(8.2f + i / 18 * 0.9f, 9.1f + i / 18 * 0.9f, 0.8f, i % 18 * 10, i % 18 * 10 + 10, 1)
            .Painted(Chequer(i + i / 18))).Scaled(1, 1.7f, 1).At(0, Course.GROUND, 0),
        Box(2.6f, 1.6f, 1.6f, bevel: 0.2f).At(9.1f, Course.GROUND, 0).Mirrored().Painted(Palette.Yellow),
        Group(30, i => Grid(1.1f, 1.1f).Painted(Chequer(i + i / 10))
            .At((i % 10 - 4.5f) * 1.1f, Course.GROUND + 0.05f, (i / 10 - 1) * 1.1f)))
        .ToMesh();

    private static Mesh Podium => field ??= Group(
        Lathe(16, (5.2f, 0), (5, 0.12f)).Painted(Palette.Yellow),
        Lathe(16, (4.5f, 0), (4.4f, 0.16f)).Painted(Palette.Night),
        Lathe(6, (0.16f, -0.5f), (0.12f, 6.2f), (0.3f, 6.4f), (0, 6.8f)).Painted(Palette.Paper)
            .At(-8, 0, Course.BOSS_SPACING / 2),
        Group(12, Pennant)).ToMesh();

    private static SceneObject Block(bool open)
    {
        var (ground, kerbs) = (new MeshRenderer(Surface), new MeshRenderer(Kerbs));
        var dresser = new DAChanger_Ground
        {
            m_Ground = ground,
            m_Border_L = kerbs,
            m_GroundMaterial = Grounds,
            m_BorderMaterial = Borders,
            m_GroundMaterialBonus = [Themes.Bonus.Ground],
            m_BorderMaterialBonus = [Themes.Bonus.Border],
        };
        return Themes.Dressed("Road", theme => new SceneObject("Scenery", new Roadsides(theme, open)))
            .With(ground, kerbs, dresser);
    }

    private static SceneObject BossPlace(int index) => new($"Place {index + 1}",
        new MeshRenderer(Podium, Painted),
        new SceneObject("Boss").At(0, 0.16f, 0).As(out var place),
        new BossGroundInfo { m_BossPlace = place.Transform });

    // One flag of the string that sags from a podium's pole to the one before.
    private static MeshBuilder Pennant(int index)
    {
        Color[] colors = [Palette.Red, Palette.Yellow, Palette.Blue, Palette.Green];
        float along = (index + 0.5f) / 6 - 1;
        return Cutout((-0.8f, 0), (0.8f, 0), (0, -1.2f)).TwoSided().Painted(colors[index % colors.Length])
            .Turned(0, -90, along * 16).At(-8, 4.7f + along * along * 1.45f, along * Course.BOSS_SPACING / 2);
    }

    private static Color Chequer(int square) => square % 2 == 0 ? Palette.Paper : Palette.Ink;

    private static Material Unmoved(Material material)
    {
        material.Bends = material.Fogged = false;
        return material;
    }

    private static SerializableDictionary<int, List<Material>> ByTheme(Func<Landscape, Material> pick)
    {
        var table = new SerializableDictionary<int, List<Material>>();
        foreach (var (index, theme) in Themes.All.Index())
            table.Add(index, [pick(theme)]);
        return table;
    }

    /// <summary>Adds its mesh when it is first shown, so that hidden themes are never modelled.</summary>
    private sealed class Skyline(Landscape theme) : Component
    {
        protected override void OnCreate() => SceneObject.Add(new MeshRenderer(theme.Skyline, Distant));
    }

    /// <summary>Plants a block when it is first shown, by which time it has its place along the track.</summary>
    private sealed class Roadsides(Landscape theme, bool open) : Component
    {
        protected override void OnCreate()
        {
            int block = (int)MathF.Round(Transform.Position.Z / Course.BLOCK);
            var right = new MeshRenderer(open ? theme.Field : theme.Roadside(block * 2 + 3), theme.Scenery);
            SceneObject.With(
                new MeshRenderer(theme.RoadPattern, theme.Scenery),
                new MeshRenderer(theme.Roadside(block), theme.Scenery),
                new SceneObject("Right", right).Scaled(-1, 1, 1));
        }
    }

    /// <summary>Keeps the horizon level and at the height of the track, however its carrier tilts or rises.</summary>
    private sealed class Gimbal : Component
    {
        protected override void OnLateFrame() =>
            (Transform.Position, Transform.Rotation) = (Transform.Position with { Y = 0 }, Quaternion.Identity);
    }
}
