namespace Engine.Rendering;

/// <summary>What a renderer shows to a camera.</summary>
/// <param name="Tint">Multiplies the colour of its materials.</param>
/// <param name="Texture">Takes the place of their texture.</param>
public readonly record struct Drawing(
    Mesh Mesh, Matrix4x4 ToWorld, Color Tint, Texture? Texture = null, float BlendWeight = 0);

/// <summary>
/// Something that cameras draw. Material slot n is for sub-mesh n; a slot beyond the last sub-mesh draws the whole mesh
/// once more, as an outline does, and an empty one draws nothing.
/// </summary>
public abstract class Renderer(params Material?[] materials) : Component
{
    /// <summary>Ends the name of a copy made by <see cref="OwnMaterial"/>.</summary>
    public const string OWN_SUFFIX = " (Own)";

    private static readonly List<Renderer> s_Running = [];

    private Material?[] m_Materials = [.. materials];
    private List<Material>? m_Owned;
    private int m_Place;

    /// <summary>The slots, as a copy. Their materials may be shared with other renderers.</summary>
    public Material?[] Materials
    {
        get => [.. m_Materials];
        set => m_Materials = [.. value];
    }

    /// <summary>The first slot.</summary>
    public Material? Material
    {
        get => m_Materials is [var first, ..] ? first : null;
        set
        {
            if (m_Materials.Length == 0)
                m_Materials = [value];
            else
                m_Materials[0] = value;
        }
    }

    /// <summary>Among things that are not opaque, a higher order is drawn over a lower, whichever is nearer.</summary>
    public int SortOrder { get; set; }

    /// <summary>The slots, without the copy.</summary>
    public ReadOnlySpan<Material?> Slots => m_Materials;

    internal static List<Renderer> Running => s_Running;

    /// <summary>The material in a slot, first replaced by a copy unless it is already this renderer's alone.</summary>
    public Material OwnMaterial(int slot = 0)
    {
        var material = m_Materials[slot] ?? throw new InvalidOperationException($"Slot {slot} of {this} is empty.");
        m_Owned ??= [];
        if (!m_Owned.Contains(material))
            m_Owned.Add(m_Materials[slot] = material = material.Copy(material.Name + OWN_SUFFIX));
        return material;
    }

    /// <summary>Says what a camera should draw now, if anything.</summary>
    protected internal abstract bool TryDraw(Camera camera, out Drawing drawing);

    protected override void OnEnabled()
    {
        m_Place = s_Running.Count;
        s_Running.Add(this);
    }

    protected override void OnDisabled()
    {
        var last = s_Running[m_Place] = s_Running[^1];
        last.m_Place = m_Place;
        s_Running.RemoveAt(s_Running.Count - 1);
    }
}
