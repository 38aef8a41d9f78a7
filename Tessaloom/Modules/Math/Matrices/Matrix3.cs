using System.Globalization;

namespace Tessaloom.Math;

/// <summary>A 3 x 3 matrix: a rotation, or a transform of the plane in homogeneous coordinates.</summary>
public partial class Matrix3 : Matrix
{
    /// <summary>Shared by every user: copy it before writing to it.</summary>
    public static readonly Matrix3 zero = new();

    /// <summary>Shared by every user: copy it before writing to it.</summary>
    public static readonly Matrix3 identity = new(new float[,] { { 1, 0, 0 }, { 0, 1, 0 }, { 0, 0, 1 } });

    private const string TEXT = "{0:0.##},{1:0.##},{2:0.##}\n{3:0.##},{4:0.##},{5:0.##}\n{6:0.##},{7:0.##},{8:0.##}";

    private const string SOURCE_TEXT = "new Matrix3(new float[,] {{ "
        + "{{ {0:0.#######}f, {1:0.#######}f, {2:0.#######}f }}, "
        + "{{ {3:0.#######}f, {4:0.#######}f, {5:0.#######}f }}, "
        + "{{ {6:0.#######}f, {7:0.#######}f, {8:0.#######}f }} }})";

    public Matrix3() : base(3)
    {
    }

    public Matrix3(float value) : base(3, value)
    {
    }

    /// <summary>Adopts the array; it is not copied.</summary>
    public Matrix3(float[,] values) : base(3, values)
    {
    }

    /// <summary>Copies the first three rows and columns.</summary>
    public Matrix3(Matrix m) : base(3) => Fill((i, j) => m[i, j]);

    public static Matrix3 operator +(Matrix3 a, Matrix3 b) => new((Matrix)a + b);

    public static Matrix3 operator -(Matrix3 a, Matrix3 b) => new((Matrix)a - b);

    public static Matrix3 operator *(Matrix3 a, Matrix3 b) => new((Matrix)a * b);

    public static Matrix3 operator *(Matrix3 m, float f) => new((Matrix)m * f);

    public static Matrix3 operator /(Matrix3 m, float f) => new((Matrix)m / f);

    public static Vector3 operator *(Matrix3 m, Vector3 v) =>
        new(Vector3.Dot(m.Row(0), v), Vector3.Dot(m.Row(1), v), Vector3.Dot(m.Row(2), v));

    public static float Determinant(Matrix m) =>
        m[0, 0] * m[1, 1] * m[2, 2] + m[1, 2] * m[0, 1] * m[2, 0] + m[2, 1] * m[1, 0] * m[0, 2]
        - m[0, 2] * m[1, 1] * m[2, 0] - m[2, 1] * m[1, 2] * m[0, 0] - m[1, 0] * m[0, 1] * m[2, 2];

    /// <returns>Null when the determinant is exactly 0.</returns>
    public static Matrix3? Inverse(Matrix m)
    {
        float d = m.Determinant();
        if (d == 0)
            return null;

        var inverse = new Matrix3();
        inverse.Fill((i, j) => Cofactor(m, j, i) / d);
        return inverse;
    }

    public override float Determinant() => Determinant(this);

    public void Inverse(out Matrix3? m) => m = Inverse(this);

    /// <summary>Transforms a point of the plane whose homogeneous coordinate is <paramref name="z"/>.</summary>
    public Vector2 TransformPoint(Vector2 point, float z)
    {
        var w = this * new Vector3(point, z);
        return new(w.X / w.Z, w.Y / w.Z);
    }

    public List<Vector2> TransformPoints(IEnumerable<Vector2> points, float z) =>
        [.. points.Select(point => TransformPoint(point, z))];

    public override string ToString() => Format(CultureInfo.CurrentCulture, TEXT);

    /// <summary>Source code that builds this matrix again.</summary>
    public string GetInstanciationString() => Format(CultureInfo.InvariantCulture, SOURCE_TEXT);

    /// <summary>Taking the other rows and columns in cyclic order gives the minor its sign.</summary>
    private static float Cofactor(Matrix m, int i, int j)
    {
        var (i1, i2, j1, j2) = ((i + 1) % 3, (i + 2) % 3, (j + 1) % 3, (j + 2) % 3);
        return m[i1, j1] * m[i2, j2] - m[i1, j2] * m[i2, j1];
    }

    private Vector3 Row(int i) => new(this[i, 0], this[i, 1], this[i, 2]);

    private string Format(CultureInfo culture, string pattern) =>
        string.Format(culture, pattern, [.. Enumerable.Range(0, 9).Select(n => (object)this[n / 3, n % 3])]);
}
