using Engine.Rendering;

namespace Tests.Framework.Voxels;

/// <summary>The triangles that a grid's chunks show, in the grid's space.</summary>
internal sealed class Shell(Component grid, int? subMesh = null)
{
    private const float WELD = 2e-6f;

    public List<(Vector3 A, Vector3 B, Vector3 C)> Triangles { get; } =
    [
        .. from chunk in grid.FindAllInChildren<MeshRenderer>()
           where chunk.Enabled
           let mesh = chunk.Mesh!
           let points = mesh.Positions.ToArray().Select(point => point + chunk.Transform.LocalPosition).ToArray()
           from slot in Enumerable.Range(0, mesh.SubMeshCount)
           where slot == (subMesh ?? slot)
           from indices in mesh.GetTriangles(slot).ToArray().Chunk(3)
           select (points[indices[0]], points[indices[1]], points[indices[2]]),
    ];

    /// <summary>What it encloses; negative when it faces inwards.</summary>
    public double Volume => Triangles.Sum(t => (double)Vector3.Dot(t.A, Vector3.Cross(t.B, t.C))) / 6;

    /// <summary>The area that faces a viewer who looks along z, less that which faces away.</summary>
    public double FrontArea => Triangles.Sum(t => (double)-Vector3.Cross(t.B - t.A, t.C - t.A).Z) / 2;

    /// <summary>Closed and wound alike throughout: each edge is walked as often one way as the other.</summary>
    public void AssertClosed()
    {
        var welded = new List<Vector3>();
        var ids = new Dictionary<Vector3, int>();
        var edges = Triangles
            .SelectMany(t => new[] { (Id(t.A), Id(t.B)), (Id(t.B), Id(t.C)), (Id(t.C), Id(t.A)) })
            .CountBy(edge => edge).ToDictionary();
        Assert.NotEmpty(edges);
        Assert.DoesNotContain(edges, edge => edge.Value != edges.GetValueOrDefault((edge.Key.Item2, edge.Key.Item1)));

        int Id(Vector3 point)
        {
            if (ids.TryGetValue(point, out int id))
                return id;
            id = welded.FindIndex(other => Vector3.Distance(point, other) < WELD);
            welded.Add(point);
            return ids[point] = id < 0 ? welded.Count - 1 : ids[welded[id]];
        }
    }
}
