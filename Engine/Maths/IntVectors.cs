/*
 * Does componentwise arithmetic in whole numbers, and converts implicitly to float vectors but not
 * back, so callers choose their own rounding.
 */
namespace Engine.Maths;

/// <summary>A cell or a size on a flat grid.</summary>
public record struct Vector2Int(int X, int Y)
{
    /// <summary>
    /// A float holds every whole number only up to 16,777,216; beyond that, neighbouring cells can
    /// become the same point.
    /// </summary>
    public static implicit operator Vector2(Vector2Int v) => new(v.X, v.Y);

    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.X + b.X, a.Y + b.Y);

    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.X - b.X, a.Y - b.Y);

    public static Vector2Int operator *(Vector2Int v, int factor) => new(v.X * factor, v.Y * factor);
}

/// <summary>A cell or a size on a solid grid.</summary>
public record struct Vector3Int(int X, int Y, int Z)
{
    public static implicit operator Vector3(Vector3Int v) => new(v.X, v.Y, v.Z);

    public static Vector3Int operator +(Vector3Int a, Vector3Int b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static Vector3Int operator -(Vector3Int a, Vector3Int b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    /// <summary>
    /// The factor must stand on the right, as no overload takes it first.
    /// </summary>
    public static Vector3Int operator *(Vector3Int v, int factor) => new(v.X * factor, v.Y * factor, v.Z * factor);
}
