namespace brinkwell.VNT;

/// <summary>The tags by which colliders know each other.</summary>
public static class Tags
{
    /// <summary>The sword's trigger.</summary>
    public const string PLAYER = "Player";

    /// <summary>What shrinks the sword.</summary>
    public const string OBSTACLE = "Obstacle";

    public const string FINISH_LINE = "FinishLine";
}
