namespace brinkwell.VNT.Content;

/// <summary>
/// The measures that all the pieces of a level agree on. The track's axis is the z axis: the sword swings about it, and
/// everything that it can touch stands at an angle around it (0 left, 90 up, 180 right) and a distance from it.
/// </summary>
public static class Course
{
    /// <summary>The height of the road's surface.</summary>
    public const float GROUND = -1.4f;

    /// <summary>From the middle of the road to a border.</summary>
    public const float HALF_WIDTH = 5.5f;

    /// <summary>The length of a piece of road. Bricks are a whole number of them long.</summary>
    public const float BLOCK = EndLevelCreator.BLOCK_LENGTH;

    /// <summary>The side of the cube that an enemy fits in.</summary>
    public const float ENEMY = 1.2f;

    /// <summary>From one boss to the next.</summary>
    public const float BOSS_SPACING = 20;
}
