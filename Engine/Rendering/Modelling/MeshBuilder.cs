using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>
/// A low-poly model in the making. It never changes: every step gives a new one, so a part can be used again and again,
/// and a group is moved as one. Shapes start white, flat-shaded and centred on the origin.
/// </summary>
/// <example><code>
/// using static Engine.Rendering.MeshBuilder;
///
/// var eye = Sphere(0.15f).Smooth() + Sphere(0.08f).Painted(Color.Black).At(0, 0, -0.1f);
/// var head = Box(1, 1, 1, bevel: 0.1f).Painted(green) + eye.At(0.22f, 0.1f, -0.5f).Mirrored();
/// var (left, right) = head.Halves(capColor: pink);
/// new MeshRenderer(head.ToMesh(), Material.Lit(Color.White), Material.Outline(ink));
/// </code></example>
public sealed partial class MeshBuilder
{
    private readonly Facet[] m_Facets;

    private MeshBuilder(IEnumerable<Facet> facets) => m_Facets = [.. facets];

    // Every step makes a model anew, and most steps copy one: they fill an array of the right size, rather than ask a
    // sequence to grow into one, as building a level's models in a frame would otherwise cast off many times their
    // size.
    private MeshBuilder(Facet[] facets) => m_Facets = facets;

    public Bounds Bounds
    {
        get
        {
            if (m_Facets.Length == 0)
                return default;

            Vector3 min = m_Facets[0].A.Position, max = min;
            foreach (var facet in m_Facets)
            {
                (min, max) = (Vector3.Min(min, facet.A.Position), Vector3.Max(max, facet.A.Position));
                (min, max) = (Vector3.Min(min, facet.B.Position), Vector3.Max(max, facet.B.Position));
                (min, max) = (Vector3.Min(min, facet.C.Position), Vector3.Max(max, facet.C.Position));
            }

            return new(min, max);
        }
    }

    public static MeshBuilder operator +(MeshBuilder a, MeshBuilder b) => Group(a, b);

    public static MeshBuilder Group(params IEnumerable<MeshBuilder> parts)
    {
        var all = parts as MeshBuilder[] ?? [.. parts];
        if (all.Length == 1)
            return all[0];

        var facets = new Facet[all.Sum(part => part.m_Facets.Length)];
        int filled = 0;
        foreach (var part in all)
        {
            part.m_Facets.CopyTo(facets, filled);
            filled += part.m_Facets.Length;
        }

        return new(facets);
    }

    /// <summary>A group of parts that are made from their numbers, from 0.</summary>
    public static MeshBuilder Group(int count, Func<int, MeshBuilder> part) =>
        Group(Enumerable.Range(0, count).Select(part));

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshBuilder At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turned about the origin by Euler angles, in degrees.</summary>
    public MeshBuilder Turned(float x, float y, float z) => Turned(Quaternion.FromEuler(x, y, z));

    public MeshBuilder Turned(Quaternion turn) => Transformed(Matrix4x4.CreateFromQuaternion(turn));

    public MeshBuilder Scaled(float scale) => Scaled(scale, scale, scale);

    /// <summary>Scaled about the origin. A negative scale flips it, and it stays the right side out.</summary>
    public MeshBuilder Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Moved up or down until its lowest point is at y = 0.</summary>
    public MeshBuilder Standing() => At(0, -Bounds.Min.Y, 0);

    /// <summary>Together with its mirror image across x = 0: a pair of eyes from one.</summary>
    public MeshBuilder Mirrored() => this + Scaled(-1, 1, 1);

    /// <summary>Copies of it spread evenly round an axis through the origin.</summary>
    public MeshBuilder Around(Vector3 axis, int count) =>
        Group(count, i => Turned(Quaternion.About(axis, 360f * i / count)));

    /// <summary>
    /// With every point moved to where a function says, to taper, twist or bend it. It comes out flat-shaded.
    /// </summary>
    public MeshBuilder Warped(Func<Vector3, Vector3> move) =>
        Map(corner => corner with { Position = move(corner.Position) }).Flat();

    /// <summary>
    /// With every point nudged by up to some distance along each axis, the same way for the same seed.
    /// </summary>
    public MeshBuilder Roughened(float amount, int seed = 0)
    {
        var random = new Random(seed);
        var nudges = new Dictionary<Vector3, Vector3>();
        return Warped(point =>
        {
            if (!nudges.TryGetValue(PlaceOf(point), out var nudge))
                nudges[PlaceOf(point)] = nudge = new(random.NextSingle(), random.NextSingle(), random.NextSingle());
            return point + (nudge * 2 - Vector3.One) * amount;
        });
    }

    /// <summary>
    /// With a blend shape that makes it into another at <see cref="Mesh.FULL_WEIGHT"/>. The other must have been built
    /// by the same steps, with other measures, or be a warp of this one.
    /// </summary>
    public MeshBuilder MorphingTo(MeshBuilder target)
    {
        if (target.m_Facets.Length != m_Facets.Length)
            throw new ArgumentException("A blend shape needs the same triangles as its model.", nameof(target));

        return new(m_Facets.Zip(target.m_Facets, (from, to) =>
            new Facet(Towards(from.A, to.A), Towards(from.B, to.B), Towards(from.C, to.C), from.Slot)));

        // A facet that only gains its area from the blend shape has no normal of its own.
        static Corner Towards(Corner start, Corner end) => start with
        {
            Blend = end.Position - start.Position,
            Normal = start.Normal == Vector3.Zero ? end.Normal : start.Normal,
        };
    }

    /// <summary>
    /// With a blend shape that pushes each point as a function says. The model keeps its present shape, and its
    /// shading,
    /// at a weight of its own choosing, so it need not make sense at a weight of 0.
    /// </summary>
    public MeshBuilder MorphingBy(Func<Vector3, Vector3> push, float presentWeight) => Map(corner => corner with
    {
        Blend = push(corner.Position),
        Position = corner.Position - push(corner.Position) * (presentWeight / Mesh.FULL_WEIGHT),
    });

    /// <summary>The finished mesh, in which equal corners are shared. Make it once and keep it.</summary>
    public Mesh ToMesh(string name = "")
    {
        var shown = new int[1];
        foreach (var facet in m_Facets)
        {
            if (facet.Slot >= shown.Length)
                Array.Resize(ref shown, facet.Slot + 1);
            shown[facet.Slot]++;
        }

        // Corners are numbered as they first come, slot by slot; each number keeps where its corner first came.
        var numbers = new Dictionary<Corner, int>(3 * m_Facets.Length);
        var firsts = new List<int>(3 * m_Facets.Length);
        var subMeshes = new List<int>[shown.Length];
        for (int slot = 0; slot < shown.Length; slot++)
        {
            subMeshes[slot] = new(3 * shown[slot]);
            for (int f = 0; f < m_Facets.Length; f++)
            {
                if (m_Facets[f].Slot != slot || !EverShows(m_Facets[f]))
                    continue;
                for (int i = 0; i < 3; i++)
                    subMeshes[slot].Add(NumberOf(3 * f + i));
            }
        }

        var mesh = new Mesh { Name = name };
        var vectors = new Vector3[firsts.Count];
        mesh.Positions = Fill(vectors, static corner => corner.Position);
        mesh.Normals = Fill(vectors, static corner => corner.Normal);
        mesh.Uvs = Fill(new Vector2[firsts.Count], static corner => corner.Uv);
        mesh.Colors = Fill(new Color32[firsts.Count], static corner => (Color32)corner.Color);
        mesh.BlendShape = firsts.TrueForAll(first => CornerAt(first).Blend == Vector3.Zero)
            ? []
            : Fill(vectors, static corner => corner.Blend);
        for (int slot = 0; slot < shown.Length; slot++)
            mesh.SetTriangles(slot, CollectionsMarshal.AsSpan(subMeshes[slot]));

        // What made the model is garbage now, and models are made in bursts.
        BuildingGarbage.Sweep();
        return mesh;

        Corner CornerAt(int index) => m_Facets[index / 3][index % 3];

        int NumberOf(int index)
        {
            ref int number = ref CollectionsMarshal.GetValueRefOrAddDefault(numbers, CornerAt(index), out bool known);
            if (!known)
            {
                number = firsts.Count;
                firsts.Add(index);
            }

            return number;
        }

        // The mesh copies what it is given, so one array serves for all that are alike.
        T[] Fill<T>(T[] values, Func<Corner, T> value)
        {
            for (int i = 0; i < values.Length; i++)
                values[i] = value(CornerAt(firsts[i]));
            return values;
        }
    }

    private static bool EverShows(Facet facet) =>
        facet.Normal != Vector3.Zero
        || facet.Map(corner => corner with { Position = corner.Position + corner.Blend }).Normal != Vector3.Zero;

    /// <summary>The same for points that differ only by rounding.</summary>
    private static Vector3 PlaceOf(Vector3 point) => Vector3.Round(point * 4096);

    private MeshBuilder Map(Func<Corner, Corner> change) => Each(facet => facet.Map(change));

    /// <summary>With each facet changed in turn.</summary>
    private MeshBuilder Each(Func<Facet, Facet> change)
    {
        var facets = new Facet[m_Facets.Length];
        for (int i = 0; i < facets.Length; i++)
            facets[i] = change(m_Facets[i]);
        return new(facets);
    }

    private MeshBuilder Transformed(Matrix4x4 matrix)
    {
        var forNormals = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
        Func<Corner, Corner> move = corner => corner with
        {
            Position = Vector3.Transform(corner.Position, matrix),
            Normal = Vector3.TransformNormal(corner.Normal, forNormals).Normalized(),
            Blend = Vector3.TransformNormal(corner.Blend, matrix),
        };
        return matrix.GetDeterminant() < 0 ? Each(facet => facet.Map(move).Rewound()) : Map(move);
    }
}
