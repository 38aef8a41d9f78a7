namespace Engine.Rendering;

/// <summary>How a surface is combined with what lies behind it.</summary>
public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>
/// A shader and the values of its properties. A change shows on every renderer that shares the material.
/// </summary>
public sealed class Material : ShaderValues
{
    private const int FIRST_PRUNING = 64;

    private static readonly List<WeakReference<Material>> s_Loaded = [];
    private static int s_NextPruning = FIRST_PRUNING;
    private static int s_LastId;

    public Material(Shader shader) : this(shader, null)
    {
    }

    private Material(Shader shader, Material? source) : base(source)
    {
        Shader = shader;
        Name = shader.Name;
        Enrol(this);
    }

    /// <summary>Every material that is still in use, oldest first.</summary>
    public static IReadOnlyList<Material> Loaded
    {
        get
        {
            lock (s_Loaded)
                return [.. s_Loaded.Select(entry => entry.TryGetTarget(out var alive) ? alive : null)
                    .OfType<Material>()];
        }
    }

    public string Name { get; set; }

    public Shader Shader { get; }

    public Blend Blend { get; set; }

    /// <summary>Whether faces are drawn from behind too.</summary>
    public bool DoubleSided { get; set; }

    /// <summary>Whether it follows the world's <see cref="Bend"/>.</summary>
    public bool Bends { get; set; } = true;

    /// <summary>Whether it fades into the sky with distance.</summary>
    public bool Fogged { get; set; } = true;

    public Color Color
    {
        get => GetColor(Shader.COLOR);
        set => SetColor(Shader.COLOR, value);
    }

    public Color Emission
    {
        get => GetColor(Shader.EMISSION);
        set => SetColor(Shader.EMISSION, value);
    }

    public Texture? Texture
    {
        get => GetTexture(Shader.TEXTURE);
        set => SetTexture(Shader.TEXTURE, value);
    }

    /// <summary>Added to the mesh's texture coordinates once they are scaled.</summary>
    public Vector2 TextureOffset { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    internal int Id { get; } = Interlocked.Increment(ref s_LastId);

    public static Material Lit(Color color, Texture? texture = null) =>
        new(Shader.Lit) { Color = color, Texture = texture };

    public static Material Unlit(Color color, Texture? texture = null, Blend blend = Blend.Opaque) =>
        new(Shader.Unlit) { Color = color, Texture = texture, Blend = blend };

    public static Material Outline(Color color, float width = 0.05f)
    {
        var material = new Material(Shader.Outline) { Color = color };
        material.SetFloat(Shader.WIDTH, width);
        return material;
    }

    public Material Copy(string? name = null) => new(Shader, this)
    {
        Name = name ?? Name,
        Blend = Blend,
        DoubleSided = DoubleSided,
        Bends = Bends,
        Fogged = Fogged,
        TextureOffset = TextureOffset,
        TextureScale = TextureScale,
    };

    public override string ToString() => Name;

    private protected override Vector4 DefaultOf(string name) => Shader.DefaultOf(name);

    private static void Enrol(Material material)
    {
        lock (s_Loaded)
        {
            s_Loaded.Add(new(material));
            if (s_Loaded.Count < s_NextPruning)
                return;
            s_Loaded.RemoveAll(static entry => !entry.TryGetTarget(out _));
            s_NextPruning = s_Loaded.Count * 2 + FIRST_PRUNING;
        }
    }
}
