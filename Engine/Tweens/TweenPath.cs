namespace Engine.Tweens;

/// <summary>How the points of a <see cref="TweenPath"/> are joined.</summary>
public enum TweenPathType
{
    Linear,

    /// <summary>A smooth line through every point.</summary>
    CatmullRom,

    /// <summary>
    /// The points come in threes: two handles, then the point to reach. The last stands in for any missing.
    /// </summary>
    CubicBezier,
}

/// <summary>Whether a path uses the depth of its points.</summary>
public enum TweenPathMode
{
    Full3D,

    /// <summary>The path keeps the z at which it starts.</summary>
    Flat,
}

/// <summary>The way that a tween takes, from wherever it begins, through some points.</summary>
/// <param name="Resolution">The samples by which each curved span is measured; at least 1 is taken.</param>
public sealed record TweenPath(
    IReadOnlyList<Vector3> Points,
    TweenPathType Type = TweenPathType.Linear,
    TweenPathMode Mode = TweenPathMode.Full3D,
    int Resolution = 10);
