using Engine.Rendering;

namespace Tessaloom.Voxels;

/// <summary>
/// The rules that the diggable volume and the diggable surface share. Both sample a field that runs from 0 to 2 on a
/// regular lattice, which is cut into chunks; neighbouring chunks share the samples of their common border.
/// </summary>
internal static class Lattice
{
    /// <summary>The value from which a sample is matter, and at which the surface lies.</summary>
    public const float ISO_LEVEL = 1;

    /// <summary>A length that passes a whole number of cells by less than this is not worth another cell.</summary>
    private const double SLACK = 0.0001;

    public static int MatterIn(float value) => value >= ISO_LEVEL ? 1 : 0;

    public static int SampleCount(float length, int resolution)
    {
        float cells = length * resolution;
        return (int)(cells - MathF.Floor(cells) < SLACK ? MathF.Floor(cells) : MathF.Ceiling(cells)) + 1;
    }

    /// <summary>Where a sample of a sheet is kept: rows one after another.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The point lies off the lattice.</exception>
    public static int IndexOf(int x, int y, Vector2Int samples)
    {
        if ((uint)x >= (uint)samples.X || (uint)y >= (uint)samples.Y)
        {
            throw new ArgumentOutOfRangeException(
                nameof(x), $"({x}, {y}) lies off the lattice of {samples.X} x {samples.Y} samples.");
        }

        return x + y * samples.X;
    }

    public static int ChunkCount(int samples, int cellsPerChunk) => (samples - 2 + cellsPerChunk) / cellsPerChunk;

    /// <summary>How many samples the chunk that starts at an offset reads.</summary>
    public static int ChunkSize(int offset, int samples, int cellsPerChunk) =>
        int.Min(cellsPerChunk + 1, samples - offset);

    /// <summary>The chunks that read a sample: two where it lies on their common border.</summary>
    public static (int First, int Last) ChunksReading(int sample, int cellsPerChunk, int chunks) =>
        (int.Max(sample - 1, 0) / cellsPerChunk, int.Min(sample / cellsPerChunk, chunks - 1));

    /// <summary>Where the field crosses the iso level between two samples.</summary>
    public static Vector3 Crossing(Vector3 from, float fromValue, Vector3 to, float toValue) =>
        from + (to - from) * Scalar.Saturate((ISO_LEVEL - fromValue) / (toValue - fromValue));

    /// <summary>The mean middle of the chunks that show anything; not a number when none does.</summary>
    public static Vector3 CenterOfChunks(Transform grid)
    {
        var (sum, count) = (Vector3.Zero, 0);
        foreach (var chunk in grid.Children)
        {
            var bounds = chunk.Get<MeshRenderer>().Bounds;
            if (bounds.Size.LengthSquared() != 0)
                (sum, count) = (sum + bounds.Center, count + 1);
        }

        return sum / count;
    }
}
