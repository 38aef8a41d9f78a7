using nkast.Aether.Physics2D.Dynamics;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Engine.Physics;

/// <summary>Carries values between the engine's space and the 2D solver's plane.</summary>
internal static class Planar
{
    private const float ROUNDING = 1e-4f;

    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToEngine(this SolverVector vector) => new(vector.X, vector.Y);

    /// <summary>Takes the x-y plane of a transform, with its scale, to that of the world.</summary>
    public static Matrix3x2 PlaneToWorld(this Transform transform)
    {
        ref readonly var matrix = ref transform.ToWorld;
        return new(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);
    }

    public static Matrix3x2 WorldToPlane(this Body body) =>
        Matrix3x2.CreateTranslation(-body.Position.ToEngine()) * Matrix3x2.CreateRotation(-body.Rotation);

    /// <summary>Puts a body where a transform is, if someone other than the solver has moved that.</summary>
    public static void MoveTo(this Body body, Transform transform)
    {
        var (position, right) = (transform.Position.WithoutZ(), transform.Right);
        float angle = MathF.Atan2(right.Y, right.X);
        if (Vector2.Distance(position, body.Position.ToEngine()) > ROUNDING
            || MathF.Abs(MathF.IEEERemainder(angle - body.Rotation, MathF.Tau)) > ROUNDING)
        {
            body.SetTransform(position.ToSolver(), angle);
        }
    }

    public static bool IsNear(this Matrix3x2 a, Matrix3x2 b) =>
        Vector2.Distance(a.X, b.X) + Vector2.Distance(a.Y, b.Y) + Vector2.Distance(a.Z, b.Z) < 10 * ROUNDING;
}
