using Jitter2.Collision;

namespace Engine.Physics;

/// <summary>Finds whether, and when, two moving colliders touched during a step.</summary>
internal static class Sweep
{
    /// <summary>
    /// The deepest graze that may go unnoticed. It bounds the work on shapes that slide along each other.
    /// </summary>
    private const float GRAZE = 0.01f;

    /// <summary>
    /// The time of their first touch, from <paramref name="start"/> to 1; infinity when there is none.
    /// </summary>
    public static float FirstTouch(Proxy a, Proxy b, float start)
    {
        // Of two meshes, one has to make do with its box.
        if (b.Faces is null && a.Faces is not null)
            (a, b) = (b, a);
        if (b.Faces is not { } faces)
            return FirstTouch(a, b, b.Shape, start);

        float first = float.PositiveInfinity;
        var near = b.ToLocalThroughout(a.Cover);
        foreach (ref readonly var face in faces.AsSpan())
        {
            if (face.Bounds.Meets(near))
                first = MathF.Min(first, FirstTouch(a, b, face, start));
        }

        return first;
    }

    // Conservative advancement: skip ahead by as long as the gap is sure to stay open, and measure again.
    private static float FirstTouch<TPart>(Proxy a, Proxy b, in TPart partOfB, float start)
        where TPart : ISupportMappable
    {
        for (float time = start; ;)
        {
            var (poseA, poseB) = time < 1 ? (a.Motion.At(time), b.Motion.At(time)) : (a.Pose, b.Pose);
            var seen = poseA.ToLocal(poseB);
            if (!NarrowPhase.Distance(
                a.Shape, partOfB, seen.Rotation, seen.Position, out _, out _, out var normal, out float gap))
                return time;

            var towardsB = poseA.Rotation * (Vector3)normal;
            float closing = a.Motion.TopSpeedAlong(towardsB, a.Shape) + b.Motion.TopSpeedAlong(-towardsB, b.Shape);
            if (!(closing * (1 - time) > gap))
                return float.PositiveInfinity;
            time = MathF.Min(1, time + (gap + GRAZE) / closing);
        }
    }
}
