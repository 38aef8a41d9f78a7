namespace Tessaloom.Core;

/// <summary>Small numeric work on arrays.</summary>
public static partial class ArrayExtensions
{
    public static float Sum(this float[] a) => Total(a);

    public static double Sum(this double[] a) => Total(a);

    /// <summary>Wraps around on overflow.</summary>
    public static int Sum(this int[] a) => Total(a);

    public static float Norm(this float[] a)
    {
        float squares = 0;
        foreach (float value in a)
            squares += value * value;
        return MathF.Sqrt(squares);
    }

    /// <param name="res">A copy of <paramref name="a"/>, or the array itself: it is divided, not filled.</param>
    public static void Normalize(this float[] a, ref float[] res)
    {
        float norm = a.Norm();
        for (int i = 0; i < a.Length; i++)
            res[i] /= norm;
    }

    public static void Fill<T>(this T[] array, T value) => Array.Fill(array, value);

    public static void Populate<T>(this T[] array, T value) => Array.Fill(array, value);

    /// <inheritdoc cref="CollectionExtensions.Shuffle"/>
    public static void Shuffle<T>(this T[] array) => CollectionExtensions.Shuffle(array);

    private static T Total<T>(T[] values) where T : INumber<T>
    {
        var sum = T.Zero;
        foreach (var value in values)
            sum += value;
        return sum;
    }
}
