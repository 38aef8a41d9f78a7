namespace Engine.Maths;

/// <summary>
/// Rotations in the engine's left-handed space. Angles are degrees; Euler angles turn about z, then x, then y; and
/// <c>a * b</c> turns by b first.
/// </summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Quaternion FromEuler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
            y * Scalar.RADIANS_PER_DEGREE, x * Scalar.RADIANS_PER_DEGREE, z * Scalar.RADIANS_PER_DEGREE);

        public static Quaternion FromEuler(Vector3 angles) => Quaternion.FromEuler(angles.X, angles.Y, angles.Z);

        public static Quaternion About(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * Scalar.RADIANS_PER_DEGREE);

        /// <summary>
        /// The rotation whose z axis is <paramref name="forward"/>, with its y axis as upright as can be.
        /// </summary>
        public static Quaternion Facing(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized();
            if (z == Vector3.Zero)
                return Quaternion.Identity;

            var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized();
            if (x == Vector3.Zero)
                x = MathF.Abs(z.X) < 0.9f
                    ? (Vector3.Right - z * z.X).Normalized()
                    : Vector3.Cross(Vector3.Up, z).Normalized();
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>The Euler angles, each in 0..360. Straight up or down, all of the twist is given to y.</summary>
        public Vector3 ToEuler()
        {
            // Doubles, because the angles are ill-conditioned near the poles and the sword rests on one.
            double x = rotation.X, y = rotation.Y, z = rotation.Z, w = rotation.W;
            double sine = 2 * (w * x - y * z) / (x * x + y * y + z * z + w * w);
            if (Math.Abs(sine) > 1 - 1e-10)
                return new(sine > 0 ? 90 : 270, Degrees(2 * Math.Atan2(y, w)), 0);

            return new(
                Degrees(Math.Asin(sine)),
                Degrees(Math.Atan2(2 * (w * y + x * z), w * w - x * x - y * y + z * z)),
                Degrees(Math.Atan2(2 * (w * z + x * y), w * w - x * x + y * y - z * z)));
        }
    }

    // A hair below zero is rounding, and should read as 0 and not as 359.9999.
    private static float Degrees(double radians) =>
        Math.Abs(radians) < 1e-6 ? 0 : Scalar.Wrap((float)double.RadiansToDegrees(radians), 360);
}
