namespace Engine.Tweens;

public abstract partial class Tween
{
    /// <summary>Takes any value, from what it is when the tween begins, to an end.</summary>
    public static ValueTween<float> Value(
        Entity target, Func<float> read, Action<float> write, float to, float seconds) =>
        new(target, read, write, to, seconds, float.Lerp);

    /// <inheritdoc cref="Value(Entity, Func{float}, Action{float}, float, float)"/>
    public static ValueTween<Vector2> Value(
        Entity target, Func<Vector2> read, Action<Vector2> write, Vector2 to, float seconds) =>
        new(target, read, write, to, seconds, Vector2.Lerp);

    /// <inheritdoc cref="Value(Entity, Func{float}, Action{float}, float, float)"/>
    public static ValueTween<Vector3> Value(
        Entity target, Func<Vector3> read, Action<Vector3> write, Vector3 to, float seconds) =>
        new(target, read, write, to, seconds, Vector3.Lerp);

    /// <inheritdoc cref="Value(Entity, Func{float}, Action{float}, float, float)"/>
    public static ValueTween<Color> Value(
        Entity target, Func<Color> read, Action<Color> write, Color to, float seconds) =>
        new(target, read, write, to, seconds, static (from, to, t) => from * (1 - t) + to * t);

    /// <summary>Takes a rotation to an end by the shortest way.</summary>
    public static ValueTween<Quaternion> Value(
        Entity target, Func<Quaternion> read, Action<Quaternion> write, Quaternion to, float seconds) =>
        new(target, read, write, to, seconds, static (from, to, t) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, t)));

    /// <summary>Hands the eased progress, from 0 to 1, to a function that shows it.</summary>
    public static Tween Progress(Entity target, Action<float> show, float seconds) =>
        Value(target, static () => 0, show, 1, seconds);

    /// <summary>
    /// A tween that adds to a value and so combines with whatever else changes it: each step is handed the progress
    /// before and after, and applies the difference.
    /// </summary>
    public static Tween Additive(Entity target, Action<float, float> step, float seconds) =>
        new AdditiveTween(target, step, seconds);

    /// <summary>Takes a point, from where it is when the tween begins, along a path at an even speed.</summary>
    public static Tween Along(
        Entity target, Func<Vector3> read, Action<Vector3> write, TweenPath path, float seconds) =>
        new PathTween(target, read, write, path, seconds);
}
