using static Engine.Rendering.MeshBuilder;

namespace brinkwell.VNT.Content;

/// <summary>What hurts the sword: red and black, and bristling with steel, in every theme.</summary>
public static class Hazards
{
    /// <summary>The degrees of one tooth of an arc. Arcs are a whole number of them.</summary>
    public const int TOOTH = 15;

    public const float INNER_RADIUS = 1.6f;
    public const float OUTER_RADIUS = 3.3f;

    private const float DEPTH = 0.5f;

    private static readonly Color Danger = Color.Hex(0xFF2D46);
    private static readonly Color Iron = Color.Hex(0x33284F);
    private static readonly Color Steel = Color.Hex(0xE9EEFA);
    private static readonly Material Ink = Material.Outline(Palette.Ink, 0.06f);
    private static readonly Dictionary<int, Mesh> s_Blades = [];

    /// <summary>A spiked mine that takes an enemy's place.</summary>
    public static Template Block { get; } = new(() => new SceneObject("Mine",
        new MeshRenderer(Mine, null, Ink).As(out var renderer),
        new DA_SelectorRingObstacle { m_Renderers = [renderer] },
        new ShrinkWhenPassed(),
        new SphereCollider { IsTrigger = true, Radius = Course.ENEMY * 0.45f }).Tagged(Tags.OBSTACLE));

    private static Mesh Mine => field ??= Group(
        Sphere(0.46f, 8).Smooth().Painted(Iron),
        Spike(0.2f, 0.4f).At(0, 0.38f, 0).Painted(Danger).Around(Vector3.Forward, 8),
        Spike(0.2f, 0.36f).At(0, 0.38f, 0).Turned(-90, 0, 0).Painted(Danger)).ToMesh();

    /// <summary>Pieces of saw blade around the track's axis. In easy mode each loses the tooth at either end.</summary>
    /// <param name="degreesPerSecond">
    /// How fast they turn together, from right to left over the top; 0 keeps them still.
    /// </param>
    /// <param name="spans">
    /// The angles that they cover, as the sword counts them: 0 is left, 90 up and 180 right.
    /// </param>
    public static SceneObject Arc(float degreesPerSecond, params (int From, int To)[] spans)
    {
        List<SceneObject> cores = [], ends = [];
        foreach (var (from, to) in spans)
        {
            int trim = to - from > 2 * TOOTH ? TOOTH : 0;
            cores.Add(Blade(from + trim, to - trim));
            if (trim > 0)
                ends.AddRange(Blade(from, from + trim), Blade(to - trim, to));
        }

        var ring = new SceneObject("Ring", [.. cores, .. ends]);
        return new SceneObject("Ring obstacle", new ShrinkWhenPassed(), ring.With(
            new RingObstacle { m_RotationSpeed = degreesPerSecond, m_ObjectToRemoveOnEasyMode = [.. ends] },
            new DA_SelectorRingObstacle { m_Renderers = [.. ring.FindAllInChildren<MeshRenderer>()] }));
    }

    // A blade is modelled from +x towards +y, which is the sword's 180 towards its 90.
    private static SceneObject Blade(int from, int to)
    {
        int teeth = (to - from) / TOOTH;
        if (!s_Blades.TryGetValue(teeth, out var mesh))
            s_Blades[teeth] = mesh = BladeModel(teeth).ToMesh();
        return new SceneObject(
            "Blade", [new MeshRenderer(mesh, null, Ink), .. Enumerable.Range(0, teeth).Select(ToothTrigger)])
            .Turned(0, 0, 180 - to);
    }

    // As narrow as the tooth is at its root, so that a sword that looks clear of it is clear of it.
    private static SceneObject ToothTrigger(int tooth) => new SceneObject("Tooth", new BoxCollider
    {
        IsTrigger = true,
        Center = new((INNER_RADIUS + OUTER_RADIUS) / 2, 0, 0),
        Size = new(OUTER_RADIUS - INNER_RADIUS, INNER_RADIUS * TOOTH * Scalar.RADIANS_PER_DEGREE, DEPTH),
    }).Turned(0, 0, (tooth + 0.5f) * TOOTH).Tagged(Tags.OBSTACLE);

    private static MeshBuilder BladeModel(int teeth)
    {
        const float HUB = 2.05f, RIM = 2.7f;
        int degrees = teeth * TOOTH;
        return MeshBuilder.Arc(INNER_RADIUS, HUB, DEPTH, 0, degrees, teeth).Painted(Iron)
            + MeshBuilder.Arc(HUB, RIM, DEPTH * 0.8f, 0, degrees, teeth).Painted(Danger)
            + Group(teeth, tooth => Group(
                    Spike(0.36f, 0.85f).Scaled(1, 1, 0.5f).At(0, RIM - 0.05f, 0),
                    Spike(0.15f, 0.35f).Turned(-90, 0, 0).At(0, (HUB + RIM) / 2, -DEPTH * 0.4f))
                .Painted(Steel).Turned(0, 0, (tooth + 0.5f) * TOOTH - 90));
    }

    private static MeshBuilder Spike(float radius, float length) => Cone(radius, length, 4).Standing();
}
