namespace Tessaloom.Bezier;

/// <summary>Points on single Bezier curves. The parameter is clamped to 0..1.</summary>
public static class Bezier
{
    public static Vector3 EvaluateQuadratic(Vector3 a, Vector3 b, Vector3 c, float t) =>
        Mix(Mix(a, b, t), Mix(b, c, t), t);

    public static Vector3 EvaluateCubic(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        Mix(EvaluateQuadratic(a, b, c, t), EvaluateQuadratic(b, c, d, t), t);

    private static Vector3 Mix(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Scalar.Saturate(t));
}
