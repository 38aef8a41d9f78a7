/*
 * Measures a frame with 2,000 crates in the world: stepped without drawing, drawn from a camera
 * that travels along the track, and drawn from one above it all. The drawing floor is taken first,
 * because it needs an empty world, and is the unit of every ratio. Each later row works on the
 * scene as the row before left it, so their order matters.
 */
using Engine.Physics;
using Engine.Rendering;

namespace Benchmarks;

/// <summary>
/// A bent, fogged track with 2,000 outlined objects on it, each with a trigger and one in ten turning.
/// </summary>
internal sealed class CrowdedScene : IBenchmark
{
    private const int OBJECTS = 2000;
    private const int ABREAST = 5;
    private const float SPACING = 2;

    public void Run(Bench bench)
    {
        var floor = bench.DrawingFloor();
        ShaderValues.Global.SetVector(Bend.CURVATURE, new(0, -0.0188f, 0, 0));
        ShaderValues.Global.SetFloat(Bend.DISTANCE, 12.8f);
        bench.Start(Runner().As(out var runner), Track());

        bench.Report("2,000 objects, not drawn", bench.Frames(), floor);
        bench.Draws = true;
        // Arguments are evaluated in order, so the counts are read after the frames have been
        // drawn.
        bench.Report("2,000 objects, from the track", bench.Frames(), floor, $"{bench.Window.Counts}");

        runner.Active = false;
        // The crates reach from z = 0 to 399 * 2 = 798; a half height of 410 around z = 400 spans
        // -10 to 810.
        new SceneObject("Above", new Camera { Orthographic = true, OrthographicSize = 410, Backdrop = Backdrop.Color })
            .At(0, 50, 400).Turned(90, 0, 0).Spawn();
        bench.Report("2,000 objects, all in view at once", bench.Frames(50), floor, $"{bench.Window.Counts}");
    }

    private static SceneObject Runner() => new("Runner",
        new Mover { m_Velocity = new(0, 0, 10) }, new RigidBody { IsKinematic = true },
        new BoxCollider { IsTrigger = true },
        new SceneObject("Camera", new Camera { FieldOfView = 80 }).At(0, 5, -9).Turned(12, 0, 0),
        new SceneObject("Sparks", new ParticleSystem { AutoPlay = true, Loop = true, Rate = 100 }));

    private static SceneObject Track()
    {
        var (paint, ink) = (Material.Lit(Color.White), Material.Outline(Color.Black));
        var ground = MeshBuilder.Grid(60, 20, 4, 8).Painted(Color.Hex(0x6FCF57)).ToMesh();
        var crate = MeshBuilder.Box(1, 1, 1, bevel: 0.15f).Painted(Color.Hex(0xF2542D)).ToMesh();
        var track = new SceneObject("Track");
        for (float z = 0; z <= OBJECTS / ABREAST * SPACING; z += 20)
            track.Add(new SceneObject("Ground", new MeshRenderer(ground, paint)).At(0, -0.5f, z));

        for (int i = 0; i < OBJECTS; i++)
        {
            var thing =
                new SceneObject("Crate", new MeshRenderer(crate, paint, ink), new BoxCollider { IsTrigger = true });
            // Ten is a multiple of ABREAST, so the turning crates all stand in the first lane, at
            // x = -4, in every second row.
            if (i % 10 == 0)
                thing.Add(new Mover { m_DegreesPerSecond = 90 });
            // Integer division makes the rows: i = 13 is lane 3 of row 2, so x = (3 - 2) * 2 = 2
            // and z = 4.
            track.Add(thing.At((i % ABREAST - ABREAST / 2) * SPACING, 0, i / ABREAST * SPACING));
        }

        return track;
    }

    /// <summary>
    /// A field left at zero leaves its motion out: the runner only travels, the crates only turn.
    /// </summary>
    private sealed class Mover : Component
    {
        public Vector3 m_Velocity;
        public float m_DegreesPerSecond;

        protected override void OnFrame()
        {
            Transform.LocalPosition += m_Velocity * Clock.Delta;
            Transform.Turn(Vector3.Up, m_DegreesPerSecond * Clock.Delta);
        }
    }
}
