namespace brinkwell.VNT.Content;

/// <summary>
/// A model as a whole and as two halves with bright cut faces. Each mesh is made when first asked for, and the shape
/// that they are made from is let go once all that is shown is made, as nothing needs it again.
/// </summary>
/// <param name="whole">
/// Whether the model is ever shown whole. One that is only shown as its two halves side by side lets its shape go
/// once they are made; asked for its whole after all, it makes the shape again.
/// </param>
internal sealed class CuttableModel(Func<MeshBuilder> shape, bool whole = true)
{
    private MeshBuilder? m_Shape;
    private Mesh? m_Whole, m_Left, m_Right;

    public Mesh Whole => m_Whole ?? Make(ref m_Whole, static model => model.ToMesh());

    public Mesh Left => m_Left ?? Make(ref m_Left, static model => Half(model, Vector3.Right));

    public Mesh Right => m_Right ?? Make(ref m_Right, static model => Half(model, -Vector3.Right));

    private static Mesh Half(MeshBuilder model, Vector3 kept) =>
        model.Cut(Vector3.Zero, kept, Faces.Flesh, Faces.DETAIL).ToMesh();

    private Mesh Make(ref Mesh? mesh, Func<MeshBuilder, Mesh> make)
    {
        mesh = make(m_Shape ??= shape());
        if ((m_Whole is not null || !whole) && m_Left is not null && m_Right is not null)
            m_Shape = null;
        return mesh;
    }
}
