using Tessaloom.LevelBuilder;
using static brinkwell.VNT.Content.Formations;
using Brick = Engine.Scenes.Template<Tessaloom.LevelBuilder.LevelBrick>;
using Kind = brinkwell.VNT.LevelBrickTypes;

namespace brinkwell.VNT.Content;

/// <summary>
/// The words that levels are written in. Each makes a brick: a stretch of road with something on it. Where one takes
/// several angles, it stands a stack at each, a beat apart. In a generated level its randomizers then vary it.
/// </summary>
public static class Bricks
{
    /// <summary>The distance from one stack to the next: half a second at the usual speed.</summary>
    private const float BEAT = 2 * Course.BLOCK / 3;

    private const float LEAD_IN = 3;

    /// <summary>The run-up, with road behind it for the camera.</summary>
    public static Brick Start { get; } =
        Make(Kind.Start, 20,
            () => [Road.Piece.Build().At(0, 0, -Course.BLOCK), Road.Piece.Build().At(0, 0, -2 * Course.BLOCK)]);

    public static Brick End { get; } =
        Make(Kind.End, Course.BLOCK,
            () => [Road.Finish.Build().At(0, 0, Course.BLOCK - 2), EndCourse.Build().At(0, 0, Course.BLOCK)]);

    /// <summary>A breath.</summary>
    public static Brick Rest { get; } = Make(Kind.Empty, Course.BLOCK, () => []);

    /// <summary>Holds both VIP swords, hidden until the level says which is on offer.</summary>
    public static Brick Vip { get; } = new(() =>
    {
        var (neon, fire) = (VipPickUp.Build(Swords.Neon), VipPickUp.Build(Swords.Fire));
        return Make(Kind.None, 20, () => [neon.At(0, 0, 6).Inactive(), fire.At(0, 0, 6).Inactive()]).Build()
            .With(new VIPSkinHelper { BonusNeon = neon, BonusFire = fire });
    });

    public static Brick Cubes(int height, params int[] angles) =>
        Stacks(Kind.Cube_H1 + height - 1, Enemies.Cube, height, angles);

    public static Brick Slims(int height, params int[] angles) =>
        Stacks(Kind.Slim_H1 + height - 1, Enemies.Slim, height, angles);

    public static Brick Coins(int height, params int[] angles) =>
        Stacks(Kind.Coin_H1 + height - 1, Enemies.Coin, height, angles);

    /// <summary>
    /// Turtles that hide as the player nears and, unless they are <paramref name="sly"/>, open again in time.
    /// </summary>
    public static Brick Turtles(int height, int angle, bool sly = false) =>
        Stacks(Kind.Shell_H1 + height - 1, Enemies.Turtle(open: true, wakes: sly ? 0 : 1), height, [angle]);

    /// <summary>
    /// Turtles that show their shells and, unless they are <paramref name="sly"/>, turn round at the last moment.
    /// </summary>
    public static Brick ShyTurtles(int height, int angle, bool sly = false) =>
        Stacks(Kind.ShellBack_H1 + height - 1, Enemies.Turtle(open: false, wakes: sly ? 1 : 0), height, [angle]);

    /// <summary>A boost, and a trail of cubes at the same angle to spend it on.</summary>
    public static Brick Boost(Kind kind, int angle) => Make(kind, 40, () =>
    [
        Stack(kind == Kind.Speed_Double ? Enemies.SpeedDouble : Enemies.Speed, kind == Kind.Speed_H2 ? 2 : 1, angle)
            .At(0, 0, LEAD_IN),
        .. Enumerable.Range(0, 5).Select(i => Stack(Enemies.Cube, 1, angle).At(0, 0, 10 + i * 3)),
    ]);

    /// <summary>Stacks side by side, to be taken in one sweep or chosen between.</summary>
    public static Brick Fan(int height, params int[] angles) =>
        Make(height < 3 ? Kind.Cube : Kind.CubeMedium, Course.BLOCK, () =>
        [.. angles.Select(angle => Stack(Enemies.Cube, height, angle).At(0, 0, Course.BLOCK / 2))]);

    /// <summary>A tall stack that rocks across the track.</summary>
    public static Brick Pendulum(int height) =>
        Make(Kind.CubeHigh, 20, () => [Totem(Enemies.Cube, height, speed: 70).At(0, 0, Course.BLOCK)]);

    public static Brick Dragon(int links, int from, int to) => DragonBrick(
        links switch
        {
            <= 4 => Kind.Dragon_4,
            5 => Kind.Dragon_5,
            <= 10 => Kind.Dragon_10,
            <= 15 => Kind.Dragon_15,
            _ => Kind.Dragon_20
        },
        links, () => Snake(DragonKind.Plain, links, from, to));

    public static Brick SwayingDragon(int links) =>
        DragonBrick(Kind.Dragon, links, () => Wave(DragonKind.Plain, links));

    public static Brick RockingDragon(int links) =>
        DragonBrick(Kind.LongDragon, links, () => Rocker(DragonKind.Plain, links));

    public static Brick CoinDragon(int links, int from, int to) => DragonBrick(
        links < 10 ? Kind.Coin_Dragon_Small : Kind.Coin_Dragon_Long, links,
        () => Snake(DragonKind.Golden, links, from, to));

    /// <summary>Saw blades that stand still over some spans of angles.</summary>
    public static Brick Gate(params (int From, int To)[] spans) =>
        Make(Kind.Obstacle, 20, () => [Hazards.Arc(0, spans).At(0, 0, Course.BLOCK)]);

    /// <summary>Saw blades, evenly spread, that turn about the axis.</summary>
    public static Brick Saw(int blades, int degreesEach, float degreesPerSecond) => Make(Kind.Obstacle, 20, () =>
    {
        var saw = Hazards.Arc(degreesPerSecond,
            [.. Enumerable.Range(0, blades).Select(i => (i * 360 / blades, i * 360 / blades + degreesEach))]);
        return [saw.At(0, 0, Course.BLOCK).With(Twist(saw, 180f / blades))];
    });

    /// <summary>A stack to cut and a mine to miss, side by side. In a generated level they may trade places.</summary>
    public static Brick Choice(int height, int cubesAt, int mineAt) => Make(Kind.Obstacle, 20, () =>
    {
        var pair = new SceneObject("Choice", Stack(Enemies.Cube, height, cubesAt), Stack(Hazards.Block, 1, mineAt));
        return [pair.At(0, 0, Course.BLOCK).With(new LevelBrickRandomizer
        {
            m_Randomization = LevelBrickRandomizer.Randomization.Inverse,
            m_ObjectsToRandomize = [.. pair.Transform.Children.ToArray().Select(stack => stack.SceneObject)],
        })];
    });

    /// <summary>Road of a length, rounded up to whole blocks, with things on it.</summary>
    internal static Brick Make(Kind kind, float length, Func<SceneObject[]> contents) => new(() =>
    {
        int blocks = (int)MathF.Ceiling(length / Course.BLOCK - 0.01f);
        var end = new SceneObject("End").At(0, 0, blocks * Course.BLOCK);
        var brick = new LevelBrick { m_LevelBrickTypeIndex = (int)kind, m_EndBrickTransform = end.Transform };
        var root = new SceneObject($"{kind}",
            [brick, end, .. Enumerable.Range(0, blocks)
                .Select(block => Road.Piece.Build().At(0, 0, block * Course.BLOCK)), .. contents()]);
        brick.FindLevelBrickRandomizers();
        return root;
    });

    private static Brick Stacks(Kind kind, Template enemy, int height, int[] angles) =>
        Make(kind, angles.Length * BEAT, () =>
    {
        var row = new SceneObject(
            "Row", [.. angles.Select((angle, beat) => Stack(enemy, height, angle).At(0, 0, LEAD_IN + beat * BEAT))]);
        return [row.With(Twist(row, angles.Average() < 90 ? -12 : 12))];
    });

    private static Brick DragonBrick(Kind kind, int links, Func<SceneObject> dragon) =>
        Make(kind, links * LINK + LEAD_IN, () => [dragon().At(0, 0, LEAD_IN)]);

    private static LevelBrickRandomizer Twist(SceneObject subject, float degrees) => new()
    {
        m_Randomization = LevelBrickRandomizer.Randomization.Rotate,
        m_ObjectsToRandomize = [subject],
        m_Rotation = new(0, 0, degrees),
    };
}
