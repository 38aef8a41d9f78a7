namespace Tessaloom.Math;

/// <summary>Solves quadratic equations and systems of linear ones.</summary>
public static class EquationSolver
{
    /// <summary>The real roots of a x² + b x + c, the smaller first when a is positive.</summary>
    public static void SolveSecondDegree(float a, float b, float c, out float[] solves)
    {
        float discriminant = -4 * a * c + b * b;
        float root = MathF.Sqrt(discriminant);
        solves = discriminant switch
        {
            < 0 => [],
            0 => [-b / (2 * a)],
            _ => [(-b - root) / (2 * a), (root - b) / (2 * a)],
        };
    }

    /// <param name="m">The coefficients, with the right-hand side as the last column.</param>
    /// <param name="solution">The unknowns. Free ones are 0, and so are all when there is no solution.</param>
    /// <param name="useCopy">Whether to leave <paramref name="m"/> as it is, rather than reduced.</param>
    public static void SolveLinearSystem(Matrix m, out bool hasSolution, out float[] solution, bool useCopy)
    {
        var reduced = useCopy ? new Matrix(m) : m;
        reduced.ApplyGaussianElimination(out var pivots, out _);

        // A pivot on the right-hand side is the equation 0 = 1.
        int last = reduced.ColumnCount - 1;
        hasSolution = !pivots.Contains(last);
        solution = new float[last];
        for (int row = 0; hasSolution && row < pivots.Count; row++)
            solution[pivots[row]] = reduced[row, last];
    }
}
