/*
 * Checks forward and sideways movers and two kinds of follower. ManualUpdate advances the movers,
 * and one follower, by hand where exact arithmetic matters; elsewhere the stage steps them. The
 * expected values encode default settings, such as an acceleration of 1 and a sideways range of -3
 * to 3.
 */
using Engine.Rendering;
using Tessaloom.Core;
using Tessaloom.Widgets;

namespace Tests.Framework.Widgets;

public class MovementTests
{
    [Scenario]
    public void ForwardSpeedEasesToItsTargetAndRestartsFromRest()
    {
        var runner =
            new SceneObject("Runner", new MoveForward { m_DecelerationSpeed = 4 }.As(out var mover)).Turned(0, 90, 0);
        mover.SetForwardSpeed(10, instant: true);
        // Runs before StartMove and so must not move the runner: the position below is 11, from
        // the following second alone, and not 21.
        mover.ManualUpdate(1);
        mover.StartMove();
        // Speed rises by 1 a second and falls by 4, and never passes the target: 10 to 11, then 20
        // rather than 41, then 16. A target only 0.005 away leaves it at 20. Stopping drops it to
        // zero, so the restart reaches 2 after two seconds.
        Assert.Equal(11, SpeedAfter(target: 20, seconds: 1));
        Near.Equal(new(11, 0, 0), runner.Transform.Position);
        Assert.Equal(0.55f, mover.GetCurrentAnimationSpeed());

        Assert.Equal(20, SpeedAfter(target: 20, seconds: 30));
        Assert.Equal(20, SpeedAfter(target: 20.005f, seconds: 1));
        Assert.Equal(16, SpeedAfter(target: 5, seconds: 1));
        mover.StopMove();
        mover.StartMove();
        Assert.Equal(2, SpeedAfter(target: 5, seconds: 2));

        float SpeedAfter(float target, float seconds)
        {
            mover.SetForwardSpeed(target, instant: false);
            mover.ManualUpdate(seconds);
            return mover.CurrentForwardSpeed;
        }
    }

    [Scenario]
    public void ADragIsMeasuredAgainstTheRangeOnScreenAndClamped()
    {
        using var stage = Stage.With(
            new SceneObject("Camera", new Camera { Orthographic = true, OrthographicSize = 9.6f }.As(out var camera)),
            new SceneObject("Lane", new SceneObject("Runner", new MoveLateral().As(out var mover)).At(1, 2, 5))
                .At(1, 0, 0));
        // Without a camera, pixels cannot be converted to units, so the drag is refused with an
        // error.
        mover.UpdateTargetPosition(new(50, 0));
        LogWatch.ExpectError("You need a referenced <b>Camera</b> to update the target position!");
        mover.SetCamera(camera);
        Assert.Equal(1, XAfterDrag(50));

        // A unit is a hundred pixels, and the drag counts double.
        mover.StartMove();
        Assert.Equal(2, XAfterDrag(50), 0.001f);
        // The target itself is clamped, not just the position. Otherwise the drag of -10 that
        // follows would first have to work off the excess, instead of moving from 3 to 2.8 at
        // once.
        Assert.Equal(3, XAfterDrag(5000));
        Assert.Equal(2.8f, XAfterDrag(-10), 0.001f);
        mover.m_ClampValue = new(1, 1);
        Assert.Equal(1, XAfterDrag(10));

        float XAfterDrag(float pixels)
        {
            // The vertical 300 must have no effect.
            mover.UpdateTargetPosition(new(pixels, 300));
            mover.ManualUpdate();
            return mover.Transform.LocalPosition.X;
        }
    }

    [Scenario]
    public void EachLateralMoverKeepsItsOwnAnimations()
    {
        MoveLateral[] movers = [new(), new()];
        using var stage = Stage.With(new SceneObject("Stopped", movers[0]), new SceneObject("Running", movers[1]));
        foreach (var mover in movers)
        {
            mover.StartMove();
            mover.StartClampAnimation(new(-9, 9), 2);
            // Replaces the clamp animation started just before; if both ran, the range would still
            // be heading for 9 after a second.
            mover.StartClampAnimation(new(-1, 1), 0.5f);
            mover.StartLateralPositionAnimation(2, 0.5f);
        }

        // Stopped before any frame has passed, the first mover keeps its initial range and
        // position, while the second finishes its own animations.
        movers[0].StopClampAnimation();
        movers[0].StopLateralPositionAnimation();
        stage.Run(1);
        Assert.Equal([new(-3, 3), new(-1, 1)], movers.Select(mover => mover.m_ClampValue));
        Assert.Equal([(0, 0), (2, 2)], movers.Select(mover => (mover.TargetPosition, mover.Transform.Position.X)));

        movers[1].ResetClamp(0.5f);
        stage.Run(1);
        Assert.Equal(new(-3, 3), movers[1].m_ClampValue);
    }

    [Scenario]
    public void AFollowerKeepsItsOffsetInTheTargetsFrameUntilTheTargetGoes()
    {
        var target = new SceneObject("Target").At(0, 1, 0);
        var follow = new FollowTransform { m_Target = target.Transform, m_OffsetDivider = new(2, 1, 1) };
        using var stage = Stage.With(target, new SceneObject("Rig", follow).At(0, 1, -5).Turned(20, 0, 0));
        follow.SetFollowY(false);

        // Half of x 8 is 4, and the offset of 5 behind the target turns with it to point along -x,
        // giving -1. Height stays at 1 because following it is off.
        target.At(8, 7, 6).Turned(0, 90, 0);
        stage.Step();
        // The target jumps and is destroyed before the next step, so the follower must stay where
        // it was.
        target.At(50, 50, 50).DestroyNow();
        stage.Step();

        Near.Equal(new(-1, 1, 6), follow.Transform.Position);
        Near.Equal(new(20, 90, 0), follow.Transform.Euler, 0.01f);
    }

    [Scenario]
    public void AFollowerMovesInItsOwnPhaseOnly()
    {
        var target = new SceneObject("Target");
        var followers = Enum.GetValues<UpdateType>()
            .Select(phase =>
                new FollowTransform { m_Target = target.Transform, m_UpdateType = phase, m_SmoothPosition = 1 })
            .ToArray();
        using var stage = Stage.With([target, .. followers.Select(follower => new SceneObject("Rig", follower))]);
        // At this rate the third follower's phase skips the first frame. After a second it must
        // still match the first two, so smoothing may not depend on how often it runs. The last
        // moves only by ManualUpdate.
        stage.FramesPerSecond = 120;
        target.At(100, 0, 0);

        stage.Step();
        Assert.Equal([true, true, false, false], followers.Select(follower => follower.Transform.Position.X > 0));
        stage.Step(119);
        Assert.All(followers[..3], follower => Assert.Equal(59.4f, follower.Transform.Position.X, 0.1f));
        Assert.Equal(0, followers[3].Transform.Position.X);
        followers[3].ManualUpdate();
        Assert.True(followers[3].Transform.Position.X > 0);
    }

    [Scenario]
    public void ASimpleFollowerKeepsItsSpeedAndItsAxis()
    {
        var target = new SceneObject("Target").At(0.05f, 30, 40).Turned(0, 80, 0);
        SmoothFollow[] followers = [new(), new() { m_OnlyY = true }, new() { m_OnlyX = true, m_OnlyY = true }];
        using var stage = Stage.With([target, .. followers.Select(follower => new SceneObject("Rig", follower))]);
        Array.ForEach(followers, follower => follower.SetTarget(target.Transform));

        stage.Step();
        Assert.Equal([10, 0, 0], followers.Select(follower => MathF.Round(follower.Transform.Euler.Y)));
        stage.Step(59);

        // The target is 50 away, and the step of 0.125 splits 3 to 4 into 0.075 and 0.1.
        // Restricted to y, the follower spends the full 0.125 there. With both flags set x wins,
        // and it stops exactly at 0.05 without overshooting.
        Near.Equal(new(0, 0.075f, 0.1f), followers[0].Transform.Position);
        Near.Equal(new(0, 0.125f, 0), followers[1].Transform.Position);
        Assert.Equal(new(0.05f, 0, 0), followers[2].Transform.Position);
    }
}
