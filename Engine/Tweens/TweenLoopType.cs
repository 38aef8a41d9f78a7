namespace Engine.Tweens;

/// <summary>How a repeated tween goes from one lap to the next.</summary>
public enum TweenLoopType
{
    /// <summary>It jumps back to its start.</summary>
    Restart,

    /// <summary>Every other lap runs backwards.</summary>
    Yoyo,

    /// <summary>Each lap makes the same change again, from where the last one ended.</summary>
    Incremental,
}
