/*
 * Steps a DragonWidget through nine seconds and compares its pieces with a formula for their
 * angle. Expected knows only a single piece's motion; asking it for a time i * STAGGER earlier is
 * what checks the delay between pieces.
 */
using brinkwell.VNT;

namespace Tests.Gameplay;

public class DragonWidgetTests
{
    private const float REACH = 40, SWING = 1, STAGGER = 0.25f;

    [Scenario]
    public void Each_piece_rocks_out_to_one_side_then_from_side_to_side_for_ever_a_little_after_the_one_before()
    {
        // The square of the time: a swing that merely played the one before it backwards would not match.
        var ease = new Curve(new CurveKey(0, 0), new CurveKey(1, 1, 2, 2));
        SceneObject[] pieces = [new("Head"), new("Body"), new("Tail")];
        var rocker = new DragonWidget
        {
            m_CubesToRotate = [.. pieces.Select(piece => piece.Transform)],
            m_DelayStartBetweenCubes = STAGGER,
            m_CurveRotate = ease,
            m_RotateValue = new(0, 0, REACH),
            m_RotateDuration = SWING,
        };
        using var stage = Stage.With(new SceneObject("Dragon", [rocker, .. pieces]));

        for (int frame = 1; frame <= 60 * 9; frame += 7)
        {
            stage.Step(frame == 1 ? 1 : 7);
            for (int i = 0; i < pieces.Length; i++)
            {
                // Brings the angle into -180 to 180, where the formula works: 330 becomes -30.
                float angle = Scalar.Wrap(pieces[i].Transform.LocalEuler.Z + 180, 360) - 180;
                Assert.Equal(Expected(ease, frame / 60f - i * STAGGER), angle, 0.01f);
            }
        }
    }

    private static float Expected(Curve ease, float time)
    {
        if (time <= 0)
            return 0;
        if (time <= SWING)
            return REACH * ease.Evaluate(time / SWING);

        // Swings count from 1, and the small margin keeps a time that rounding puts just past a
        // whole swing in the swing that ended. Even ones go from REACH to -REACH: at 1.5 the swing
        // is 2, the eased progress 0.25 and the angle 40 - 80 * 0.25 = 20.
        int swing = (int)MathF.Ceiling(time / SWING - 1e-4f);
        float progress = ease.Evaluate(time / SWING - (swing - 1));
        return swing % 2 == 0 ? REACH - 2 * REACH * progress : -REACH + 2 * REACH * progress;
    }
}
