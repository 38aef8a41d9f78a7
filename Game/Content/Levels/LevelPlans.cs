/*
 * Holds the fixed brick sequences of the ordinary and the bonus levels. Each entry hands Plan a
 * name and its bricks in order, both found through the static imports, and gets a template back.
 * The two arrays are filled once, when the class is initialised, and each reader gets the same
 * array, so an entry replaced by one caller is replaced for all.
 */
using static brinkwell.VNT.Content.LevelFrame;
using static brinkwell.VNT.LevelBrickTypes;

namespace brinkwell.VNT.Content;

/// <summary>
/// The plans of the generated levels. Their number shares no factor with the themes' or the bonus levels' cycle.
/// </summary>
public static class LevelPlans
{
    /// <summary>
    /// Makes a gap stand out among the bricks of a plan: Pond has one between Shell_H2 and Cube_H3.
    /// </summary>
    private const LevelBrickTypes REST = LevelBrickTypes.Empty;

    /// <summary>
    /// Eleven is prime, so the count shares a factor only with cycles that are multiples of eleven.
    /// A twelfth plan would share one with a cycle of any even length or any multiple of three.
    /// Each plan here has exactly one coin brick and at least one obstacle.
    /// </summary>
    public static Template[] All { get; } =
    [
        Plan("Stairs", Cube_H1, Cube_H2, Cube_H3, Obstacle, Cube_H4, Dragon_10, Coin_H2, Cube_H5, Obstacle, Dragon_15,
            Cube_H6, Cube_H6),
        Plan("Nest", Dragon_5, Dragon_10, Cube_H3, Obstacle, Dragon, Coin_Dragon_Small, Dragon_20, Obstacle, LongDragon,
            Cube_H6, Cube_H5),
        Plan("Pond", Cube_H2, Shell_H2, REST, Cube_H3, ShellBack_H3, Dragon_10, Shell_H4, Coin_H2, Cube_H5,
            ShellBack_H5, Obstacle, Cube_H6, Shell_H6, Dragon_15),
        Plan("Sprint", Cube_H2, Speed_H1, Cube_H4, Obstacle, Speed_Double, Cube_H5, Coin_H1, Obstacle, Speed_H2,
            Cube_H6, Dragon_15),
        Plan("Needles", Slim_H1, Slim_H2, Slim_H3, Obstacle, Slim_H4, Dragon_15, Coin_H3, Slim_H5, Obstacle, Slim_H6,
            CubeHigh, Cube_H6),
        Plan("Gauntlet", Cube_H2, Dragon_10, Obstacle, Cube_H4, Obstacle, Cube_H5, Obstacle, Coin_H2, Dragon_20,
            Obstacle, Cube_H6, Cube_H6),
        Plan("Clockwork", Cube, Dragon_4, Cube_H3, CubeHigh, Dragon, Obstacle, CubeMedium, Coin_H2, CubeHigh,
            LongDragon, Cube_H6, Slim_H6),
        Plan("Orchard", Cube_H1, Shell_H1, Cube_H2, Cube, Cube_H4, Coin_H1, CubeMedium, Obstacle, Cube_H5, Dragon_15,
            ShellBack_H4, Cube_H6, Cube_H5),
        Plan("Chase", Dragon_5, Speed_H1, Dragon_15, ShellBack_H2, Obstacle, Cube_H5, Speed_Double, Coin_Dragon_Small,
            Slim_H6, Obstacle, Cube_H6),
        Plan("Ambush", Slim_H2, ShellBack_H1, Cube_H3, Obstacle, Shell_H3, Dragon_20, Shell_H5, Coin_H3, Obstacle,
            Cube_H6, ShellBack_H6, Dragon, Cube_H6),
        Plan("Marathon", Cube_H2, Dragon_10, Slim_H4, Obstacle, Speed_H2, Cube_H5, Shell_H4, Coin_H2, LongDragon,
            Obstacle, CubeHigh, Cube_H6, Dragon_20),
    ];

    /// <summary>
    /// Each of these has four coin bricks and no obstacle.
    /// </summary>
    public static Template[] Bonus { get; } =
    [
        Plan("Hoard", Cube_H2, Coin_H2, Cube_H3, Coin_Dragon_Long, Cube_H4, Coin_H3, Dragon_15, Coin_Dragon_Long,
            Cube_H5),
        Plan("Gold rush", Cube_H2, Speed_H1, Coin_H2, Cube_H4, Coin_Dragon_Long, Speed_Double, Coin_H3, Cube_H5,
            Coin_Dragon_Small),
        Plan("Mint", Dragon_10, Coin_H1, Cube_H3, Coin_H2, CubeHigh, Coin_H3, Dragon_20, Coin_Dragon_Long, Cube_H5),
    ];
}
