/*
 * Turns a list of offsets into absolute points around the object's position at Build, and moves
 * the object along them. The same position closes the path and is what Reset writes back, so Build
 * has to come before Reset.
 */
using Engine.Tweens;
using Engine.UI;
using Tessaloom.TweenHelpers;

namespace Tessaloom.TweenPlayers;

/// <summary>Takes an object through points that are given as offsets from where it stands, and back there.</summary>
public sealed class PathTweenBuilder(
    TweenPlayer.Space space, Vector3[] points, TweenPathType pathType, bool reverse, float amplitude, float duration)
    : ITweenBuilder
{
    private const int RESOLUTION = 10;

    private Vector3 m_InitialPosition;

    public PathTweenBuilder(
        TweenPlayer.Space space, Path path, TweenPathType pathType, bool reverse, float amplitude, float duration)
        : this(space, PREFINED_PATHS[path], pathType, reverse, amplitude, duration)
    {
    }

    public enum Path
    {
        /// <summary>
        /// Has no entry in the table, so the constructor that takes a Path throws
        /// KeyNotFoundException for it; custom points go to the other constructor.
        /// </summary>
        Custom,
        Infinite8Loop,
    }

    /// <summary>
    /// The offsets leave out the final return to the start, which Build appends.
    /// </summary>
    private static Dictionary<Path, Vector3[]> PREFINED_PATHS { get; } = new()
    {
        [Path.Infinite8Loop] =
        [
            new(-0.5f, -0.6f, 0), new(-1, -1, 0), new(-1.75f, -0.75f, 0), new(-2, 0, 0),
            new(-1.75f, 0.75f, 0), new(-1, 1, 0), new(-0.5f, 0.6f, 0), new(0, 0, 0),
            new(0.5f, -0.6f, 0), new(1, -1, 0), new(1.75f, -0.75f, 0), new(2, 0, 0),
            new(1.75f, 0.75f, 0), new(1, 1, 0), new(0.5f, 0.6f, 0),
        ],
    };

    public Tween Build(Transform transform)
    {
        m_InitialPosition = MovedPosition.Read(transform, space);
        // One slot more than the offsets, for the way back.
        var pathing = new Vector3[points.Length + 1];
        // Reversing reads from the end: with three points, i = 0 takes the third and i = 2 the
        // first. Standing at (5, 5, 0) with an amplitude of 2, the offset (-1, -1, 0) gives (3, 3,
        // 0).
        for (int i = 0; i < points.Length; i++)
            pathing[i] = m_InitialPosition + amplitude * points[reverse ? ^(i + 1) : i];
        pathing[^1] = m_InitialPosition;

        // Interface elements move by their anchored position, so the space setting has no effect
        // on them.
        if (transform is RectTransform element)
            return element.TweenAnchorPath(pathing, duration, pathType, TweenPathMode.Full3D, RESOLUTION);

        var path = new TweenPath(pathing, pathType, TweenPathMode.Full3D, RESOLUTION);
        return space == TweenPlayer.Space.Global
            ? transform.MoveAlong(path, duration)
            : transform.MoveLocalAlong(path, duration);
    }

    public void Reset(Transform transform) => MovedPosition.Write(transform, space, m_InitialPosition);
}
