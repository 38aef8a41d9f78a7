/*
 * Lists the bricks by theme and loads them into a BricksData. Groups calls the private lists, once
 * per height for the stacks and once for the other themes, and ends with the character's
 * collectibles; Build imports the groups in that order. Many layouts come in mirrored pairs, where
 * an angle a becomes 180 - a: 30, 40, 55 on the left answers 150, 140, 125 on the right.
 */
using Tessaloom.LevelBuilder;
using static brinkwell.VNT.Content.Bricks;
using Brick = Engine.Scenes.Template<Tessaloom.LevelBuilder.LevelBrick>;
using Kind = brinkwell.VNT.LevelBrickTypes;

namespace brinkwell.VNT.Content;

/// <summary>
/// Every brick that a generated level may be given. To change or reorder them changes every such level.
/// </summary>
public static class Catalogue
{
    public static BricksData Build()
    {
        var catalogue = new BricksData();
        foreach (var group in Groups())
            catalogue.ImportLevelBricks(group);
        return catalogue;
    }

    /// <summary>
    /// The bricks in their order, in groups small enough that importing one, which builds its bricks' prototypes,
    /// takes a small share of a frame.
    /// </summary>
    public static IEnumerable<IEnumerable<Brick>> Groups() =>
    [
        [Start, End, Rest], .. Enumerable.Range(1, 6).Select(Stacks), Dragons(), Specials(), Obstacles(),
        CharacterKit.Bricks,
    ];

    /// <summary>
    /// The height also picks the kind, counted up from its _H1 member, so the range in Groups
    /// relies on those enum members being consecutive: Cubes at height 3 is Cube_H1 + 2.
    /// </summary>
    private static IEnumerable<Brick> Stacks(int height) =>
    [
        Cubes(height, 30, 40, 55), Cubes(height, 150, 140, 125), Cubes(height, 40, 90, 140),
        Cubes(height, 135, 45, 135),
        Slims(height, 55, 40, 25), Slims(height, 125, 140, 155), Slims(height, 130, 90, 50),
        Turtles(height, 45), Turtles(height, 135), Turtles(height, 90, sly: true),
        ShyTurtles(height, 50), ShyTurtles(height, 130), ShyTurtles(height, 90, sly: true),
    ];

    private static IEnumerable<Brick> Dragons() =>
    [
        Dragon(4, 50, 25), Dragon(4, 130, 155), Dragon(5, 20, 55), Dragon(5, 160, 125), Dragon(10, 20, 70),
        Dragon(10, 160, 110),
        Dragon(15, 25, 155), Dragon(15, 155, 25), Dragon(20, 10, 170), Dragon(20, 170, 10),
        SwayingDragon(8), SwayingDragon(12), RockingDragon(16),
        CoinDragon(5, 30, 70), CoinDragon(5, 150, 110), CoinDragon(13, 20, 160), CoinDragon(13, 160, 20),
    ];

    /// <summary>
    /// The type arguments of SelectMany are spelled out because a collection expression gives the
    /// compiler no type to infer.
    /// </summary>
    private static IEnumerable<Brick> Specials() =>
    [
        Fan(2, 25, 60), Fan(2, 120, 155), Fan(3, 40, 140), Fan(4, 55, 125), Pendulum(5), Pendulum(6),
        .. new[] { Kind.Speed_H1, Kind.Speed_H2, Kind.Speed_Double }.SelectMany<Kind, Brick>(
            kind => [Boost(kind, 40), Boost(kind, 140)]),
        .. Enumerable.Range(1, 3)
            .SelectMany<int, Brick>(height => [Coins(height, 25, 45, 65), Coins(height, 155, 135, 115)]),
    ];

    /// <summary>
    /// Saw(3, 45, -55) covers 0-45, 120-165 and 240-285, which leaves gaps of 75 degrees; the minus
    /// sign reverses its turn.
    /// </summary>
    private static IEnumerable<Brick> Obstacles() =>
    [
        Gate((60, 120)), Gate((0, 105)), Gate((75, 180)), Gate((0, 45), (135, 180)),
        Saw(2, 60, 70), Saw(3, 45, -55), Choice(3, 45, 105), Choice(3, 135, 75),
    ];
}
