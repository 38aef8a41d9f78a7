/*
 * Checks the matrix types and the equation solver against independent calculations. Of builds a
 * matrix from rows of whole numbers, and Exact computes determinants in long, so that random cases
 * have reference answers without rounding. Hand-worked cases cover singular systems, pivots,
 * shapes, Euler angles and text output.
 */
using System.Globalization;
using CsCheck;
using Tessaloom.Math;

namespace Tests.Framework.Mathematics;

public class MatrixTests
{
    [Fact]
    public void TheSolverAgreesWithCramersRule() =>
        Gen.Int[1, 5].SelectMany(size => Gen.Int[-5, 5].Array[size + 1].Array[size]).Sample(rows =>
        {
            int size = rows.Length;
            long determinant = Exact([.. rows.Select(row => row[..size])]);
            // Without a unique solution Cramer's rule does not apply; those systems have a test of
            // their own.
            if (determinant == 0)
                return;

            var system = Of(rows);
            EquationSolver.SolveLinearSystem(system, out bool solved, out float[] solution, useCopy: true);
            // For unknown j, column j is replaced by the right-hand side and the determinant of
            // the result is divided by that of the system.
            double[] expected = [.. Enumerable.Range(0, size).Select(j =>
                Exact([.. rows.Select(row => (int[])[.. row[..j], row[size], .. row[(j + 1)..size]])])
                / (double)determinant)];

            // A system that is nearly singular has large answers, and magnifies rounding in step with them.
            double scale = 1 + expected.Max(Math.Abs);
            Assert.True(solved);
            Assert.All(expected.Zip(solution), pair => Assert.Equal(pair.First, pair.Second, 2e-3 * scale));
            // With useCopy the elimination must leave the caller's matrix untouched.
            Assert.Equal(Of(rows).GetArray(), system.GetArray());
        }, iter: 500);

    [Fact]
    public void SystemsWithNoSolutionOrMany()
    {
        // x + y cannot be both 1 and 2, so there is no solution and the output is filled with
        // zeros.
        EquationSolver.SolveLinearSystem(Of([1, 1, 1], [1, 1, 2]), out bool solved, out float[] solution, true);
        Assert.False(solved);
        Assert.Equal([0, 0], solution);

        var system = Of([0, 2, 2, 4], [0, 1, 1, 2]);
        EquationSolver.SolveLinearSystem(system, out solved, out solution, useCopy: false);
        Assert.True(solved);
        // Both rows say y + z = 2. The unknowns without a pivot, x and z, are set to 0, which
        // leaves y = 2.
        Assert.Equal([0, 2, 0], solution);
        // Without a copy the caller's own matrix holds the reduced rows afterwards, here with the
        // leading 2 scaled to 1.
        Assert.Equal([0, 1, 1, 2], system.GetRow(0));

        Of([2, 0], [-3, 3]).ApplyGaussianElimination(out var columns, out var pivots);
        Assert.Equal([0, 1], columns);
        // The entry largest in size becomes the pivot, so -3 comes before 2. Eliminating the other
        // row leaves 0 + (2/3) * 3 = 2 as the second pivot.
        Assert.Equal([-3, 2], pivots);
    }

    /// <summary>
    /// The roots are not sorted: the one with the minus sign before the square root comes first, so
    /// a negative a puts the larger root in front. A double root is given once.
    /// </summary>
    [Theory]
    [InlineData(1, -3, 2, new float[] { 1, 2 })]
    [InlineData(-1, 3, -2, new float[] { 2, 1 })]
    [InlineData(1, 2, 1, new float[] { -1 })]
    [InlineData(1, 0, 1, new float[0])]
    public void QuadraticsGiveTheirRealRoots(float a, float b, float c, float[] expected)
    {
        EquationSolver.SolveSecondDegree(a, b, c, out float[] roots);
        Assert.Equal(expected, roots);
    }

    [Fact]
    public void InversesUndoTheirMatrixUnlessItIsSingular() =>
        Gen.Int[2, 3].SelectMany(size => Gen.Int[-4, 4].Array[size].Array[size]).Sample(rows =>
        {
            var matrix = Of(rows);
            matrix.Inverse(out var inverse);
            // Compared without a tolerance, since entries up to 4 keep a determinant within 6 * 64
            // = 384, which a float holds exactly. That also makes the test for zero reliable.
            Assert.Equal(Exact(rows), matrix.Determinant());
            Assert.Equal(Exact(rows) == 0, inverse is null);
            if (inverse is not null)
                AssertZero(matrix * inverse - Matrix3.identity);
        }, iter: 300);

    [Fact]
    public void AMatrixOfAnyShapeIsReadAndCombinedByRowAndColumn()
    {
        var m = Of([1, 2, 3], [4, 5, 6]);
        Assert.Equal(6, m.Trace());
        // Despite the method's name, an index outside the matrix gives 0 and not the nearest
        // entry.
        Assert.Equal([1, 3, 4, 6, 0, 0, 0],
            new[] { (0, 0), (0, 2), (1, 0), (1, 2), (2, 1), (0, 3), (-1, 0) }
                .Select(at => m.GetClampedValue(at.Item1, at.Item2)));
        // The product is {14, 32}, {32, 77}, so its column 1 is 32 and 77.
        Assert.Equal([32, 77], (m * m.Transpose()).GetColumn(1));
        Assert.Equal("Matrix(2,3)\n(2,4,6,)\n(8,10,12,)\n", ((m * 3 + m) / 2).ToString());

        Assert.Equal([2, 3], Of([2, 0], [0, 3]).EigenValues());
        Assert.Equal(new(4, 11), new Matrix2(new float[,] { { 2, 1 }, { 3, 4 } }) * new Vector2(1, 2));
        Assert.Equal([new(2, 3)], Matrix3.identity.TransformPoints([new(4, 6)], 2));
        // Inverses are offered for sizes 2 and 3, and eigenvalues for size 2; these larger cases
        // must throw rather than return something wrong.
        Assert.Throws<NotImplementedException>(() => new Matrix(4).Inverse(out _));
        Assert.Throws<NotImplementedException>(Matrix3.identity.EigenValues);
    }

    [Fact]
    public void EulerAnglesMakeTheRotationAndAreReadBackFromIt()
    {
        var turn = Matrix3.CreateFromEulerAnglesDeg(10, 20, 30);
        // The arguments are the angles about y, x and z, in that order. The rightmost factor acts
        // first, so a vector is turned about x, then y, then z.
        var expected = Quaternion.About(Vector3.UnitZ, 30) * Quaternion.About(Vector3.UnitY, 10)
            * Quaternion.About(Vector3.UnitX, 20);
        Near.Equal(expected * new Vector3(1, 2, 3), turn * new Vector3(1, 2, 3));
        Near.Equal(new(10, 20, 30), turn.GetEulerAnglesDeg()[0], 1e-3f);
        // Every such rotation has a second triple: 180 - 10 = 170 about y, with the other two
        // shifted by 180 to -160 and -150.
        Near.Equal(new(170, -160, -150), turn.GetEulerAnglesDeg()[1], 1e-3f);
        // Built with 120 about x, this rotation can also be read with 120 - 180 = -60 there, and
        // that is the reading expected here.
        Near.Equal(new(170, -60, -150),
            Matrix3.CreateFromEulerAnglesDeg(10, 120, 30).GetEulerAnglesDegMaxPitch(), 1e-3f);
    }

    [Fact]
    public void SourceTextKeepsItsDecimalPointsInAnyCulture()
    {
        // The invariant culture is read-only, so its separator can be changed only on a clone.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = culture;
        // With a decimal comma, 0.5f would become 0,5f, which C# would read as two elements.
        Assert.Equal("new Matrix3(new float[,] { { 0.5f, 0f, 0f }, { 0f, 0.5f, 0f }, { 0f, 0f, 0.5f } })",
            (Matrix3.identity / 2).GetInstanciationString());
        Assert.Equal("1,0,0\n0,1,0\n0,0,1", Matrix3.identity.ToString());
    }

    private static Matrix Of(params int[][] rows)
    {
        var matrix = new Matrix(rows.Length, rows[0].Length);
        // Walks down the columns: with two rows, i = 3 is row 1, column 1. The rows must be of
        // equal length.
        for (int i = 0; i < rows.Length * rows[0].Length; i++)
            matrix[i % rows.Length, i / rows.Length] = rows[i % rows.Length][i / rows.Length];
        return matrix;
    }

    /// <summary>The determinant in whole numbers, by expanding the first row.</summary>
    private static long Exact(int[][] rows) => rows.Length == 0 ? 1 : Enumerable.Range(0, rows.Length).Sum(j =>
        (j % 2 == 0 ? 1 : -1) * rows[0][j]
        * Exact([.. rows[1..].Select(row => (int[])[.. row[..j], .. row[(j + 1)..]])]));

    private static void AssertZero(Matrix m) =>
        Assert.All(m.GetArray().Cast<float>(), value => Assert.Equal(0, value, 1e-3f));
}
