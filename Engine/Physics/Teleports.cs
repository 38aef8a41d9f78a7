namespace Engine.Physics;

/// <summary>Moves that cross nothing: no trigger on the way is touched, and no frame shows the way.</summary>
public static class Teleports
{
    /// <summary>
    /// A move of more than this between two steps (600 units a second) is a teleport without being told.
    /// </summary>
    public const float LONGEST_STRIDE = 10;

    /// <summary>Puts an object, and all below it, at a place in the world.</summary>
    public static void Teleport(this Transform transform, Vector3 position)
    {
        transform.Position = position;
        SmoothedPose.Snap(transform);
        foreach (var collider in transform.FindAllInChildren<Collider>())
            collider.Proxy?.Jump();
    }

    internal static bool IsJump(float stride) => stride > LONGEST_STRIDE;
}
