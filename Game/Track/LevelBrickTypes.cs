using Tessaloom.LevelBuilder;

namespace brinkwell.VNT;

/// <summary>The kinds of track piece. H1 to H6 are stacks of that height; a dragon's number is its length.</summary>
[BricksData.LevelBrickEnum]
public enum LevelBrickTypes
{
    None, Start, End, Obstacle, Currency, Stacking, Cube, CubeMedium, CubeHigh, Empty, Dragon, LongDragon,
    Cube_H1, Cube_H2, Cube_H3, Cube_H4, Cube_H5, Cube_H6,
    Dragon_4, Dragon_5, Dragon_10, Dragon_15, Dragon_20,
    Shell_H1, Shell_H2, Shell_H3, Shell_H4, Shell_H5, Shell_H6,
    ShellBack_H1, ShellBack_H2, ShellBack_H3, ShellBack_H4, ShellBack_H5, ShellBack_H6,
    Slim_H1, Slim_H2, Slim_H3, Slim_H4, Slim_H5, Slim_H6,
    Speed_H1, Speed_H2, Speed_Double,
    Coin_H1, Coin_H2, Coin_H3, Coin_Dragon_Small, Coin_Dragon_Long,
}
