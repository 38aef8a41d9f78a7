/*
 * Exercises the fluid simulation on a real graphics device and judges it by numbers read back from
 * its textures. Tank builds the scene and takes a first step, Pour feeds in dye while stepping,
 * and CenterOfDye and Divergence reduce a field to something that can be compared. Cells are
 * indexed row by row as y * SIZE + x, so the helpers only fit a fluid whose resolution is SIZE.
 * One scenario uses a headless host to cover the lack of compute support.
 */
using Engine.Hosting;
using Engine.Physics;
using Engine.Rendering;
using Tessaloom.NavierStokesFluids;

namespace Tests.Framework.NavierStokesFluids;

/// <summary>Runs the real kernels, and reads their fields back.</summary>
public class FluidTests
{
    /// <summary>
    /// A multiple of 8, so the fields are not rounded up and keep this width.
    /// </summary>
    private const int SIZE = 32;

    private static readonly Texture s_Peg =
        Texture.Generate(SIZE, SIZE, (x, y) => IsInPeg(x, y) ? Color.White : Color.Clear);

    [Scenario]
    [InlineData(20, 0.7f)]
    [InlineData(400, 0.2f)]
    public void ProjectionLowersTheDivergenceTheMoreTheLongerItIterates(int iterations, float shareLeft)
    {
        using var stage = Tank(out var fluid);
        (fluid.m_JacobiIterations, fluid.m_Exponent) = (iterations, 60);
        Pour(stage, fluid, Vector2.Zero, steps: 1);

        // V3 holds the flow before projection and V1 the flow after it.
        float before = Divergence(stage.Graphics.Read(fluid.Buffers!.V3));
        float after = Divergence(stage.Graphics.Read(fluid.Buffers.V1));
        // The lower bound rules out a field with no flow at all, which would otherwise pass as
        // perfectly free of divergence.
        Assert.InRange(after, float.Epsilon, before * shareLeft);
    }

    [Scenario]
    [InlineData(0, 1, 0)]
    [InlineData(90, 0, 1)]
    public void DyeMovesWithAForceWhoseDirectionTurnsEvenWithoutInput(float degrees, float x, float y)
    {
        using var stage = Tank(out var fluid);
        // Ten steps at 60 a second last a sixth of a second, so six times the angle as speed turns
        // the force by exactly that angle: 540 degrees per second gives 90.
        fluid.m_RotationSpeed = degrees * 6;
        stage.Step(10);
        fluid.m_RotationSpeed = 0;
        Assert.All(stage.Graphics.Read(fluid.ColorRT!), cell => Assert.Equal(Vector4.Zero, cell));

        Pour(stage, fluid, Vector2.Zero, steps: 40);

        var drift = CenterOfDye(stage, fluid);
        Assert.InRange(drift.Length(), 0.04f, 0.5f);
        Near.Equal(new Vector2(x, y), drift.Normalized(), 0.05f);
    }

    [Scenario]
    public void AThousandStepsStayFiniteAndKeepTheDyeOutOfTheObstacle()
    {
        using var stage = Tank(out var fluid, s_Peg);
        fluid.m_JacobiIterations = 5;
        // Five rounds of 120 idle and 80 pouring steps make the thousand. The source moves left by
        // 0.05 of the width a round, from the centre to -0.2.
        for (int round = 0; round < 5; round++)
        {
            stage.Step(120);
            Pour(stage, fluid, new(-0.05f * round, 0), steps: 80);
        }

        var (dye, flow) = (stage.Graphics.Read(fluid.ColorRT!), stage.Graphics.Read(fluid.Buffers!.V1));
        Assert.All(dye.Concat(flow), cell => Assert.True(float.IsFinite(cell.Length())));
        var peg = Enumerable.Range(0, SIZE * SIZE).Where(i => IsInPeg(i % SIZE, i / SIZE)).ToArray();
        Assert.All(peg, i => Assert.Equal((Vector4.Zero, 0), (dye[i], flow[i].Length())));
        // Inside the obstacle the dye is zero, so only the cells just left of its edge can pass
        // this. Without it, dye that never arrived would satisfy the checks above.
        Assert.True(peg.Max(i => dye[i - 1].W) > 0.1f, "The dye never came up to the obstacle.");
    }

    [Scenario]
    public void NeitherAStoppedClockNorAFluidWithoutViscositySpoilsTheField()
    {
        using var stage = Tank(out var fluid);
        fluid.m_Viscosity = 0;
        stage.Step();
        Pour(stage, fluid, Vector2.Zero, steps: 3);
        var before = stage.Graphics.Read(fluid.Buffers!.V1);
        // A cell that is not a number or is infinite would push the sum out of this range.
        Assert.InRange(before.Sum(cell => cell.Length()), 0.01f, 1e4f);

        // With no time passing, a step must leave the flow exactly as it was, not merely close to
        // it.
        Clock.Scale = 0;
        stage.Step(3);
        Assert.Equal(before, stage.Graphics.Read(fluid.Buffers.V1));
    }

    [Scenario]
    public void ThePointerPoursWhereItPressesAndTheMeshShowsTheNewestDye()
    {
        using var stage = Tank(out var fluid);
        var material = fluid.Get<MeshRenderer>().Material!;
        // This is 840 pixels from the centre at (540, 960), while the tank reaches only 192 in
        // that direction, so the tap misses.
        stage.Tap(540, 1800);
        Assert.Equal(0, stage.Graphics.Read(fluid.ColorRT!).Sum(cell => cell.W));

        // 192 pixels are one unit of the tank's four, so 0.25. 96 pixels are half a unit of its
        // two, again 0.25, with the sign negative.
        stage.Press(540 + 192, 960 - 96);
        Near.Equal(new Vector2(0.25f, -0.25f), CenterOfDye(stage, fluid), 0.02f);
        Assert.Same(fluid.ColorRT, material.Texture);
        stage.Release();
        Assert.Same(fluid.ColorRT, material.Texture);
    }

    /// <summary>
    /// Fields are rounded up to multiples of 8: 20 becomes 24, and 3 becomes 8. The dye keeps 20 in
    /// the first case and is 8 in the second.
    /// </summary>
    [Scenario]
    [InlineData(20, 24, 20)]
    [InlineData(3, 8, 8)]
    public void AResetEmptiesTheTankAndRoundsItsFieldsUpToWholeGroups(int resolution, int fieldSize, int dyeSize)
    {
        using var stage = Tank(out var fluid);
        Pour(stage, fluid, Vector2.Zero, steps: 1);
        // Kept so that its disposal can be checked once the fluid has replaced it.
        var old = fluid.ColorRT!;

        fluid.m_Resolution = resolution;
        fluid.Reset();
        stage.Step();

        var fields = fluid.Buffers!;
        Assert.Equal((true, fieldSize, dyeSize), (old.IsDisposed, fields.P2.Width, fluid.ColorRT!.Height));
        Assert.Equal(0, stage.Graphics.Read(fluid.ColorRT).Sum(cell => cell.W));
        fluid.DestroyNow();
        Assert.True(fields.V1.IsDisposed);
    }

    [Scenario]
    public void WithoutComputeItSaysSoAndStandsStill()
    {
        var fluid = new NSFluids();
        using var host = new HeadlessHost(Sandbox.DataFolder);
        host.Start(new AppInfo("Tests", "1.0.0", [new("Tank", () => [new SceneObject("Fluid", fluid)])]));
        host.Step();
        // Updating by hand must be harmless too when there is nothing to simulate with.
        fluid.ManualUpdate();

        LogWatch.ExpectWarning("not supported");
        Assert.Null(fluid.ColorRT);
    }

    private static bool IsInPeg(int x, int y) => x is >= 19 and <= 23 && y is >= 13 and <= 18;

    /// <summary>A tank of 4 by 2 units, off the origin, under a camera to which a unit is 192 pixels.</summary>
    private static Stage Tank(out NSFluids fluid, Texture? obstacles = null)
    {
        // Resolution and obstacles are set before the stage starts. Lying away from the origin,
        // the tank would show up a mix-up of world and local positions.
        fluid = new NSFluids { m_Resolution = SIZE, m_ObstacleTexture = obstacles };
        var camera = new Camera { Orthographic = true };
        var stage = Stage.With(
            new SceneObject("Camera", camera).At(7, 5, 3).Turned(90, 0, 0),
            new SceneObject("Tank",
                new MeshRenderer(null, Material.Unlit(Color.White)), new BoxCollider { Size = new(4, 1, 2) }, fluid,
                new NSFluidsControls { m_NsFluids = fluid, m_Camera = camera }).At(7, 0, 3));
        // Without obstacles the force keeps its direction, which the drift scenario needs. With
        // them it turns, sweeping the flow around the peg.
        fluid.m_RotationSpeed = obstacles is null ? 0 : 45;
        stage.Step();
        return stage;
    }

    /// <summary>
    /// Dye is injected anew before each step. The place is measured from the tank's centre in
    /// fractions of its size.
    /// </summary>
    private static void Pour(Stage stage, NSFluids fluid, Vector2 place, int steps)
    {
        for (int i = 0; i < steps; i++)
        {
            fluid.InjectDyeAt(place);
            stage.Step();
        }
    }

    /// <summary>
    /// Averages the cell centres weighted by alpha and shifts the result so that the middle is
    /// zero. Dye in column 24 alone gives 24.5 / 32 - 0.5, about 0.27. There must be some dye, or
    /// the division yields no number.
    /// </summary>
    private static Vector2 CenterOfDye(Stage stage, NSFluids fluid)
    {
        var dye = stage.Graphics.Read(fluid.ColorRT!);
        var moment = dye.Select((cell, i) => new Vector2(i % SIZE + 0.5f, i / SIZE + 0.5f) * cell.W)
            .Aggregate(Vector2.Add);
        return moment / dye.Sum(cell => cell.W) / SIZE - new Vector2(0.5f);
    }

    /// <summary>
    /// Compares the neighbours on either side of a cell. Border cells are skipped because they lack
    /// a neighbour. The differences are not halved, which is fine for comparing two sums but not
    /// for an absolute value.
    /// </summary>
    private static float Divergence(Vector4[] flow) => (
        from y in Enumerable.Range(1, SIZE - 2)
        from x in Enumerable.Range(1, SIZE - 2)
        let i = y * SIZE + x
        select MathF.Abs(flow[i + 1].X - flow[i - 1].X + flow[i + SIZE].Y - flow[i - SIZE].Y)).Sum();
}
