using Tessaloom.Voxels;

namespace Tessaloom.MarchingCubes;

// Edits and queries. Their spheres are in the world, where the grid counts as neither turned nor scaled.
public partial class MarchingCubesGrid
{
    /// <summary>An edit reaches a little past its sphere, since the surface is found between samples.</summary>
    public const float RADIUS_SEARCH_MULTIPLIER = 1.2f;

    /// <param name="potentialNewValue">0 at the sphere's centre and 1 at its radius.</param>
    public delegate float NewValueGetter(float potentialNewValue, float oldValue, float refValue);

    /// <summary>Takes a sphere of matter away. It shows after <see cref="UpdateGrid"/>.</summary>
    public bool Dig(Vector3 center, float radius) => AlterGrid(center, radius, NewValueDig);

    /// <summary>Adds a sphere of matter. It shows after <see cref="UpdateGrid"/>.</summary>
    public bool Fill(Vector3 center, float radius) => AlterGrid(center, radius, NewValueFill);

    /// <summary>Swaps matter and emptiness. It marks no chunk: follow it with <see cref="RefreshAllChunks"/>.</summary>
    public void Reverse()
    {
        foreach (ref float value in m_VertexMap.AsSpan())
            value = DEFAULT_VALUE - value;
    }

    /// <summary>The number of samples inside a sphere that are matter.</summary>
    public float GetValueInsideSphere(Vector3 center, float radius)
    {
        var (middle, reach) = (ToSamples(center), m_Resolution * radius);
        int count = 0;
        foreach (var sample in SamplesAround(middle, reach))
        {
            if (Vector3.DistanceSquared(middle, sample) < reach * reach)
                count += GetVertexValue(GetVertex(sample.X, sample.Y, sample.Z));
        }

        return count;
    }

    /// <summary><see cref="GetValueInsideSphere"/> as a share of all the grid's samples.</summary>
    public float GetNormalizedValueInsideSphere(Vector3 center, float radius) =>
        GetValueInsideSphere(center, radius) / m_VertexMap.Length;

    private static float NewValueDig(float potential, float oldValue, float refValue) => MathF.Min(potential, oldValue);

    private static float NewValueFill(float potential, float oldValue, float refValue) =>
        MathF.Max(oldValue, refValue - potential);

    private bool AlterGrid(Vector3 center, float radius, NewValueGetter getter)
    {
        if (radius <= 0)
            return true;

        var (middle, reach) = (ToSamples(center), m_Resolution * radius);
        foreach (var sample in SamplesAround(middle, reach * RADIUS_SEARCH_MULTIPLIER))
        {
            float old = GetVertex(sample.X, sample.Y, sample.Z);
            float value = getter(Vector3.DistanceSquared(middle, sample) / (reach * reach), old, DEFAULT_VALUE);
            if (value == old)
                continue;

            SetVertex(sample.X, sample.Y, sample.Z, value);
            MarkChunksReading(sample);
        }

        return true;
    }

    private void SetVertex(int x, int y, int z, float value) => m_VertexMap[IndexOf(x, y, z)] = value;

    private void MarkChunksReading(Vector3Int sample)
    {
        var x = Lattice.ChunksReading(sample.X, m_MaxChunkSize, m_ChunkArraySize.X);
        var y = Lattice.ChunksReading(sample.Y, m_MaxChunkSize, m_ChunkArraySize.Y);
        var z = Lattice.ChunksReading(sample.Z, m_MaxChunkSize, m_ChunkArraySize.Z);
        foreach (var index in new Block(new(x.First, y.First, z.First), new(x.Last + 1, y.Last + 1, z.Last + 1)))
            m_DirtyChunks.Add(m_Chunks[index.X, index.Y, index.Z]);
    }

    private Vector3 ToSamples(Vector3 point) => (point - (Transform.Position - m_WorldSize / 2)) * m_Resolution;

    private Block SamplesAround(Vector3 middle, float reach)
    {
        var low = Vector3.Max(middle - new Vector3(reach), Vector3.Zero);
        var high = Vector3.Min(middle + new Vector3(reach), m_MapDimensions);
        return new(
            new((int)low.X, (int)low.Y, (int)low.Z),
            new((int)MathF.Ceiling(high.X), (int)MathF.Ceiling(high.Y), (int)MathF.Ceiling(high.Z)));
    }
}
