using Jitter2.Collision;

namespace Engine.Physics;

/// <summary>Where a ray met a collider, in the world.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>Ray casts against the running colliders, triggers included, as they stand at this moment.</summary>
public static class Rays
{
    /// <summary>
    /// Finds the nearest surface that faces the ray; a collider that the ray starts in is passed over.
    /// </summary>
    /// <param name="mask">The <see cref="Layers"/> that can be hit.</param>
    public static bool Cast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, int mask = Layers.ALL)
    {
        hit = default;
        if (ray.Direction == Vector3.Zero)
            return false;

        ColliderTree.Refresh();
        float nearest = float.PositiveInfinity;
        foreach (var proxy in ColliderTree.Along(ray))
        {
            if (!Layers.Selects(mask, proxy.Collider.SceneObject.Layer))
                continue;

            var (distance, normal) = Meet(proxy, ray);
            if (distance < nearest && distance <= maxDistance)
                (nearest, hit) =
                    (distance, new(proxy.Collider, ray.At(distance), proxy.Pose.Rotation * normal, distance));
        }

        return float.IsFinite(nearest);
    }

    private static (float Distance, Vector3 LocalNormal) Meet(Proxy proxy, Ray ray)
    {
        var origin = proxy.Pose.ToLocal(ray.Origin);
        var direction = Quaternion.Conjugate(proxy.Pose.Rotation) * ray.Direction;
        var nearest = (Distance: float.PositiveInfinity, Normal: Vector3.Zero);
        if (proxy.Faces is null)
        {
            bool met = NarrowPhase.RayCast(proxy.Shape, origin, direction, out float distance, out var normal);
            return met && distance > 0 ? (distance, normal) : nearest;
        }

        foreach (ref readonly var face in proxy.Faces.AsSpan())
        {
            if (face.DistanceAlong(origin, direction) is var distance && distance < nearest.Distance)
                nearest = (distance, face.Normal);
        }

        return nearest;
    }
}
