namespace Tessaloom.Core;

/// <summary>Smooths a rotation towards a target over frames.</summary>
public static class QuaternionExtensions
{
    private const float SHORTEST = 1e-5f;

    /// <summary>One frame of a rotation's spring towards a target, the short way round.</summary>
    /// <param name="derivative">The spring's state, which the caller keeps between frames.</param>
    public static Quaternion SmoothDamp(
        this Quaternion rotation, Quaternion target, ref Quaternion derivative, float time)
    {
        if (Clock.Delta < float.Epsilon)
            return rotation;
        if (Quaternion.Dot(rotation, target) <= 0)
            target = -target;

        var damped = new Quaternion(
            Smooth.Damp(rotation.X, target.X, ref derivative.X, time, Clock.Delta),
            Smooth.Damp(rotation.Y, target.Y, ref derivative.Y, time, Clock.Delta),
            Smooth.Damp(rotation.Z, target.Z, ref derivative.Z, time, Clock.Delta),
            Smooth.Damp(rotation.W, target.W, ref derivative.W, time, Clock.Delta));
        if (damped.Length() <= SHORTEST)
            return Quaternion.Zero;

        // Speed along the result would only change its length, which is normalised away; it must not build up.
        var result = Quaternion.Normalize(damped);
        derivative -= result * (Quaternion.Dot(derivative, result) / result.LengthSquared());
        return result;
    }
}
