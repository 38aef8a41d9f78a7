/*
 * Keeps its values in a two-dimensional array and builds most of its arithmetic on Fill, which
 * computes each element from its row and column. The operators and Transpose fill a new matrix,
 * while the methods named InPlace and ApplyGaussianElimination overwrite this one. Elimination is
 * put together from the row operations, and EquationSolver.SolveLinearSystem reads its unknowns
 * from the reduced result. Determinants, inverses and eigenvalues are handed to Matrix2 or Matrix3
 * according to the row count.
 */
using System.Text;

namespace Tessaloom.Math;

/// <summary>A small dense matrix, indexed by row and then column. No operation checks the sizes beforehand.</summary>
public class Matrix
{
    protected readonly float[,] m_MatrixValues;

    /// <summary>
    /// The counts are not compared with the lengths of an adopted array, and the loops run to the
    /// counts.
    /// </summary>
    private readonly int m_RowCount;
    private readonly int m_ColumnCount;

    /// <summary>Adopts the array; it is not copied.</summary>
    public Matrix(int rows, int columns, float[,] values) =>
        (m_RowCount, m_ColumnCount, m_MatrixValues) = (rows, columns, values);

    /// <summary>Adopts the array; it is not copied.</summary>
    public Matrix(int size, float[,] values) : this(size, size, values)
    {
    }

    public Matrix(int rows, int columns) : this(rows, columns, new float[rows, columns])
    {
    }

    public Matrix(int size) : this(size, size)
    {
    }

    public Matrix(int rows, int columns, float value) : this(rows, columns) => Fill((_, _) => value);

    public Matrix(int size, float value) : this(size, size, value)
    {
    }

    /// <summary>
    /// Copies into a new array, so that writing to one matrix leaves the other alone.
    /// SolveLinearSystem relies on this to spare its caller's matrix.
    /// </summary>
    public Matrix(Matrix m) : this(m.RowCount, m.ColumnCount) => Fill((i, j) => m[i, j]);

    public int RowCount => m_RowCount;

    public int ColumnCount => m_ColumnCount;

    public float this[int i, int j]
    {
        get => m_MatrixValues[i, j];
        set => m_MatrixValues[i, j] = value;
    }

    /// <summary>
    /// The result takes the shape of the left operand. Elements of the right one beyond that shape
    /// are ignored, and a smaller right operand makes the array access throw.
    /// </summary>
    public static Matrix operator +(Matrix a, Matrix b) => a.Blank().Fill((i, j) => a[i, j] + b[i, j]);

    public static Matrix operator -(Matrix a, Matrix b) => a.Blank().Fill((i, j) => a[i, j] - b[i, j]);

    public static Matrix operator *(Matrix m, float f) => m.Blank().Fill((i, j) => m[i, j] * f);

    public static Matrix operator /(Matrix m, float f) => m.Blank().Fill((i, j) => m[i, j] / f);

    /// <summary>
    /// Element (i, j) is row i of a times column j of b, so b needs at least as many rows as a has
    /// columns.
    /// </summary>
    public static Matrix operator *(Matrix a, Matrix b) => new Matrix(a.RowCount, b.ColumnCount).Fill((i, j) =>
    {
        float sum = 0;
        for (int k = 0; k < a.ColumnCount; k++)
            sum += a[i, k] * b[k, j];
        return sum;
    });

    /// <summary>The element, or 0 outside the matrix.</summary>
    public float GetClampedValue(int i, int j) => i >= 0 && i < RowCount && j >= 0 && j < ColumnCount ? this[i, j] : 0;

    public float[] GetRow(int i) => [.. Enumerable.Range(0, ColumnCount).Select(j => this[i, j])];

    public float[] GetColumn(int j) => [.. Enumerable.Range(0, RowCount).Select(i => this[i, j])];

    /// <summary>The matrix's own array, not a copy.</summary>
    public float[,] GetArray() => m_MatrixValues;

    public void DivideInPlace(float f) => Fill((i, j) => this[i, j] / f);

    public void DivideRowInPlace(int row, float f)
    {
        for (int k = 0; k < ColumnCount; k++)
            this[row, k] /= f;
    }

    public void SwapRowsInPlace(int row1, int row2)
    {
        for (int k = 0; k < ColumnCount; k++)
            (this[row1, k], this[row2, k]) = (this[row2, k], this[row1, k]);
    }

    public void SubstractRowInPlace(int destinationRow, int sourceRow, float factor)
    {
        for (int k = 0; k < ColumnCount; k++)
            this[destinationRow, k] -= this[sourceRow, k] * factor;
    }

    /// <summary>The sum of the main diagonal.</summary>
    public float Trace()
    {
        float sum = 0;
        for (int i = 0; i < int.Min(RowCount, ColumnCount); i++)
            sum += this[i, i];
        return sum;
    }

    public Matrix Transpose() => new Matrix(ColumnCount, RowCount).Fill((i, j) => this[j, i]);

    /// <summary>Offered for two and three rows.</summary>
    public virtual float Determinant() => RowCount switch
    {
        2 => Matrix2.Determinant(this),
        3 => Matrix3.Determinant(this),
        _ => throw new NotImplementedException(),
    };

    /// <summary>The real eigenvalues. Offered for 2 x 2 matrices.</summary>
    public virtual float[] EigenValues() =>
        IsSquare() && RowCount == 2 ? Matrix2.EigenValues(this) : throw new NotImplementedException();

    /// <summary>Offered for two and three rows. The inverse is null when the determinant is exactly 0.</summary>
    public void Inverse(out Matrix? m) => m = RowCount switch
    {
        2 => Matrix2.Inverse(this),
        3 => Matrix3.Inverse(this),
        _ => throw new NotImplementedException(),
    };

    /// <summary>Brings the matrix to its reduced row-echelon form, pivoting on each column's largest element.</summary>
    /// <param name="pivotIndices">The column of each row's pivot.</param>
    /// <param name="pivotValues">Each pivot, before its row was divided by it.</param>
    public void ApplyGaussianElimination(out List<int> pivotIndices, out List<float> pivotValues)
    {
        (pivotIndices, pivotValues) = ([], []);
        // The rows above row already hold their pivots. For 2x + 4y = 10 and x + 3y = 7, the rows
        // (2, 4, 10) and (1, 3, 7) become (1, 2, 5) and (0, 1, 2), then (1, 0, 1) and (0, 1, 2),
        // so x is 1 and y is 2.
        for (int column = 0, row = 0; column < ColumnCount && row < RowCount; column++)
        {
            int largest = LargestInColumn(column, row);
            float pivot = this[largest, column];
            // The column gets no pivot, and the same row tries the next one. In a linear system
            // this is a free unknown.
            if (pivot == 0)
                continue;

            pivotIndices.Add(column);
            pivotValues.Add(pivot);
            // The pivot is passed by value, because the division turns the element itself into 1
            // partway along the row.
            DivideRowInPlace(largest, pivot);
            SwapRowsInPlace(largest, row);
            for (int other = 0; other < RowCount; other++)
            {
                // Rows above the pivot are cleared as well, which is what makes the form reduced.
                // The factor is read before the call, so clearing the element does not change it
                // midway.
                if (other != row)
                    SubstractRowInPlace(other, row, this[other, column]);
            }

            row++;
        }
    }

    public override string ToString()
    {
        var text = new StringBuilder($"Matrix({RowCount},{ColumnCount})\n");
        for (int i = 0; i < RowCount; i++)
            text.Append('(').AppendJoin("", GetRow(i).Select(value => $"{value},")).Append(")\n");
        return text.ToString();
    }

    /// <summary>
    /// Writes each element as soon as it is computed, row by row. A function that reads this same
    /// matrix may therefore use only the element being replaced, as in DivideInPlace. Returns the
    /// matrix itself for chaining.
    /// </summary>
    private protected Matrix Fill(Func<int, int, float> valueAt)
    {
        for (int i = 0; i < RowCount; i++)
        {
            for (int j = 0; j < ColumnCount; j++)
                this[i, j] = valueAt(i, j);
        }

        return this;
    }

    /// <summary>
    /// A plain Matrix even when called on a derived one, which is why the operators of Matrix3 wrap
    /// their results.
    /// </summary>
    private Matrix Blank() => new(RowCount, ColumnCount);

    private bool IsSquare() => RowCount == ColumnCount;

    /// <summary>
    /// Compares absolute values from firstRow down, and the upper row wins a tie. The result points
    /// at a 0 only if the column holds nothing else from there on.
    /// </summary>
    private int LargestInColumn(int column, int firstRow)
    {
        int largest = firstRow;
        for (int row = firstRow + 1; row < RowCount; row++)
        {
            if (MathF.Abs(this[row, column]) > MathF.Abs(this[largest, column]))
                largest = row;
        }

        return largest;
    }
}
