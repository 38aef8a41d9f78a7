/*
 * Checks the world's bend through the two global shader values that carry it, which is where its
 * effect on the picture can be read.
 */
using brinkwell.VNT;
using Engine.Rendering;

namespace Tests.Gameplay;

public class CurvedWorldTests
{
    private static Vector4 Curvature => ShaderValues.Global.GetVector(Bend.CURVATURE);

    private static float Distance => ShaderValues.Global.GetFloat(Bend.DISTANCE);

    [Scenario]
    public void A_swinging_bend_goes_from_one_side_to_the_other_for_ever()
    {
        var world = new CurvedWorld();
        var swing = new CurvedWorldAnimation { m_CurveScript = world };
        using var stage = Stage.With(new SceneObject("Bend", world, swing));
        stage.Step();
        Assert.Equal(-0.02f, Curvature.Y, 4);
        Assert.Equal(12.8f, Distance);

        // Ten seconds take the bend from one side to the other; the third swing shows that it
        // repeats rather than stopping after a return.
        foreach (float side in new[] { 0.02f, -0.02f, 0.02f })
        {
            stage.Run(10);
            Assert.Equal(side, Curvature.Y, 3);
        }
    }

    [Scenario]
    public void A_scale_unit_of_nothing_leaves_the_curvature_whole_and_the_intro_holds_its_own_flat_world()
    {
        var world = new CurvedWorld();
        using var stage = Stage.With(new SceneObject("Bend", world));
        world.SetCurvatureScaleUnit(0);
        // A unit of 0 must give the full -18.8, neither zero nor infinity.
        Assert.Equal(new Vector4(0, -18.8f, 0, 0), Curvature);

        new SceneObject("Intro", new CurvedWorldIntro()).Spawn();
        // Written after the intro has spawned, so the intro has to win over a later change.
        world.SetCurvedWorldParameters(new());
        stage.Step();
        Assert.Equal((Vector4.Zero, 15f), (Curvature, Distance));
    }
}
