using Tessaloom.Core;
using Tessaloom.Voxels;

namespace Tessaloom.MarchingSquares;

// Digs and queries. Their shapes are in the world, where the grid may be turned but counts as not scaled.
public partial class MarchingSquaresGrid
{
    /// <summary>A dig reaches past its shape, since the outline is found between samples.</summary>
    private const float SEARCH_MULTIPLIER = 2;

    /// <summary>Digs a disc. It shows after <see cref="UpdateGrid"/>.</summary>
    /// <returns>The change in <see cref="TotalValue"/>.</returns>
    public float Dig(Vector3 center, float radius)
    {
        if (radius <= 0)
            return 0;

        // The corners of the box are too far out for their potential to lower anything.
        var (middle, reach) = (ToSamples(center), m_Resolution * radius);
        var (first, last) = SamplesAround(middle, new(reach * SEARCH_MULTIPLIER));
        float change = 0;
        for (int y = first.Y; y <= last.Y; y++)
        {
            for (int x = first.X; x <= last.X; x++)
                change += Lower(x, y, Vector2.DistanceSquared(new(x, y), middle) / (reach * reach));
        }

        m_TotalValue += change;
        return change;
    }

    /// <summary>Digs a rectangle, turned by an angle in degrees. It shows after <see cref="UpdateGrid"/>.</summary>
    /// <returns>The change in <see cref="TotalValue"/>.</returns>
    public float Dig(Vector3 center, Vector2 worldSize, float angle)
    {
        var (middle, size) = (ToSamples(center), worldSize * m_Resolution);
        var (first, last) = SamplesAround(middle, size * SEARCH_MULTIPLIER);
        var half = Vector2.Min(middle + size / 2, (Vector2)m_MapDimensions - Vector2.One) - middle;
        float change = 0;
        for (int y = first.Y; y <= last.Y; y++)
        {
            for (int x = first.X; x <= last.X; x++)
            {
                var beyond = Vector2.Abs((new Vector2(x, y) - middle).Rotate(angle)) - half;
                change += Lower(x, y, MathF.Max(MathF.Max(beyond.X, beyond.Y), 0));
            }
        }

        m_TotalValue += change;
        return change;
    }

    /// <summary>By how much the samples in a disc pass a threshold, all added up.</summary>
    public float GetMatterInsideDisk(Vector3 center, float radius, float threshold)
    {
        var (middle, reach) = (ToSamples(center), m_Resolution * radius);
        var (first, last) = SamplesAround(middle, new(reach * SEARCH_MULTIPLIER));
        float sum = 0;
        for (int y = first.Y; y <= last.Y; y++)
        {
            for (int x = first.X; x <= last.X; x++)
            {
                if (Vector2.DistanceSquared(new(x, y), middle) / (reach * reach) <= 1)
                    sum += MathF.Max(Sample(x, y) - threshold, 0);
            }
        }

        return sum;
    }

    /// <returns>The change in the sample.</returns>
    private float Lower(int x, int y, float potential)
    {
        float old = Sample(x, y);
        if (potential >= old)
            return 0;

        Sample(x, y) = potential;
        MarkChunksReading(x, y);
        return potential - old;
    }

    private void MarkChunksReading(int x, int y)
    {
        var columns = Lattice.ChunksReading(x, m_MaxChunkSize, m_ChunkArraySize.X);
        var rows = Lattice.ChunksReading(y, m_MaxChunkSize, m_ChunkArraySize.Y);
        for (int row = rows.First; row <= rows.Last; row++)
        {
            for (int column = columns.First; column <= columns.Last; column++)
                m_DirtyChunks.Add(m_Chunks[column, row]);
        }
    }

    private Vector2 ToSamples(Vector3 point)
    {
        var local = Quaternion.Inverse(Transform.Rotation) * (point - Transform.Position);
        return (local.WithoutZ() + m_WorldSize / 2) * m_Resolution;
    }

    private (Vector2Int First, Vector2Int Last) SamplesAround(Vector2 middle, Vector2 reach)
    {
        var low = Vector2.Max(middle - reach, Vector2.Zero);
        var high = Vector2.Min(middle + reach, (Vector2)m_MapDimensions - Vector2.One);
        return (
            new((int)MathF.Ceiling(low.X), (int)MathF.Ceiling(low.Y)),
            new((int)MathF.Floor(high.X), (int)MathF.Floor(high.Y)));
    }
}
