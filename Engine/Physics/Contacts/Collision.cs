namespace Engine.Physics;

/// <summary>A meeting of two solid colliders, as one of them sees it.</summary>
/// <param name="Normal">The direction in which the other pushes.</param>
/// <param name="Points">Where they touch, in the world; none once they have parted. Good for the call only.</param>
public readonly record struct Collision(Collider Other, Vector3 Normal, ArraySegment<Vector3> Points);
