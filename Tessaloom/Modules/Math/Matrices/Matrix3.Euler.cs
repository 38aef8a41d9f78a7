namespace Tessaloom.Math;

// Rotations as Rz(phi) . Ry(theta) . Rx(psi). A vector of angles holds (theta, psi, phi).
public partial class Matrix3
{
    public static Matrix3 CreateFromEulerAnglesRad(float theta, float psi, float phi)
    {
        var (sinY, cosY) = MathF.SinCos(theta);
        var (sinX, cosX) = MathF.SinCos(psi);
        var (sinZ, cosZ) = MathF.SinCos(phi);
        return new(new[,]
        {
            { cosY * cosZ, sinY * sinX * cosZ - cosX * sinZ, sinX * sinZ + sinY * cosX * cosZ },
            { cosY * sinZ, cosX * cosZ + sinY * sinX * sinZ, sinY * cosX * sinZ - sinX * cosZ },
            { -sinY, cosY * sinX, cosY * cosX },
        });
    }

    public static Matrix3 CreateFromEulerAnglesDeg(float theta, float psi, float phi) => CreateFromEulerAnglesRad(
        theta * Scalar.RADIANS_PER_DEGREE, psi * Scalar.RADIANS_PER_DEGREE, phi * Scalar.RADIANS_PER_DEGREE);

    /// <summary>Both sets of angles that give this rotation.</summary>
    public Vector3[] GetEulerAnglesRad()
    {
        float a = MathF.Asin(this[2, 0]);
        if (MathF.Cos(a) == 0)
            throw new NotImplementedException("Nope");
        return [AnglesWith(-a), AnglesWith(a + MathF.PI)];
    }

    /// <summary>Both sets of angles that give this rotation.</summary>
    public Vector3[] GetEulerAnglesDeg() =>
        Array.ConvertAll(GetEulerAnglesRad(), angles => angles * Scalar.DEGREES_PER_RADIAN);

    /// <summary>The set of angles whose psi is within a quarter turn.</summary>
    public Vector3 GetEulerAnglesRadMaxPitch() => WithinPitch(GetEulerAnglesRad(), MathF.PI / 2);

    /// <summary>The set of angles whose psi is within a quarter turn.</summary>
    public Vector3 GetEulerAnglesDegMaxPitch() => WithinPitch(GetEulerAnglesDeg(), 90);

    private static Vector3 WithinPitch(Vector3[] solutions, float limit) =>
        MathF.Abs(solutions[0].Y) <= limit ? solutions[0] : solutions[1];

    private Vector3 AnglesWith(float theta)
    {
        float c = MathF.Cos(theta);
        return new(theta, MathF.Atan2(this[2, 1] / c, this[2, 2] / c), MathF.Atan2(this[1, 0] / c, this[0, 0] / c));
    }
}
