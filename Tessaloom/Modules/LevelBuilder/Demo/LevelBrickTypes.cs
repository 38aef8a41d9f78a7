namespace Tessaloom.LevelBuilder.Demo;

/// <summary>The kinds of brick that the demo's levels are made of.</summary>
[BricksData.LevelBrickEnum]
public enum LevelBrickTypes
{
    None = 0,
    Start = 1,
    End = 2,
    Straight = 3,
    Step = 4,
    Turn = 5,
}
