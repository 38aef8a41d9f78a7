/*
 * Draws all live particles of a system as one mesh, rebuilt for the camera at each call. TryDraw
 * asks Pose for each particle's matrix, and Append writes the shape, already in world coordinates,
 * to static lists that the systems share. TakeBatch then moves the lists into the system's own
 * mesh and empties them for the next user. As that mesh is refilled each time, a drawing holds
 * good only until the same system's next TryDraw.
 */
using System.Runtime.InteropServices;

namespace Engine.Rendering;

public sealed partial class ParticleSystem
{
    private static readonly Mesh s_Card = new()
    {
        Positions = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)],
        Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        Triangles = [0, 1, 2, 0, 2, 3],
    };

    private static readonly List<Vector3> s_Positions = [];
    private static readonly List<Vector3> s_Normals = [];
    private static readonly List<Vector2> s_Uvs = [];
    private static readonly List<Color32> s_Colors = [];
    private static readonly List<int> s_Triangles = [];

    private Mesh? m_Batch;

    /// <summary>Round white spots: the material of a system that is given none.</summary>
    public static Material Dots { get; } = Material.Unlit(
        Color.White,
        Texture.Generate(
            32, 32, (x, y) => Color.White with { A = (15 - new Vector2(x - 15.5f, y - 15.5f).Length()) / 2 }),
        Blend.Alpha);

    /// <summary>The shape of a particle of size 1; without one, particles are squares that face the camera.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>Draws a square as a streak, longer by the way that it travels in this many seconds.</summary>
    public float Stretch { get; set; }

    protected internal override bool TryDraw(Camera camera, out Drawing drawing)
    {
        drawing = default;
        if (m_Count == 0)
            return false;

        var toWorld = Space == Space.World ? Matrix4x4.Identity : Transform.ToWorld;
        foreach (ref readonly var particle in m_Particles.AsSpan(0, m_Count))
        {
            var color = particle.Color * (ColorOverLife?.Evaluate(particle.Life) ?? Color.White);
            Append(Mesh ?? s_Card, Pose(particle, toWorld, camera.Transform), color);
        }

        // Positions are already in the world and colours already in the vertices, hence the
        // identity and the white.
        drawing = new(TakeBatch(), Matrix4x4.Identity, Color.White);
        return true;
    }

    protected override void OnDestroyed() => m_Batch?.Dispose();

    private static void Append(Mesh shape, in Matrix4x4 pose, Color color)
    {
        // Indices go in before the vertices, while the position count is still this shape's first
        // vertex: a second card gets 4, 5, 6, 4, 6, 7.
        foreach (int index in shape.Triangles)
            s_Triangles.Add(s_Positions.Count + index);

        for (int i = 0; i < shape.VertexCount; i++)
        {
            s_Positions.Add(Vector3.Transform(shape.Positions[i], pose));
            s_Normals.Add(Vector3.TransformNormal(shape.Normals.IsEmpty ? -Vector3.Forward : shape.Normals[i], pose));
            s_Uvs.Add(shape.Uvs.IsEmpty ? default : shape.Uvs[i]);
            s_Colors.Add(shape.Colors.IsEmpty ? color : color * shape.Colors[i]);
        }
    }

    /// <summary>
    /// Only position and velocity go through toWorld, so the object's own scale and rotation leave
    /// a particle's size and spin alone.
    /// </summary>
    private Matrix4x4 Pose(in Particle particle, in Matrix4x4 toWorld, Transform eye)
    {
        float size = particle.Size * (SizeOverLife?.Evaluate(particle.Life) ?? 1);
        var position = Vector3.Transform(particle.Position, toWorld);
        var scale = new Vector3(size);
        Quaternion turn;
        if (Mesh is not null)
        {
            turn = Quaternion.About(particle.Axis, particle.Angle);
        }
        else if (Stretch > 0 && particle.Velocity != Vector3.Zero)
        {
            // The card's Y axis follows the velocity, and the double cross product gives the
            // direction away from the eye at right angles to it, so the streak shows its face.
            // With size 0.2, speed 5 and Stretch 0.1 it is 0.2 wide and 0.7 long.
            var velocity = Vector3.TransformNormal(particle.Velocity, toWorld);
            var across = Vector3.Cross(velocity, position - eye.Position);
            turn = Quaternion.Facing(Vector3.Cross(across, velocity), velocity);
            scale.Y += velocity.Length() * Stretch;
        }
        else
        {
            turn = eye.Rotation * Quaternion.About(Vector3.Forward, particle.Angle);
        }

        // Scale comes first, so that it acts along the shape's own axes; the translation is set
        // last and stays unscaled.
        var pose = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(turn);
        pose.Translation = position;
        return pose;
    }

    private Mesh TakeBatch()
    {
        m_Batch ??= new Mesh { Name = "Particles" };
        m_Batch.Positions = CollectionsMarshal.AsSpan(s_Positions);
        m_Batch.Normals = CollectionsMarshal.AsSpan(s_Normals);
        m_Batch.Uvs = CollectionsMarshal.AsSpan(s_Uvs);
        m_Batch.Colors = CollectionsMarshal.AsSpan(s_Colors);
        m_Batch.Triangles = CollectionsMarshal.AsSpan(s_Triangles);
        // Clearing keeps the lists' capacity, and must follow the assignments because the spans
        // look into the lists' own storage.
        s_Positions.Clear();
        s_Normals.Clear();
        s_Uvs.Clear();
        s_Colors.Clear();
        s_Triangles.Clear();
        return m_Batch;
    }
}
