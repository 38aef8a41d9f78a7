using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Something that fills a rectangle of a canvas, and that the pointer can hit. Its mesh is built when it is first drawn
/// and kept until it looks different, so moving, scaling and fading are free, and so is running with no window.
/// </summary>
public abstract class Graphic : Component, IMeasured
{
    private UiMesh? m_Mesh;
    private (Rect Rect, Color Color, float PixelScale)? m_BuiltFor;

    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>
    /// Multiplies the colour. Controls show their state with it, which leaves the colour to its owner.
    /// </summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Lets graphics share a colour: the material's multiplies their own. Its shader plays no part.</summary>
    public Material? Material { get; set; }

    /// <summary>Whether the pointer stops at the rectangle, however transparent it is.</summary>
    public bool CatchesPointer { get; set; } = true;

    /// <summary>What the mesh's texture coordinates refer to; with none it is drawn in plain colour.</summary>
    public virtual Texture? Texture => null;

    /// <summary>The mesh as it should now be drawn.</summary>
    public UiMesh Mesh
    {
        get
        {
            m_Mesh ??= new UiMesh();
            var wanted = (this.RectTransform.Rect, Opaque, Screen.PixelScale);
            if (m_BuiltFor != wanted)
            {
                m_BuiltFor = wanted;
                m_Mesh.Clear();
                Guard.Run(this, this, static graphic => graphic.BuildMesh(graphic.m_Mesh!));
            }

            return m_Mesh;
        }
    }

    /// <summary>The colour to build the mesh in. Alpha is left out, since it is applied as the mesh is drawn.</summary>
    protected Color Opaque => Color with { A = 1 };

    public virtual Vector2 Measure(float width) => this.RectTransform.Size;

    /// <summary>
    /// Has the mesh built again before it is next drawn. A new rectangle or colour does so by itself.
    /// </summary>
    public void InvalidateMesh() => m_BuiltFor = null;

    /// <summary>Fills an empty mesh, in the space of <see cref="RectTransform.Rect"/>.</summary>
    protected abstract void BuildMesh(UiMesh mesh);

    /// <summary>Sets something that the mesh depends on.</summary>
    /// <returns>Whether the value is a new one.</returns>
    protected bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        InvalidateMesh();
        return true;
    }
}
