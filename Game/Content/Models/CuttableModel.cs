namespace brinkwell.VNT.Content;

/// <summary>
/// A model as a whole and as two halves with bright cut faces. Each mesh is made when first asked for.
/// </summary>
internal sealed class CuttableModel(Func<MeshBuilder> shape)
{
    public Mesh Whole => field ??= Shape.ToMesh();

    public Mesh Left => field ??= Shape.Cut(Vector3.Zero, Vector3.Right, Faces.Flesh, Faces.DETAIL).ToMesh();

    public Mesh Right => field ??= Shape.Cut(Vector3.Zero, -Vector3.Right, Faces.Flesh, Faces.DETAIL).ToMesh();

    private MeshBuilder Shape => field ??= shape();
}
