namespace brinkwell.VNT.Content;

/// <summary>
/// A model as a whole and as two halves with bright cut faces. Each mesh is made when first asked for, and the shape
/// that they are made from is let go once all three are made, as nothing needs it again.
/// </summary>
internal sealed class CuttableModel(Func<MeshBuilder> shape)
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
        if (m_Whole is not null && m_Left is not null && m_Right is not null)
            m_Shape = null;
        return mesh;
    }
}
