namespace brinkwell.VNT;

/// <summary>A level's vital statistics, for its author. Nothing in play reads them.</summary>
public sealed class LevelInfo : Component
{
    public int EnemyCount { get; set; }

    public int CurrencyCount { get; set; }

    public float LevelLength { get; set; }
}
