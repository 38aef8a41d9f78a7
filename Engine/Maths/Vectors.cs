namespace Engine.Maths;

/// <summary>The engine's axes (x right, y up, z forward) and the vector operations that .NET leaves out.</summary>
public static class Vectors
{
    private const float SHORTEST = 1e-5f;

    extension(Vector3)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>Steps straight towards a target by at most <paramref name="step"/>, without passing it.</summary>
        public static Vector3 Approach(Vector3 from, Vector3 target, float step)
        {
            float distance = Vector3.Distance(from, target);
            return distance == 0 || distance <= step ? target : from + (target - from) * (step / distance);
        }
    }

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.Length() is > SHORTEST and var length ? vector / length : Vector3.Zero;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is > SHORTEST and var length ? vector / length : Vector2.Zero;

    public static Vector2 WithoutZ(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z = 0) => new(vector, z);
}
