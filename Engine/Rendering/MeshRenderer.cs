namespace Engine.Rendering;

/// <summary>Draws a mesh where its object is.</summary>
public sealed class MeshRenderer(Mesh? mesh = null, params Material?[] materials) : Renderer(materials)
{
    public Mesh? Mesh { get; set; } = mesh;

    /// <summary>How much of the mesh's blend shape shows; see <see cref="Mesh.FULL_WEIGHT"/>.</summary>
    public float BlendWeight { get; set; }

    /// <summary>Multiplies the colour of its materials, for this object alone.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The box in the world that holds it.</summary>
    public Bounds Bounds => (Mesh?.BoundsAt(BlendWeight) ?? default).Transformed(Transform.ToWorld);

    protected internal override bool TryDraw(Camera camera, out Drawing drawing)
    {
        drawing = Mesh is null ? default : new(Mesh, Transform.ToWorld, Tint, null, BlendWeight);
        return Mesh is not null;
    }
}
