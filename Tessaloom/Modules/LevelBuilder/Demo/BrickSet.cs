/*
 * Builds the demo's bricks and levels in code, in two styles that differ in colours and props. The
 * constructor makes the meshes, wraps each brick in a template, and then composes the hand-made
 * level from those templates. Every brick begins at its own origin, runs along z and ends in an
 * exit that holds the position and heading for what follows. Builder lists the bricks in a new
 * catalogue and hands it over with the fixed plans.
 */
using Demos;
using Engine.Rendering;
using Engine.UI;
using static Engine.Rendering.MeshBuilder;
using Brick = Engine.Scenes.Template<Tessaloom.LevelBuilder.LevelBrick>;

namespace Tessaloom.LevelBuilder.Demo;

/// <summary>The demo's bricks in one style, and the levels that are made of them.</summary>
internal sealed class BrickSet
{
    private const float TILE = 2;
    private const float RISE = 0.6f;

    // Tiles stand apart by the width of two outlines, which fill the join with one clean line. Flush, each tile's
    // outline would lie along its neighbour's face and show through it in specks.
    private const float JOIN = 0.08f;

    private static readonly Template EmptyLevel = new(() => new SceneObject("Level", new LevelBrickPlacer()));

    private readonly Mesh m_Tile;
    private readonly Mesh[] m_Props;
    private readonly Brick m_Start, m_End, m_Short, m_Long, m_Up, m_Down, m_Left, m_Right;

    private BrickSet(Color top, Color rock, params MeshBuilder[] props)
    {
        // The slab is 2 - 0.08 = 1.92 wide on a grid of 2, which leaves the join; the rock below
        // is 1.8 wide, so it stays 0.06 inside the slab's edge on each side.
        m_Tile = (Box(TILE - JOIN, 0.4f, TILE - JOIN, bevel: 0.08f).At(0, -0.2f, 0).Painted(top)
            + Box(TILE - 0.2f, 1, TILE - 0.2f, bevel: 0.08f).At(0, -0.85f, 0)
                .Painted(Palette.Shade(rock), rock)).ToMesh();
        m_Props = Array.ConvertAll(props, prop => prop.ToMesh());

        // Made here and not inside the lambdas, so that repeated builds of a piece share one mesh.
        var (runner, flag) = (Mascot.Shape(Palette.Orange).Scaled(0.8f).ToMesh(), Flag().ToMesh());
        m_Start = Piece(LevelBrickTypes.Start, new(0, 0, TILE), () => [Tile(0).With(Studio.Toy("Runner", runner))]);
        m_End = Piece(LevelBrickTypes.End, new(0, 0, TILE), () => [Tile(0).With(Studio.Toy("Flag", flag))]);
        m_Short = Piece(LevelBrickTypes.Straight, new(0, 0, TILE), () => [Tile(0).With(Ornament())]);
        // Two tiles, centred at z = 1 and z = 3, so the exit lies at z = 4.
        m_Long = Piece(LevelBrickTypes.Straight, new(0, 0, 2 * TILE),
            () => [Tile(0).With(Ornament()), Tile(1).With(Ornament())]);
        // The tile already lies at the new height, as does the exit, so the rise happens at the
        // brick's near edge and two such bricks in a row climb 1.2.
        m_Up = Piece(LevelBrickTypes.Step, new(0, RISE, TILE), () => [Tile(0, RISE)]);
        m_Down = Piece(LevelBrickTypes.Step, new(0, -RISE, TILE), () => [Tile(0, -RISE)]);
        // The exit is in the middle of the tile's left side, at x = -1 and z = 1, and turned by
        // -90 degrees, so the path leaves sideways and not at the far edge.
        m_Left = Piece(LevelBrickTypes.Turn, new(-TILE / 2, 0, TILE / 2), () => [Tile(0).With(Ornament())], turn: -90);
        m_Right = Piece(LevelBrickTypes.Turn, new(TILE / 2, 0, TILE / 2), () => [Tile(0).With(Ornament())], turn: 90);

        // Has to come after the pieces: the call copies the fields' present values into its array,
        // and any not yet assigned would be null.
        HandMade = Level("Hand-made", m_Start, m_Short, m_Up, m_Right, m_Long, m_Up, m_Left, m_Short, m_End);
    }

    /// <summary>
    /// Built on first use and then kept, so every caller gets the same meshes and brick templates.
    /// </summary>
    public static BrickSet Ordinary => field ??= new(Color.Hex(0x7FDB4F), Color.Hex(0xC98B58),
        Studio.Tree(Palette.Green), Studio.Tree(Palette.Pink), Dome(0.5f, 6).Roughened(0.07f).Painted(Palette.Grey));

    public static BrickSet Bonus => field ??= new(Palette.Yellow, Palette.Purple,
        Gem(Palette.Red), Gem(Palette.Teal),
        Cylinder(0.45f, 0.16f, 12).Turned(90, 0, 0).At(0, 0.7f, 0).Painted(Palette.Orange));

    public Template HandMade { get; }

    /// <summary>No plan has more than two turns, so no level can run into itself.</summary>
    public SubstitutionLevelBuilder Builder()
    {
        var catalogue = new BricksData();
        // The order here sets the order within each type: Straight gets short then long, Step up
        // then down, Turn left then right. Changing it changes which brick a given draw yields.
        catalogue.ImportLevelBricks([m_Start, m_End, m_Short, m_Long, m_Up, m_Down, m_Left, m_Right]);
        return new()
        {
            m_BricksData = catalogue,
            m_LevelTemplate = EmptyLevel,
            m_HandmadeLevelCount = 0,
            m_SubstitutionLevels =
            [
                Level("Stairs", m_Start, m_Up, m_Up, m_Left, m_Short, m_Up, m_Short, m_Left, m_Up, m_End),
                Level("Bend", m_Start, m_Short, m_Up, m_Short, m_Left, m_Short, m_Up, m_End),
                HandMade,
            ],
        };
    }

    /// <summary>
    /// The bricks are given in the order of the path. They are built inside the lambda, so each
    /// level gets its own objects.
    /// </summary>
    private static Template Level(string name, params Brick[] bricks) => new(() =>
    {
        var level = new SceneObject(name, new LevelBrickPlacer().As(out var placer))
            .With([.. bricks.Select(brick => brick.Build())]);
        // The bricks must already be children of the level when the placer collects them, and must
        // be collected before it places them.
        placer.GetLevelBricksInChildren();
        placer.PlaceBricks();
        return level;
    });

    /// <summary>
    /// The end is measured from the brick's origin, and the turn is in degrees about the vertical
    /// axis. The parts come as a function so that each build makes new ones.
    /// </summary>
    private static Brick Piece(LevelBrickTypes type, Vector3 end, Func<SceneObject[]> parts, int turn = 0) => new(() =>
    {
        var exit = new SceneObject("Exit").At(end.X, end.Y, end.Z).Turned(0, turn, 0);
        var brick = new LevelBrick { m_LevelBrickTypeIndex = (int)type, m_EndBrickTransform = exit.Transform };
        var root = new SceneObject($"{type}", brick, exit).With([.. parts()]);
        // Only after the parts are attached, since the ornaments among them carry the randomizers
        // to be found.
        brick.FindLevelBrickRandomizers();
        return root;
    });

    private static MeshBuilder Gem(Color color) =>
        Lathe(6, (0, 0.15f), (0.45f, 0.8f), (0.28f, 1.05f), (0, 1.05f)).Painted(color);

    private static MeshBuilder Flag() => Group(
        Cylinder(0.07f, 2.2f, 6).Standing(),
        Extrude(0.3f, (0, 2.1f), (1.1f, 1.7f), (0, 1.3f)).Painted(Palette.Red),
        Sphere(0.15f, 6).At(0, 2.25f, 0).Painted(Palette.Yellow));

    /// <summary>
    /// Centres the tile half a step past its near edge: index 0 gives z = 1 and index 1 gives z =
    /// 3.
    /// </summary>
    private SceneObject Tile(int index, float height = 0) =>
        Studio.Toy("Tile", m_Tile).At(0, height, (index + 0.5f) * TILE);

    /// <summary>One of the props, on one side of the path; a build draws which, and on which side.</summary>
    private SceneObject Ornament()
    {
        // The props all stand at the same spot, x = 0.45, so just one is active at a time. A half
        // turn of the parent takes that spot to x = -0.45, across the path.
        List<SceneObject> props = [.. m_Props.Select(mesh => Studio.Toy("Prop", mesh).At(0.45f, 0, 0).Inactive())];
        props[0].Active = true;
        var ornament = new SceneObject("Ornament").With([.. props]);
        return ornament.With(
            new LevelBrickRandomizer
            {
                m_Randomization = LevelBrickRandomizer.Randomization.SetActive,
                m_RandomizationPercentage = 100,
                m_ObjectsToRandomize = props,
            },
            new LevelBrickRandomizer
            {
                m_Randomization = LevelBrickRandomizer.Randomization.Rotate,
                m_Rotation = new(0, 180, 0),
                m_ObjectsToRandomize = [ornament],
            });
    }
}
