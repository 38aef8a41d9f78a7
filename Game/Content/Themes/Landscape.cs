using static Engine.Rendering.MeshBuilder;

namespace brinkwell.VNT.Content;

/// <summary>
/// The look of one theme. A subclass describes it in parts; this turns the parts into meshes, each when it is first
/// shown, so that a theme costs nothing until its levels come.
/// </summary>
public abstract class Landscape
{
    /// <summary>The height of the land, which the road stands a little proud of.</summary>
    protected const float LAND = Course.GROUND - 0.5f;

    /// <summary>The nearest to the axis that anything tall may stand.</summary>
    protected const float CLEARING = 10.5f;

    private const int VARIANTS = 7;
    private const float LAND_WIDTH = 110;
    private const float SKYLINE_DISTANCE = 150;
    private const float SKYLINE_FOOT = -24;

    private readonly Mesh?[] m_Roadsides = new Mesh?[VARIANTS];

    public abstract Material Sky { get; }

    public abstract Material Ground { get; }

    public abstract Material Border { get; }

    public Material Hazard { get; } = Material.Lit(Color.White);

    /// <summary>What scenery is drawn with; its colours are in its vertices.</summary>
    public virtual Material Scenery { get; } = Material.Lit(Color.White);

    /// <summary>The markings on one block of road, which runs from z = 0.</summary>
    public Mesh RoadPattern => field ??= Markings().At(0, Course.GROUND + 0.02f, 0).ToMesh();

    /// <summary>Bare land for one block, on the left of the road.</summary>
    public Mesh Field => field ??= Land().ToMesh();

    /// <summary>All that lies on the horizon and in the sky, around the origin.</summary>
    public Mesh Skyline => field ??= Horizon(new Dice(99)).ToMesh();

    protected abstract (Color, Color) LandStripes { get; }

    protected Color Haze => Sky.GetColor(Engine.Rendering.Sky.HORIZON);

    /// <summary>
    /// Land and scenery for one block, on the left of the road. Any number gives one of a few variants.
    /// </summary>
    public Mesh Roadside(int variant)
    {
        int index = (int)((uint)variant % VARIANTS);
        return m_Roadsides[index] ??= (Land() + Plant(index, new Dice(index + 1))).ToMesh();
    }

    protected abstract MeshBuilder Markings();

    protected abstract MeshBuilder Plant(int variant, Dice dice);

    protected abstract MeshBuilder Horizon(Dice dice);

    /// <summary>
    /// A sky whose sun is behind the player's right shoulder, so that it also lights the bosses' side view.
    /// </summary>
    protected static Material Weather(Color zenith, Color horizon, Color? light = null, Color? shade = null)
    {
        var sky = Engine.Rendering.Sky.Gradient(zenith, horizon, null, light, shade, fogStart: 36, fogEnd: 110);
        sky.SetVector(Engine.Rendering.Sky.SUN, new(0.45f, 0.75f, -0.5f, 0));
        return sky;
    }

    /// <summary>A flat patch of the road or the land.</summary>
    protected static MeshBuilder Patch(Color color, float width, float length, float x, float z) =>
        Grid(width, length, 1, (int)MathF.Ceiling(length / 2.5f)).Painted(color).At(x, 0, z);

    /// <summary>
    /// Stands props on the land, each somewhere between two distances from the axis and spread along the block.
    /// </summary>
    protected static MeshBuilder Scatter(Dice dice, int count, float near, float far, Func<MeshBuilder> prop) =>
        Group(count, i => prop()
            .Scaled(dice.Between(0.8f, 1.25f))
            .Turned(0, dice.Between(0, 360), 0)
            .At(-dice.Between(near, far), LAND, (i + dice.Between(0.15f, 0.85f)) * Course.BLOCK / count));

    /// <summary>Puts something far off, facing the middle: at a bearing from straight ahead, and at a height.</summary>
    protected static MeshBuilder Afar(MeshBuilder shape, float bearing, float height, float beyond = 0) =>
        shape.At(0, height, SKYLINE_DISTANCE + beyond).Turned(0, bearing, 0);

    /// <summary>
    /// A row of shapes along the part of the horizon that is ever seen: ahead, and to the left behind the bosses. Their
    /// feet fade into the haze, where the fogged land meets them.
    /// </summary>
    protected MeshBuilder Range(Dice dice, int count, float beyond, Func<MeshBuilder> shape) => Group(count, i =>
        Afar(shape(), float.Lerp(-150, 60, (i + dice.Between(0.2f, 0.8f)) / count), SKYLINE_FOOT,
            beyond + dice.Between(0, 8)));

    /// <summary>
    /// Colours a far shape that stands on y = 0: haze at its foot, its own colour higher up, darker on the right.
    /// </summary>
    protected MeshBuilder Hazy(MeshBuilder shape, Color color, float depth = 30) => shape.Painted(point =>
        Color.Mix(Haze, point.X > 0.5f ? color.Darker(0.07f) : color, point.Y / depth));

    protected static MeshBuilder Clouds(Dice dice, Color color, int count = 14) => Group(count, i =>
    {
        var puff = Silhouettes.Mound(1, 1);
        var cloud =
            puff.Scaled(9, 8, 1) + puff.Scaled(7, 5, 1).At(-9, 0, 0.1f) + puff.Scaled(6, 4.5f, 1).At(9.5f, 0, 0.2f);
        return Afar(
            cloud.Painted(Color.Mix(color, Palette.Blue, 0.12f), color).Scaled(dice.Between(0.7f, 1.4f)),
            float.Lerp(-150, 60, (i + dice.Between(0, 0.7f)) / count),
            (i % 3) switch { 0 => 26, 1 => 78, _ => 50 } + dice.Between(0, 12),
            beyond: 40 + i);
    });

    protected static MeshBuilder Sun(Color core, Color halo, float radius, float bearing, float height) =>
        Afar(Silhouettes.Disc(radius).Painted(core) + Silhouettes.Disc(radius * 1.3f).Painted(halo).At(0, 0, 1),
            bearing, height, 70);

    // Columns crowd towards the road, where the per-vertex fog changes fastest on the screen.
    private MeshBuilder Land() => Grid(1, Course.BLOCK, columns: 6, rows: 4)
        .Warped(point =>
            new(-Course.HALF_WIDTH - MathF.Pow(0.5f - point.X, 2) * LAND_WIDTH, LAND, point.Z + Course.BLOCK / 2))
        .PaintedFaces((center, _) => center.Z < Course.BLOCK / 2 ? LandStripes.Item1 : LandStripes.Item2);
}
