using Engine.Rendering;

namespace Tessaloom.Textures;

/// <summary>Makes resized, opaque copies of a texture, on all processors. Call it from the main thread.</summary>
public static class TextureScale
{
    /// <summary>Takes the nearest pixel.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The new size is less than 1 x 1.</exception>
    public static Texture Point(Texture texture, int newWidth, int newHeight) =>
        ThreadedScale(texture, newWidth, newHeight, useBilinear: false);

    /// <summary>Blends the four nearest pixels.</summary>
    /// <exception cref="ArgumentOutOfRangeException">
    /// The texture is smaller than 2 x 2, or the new size is less than 1 x 1.
    /// </exception>
    public static Texture Bilinear(Texture texture, int newWidth, int newHeight)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(texture.Width, 2);
        ArgumentOutOfRangeException.ThrowIfLessThan(texture.Height, 2);
        return ThreadedScale(texture, newWidth, newHeight, useBilinear: true);
    }

    /// <summary>Fills a slice of rows on each processor, the last on this thread, and waits for all of them.</summary>
    /// <exception cref="AggregateException">A slice failed.</exception>
    internal static void FillInSlices(int rows, int processors, Action<ThreadData> fill)
    {
        int cores = int.Min(processors, rows), slice = rows / cores;
        var tasks = new Task[cores];
        for (int i = 0; i < cores - 1; i++)
        {
            var share = new ThreadData(slice * i, slice * (i + 1));
            tasks[i] = Task.Run(() => fill(share));
        }

        tasks[^1] = new Task(() => fill(new(slice * (cores - 1), rows)));
        tasks[^1].RunSynchronously(TaskScheduler.Default);
        Task.WaitAll(tasks);
    }

    private static Texture ThreadedScale(Texture texture, int newWidth, int newHeight, bool useBilinear)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(newWidth);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(newHeight);
        var (ratioX, ratioY) = useBilinear
            ? (1 / ((float)newWidth / (texture.Width - 1)), 1 / ((float)newHeight / (texture.Height - 1)))
            : ((float)texture.Width / newWidth, (float)texture.Height / newHeight);

        var newColors = new Color[checked(newWidth * newHeight)];
        var rescale = new Rescale(texture.GetPixels(), newColors, texture.Width, ratioX, ratioY, newWidth);
        FillInSlices(newHeight, Environment.ProcessorCount, useBilinear ? rescale.BilinearScale : rescale.PointScale);

        var result = new Texture(newWidth, newHeight) { HasAlpha = false };
        result.SetPixels(newColors);
        return result;
    }

    private static Color ColorLerpUnclamped(Color c1, Color c2, float t) => c1 + (c2 - c1) * t;

    /// <summary>The result's rows from start up to, but without, end.</summary>
    internal readonly record struct ThreadData(int start, int end);

    /// <summary>
    /// What the threads of one rescale share. They write different rows, and call nothing of the engine.
    /// </summary>
    /// <param name="w">The source's width.</param>
    /// <param name="w2">The result's width.</param>
    private sealed class Rescale(Color[] texColors, Color[] newColors, int w, float ratioX, float ratioY, int w2)
    {
        public void PointScale(ThreadData slice)
        {
            for (int y = slice.start; y < slice.end; y++)
            {
                // Added as integers: far into a large texture, a float would round the last column up into the next
                // row.
                int thisY = (int)(ratioY * y) * w;
                for (int x = 0; x < w2; x++)
                    newColors[y * w2 + x] = texColors[thisY + (int)(ratioX * x)];
            }
        }

        public void BilinearScale(ThreadData slice)
        {
            for (int y = slice.start; y < slice.end; y++)
            {
                int yFloor = (int)(y * ratioY);
                float yFrac = y * ratioY - yFloor;
                for (int x = 0; x < w2; x++)
                {
                    int xFloor = (int)(x * ratioX), at = yFloor * w + xFloor;
                    float xFrac = x * ratioX - xFloor;
                    newColors[y * w2 + x] = ColorLerpUnclamped(
                        ColorLerpUnclamped(texColors[at], texColors[at + 1], xFrac),
                        ColorLerpUnclamped(texColors[at + w], texColors[at + w + 1], xFrac),
                        yFrac);
                }
            }
        }
    }
}
