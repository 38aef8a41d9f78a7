/*
 * Grows and compares axis-aligned boxes by their corners, taking all three axes at once.
 */
namespace Engine.Physics;

/// <summary>What the search for neighbours asks of <see cref="Bounds"/>.</summary>
internal static class BoundsExtensions
{
    extension(Bounds bounds)
    {
        public Bounds Grown(float margin) => new(bounds.Min - new Vector3(margin), bounds.Max + new Vector3(margin));

        // Equality counts, so boxes that share only a face, an edge or a corner still meet.
        public bool Meets(Bounds other) =>
            Vector3.LessThanOrEqualAll(bounds.Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, bounds.Max);

        public bool Encloses(Bounds other) =>
            Vector3.LessThanOrEqualAll(bounds.Min, other.Min) && Vector3.LessThanOrEqualAll(other.Max, bounds.Max);
    }
}
