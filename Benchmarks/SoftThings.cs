/*
 * Measures two simulations in turn, a jelly under pressure and then a fluid at three resolutions,
 * and reports each against the same drawing floor. Each is spawned, driven by a local function
 * that Cost.Of runs, and destroyed before the next, so that no figure includes an earlier object.
 */
using Engine.Rendering;
using Tessaloom.JellyPhysics;
using Tessaloom.NavierStokesFluids;

namespace Benchmarks;

/// <summary>What a step of a jelly and a step of the fluid cost. Neither should allocate.</summary>
internal sealed class SoftThings : IBenchmark
{
    public void Run(Bench bench)
    {
        var floor = bench.DrawingFloor();
        var mesh = MeshBuilder.Sphere(1, 64).Smooth().ToMesh();
        var jelly = new Jellyfier { bounceSpeed = 100, stiffness = 3 };
        bench.Start(new SceneObject("Jelly", new MeshRenderer(mesh, Material.Lit(Color.White)), jelly));
        bench.Report($"a pressed jelly of {mesh.VertexCount} vertices", Cost.Of(PressJelly), floor);
        jelly.SceneObject.DestroyNow();

        foreach (int resolution in (int[])[64, 96, 128])
        {
            var fluid = new NSFluids { m_Resolution = resolution };
            new SceneObject("Fluid", fluid).Spawn();
            // One step goes unmeasured, so that what the fluid does only on its first step stays
            // out of the figure.
            bench.Step();
            bench.Report($"a step of a stirred fluid, {resolution} cells wide", Cost.Of(Stir, times: 60), floor);
            fluid.SceneObject.DestroyNow();

            void Stir()
            {
                fluid.InjectDyeAt(Vector2.Zero);
                fluid.ManualUpdate();
                bench.Window.Finish();
            }
        }

        void PressJelly()
        {
            jelly.ApplyPressureToPoint(Vector3.Up, 10);
            bench.Step();
        }
    }
}
