/*
 * Builds a demo scene with two object pools, one of toys and one of fireworks, and a panel showing
 * how full each is. Build makes a demo component around each pool, puts both on one scene object
 * and gives each a Gauge. The gauge's button calls Take on the demo, while its Readout reads the
 * pool's counts back, so no code here keeps a tally of its own.
 */
using Demos;
using Engine.Input;
using Engine.Rendering;
using Engine.UI;
using static Demos.DemoParts;

namespace Tessaloom.Pooling.Demo;

/// <summary>A pool of toys and a pool of fireworks, with the count of what each has lent.</summary>
public static class PoolDemo
{
    /// <summary>
    /// The body sits half of Mascot.HEIGHT below the root, so whatever moves the root acts about a
    /// point that far above the body's own origin.
    /// </summary>
    private static readonly Template Toy = new(() => new SceneObject("Toy", new PopIn { From = 0 },
        Mascot.Toy("Body", ToyMesh).At(0, -Mascot.HEIGHT / 2, 0)));

    private static readonly Template Firework = new(() => new SceneObject("Firework", new ParticleSystem
    {
        AutoPlay = true,

        // The copy is moved only after it has been switched on, and must take its first sparks along.
        Space = Space.Self,
        Burst = 70,
        Speed = (3, 9),
        Drag = 2.5f,
        Gravity = new(0, -3, 0),
        Lifetime = (0.8f, 1.4f),
        Size = (0.25f, 0.55f),
        SizeOverLife = Curve.Eased(1, 0),
        Colors = [Palette.Yellow, Palette.Pink, Palette.White, Palette.Orange],
    }, new PooledParticle()));

    /// <summary>
    /// Built on first use and then kept, so the toys share one mesh.
    /// </summary>
    private static Mesh ToyMesh => field ??= Mascot.Body(Palette.Green).ToMesh();

    public static SceneObject[] Build()
    {
        var toys = new DEMO_ObjectPool
        {
            m_Pool = new() { m_PooledObject = Toy, m_InitialCount = 12 },
            m_ReturnToPoolDelay = 2,

            // A toy is a little over two units across with its hands.
            m_Clearance = 2.4f,
        };
        // No return delay is set here, because each copy carries a PooledParticle that hands it
        // back when its particles stop. That search goes up through the parents, so copies must
        // stay under the pool's object.
        var fireworks = new DEMO_ParticlePool
        {
            m_Pool = new() { m_PooledObject = Firework, m_InitialCount = 8 },
            m_PoolTakeKeyCode = Key.Enter,
        };
        return
        [
            Studio.Camera(new(0, -2.6f, 1), distance: 33, pitch: 10),
            Studio.Island(5).At(0, -4.5f, 9),
            new SceneObject("Toys", toys.m_Pool, toys),
            new SceneObject("Fireworks", fireworks.m_Pool, fireworks),
            Ui.Screen("Pools", Tray(Gauge("Toy", Palette.Green, toys), Gauge("Firework", Palette.Pink, fireworks))),
            DemoFrame.Hints("Space: take a toy", "Enter: take a firework"),
        ];
    }

    /// <summary>
    /// The captions and the bar must come before the Readout, whose lambda captures the out
    /// variables that they assign.
    /// </summary>
    private static SceneObject Gauge(string name, Color color, BasePoolDemo demo) => Ui.Row(28,
        Ui.Button(name, color, demo.Take).Sized(340, 130),
        Ui.Element("Gauge", 540, 130,
            Ui.Caption("", 40).Named("Lent").Aligned(Anchor.Left).Sized(260, 56).Inside(Anchor.TopLeft, 10)
                .Part(out Label lent),
            Ui.Caption("", 40).Named("Free").Aligned(Anchor.Right).Sized(260, 56).Inside(Anchor.TopRight, 10)
                .Part(out Label free),
            Ui.ProgressBar(color, out var bar).Sized(540, 60).Inside(Anchor.Bottom, y: 8)),
        new Readout(() =>
        {
            var pool = demo.m_Pool;
            lent.SetNumber(pool.BusyCount, suffix: " in use");
            free.SetNumber(pool.AvailableCount, suffix: " free");
            // The sum counts the copies that exist, so growth moves the scale: 3 of 12 lent gives
            // 0.25, and a thirteenth taken with none free gives 13 / 13 = 1.
            bar.FillAmount = (float)pool.BusyCount / (pool.BusyCount + pool.AvailableCount);
        })).Named($"{name} pool");
}
