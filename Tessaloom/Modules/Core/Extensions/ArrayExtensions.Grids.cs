namespace Tessaloom.Core;

// Grids are indexed [x, y]. A window or a kernel of even size reaches one cell less after its centre than before it.
public static partial class ArrayExtensions
{
    public enum ConvolutionMethod
    {
        /// <summary>A point at which the kernel overhangs the grid gives 0.</summary>
        ZeroOutOfBounds,
    }

    /// <summary>The product cell by cell, of the size of the first grid.</summary>
    public static float[,] HadamardProduct(this float[,] a1, float[,] a2) =>
        NewGrid(a1.GetLength(0), a1.GetLength(1), (x, y) => a1[x, y] * a2[x, y]);

    public static void DivideInPlace(this float[,] a, float f)
    {
        if (f == 0)
            Debug.LogError("Dividing by 0");
        else
            ForEachCell(a, (x, y) => a[x, y] /= f);
    }

    public static void MultiplyInPlace(this float[,] a, float f) => ForEachCell(a, (x, y) => a[x, y] *= f);

    public static float[,] ComputeWindowCenteredAtPoint(this float[,] a, int w, int h, int x, int y) =>
        NewGrid(w, h, (i, j) => a[x - w / 2 + i, y - h / 2 + j]);

    public static void SetWindowValuesCenteredAtPoint(this float[,] a, float[,] window, int x, int y)
    {
        int left = x - window.GetLength(0) / 2, bottom = y - window.GetLength(1) / 2;
        ForEachCell(window, (i, j) => a[left + i, bottom + j] = window[i, j]);
    }

    /// <summary>Whether a point has at least the given margins between it and the grid's edges.</summary>
    public static bool IsPointInsideEnough(this float[,] a, int x, int y, int dx, int dy) =>
        x >= dx && y >= dy && x < a.GetLength(0) - dx && y < a.GetLength(1) - dy;

    /// <summary>The cells around a point, weighted by a kernel that is laid on them as it is, not mirrored.</summary>
    public static float Convolute(this float[,] a, float[,] kernel, ConvolutionMethod method, int x, int y)
    {
        int width = kernel.GetLength(0), height = kernel.GetLength(1);
        if (method != ConvolutionMethod.ZeroOutOfBounds || !a.IsPointInsideEnough(x, y, width / 2, height / 2))
            return 0;

        float sum = 0;
        for (int i = 0; i < width; i++)
        {
            for (int j = 0; j < height; j++)
                sum += a[x - width / 2 + i, y - height / 2 + j] * kernel[i, j];
        }

        return sum;
    }

    public static void Convolute(this float[,] a, float[,] kernel, ConvolutionMethod method, ref float[,] res)
    {
        float[,] result = res;
        ForEachCell(a, (x, y) => result[x, y] = a.Convolute(kernel, method, x, y));
    }

    public static bool IsSquare(this float[,] a) => a.GetLength(0) == a.GetLength(1);

    public static float[,] Transpose(this float[,] a) => NewGrid(a.GetLength(1), a.GetLength(0), (x, y) => a[y, x]);

    private static float[,] NewGrid(int width, int height, Func<int, int, float> cell)
    {
        float[,] grid = new float[width, height];
        ForEachCell(grid, (x, y) => grid[x, y] = cell(x, y));
        return grid;
    }

    private static void ForEachCell(float[,] grid, Action<int, int> visit)
    {
        for (int x = 0; x < grid.GetLength(0); x++)
        {
            for (int y = 0; y < grid.GetLength(1); y++)
                visit(x, y);
        }
    }
}
