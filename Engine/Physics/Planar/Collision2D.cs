namespace Engine.Physics;

/// <summary>A meeting of two solid 2D colliders, as one of them sees it.</summary>
/// <param name="Normal">The direction in which the other pushes.</param>
/// <param name="Point">Where they touch, in the world; zero once they have parted.</param>
public readonly record struct Collision2D(Collider2D Other, Vector2 Normal, Vector2 Point);

/// <inheritdoc/>
public interface ITriggerListener2D : ITriggerListener<Collider2D>;
