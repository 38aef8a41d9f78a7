namespace Engine.Rendering;

// The shapes that models are put together from. All but the flat ones are closed, so they can be cut.
public sealed partial class MeshBuilder
{
    /// <summary>
    /// A rectangle in the x-y plane that faces -z, towards a camera behind it, and shows a whole texture.
    /// </summary>
    public static MeshBuilder Card(float width, float height) =>
        Sheet(1, 1, (x, y) => new((x - 0.5f) * width, (y - 0.5f) * height, 0));

    /// <summary>Any flat outline in the x-y plane, which may be concave. Like a card, it faces -z.</summary>
    public static MeshBuilder Cutout(params (float X, float Y)[] outline)
    {
        Vector3[] points = [.. outline.Select(point => new Vector3(point.X, point.Y, 0))];
        return new MeshBuilder(Polygon.Fill(Polygon.Facing(points).Z < 0 ? points : Enumerable.Reverse(points))).Flat();
    }

    /// <summary>A floor in the x-z plane that faces up and shows a whole texture.</summary>
    public static MeshBuilder Grid(float width, float length, int columns = 1, int rows = 1) =>
        Sheet(columns, rows, (x, z) => new(((float)x / columns - 0.5f) * width, 0, ((float)z / rows - 0.5f) * length));

    /// <summary>A box. Without a bevel, each face shows a whole texture.</summary>
    public static MeshBuilder Box(float width, float height, float depth, float bevel = 0)
    {
        if (bevel <= 0)
        {
            var face = Card(1, 1).At(0, 0, -0.5f);
            return Group(face.Around(Vector3.Up, 4), face.Turned(90, 0, 0), face.Turned(-90, 0, 0))
                .Warped(point => Vector3.CopySign(new Vector3(width, height, depth) / 2, point));
        }

        bevel = MathF.Min(bevel, MathF.Min(width, MathF.Min(height, depth)) / 2);
        var (x, top, z) = (width / 2 - bevel, height / 2, depth / 2 - bevel);
        return Loft(Ring(-top, 0), Ring(bevel - top, bevel), Ring(top - bevel, bevel), Ring(top, 0));

        Vector3[] Ring(float y, float reach) =>
        [
            new(x + reach, y, -z), new(x + reach, y, z), new(x, y, z + reach), new(-x, y, z + reach),
            new(-x - reach, y, z), new(-x - reach, y, -z), new(-x, y, -z - reach), new(x, y, -z - reach),
        ];
    }

    public static MeshBuilder Sphere(float radius, int sides = 10) => Lathe(sides, Meridian(radius, sides, -90, 90, 0));

    /// <summary>The upper half of a sphere, standing on y = 0.</summary>
    public static MeshBuilder Dome(float radius, int sides = 10) => Lathe(sides, Meridian(radius, sides, 0, 90, 0));

    /// <summary>Upright; the height takes in the round ends.</summary>
    public static MeshBuilder Capsule(float radius, float height, int sides = 10) => Lathe(sides,
        [.. Meridian(radius, sides, -90, 0, radius - height / 2),
            .. Meridian(radius, sides, 0, 90, height / 2 - radius)]);

    public static MeshBuilder Cylinder(float radius, float height, int sides = 10) =>
        Cone(radius, height, sides, radius);

    /// <summary>Upright, and pointed unless it is given a radius at the top.</summary>
    public static MeshBuilder Cone(float radius, float height, int sides = 10, float topRadius = 0) =>
        Lathe(sides, (radius, -height / 2), (topRadius, height / 2));

    /// <summary>A profile spun about the y axis, as on a potter's wheel.</summary>
    public static MeshBuilder Lathe(int sides, params (float Radius, float Y)[] profile) => Loft(
        [.. profile.Select(
            step => Circle(sides, step.Radius).Select(point => new Vector3(point.X, step.Y, point.Y)).ToArray())]);

    /// <summary>
    /// A ring of round section about the z axis, or the part of it between two angles from +x towards +y.
    /// </summary>
    public static MeshBuilder Torus(
        float radius, float tubeRadius, float from = 0, float to = 360, int segments = 16, int sides = 6) =>
        Sweep([.. Circle(sides, tubeRadius).Select(point => (point.X + radius, point.Y))], from, to, segments);

    /// <summary>The same as a <see cref="Torus"/>, but of square section.</summary>
    public static MeshBuilder Arc(
        float innerRadius, float outerRadius, float depth, float from = 0, float to = 360, int segments = 16) => Sweep(
        [(innerRadius, -depth / 2), (outerRadius, -depth / 2), (outerRadius, depth / 2), (innerRadius, depth / 2)],
        from, to, segments);

    /// <summary>Any section, carried about the z axis between two angles from +x towards +y.</summary>
    public static MeshBuilder Sweep((float Radius, float Z)[] section, float from, float to, int segments) => Skin(
        [.. Enumerable.Range(0, segments + 1)
            .Select(i => Heading(float.Lerp(from, to, (float)i / segments)))
            .Select(heading => section.Select(point => (heading * point.Radius).WithZ(point.Z)).ToArray())],
        capped: MathF.Abs(to - from) < 360);

    /// <summary>An outline in the x-y plane, which may be concave, made thick along z.</summary>
    public static MeshBuilder Extrude(float depth, params (float X, float Y)[] outline) => Loft(
        [.. outline.Select(point => new Vector3(point.X, point.Y, -depth / 2))],
        [.. outline.Select(point => new Vector3(point.X, point.Y, depth / 2))]);

    /// <summary>A limb, a horn or a tail: round sections along a path of two or more points.</summary>
    public static MeshBuilder Tube(int sides, params (Vector3 Point, float Radius)[] path)
    {
        var rings = new Vector3[path.Length][];
        Vector3? up = null;
        for (int i = 0; i < path.Length; i++)
        {
            // Each section takes its roll from the one before, so that the tube does not twist.
            var turn =
                Quaternion.Facing(path[Math.Min(i + 1, path.Length - 1)].Point - path[Math.Max(i - 1, 0)].Point, up);
            var (center, radius) = path[i];
            rings[i] = [.. Circle(sides, radius).Select(point => center + turn * point.WithZ())];
            up = turn * Vector3.Up;
        }

        return Loft(rings);
    }

    /// <summary>
    /// A skin over a row of flat rings with the same number of points, closed at both ends: a blade, a hull.
    /// </summary>
    public static MeshBuilder Loft(params Vector3[][] rings) => Skin(rings, capped: true);

    private static MeshBuilder Skin(Vector3[][] rings, bool capped)
    {
        if (rings.Length < 2 || rings.Any(ring => ring.Length != rings[0].Length || ring.Length < 3))
            throw new ArgumentException("A skin needs two or more rings of equally many points.", nameof(rings));

        int sides = rings[0].Length;
        var facets = new List<Facet>(2 * sides * (rings.Length - 1) + (capped ? 2 * (sides - 2) : 0));
        Sheet(sides, rings.Length - 1, (side, ring) => rings[ring][side % sides], facets);
        if (capped)
        {
            facets.AddRange(Polygon.Fill(rings[0]));
            facets.AddRange(Polygon.Fill(Enumerable.Reverse(rings[^1])));
        }

        // So that it does not matter which way the rings run. The volume is added up in double precision.
        double volume = 0;
        foreach (var facet in facets)
            volume += facet.Volume;
        bool insideOut = (float)volume < 0;

        var skin = new Facet[facets.Count];
        for (int i = 0; i < skin.Length; i++)
            skin[i] = (insideOut ? facets[i].Rewound() : facets[i]).Flat();
        return new(skin);
    }

    // It faces whoever sees its columns run to the right and its rows run up.
    private static MeshBuilder Sheet(int columns, int rows, Func<int, int, Vector3> pointAt)
    {
        var facets = new List<Facet>(2 * columns * rows);
        Sheet(columns, rows, pointAt, facets);
        return new([.. facets]);
    }

    private static void Sheet(int columns, int rows, Func<int, int, Vector3> pointAt, List<Facet> facets)
    {
        for (int y = 0; y < rows; y++)
        {
            for (int x = 0; x < columns; x++)
            {
                facets.Add(new Facet(At(x, y), At(x, y + 1), At(x + 1, y + 1)).Flat());
                facets.Add(new Facet(At(x, y), At(x + 1, y + 1), At(x + 1, y)).Flat());
            }
        }

        Corner At(int x, int y) => new(pointAt(x, y), new((float)x / columns, (float)y / rows));
    }

    // Exact at the quarters and equal after a whole turn, so that seams and poles close.
    private static Vector2 Heading(float degrees)
    {
        var (sin, cos) = float.SinCosPi(Scalar.Wrap(degrees, 360) / 180);
        return new(cos, sin);
    }

    // It starts on the y axis, so that it is the same left and right whatever the number of sides.
    private static IEnumerable<Vector2> Circle(int sides, float radius) =>
        Enumerable.Range(0, sides).Select(i => Heading(90 + 360f * i / sides) * radius);

    private static (float Radius, float Y)[] Meridian(float radius, int sides, float from, float to, float lift)
    {
        int steps = (int)MathF.Ceiling(sides * (to - from) / 360);
        return [.. Enumerable.Range(0, steps + 1)
            .Select(i => Heading(from + (to - from) * i / steps) * radius)
            .Select(point => (point.X, point.Y + lift))];
    }
}
