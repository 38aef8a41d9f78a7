/*
 * Builds a small playable scene in which sixteen crates circulate along a track towards a blade.
 * Swing turns mouse drags into the blade's angle, and each physics step moves the crates nearer.
 * When the blade enters a crate's trigger, the crate throws two halves and a burst of sparks, then
 * moves itself one track length ahead to be used again. The crates share their meshes and
 * materials through static fields.
 */
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;
using static Engine.Rendering.MeshBuilder;

namespace Edgewise;

/// <summary>A scene that shows the engine at work: drag to swing a blade through the crates that come down a track.</summary>
public static class ProvingGround
{
    /// <summary>
    /// Also the distance a crate jumps when it is recycled. Sixteen crates start 120 / 16 = 7.5
    /// apart.
    /// </summary>
    private const float LENGTH = 120;
    private const float SPEED = 9;

    private static readonly Material s_Paint = Material.Lit(Color.White);
    private static readonly Material s_Ink = Material.Outline(Color.Hex(0x1B1433));

    /// <summary>
    /// Static fields initialise from top to bottom, so the eye, the body and the two meshes must
    /// stay in this order: each reads one above it.
    /// </summary>
    private static readonly MeshBuilder s_Eye =
        Sphere(0.2f, 8).Smooth() + Sphere(0.11f, 6).Painted(Color.Hex(0x1B1433)).At(0, 0, -0.13f);

    private static readonly MeshBuilder s_Body =
        Box(1.3f, 1.3f, 1.3f, bevel: 0.18f).Painted(Color.Hex(0xF2542D), Color.Hex(0xFFA53D))
        + s_Eye.At(0.27f, 0.15f, -0.6f).Mirrored();

    private static readonly Mesh s_Crate = s_Body.ToMesh();
    /// <summary>
    /// Only the left half is kept; Throw mirrors it to get the right one.
    /// </summary>
    private static readonly Mesh s_Half = s_Body.Halves(Color.Hex(0xFFF3B0)).Left.ToMesh();

    public static Scene Scene { get; } = new("Proving ground", Build);

    /// <summary>
    /// Crates sit on the upper half of a circle of radius 3 about the blade's pivot at (0, 0.8).
    /// The blade's collider spans 0.5 to 4.5 from that pivot, so an angle within Swing's limits can
    /// reach each of them. Crate 1 starts near x = 1.6, y = 3.3, z = 7.5.
    /// </summary>
    private static SceneObject[] Build()
    {
        ShaderValues.Global.SetVector(Bend.CURVATURE, new(0, -0.0188f, 0, 0));
        ShaderValues.Global.SetFloat(Bend.DISTANCE, 12.8f);
        return
        [
            new SceneObject("Camera", new Camera { FieldOfView = 80 }).At(0, 5, -9).Turned(12, 0, 0),
            new SceneObject("Track", new MeshRenderer(Track().ToMesh(), s_Paint), new BoxCollider { Size = new(40, 1, LENGTH) })
                .At(0, -0.5f, LENGTH / 2 - 10),
            new SceneObject("Blade",
                new MeshRenderer(Sword().ToMesh(), s_Paint, s_Ink), new Swing(), new RigidBody { IsKinematic = true },
                new BoxCollider { IsTrigger = true, Center = new(0, 2.5f, 0), Size = new(0.4f, 4, 0.4f) }).At(0, 0.8f, 0),
            .. Enumerable.Range(1, 16).Select(i =>
                new SceneObject("Crate", new MeshRenderer(s_Crate, s_Paint, s_Ink), new BoxCollider { IsTrigger = true }, new Crate())
                    .At(3 * MathF.Cos(i), 0.8f + 3 * MathF.Abs(MathF.Sin(i)), i * LENGTH / 16)),
        ];
    }

    private static MeshBuilder Track()
    {
        var tree = Cylinder(0.3f, 1.2f, 6).Standing().Painted(Color.Hex(0x8A5A3B))
            + Sphere(1.4f, 8).Roughened(0.15f).Painted(Color.Hex(0x2E9E4F), Color.Hex(0x8BE05A)).At(0, 2.3f, 0);
        // The final lift of 0.5 cancels the track object's y of -0.5, which leaves the ground
        // level with the top of its collider.
        return Group(
            Grid(9, LENGTH, rows: 40).PaintedFaces((at, _) => Color.Hex(Scalar.Wrap(at.Z, 6) < 3 ? 0xFBE3A8 : 0xF2D08A)),
            Grid(60, LENGTH, 4, 40).Painted(Color.Hex(0x6FCF57)).At(34.5f, 0, 0).Mirrored(),
            Box(0.5f, 0.7f, LENGTH).Segmented(3).At(4.5f, 0, 0).Mirrored(),
            Group(12, i => tree.At(7 + i % 3, 0, i * 10 - 52)).Mirrored()).At(0, 0.5f, 0);
    }

    /// <summary>
    /// Modelled upwards from the origin, with the grip there, because Swing turns the object about
    /// that point.
    /// </summary>
    private static MeshBuilder Sword() =>
        Lathe(4, (0.3f, 0.9f), (0.34f, 3.9f), (0, 4.6f)).Scaled(1, 1, 0.35f).Painted(Color.Hex(0xE6F2FF))
        + Box(1.3f, 0.25f, 0.35f, bevel: 0.08f).Painted(Color.Hex(0xFFC531)).At(0, 0.8f, 0)
        + Capsule(0.14f, 1, 8).Smooth().Painted(Color.Hex(0x7A3FD1)).At(0, 0.3f, 0);

    private sealed class Swing : Component
    {
        private float m_Angle;

        protected override void OnFrame()
        {
            // The frame of the press is left out, so movement that led up to it does not swing the
            // blade. A drag of 40 to the right takes 10 degrees off.
            if (Mouse.IsDown() && !Mouse.WasPressed())
                m_Angle = Math.Clamp(m_Angle - Mouse.Delta.X / 4, -90, 90);
            Transform.LocalEuler = new(0, 0, m_Angle);
        }
    }

    private sealed class Crate : Component, ITriggerListener
    {
        public void OnEntered(Collider other)
        {
            // Other colliders can enter too, such as a flying half; only the object that carries
            // Swing cuts.
            if (other.Find<Swing>() is null)
                return;

            Throw(side: -1);
            Throw(side: 1);
            var sparks = new ParticleSystem { AutoPlay = true, Burst = 30, Lifetime = 0.5f, Speed = (3, 8), Stretch = 0.04f };
            new SceneObject("Sparks", sparks).At(Transform.Position).Spawn().Destroy(1);
            // This comes last, because the halves and sparks are placed at the crate's old
            // position.
            Transform.Position += Vector3.Forward * LENGTH;
        }

        /// <summary>
        /// A crate behind z = -10 jumps instead of stepping: from -10.1 it goes to 109.9, which
        /// keeps its spacing from the others.
        /// </summary>
        protected override void OnPhysicsStep() =>
            Transform.Position += Vector3.Forward * (Transform.Position.Z < -10 ? LENGTH : -SPEED * Clock.Delta);

        /// <summary>
        /// The mesh and collider describe the left half. Side -1 gives an x scale of 1 and flies
        /// left; side 1 gives -1, which mirrors both, and flies right.
        /// </summary>
        private void Throw(int side) => new SceneObject("Half",
                new MeshRenderer(s_Half, s_Paint, s_Ink),
                new BoxCollider { Center = new(-0.33f, 0, 0), Size = new(0.6f, 1.3f, 1.3f) },
                new RigidBody { Velocity = new(2 * side, 4, 5), Spin = Chance.Direction() * 6 })
            .At(Transform.Position).Scaled(-side, 1, 1).Spawn().Destroy(4);
    }
}
