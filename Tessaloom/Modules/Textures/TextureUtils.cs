using Engine.Rendering;
using Tessaloom.Core;
using Tessaloom.Math;

namespace Tessaloom.Textures;

/// <summary>Turns a texture into grids of numbers, indexed [x, y] from the lower left.</summary>
public static class TextureUtils
{
    public static readonly Color ColorBlackAlpha0 = new(0, 0, 0, 0);
    public static readonly Color ColorWhiteAlpha0 = new(1, 1, 1, 0);

    private static readonly float[,] c_HorizontalSobelMask = { { -1, 0, 1 }, { -2, 0, 2 }, { -1, 0, 1 } };
    private static readonly float[,] c_VerticalSobelMask = { { -1, -2, -1 }, { 0, 0, 0 }, { 1, 2, 1 } };

    public enum Channel
    {
        R,
        G,
        B,
        A,
    }

    public static void ComputeIntensityFromTexture(Texture texture, out float[,] intensity) =>
        ComputeIntensityFromTexture(texture, out intensity, new(0, 0, texture.Width, texture.Height));

    /// <summary>The luma of a block of pixels.</summary>
    public static void ComputeIntensityFromTexture(Texture texture, out float[,] intensity, IntRect lookupRect)
    {
        var (left, bottom, width, height) = lookupRect;
        var pixels = texture.GetPixels(left, bottom, width, height);
        intensity = Grid(width, height, (x, y) => Luma(pixels[y * width + x]));
    }

    /// <summary>One channel, in the texture's own pixel order.</summary>
    public static void ComputeChannelIntensityFromTexture(Texture texture, Channel channel, out float[] intensity) =>
        intensity = Array.ConvertAll(texture.GetPixels(), pixel => channel switch
        {
            Channel.R => pixel.R,
            Channel.G => pixel.G,
            Channel.B => pixel.B,
            Channel.A => pixel.A,
            _ => 0,
        });

    public static void ComputeChannelIntensityFromTexture(Texture texture, Channel channel, out float[,] intensity)
    {
        ComputeChannelIntensityFromTexture(texture, channel, out float[] values);
        intensity = Grid(texture.Width, texture.Height, (x, y) => values[y * texture.Width + x]);
    }

    /// <param name="apply">Makes no difference: a changed texture is uploaded when it is next drawn.</param>
    public static void FillTextureWithColor(ref Texture texture, Color color, bool apply) => texture.Fill(color);

    /// <summary>
    /// Marks the visible pixels of whose diagonal neighbours some, but not all, are fully opaque. On the texture's
    /// edge, all will do as well.
    /// </summary>
    public static void GetTextureBordersAsMask(Texture texture, out bool[,] mask)
    {
        ComputeChannelIntensityFromTexture(texture, Channel.A, out float[,] alpha);
        mask = Grid(texture.Width, texture.Height, (x, y) =>
        {
            var (cells, opaque) = CountAround(alpha, x, y, step: 2);
            return alpha[x, y] > 0 && (opaque == cells ? IsOnEdge(alpha, x, y) : opaque > 0);
        });
    }

    /// <summary>Every pixel but those deep in the opaque region, in rows from the bottom.</summary>
    public static List<Vector2Int> GetBorderPixels(Texture texture)
    {
        ComputeChannelIntensityFromTexture(texture, Channel.A, out float[,] alpha);
        List<Vector2Int> border = [];
        for (int y = 0; y < texture.Height; y++)
        {
            for (int x = 0; x < texture.Width; x++)
            {
                var (cells, opaque) = CountAround(alpha, x, y, step: 1);
                if (opaque != cells || IsOnEdge(alpha, x, y))
                    border.Add(new(x, y));
            }
        }

        return border;
    }

    /// <summary>Both are 0 on the grid's edge.</summary>
    /// <param name="gx">The response to a horizontal edge: the change along y.</param>
    /// <param name="gy">The response to a vertical edge: the change along x.</param>
    public static void ComputeSobelDerivativeAtPixel(float[,] intensity, int x, int y, out float gx, out float gy)
    {
        gx = intensity.Convolute(c_HorizontalSobelMask, ArrayExtensions.ConvolutionMethod.ZeroOutOfBounds, x, y);
        gy = intensity.Convolute(c_VerticalSobelMask, ArrayExtensions.ConvolutionMethod.ZeroOutOfBounds, x, y);
    }

    public static float ComputeSobelDerivativeAtPixel(float[,] intensity, int x, int y)
    {
        ComputeSobelDerivativeAtPixel(intensity, x, y, out float gx, out float gy);
        return MathF.Sqrt(gx * gx + gy * gy);
    }

    public static void ComputeTextureGradient(Texture texture, out float[,] gradient)
    {
        ComputeIntensityFromTexture(texture, out var intensity);
        gradient = GradientOf(intensity);
    }

    public static void ComputeTextureChannelGradient(Texture texture, Channel channel, out float[,] gradient)
    {
        ComputeChannelIntensityFromTexture(texture, channel, out float[,] intensity);
        gradient = GradientOf(intensity);
    }

    private static float Luma(Color pixel) => 0.299f * pixel.R + 0.587f * pixel.G + 0.114f * pixel.B;

    private static float[,] GradientOf(float[,] intensity) =>
        Grid(intensity.GetLength(0), intensity.GetLength(1), (x, y) => ComputeSobelDerivativeAtPixel(intensity, x, y));

    private static bool IsOnEdge(float[,] grid, int x, int y) => !grid.IsPointInsideEnough(x, y, 1, 1);

    /// <param name="step">1 visits the whole 3 x 3 window; 2 only its corners.</param>
    private static (int Cells, int Opaque) CountAround(float[,] alpha, int x, int y, int step)
    {
        int cells = 0, opaque = 0;
        for (int i = x - 1; i <= x + 1; i += step)
        {
            for (int j = y - 1; j <= y + 1; j += step)
            {
                if (alpha.IsPointInsideEnough(i, j, 0, 0))
                    (cells, opaque) = (cells + 1, opaque + (int)alpha[i, j]);
            }
        }

        return (cells, opaque);
    }

    private static T[,] Grid<T>(int width, int height, Func<int, int, T> cellAt)
    {
        var grid = new T[width, height];
        for (int x = 0; x < width; x++)
        {
            for (int y = 0; y < height; y++)
                grid[x, y] = cellAt(x, y);
        }

        return grid;
    }
}
