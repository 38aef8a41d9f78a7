using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>Draws a line through some points, as a band with round ends and corners that faces the camera.</summary>
public sealed class LineRenderer(Material? material = null) : Renderer(material ?? s_Plain)
{
    private const int DISC_SIDES = 12;

    // The cosine of the sharpest turn that two bands can share an edge at, and not look pinched.
    private const float GENTLE_TURN = 0.9f;

    private static readonly Material s_Plain = new(Shader.Unlit) { Name = "Line" };
    private static readonly List<Vector3> s_Path = [];
    private static readonly List<Vector3> s_Positions = [];
    private static readonly List<int> s_Triangles = [];

    private Mesh? m_Band;

    public List<Vector3> Points { get; } = [];

    /// <summary>Whether the points are in the world or in the object's own frame.</summary>
    public Space Space { get; set; } = Space.World;

    /// <summary>In units of the world.</summary>
    public float Width { get; set; } = 0.1f;

    /// <summary>Whether the last point is joined to the first.</summary>
    public bool Loop { get; set; }

    /// <summary>Multiplies the colour of its materials.</summary>
    public Color Tint { get; set; } = Color.White;

    protected internal override bool TryDraw(Camera camera, out Drawing drawing)
    {
        drawing = default;
        if (Points.Count < 2)
            return false;

        TracePath();
        s_Positions.Clear();
        s_Triangles.Clear();
        for (int i = 0; i < s_Path.Count; i++)
            AddJoint(i, camera);

        m_Band ??= new Mesh { Name = "Line" };
        m_Band.Positions = CollectionsMarshal.AsSpan(s_Positions);
        m_Band.Triangles = CollectionsMarshal.AsSpan(s_Triangles);
        drawing = new(m_Band, Matrix4x4.Identity, Tint);
        return true;
    }

    protected override void OnDestroyed() => m_Band?.Dispose();

    private void TracePath()
    {
        s_Path.Clear();
        for (int i = 0; i < Points.Count + (Loop ? 1 : 0); i++)
        {
            var point = Points[i % Points.Count];
            point = Space == Space.World ? point : Transform.PointToWorld(point);
            if (s_Path.Count == 0 || (point - s_Path[^1]).Normalized() != Vector3.Zero)
                s_Path.Add(point);
        }
    }

    /// <summary>Ends the band that comes to a point of the path, and starts the one that leaves it.</summary>
    private void AddJoint(int index, Camera camera)
    {
        var (point, eye) = (s_Path[index], camera.Transform);
        var sight = camera.Orthographic ? eye.Forward : (point - eye.Position).Normalized();
        var before = Vector3.Cross(sight, point - s_Path[Math.Max(index - 1, 0)]).Normalized();
        var after = Vector3.Cross(sight, s_Path[Math.Min(index + 1, s_Path.Count - 1)] - point).Normalized();
        bool gentle = Vector3.Dot(before, after) > GENTLE_TURN;
        if (gentle)
            before = after = (before + after).Normalized();

        if (index > 0)
        {
            int start = s_Positions.Count - 2;
            s_Triangles.AddRange([start, start + 2, start + 1, start + 1, start + 2, start + 3]);
            AddEdge(point, before);
        }

        if (!gentle)
        {
            AddDisc(point, sight, eye.Up);
            AddEdge(point, after);
        }
    }

    private void AddEdge(Vector3 point, Vector3 across) =>
        s_Positions.AddRange([point + across * (Width / 2), point - across * (Width / 2)]);

    private void AddDisc(Vector3 center, Vector3 sight, Vector3 roughlyUp)
    {
        var right = Vector3.Cross(roughlyUp, sight).Normalized() * (Width / 2);
        var up = Vector3.Cross(sight, right);
        int first = s_Positions.Count;
        for (int i = 0; i < DISC_SIDES; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / DISC_SIDES);
            s_Positions.Add(center + right * sin + up * cos);
            if (i >= 2)
                s_Triangles.AddRange([first, first + i - 1, first + i]);
        }
    }
}
