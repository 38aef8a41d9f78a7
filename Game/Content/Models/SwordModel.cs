namespace brinkwell.VNT.Content;

/// <summary>
/// Makes a sword that can grow out of a model of it at its smallest, standing upright with its flat side towards -z.
/// The hilt and the tip keep their shape; what lies between them stretches, and the blade broadens a little.
/// </summary>
public sealed class SwordModel(Func<MeshBuilder> upright)
{
    /// <summary>The blend weight that the model is made at.</summary>
    public const float SMALLEST = 30;

    // Heights in the upright model: where the blade begins, where its tip does, and where that ends.
    public const float ROOT = 0.4f;
    public const float NECK = 2;
    public const float TIP = 2.6f;

    private const float LENGTH_PER_WEIGHT = 16f / 300;
    private const float BROADENING = 0.3f;

    private static readonly Material Steel = Material.Lit(Color.White);
    private static readonly Material Ink = Material.Outline(Palette.Ink, 0.05f);
    private static readonly Material GrowthGlow = Material.Outline(Palette.Yellow, 0.12f);

    /// <summary>The blade's material, and then those of any further slots.</summary>
    public Material[] Materials { get; init; } = [Steel];

    public Material Outline { get; init; } = Ink;

    /// <summary>Adds moving parts and effects to a copy, given the renderer of its blade.</summary>
    public Action<SceneObject, MeshRenderer>? Extras { get; init; }

    public MeshBuilder Upright => field ??= upright();

    private Mesh Mesh => field ??= AsHeld(Upright).MorphingBy(Growth, SMALLEST).ToMesh();

    /// <summary>Turns an upright model into the frame that a sword is held in, where the blade runs along -z.</summary>
    public static MeshBuilder AsHeld(MeshBuilder model) => model.Turned(-90, 0, 0);

    /// <summary>How far from the grip the tip is at a blend weight.</summary>
    public static float LengthAt(float weight) => TIP + (weight - SMALLEST) * LENGTH_PER_WEIGHT;

    public SceneObject Build(string name)
    {
        var blade = new MeshRenderer(Mesh, Materials) { BlendWeight = SMALLEST };
        var outline = new MeshRenderer(Mesh, Outline) { BlendWeight = SMALLEST };
        var sword = new SceneObject(name, blade, new SceneObject("Outline", outline), new SwordReferenceHelper
        {
            m_SkinnedMeshRenderers = [blade, outline],
            m_SkinnedOutline = outline,
            m_SwordRenderer = blade,
            m_MaterialFeedbackUp = GrowthGlow,
        });
        Extras?.Invoke(sword, blade);
        return sword;
    }

    private static Vector3 Growth(Vector3 point)
    {
        float height = -point.Z;
        float broadening = height > ROOT + 0.05f ? BROADENING : 0;
        float stretch = Scalar.Progress(ROOT + 0.05f, NECK, height) * LENGTH_PER_WEIGHT * Mesh.FULL_WEIGHT;
        return new(point.X * broadening, point.Y * broadening, -stretch);
    }
}
