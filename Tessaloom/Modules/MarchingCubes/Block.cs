namespace Tessaloom.MarchingCubes;

/// <summary>Walks a box of indices without garbage, x fastest and z slowest. The end is left out.</summary>
internal struct Block(Vector3Int start, Vector3Int end)
{
    private readonly bool m_IsEmpty = start.X >= end.X || start.Y >= end.Y || start.Z >= end.Z;
    private Vector3Int m_Current = start with { X = start.X - 1 };

    public readonly Vector3Int Current => m_Current;

    public readonly Block GetEnumerator() => this;

    public bool MoveNext()
    {
        if (m_IsEmpty)
            return false;
        if (++m_Current.X < end.X)
            return true;

        m_Current.X = start.X;
        if (++m_Current.Y < end.Y)
            return true;

        m_Current.Y = start.Y;
        return ++m_Current.Z < end.Z;
    }
}
