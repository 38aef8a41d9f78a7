namespace Tessaloom.Math;

/// <summary>A 2 x 2 matrix.</summary>
public class Matrix2 : Matrix
{
    /// <summary>Shared by every user: copy it before writing to it.</summary>
    public static readonly Matrix2 zero = new();

    /// <summary>Shared by every user: copy it before writing to it.</summary>
    public static readonly Matrix2 identity = new(new float[,] { { 1, 0 }, { 0, 1 } });

    public Matrix2() : base(2)
    {
    }

    public Matrix2(float value) : base(2, value)
    {
    }

    /// <summary>Adopts the array; it is not copied.</summary>
    public Matrix2(float[,] values) : base(2, values)
    {
    }

    public static Vector2 operator *(Matrix2 m, Vector2 v) =>
        new(m[0, 0] * v.X + m[0, 1] * v.Y, m[1, 0] * v.X + m[1, 1] * v.Y);

    public static float Determinant(Matrix m) => m[0, 0] * m[1, 1] - m[0, 1] * m[1, 0];

    /// <summary>The real eigenvalues: none, one or two.</summary>
    public static float[] EigenValues(Matrix m)
    {
        EquationSolver.SolveSecondDegree(1, -m[0, 0] - m[1, 1], Determinant(m), out float[] roots);
        return roots;
    }

    /// <returns>Null when the determinant is exactly 0.</returns>
    public static Matrix2? Inverse(Matrix m)
    {
        float d = m.Determinant();
        return d == 0 ? null : new(new[,] { { m[1, 1] / d, -m[0, 1] / d }, { -m[1, 0] / d, m[0, 0] / d } });
    }

    public override float Determinant() => Determinant(this);

    public override float[] EigenValues() => EigenValues(this);

    public void Inverse(out Matrix2? m) => m = Inverse(this);
}
