namespace Engine.Maths;

/// <summary>
/// Follows a moving target on a critically damped spring, solved exactly so that any frame rate agrees.
/// </summary>
public static class Smooth
{
    /// <inheritdoc cref="Damp(Vector3, Vector3, ref Vector3, float, float)"/>
    public static float Damp(float value, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        var speed = new Vector3(velocity, 0, 0);
        float next = Damp(new Vector3(value, 0, 0), new Vector3(target, 0, 0), ref speed, smoothTime, deltaTime).X;
        velocity = speed.X;
        return next;
    }

    /// <param name="velocity">The spring's state, which the caller keeps between calls.</param>
    /// <param name="smoothTime">How far, in seconds, the value lags behind a steadily moving target; 0 snaps.</param>
    public static Vector3 Damp(Vector3 value, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime)
    {
        if (smoothTime <= 0)
        {
            velocity = Vector3.Zero;
            return target;
        }

        float stiffness = 2 / smoothTime;
        float decay = MathF.Exp(-stiffness * deltaTime);
        var gap = value - target;
        var drift = (velocity + stiffness * gap) * deltaTime;
        velocity = (velocity - stiffness * drift) * decay;
        return target + (gap + drift) * decay;
    }
}
