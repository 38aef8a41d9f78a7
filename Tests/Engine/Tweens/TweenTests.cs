/*
 * Plays tweens and timelines on a stage that is stepped frame by frame, then checks where the
 * target stands and which callbacks were heard. The stage is made on first use, by way of Box,
 * Spawn or Stage itself, and is disposed with the test class. Watched hooks a tween's callbacks up
 * to m_Calls, so the order of the strings there is the order of events. Most expected numbers
 * follow from elapsed time, duration and ease, with Stage.Run moving the time on.
 */
using Engine.Tweens;

namespace Tests.EngineTests.Tweens;

public sealed class TweenTests : IDisposable
{
    private readonly Lazy<Stage> m_Stage = new(() => Stage.With(new SceneObject("Box")));
    private readonly List<string> m_Calls = [];

    private Stage Stage => m_Stage.Value;

    /// <summary>
    /// Spawned at its first use and kept from then on, so the first mention of Box in a test also
    /// decides when it enters the scene.
    /// </summary>
    private Transform Box => field ??= Spawn();

    public void Dispose()
    {
        // Asking for Stage here without the check would build a stage merely to throw it away.
        if (m_Stage.IsValueCreated)
            Stage.Dispose();
    }

    [Scenario]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void WaitsThenEasesOutFromWhereTheValueIsByThen(int framesPerSecond)
    {
        Stage.FramesPerSecond = framesPerSecond;
        var tween = Watched(Box.MoveXTo(10, 1).Delayed(1));
        Stage.Run(0.5);
        Box.Position = new(2, 7, 0);
        // The delay has not run out yet, so even "played" is still to come.
        Assert.Empty(m_Calls);

        Stage.Run(1);
        // The start is read when the delay ends, after the move by hand to 2. Halfway through, the
        // default ease gives 0.75, so X is 2 + 8 * 0.75 = 8, while Y keeps its 7.
        Near.Equal(new Vector3(8, 7, 0), Box.Position);
        Stage.Run(0.5);
        Assert.Equal(new Vector3(10, 7, 0), Box.Position);
        Assert.Equal(["played", "finished", "ended"], m_Calls);
        Assert.False(tween.IsActive);
    }

    [Scenario]
    [InlineData(TweenLoopType.Restart, 2.5f, 10)]
    [InlineData(TweenLoopType.Yoyo, 7.5f, 0)]
    [InlineData(TweenLoopType.Incremental, 12.5f, 20)]
    public void LoopsAlikeAloneAndInATimeline(TweenLoopType loopType, float inSecondLap, float atTheEnd)
    {
        var other = Spawn();
        Box.MoveXTo(10, 1).Eased(Ease.Linear).Repeated(2, loopType);
        new Timeline(other).Then(other.MoveXTo(10, 1).Eased(Ease.Linear)).Repeated(2, loopType);

        // A lap takes 1 second, so this is a quarter into the second: 2.5 from the start again, 10
        // - 2.5 on the way back, or 10 + 2.5 when laps add up.
        Stage.Run(1.25);
        Assert.All([Box, other], moved => Assert.Equal(inSecondLap, moved.Position.X, 1e-3f));
        Stage.Run(2);
        Assert.All([Box, other], moved => Assert.Equal(atTheEnd, moved.Position.X));
    }

    [Scenario]
    public void PausesResumesAndStopsWhereItStands()
    {
        var tween = Watched(Box.MoveXTo(10, 1).From(-10).Eased(Ease.Linear));
        // From puts the box at its start at once, before any step.
        Assert.Equal(-10, Box.Position.X);
        Stage.Run(0.5);
        tween.Pause();
        Stage.Run(1);
        // A paused tween still counts as being on its target, though it is not playing.
        Assert.Equal((true, false), (Tween.AnyOn(Box), tween.IsPlaying));

        tween.Resume();
        Stage.Run(0.25);
        tween.Stop();
        tween.Stop();
        Stage.Run(1);
        // Half a second and then a quarter have been played: -10 + 20 * 0.75 = 5. The paused
        // second adds nothing.
        Assert.Equal(5, Box.Position.X, 1e-3f);
        // Resuming reports "played" again, stopping gives "ended" without "finished", and the
        // second Stop is silent.
        Assert.Equal(["played", "played", "ended"], m_Calls);
    }

    [Scenario]
    public void IsStoppedByTargetOrNameEvenFromInsideACallback()
    {
        var other = Spawn();
        Tween? successor = null;
        // This tween is made first and lasts no time, so its callback runs before the others get
        // their turn in the same step. It stops the move on Box and the one named "doomed" before
        // they have moved anything.
        Box.ScaleTo(2, 0).WhenFinished(() =>
        {
            Tween.StopAll(Box);
            Tween.StopAll("doomed");
            successor = Box.ScaleTo(3, 0);
        });
        Box.MoveXTo(1, 0);
        other.MoveXTo(1, 0).Named("doomed");
        other.ScaleTo(5, 0).Named("spared");
        var selfStopping = Watched(other.MoveLocalZTo(1, 0));
        // The stop is added after the handlers of Watched, so "played" is noted before the tween
        // ends itself.
        selfStopping.WhenPlayed(selfStopping.Stop);

        Stage.Step();
        Assert.Equal((Vector3.Zero, Vector3.Zero), (Box.Position, other.Position));
        // Box is at 2 and not 3: the successor made inside the callback is playing but has not
        // moved the scale in this step.
        Assert.Equal((2, 5), (Box.LocalScale.X, other.LocalScale.X));
        Assert.Equal(["played", "ended"], m_Calls);
        Assert.True(successor!.IsPlaying);
    }

    [Scenario]
    public void EndsQuietlyWithItsTargetAndKeepsFaultsLocal()
    {
        var doomed = Spawn();
        var timeline = Watched(new Timeline(Box).Rest(0.5f).Then(doomed.MoveXTo(1, 1)));
        var tween = Watched(doomed.ScaleTo(2, 1).Delayed(0.5f));
        // An exception from a step or a callback ends up in the log, so the test can run on, and
        // the move on Box still reaches 4 although its own callback threw.
        Tween.Progress(Box, _ => throw new InvalidOperationException("bad step"), 1);
        Box.MoveXTo(4, 1).WhenPlayed(() => throw new InvalidOperationException("bad call"));
        // The target goes before the first step, so neither watched tween reports anything. The
        // timeline ends too, although its own target, Box, lives on, because it holds a move of
        // the destroyed object.
        doomed.SceneObject.DestroyNow();

        Stage.Run(2);
        tween.Stop();
        Assert.Empty(m_Calls);
        Assert.False(timeline.IsActive);
        Assert.Equal(4, Box.Position.X);
        LogWatch.ExpectError("bad step");
        LogWatch.ExpectError("bad call");
    }

    [Scenario]
    public void KeepsToItsOwnClock()
    {
        int steps = 0;
        Stage.FramesPerSecond = 120;
        Box.MoveXTo(1, 1).Eased(Ease.Linear);
        Box.MoveLocalYTo(1, 1).Eased(Ease.Linear).InRealTime();
        Box.MoveLocalZTo(1, 1).Eased(Ease.Linear).InPhysicsSteps().WhenMoved(() => steps++);
        Clock.Scale = 0.5f;

        Stage.Run(0.5);
        // Half a real second at half speed is 0.25 seconds of game time. X and Z follow the game
        // clock and Y the real one; the 15 physics steps are 1/60 second each.
        Near.Equal(new Vector3(0.25f, 0.5f, 0.25f), Box.Position);
        Assert.Equal(15, steps);
    }

    [Scenario]
    public void ATimelinePlaysInOrderAndSkipsNothingAtTheTurnOfALap()
    {
        // A lap lasts 0.5 + 0.25 + 0.25 + 0.5 = 1.5 seconds, or 19.5 frames at this rate, so the
        // first lap turns in the middle of a frame. Both laps together take exactly 39 frames.
        Stage.FramesPerSecond = 13;
        var timeline = new Timeline(Box)
            .Then(() => m_Calls.Add("first"))
            .Then(Box.MoveXTo(4, 0.5f))
            .Rest(0.25f)
            .Then(new Timeline(Box).Then(Box.MoveXTo(6, 0.5f).Delayed(0.25f).Eased(Ease.Linear)))
            .Then(() => m_Calls.Add($"at {Box.Position.X}"))
            .Repeated(2);

        Stage.Step(16);
        // The inner move starts after 1 second, which is 13 frames. Three frames later it has
        // covered 3/13 of a second out of its 0.5, on the way from 4 to 6.
        Assert.Equal(4 + 2 * (3 / 13f / 0.5f), Box.Position.X, 1e-3f);
        Stage.Step(23);
        // Reading exactly 6 shows that the move lands on its end before the next entry is called,
        // even when a frame overruns it.
        Assert.Equal(["first", "at 6", "first", "at 6"], m_Calls);
        Assert.False(timeline.IsActive);
    }

    [Scenario]
    public void ATimelineStoppedFromInsideGoesNoFurther()
    {
        var timeline = new Timeline(Box);
        // The entries after the stop take no time and would fall due in the same pass, so they
        // show that the timeline checks for a stop between entries.
        Watched(timeline.Then(timeline.Stop).Then(() => m_Calls.Add("too far")).Then(Box.MoveXTo(1, 0)));
        Stage.Run(1);
        Assert.Equal(["played", "ended"], m_Calls);
        Assert.Equal(0, Box.Position.X);
    }

    [Scenario]
    public void TurnsTheShortWayOrThroughFullTurnsOrOnTopOfOthers()
    {
        var (spun, added) = (Spawn(), Spawn());
        Box.TurnTo(new(0, 0, 300), 1).Eased(Ease.Linear);
        spun.SpinTo(new(0, 0, 660), 1).Eased(Ease.Linear);
        added.TurnLocalBy(new(0, 0, 400), 1).Eased(Ease.Linear);
        added.TurnBy(new(0, 0, -40), 1).Eased(Ease.Linear);

        Stage.Run(0.25);
        // A quarter of each turn: 300 is reached the short way, so -15 reads as 345; 660 is spun
        // in full, giving 165; the two added turns sum to 100 - 10 = 90.
        Near.Equal(new Vector3(345, 165, 90), new Vector3(Box.Euler.Z, spun.Euler.Z, added.Euler.Z), 0.01f);
    }

    [Scenario]
    public void ATurnRockedToAndFroComesBackToWhereItStarted()
    {
        Box.TurnLocalBy(new(0, 0, 80), 0.5f).Repeated(3, TweenLoopType.Yoyo);

        Stage.Run(0.5);
        Near.Equal(new Vector3(0, 0, 80), Box.Euler, 0.01f);
        Stage.Run(0.25);
        // The lap back runs the ease in reverse: halfway it again stands at 0.75 of 80, which is
        // 60. Easing the way back afresh would give 20.
        Near.Equal(new Vector3(0, 0, 60), Box.Euler, 0.01f);
        Stage.Run(0.25);
        Near.Equal(Vector3.Zero, Box.Euler, 0.01f);
        Stage.Run(0.5);
        Near.Equal(new Vector3(0, 0, 80), Box.Euler, 0.01f);
    }

    [Scenario]
    [InlineData(TweenPathType.Linear, 1, 2)]
    [InlineData(TweenPathType.CatmullRom, 1, 2.25f)]
    [InlineData(TweenPathType.CubicBezier, 1, 1.5f)]
    public void FollowsAPathFromWhereItStands(TweenPathType type, float middleX, float middleY)
    {
        // The box's own position at zero begins the path. The middle is thus halfway between the
        // second and third points for Linear, (9 * 2 + 9 * 2) / 16 = 2.25 high for CatmullRom, and
        // (3 * 2 + 3 * 2) / 8 = 1.5 high for CubicBezier, which takes the inner points as
        // controls.
        Box.MoveAlong(new([new(0, 2, 0), new(2, 2, 0), new(2, 0, 0)], type), 1).Eased(Ease.Linear);
        Stage.Run(0.5);
        Near.Equal(new Vector3(middleX, middleY, 0), Box.Position);
        Stage.Run(0.5);
        Assert.Equal(new Vector3(2, 0, 0), Box.Position);
    }

    [Scenario]
    public void APathKeepsAnEvenSpeedOverUnevenSpans()
    {
        Box.MoveAlong(new([new(1, 0, 5), new(1, 9, 5)], Mode: TweenPathMode.Flat), 1).Eased(Ease.Linear);
        Stage.Run(0.5);
        // The spans are 1 and 9 long, so half the time covers 5: the first span and 4 of the
        // second. Flat leaves Z at 0 although the points lie at 5.
        Near.Equal(new Vector3(1, 4, 0), Box.Position);
    }

    [Scenario]
    public void JoltsAndPunchesStayWithinTheirStrengthAndComeToRest()
    {
        Box.Position = Vector3.One;
        Box.Jolt(0.5f, 1, swingsPerSecond: 20);
        Box.PunchScale(new(0.5f), 1);
        var (farthest, smallest, largest) = (0f, 1f, 1f);
        while (Tween.AnyOn(Box))
        {
            // The extremes fall between the start and the end, so they are gathered after every
            // single step instead of from one long run.
            Stage.Step();
            farthest = MathF.Max(farthest, Vector3.Distance(Vector3.One, Box.Position));
            (smallest, largest) = (MathF.Min(smallest, Box.LocalScale.X), MathF.Max(largest, Box.LocalScale.X));
        }

        Near.Equal(new Vector3(0.5f, 0.55f, 1.5f), new Vector3(farthest, smallest, largest));
        Near.Equal(Vector3.One, Box.Position);
        Near.Equal(Vector3.One, Box.LocalScale);
    }

    public static TheoryData<string> Remade => [.. s_Remade.Keys];

    /// <summary>
    /// Each entry builds a fresh tween for the box it is given, so one recipe can serve both the
    /// restarted box and the remade one. The keys double as the names of the test cases.
    /// </summary>
    private static readonly Dictionary<string, Func<Transform, Tween>> s_Remade = new()
    {
        ["delayed, from where it stands"] = box => box.MoveXTo(10, 1).Delayed(0.5f).Eased(Ease.Linear),
        ["from a start of its own"] = box => box.MoveXTo(10, 1).From(-10),
        ["added on top"] = box => box.TurnLocalBy(new(0, 0, 90), 1),
        ["along a path"] = box => box.MoveAlong(new([new(0, 2, 0), new(2, 2, 0)], TweenPathType.CatmullRom), 1),
        ["in incremental laps"] = box => box.MoveXTo(3, 0.5f).Repeated(3, TweenLoopType.Incremental),
        ["a timeline in yoyo laps"] = box => new Timeline(box)
            .Then(box.MoveXTo(4, 0.5f))
            .Rest(0.25f)
            .Then(box.ScaleTo(2, 0.5f).Delayed(0.25f))
            .Repeated(2, TweenLoopType.Yoyo),
    };

    [Scenario]
    [MemberData(nameof(Remade))]
    public void ARestartedTweenPlaysFromItsStartAsANewOneWould(string kind)
    {
        var (restarted, remade) = (Spawn(), Spawn());
        var tween = s_Remade[kind](restarted);
        Stage.Run(0.6);
        // Both boxes get the same pose, away from the origin, so a restart that kept values read
        // during its first play would part from the new tween.
        foreach (var box in new[] { restarted, remade })
            (box.Position, box.LocalRotation, box.LocalScale) = (new(1, 1, 0), Quaternion.Identity, Vector3.One);

        tween.Restart();
        s_Remade[kind](remade);
        for (int i = 0; i < 10; i++)
        {
            // The first round compares before any step, which covers a start that is applied at
            // once. Ten rounds of 0.3 seconds last as long as the longest entry, the timeline of
            // two 1.5 second laps.
            Assert.Equal(remade.Position, restarted.Position);
            Assert.Equal(remade.LocalRotation, restarted.LocalRotation);
            Assert.Equal(remade.LocalScale, restarted.LocalScale);
            Stage.Run(0.3);
        }

        Assert.False(tween.IsActive);
    }

    [Scenario]
    public void ARestartEndsThePlayBeforeAndWaitsForTheNextPass()
    {
        Tween? tween = null;
        var other = Spawn();
        // Made before the tween on Box, so that it finishes earlier in the same pass. The variable
        // is filled in below, before the callback can run.
        other.ScaleTo(2, 0.5f).WhenFinished(() => tween!.Restart());
        tween = Watched(Box.MoveXTo(10, 1).Eased(Ease.Linear));

        // Restarted early in the pass that would have taken it to 5, it stays where the pass before left it.
        Stage.Run(0.5);
        Assert.Equal(10 * 29 / 60f, Box.Position.X, 1e-4f);
        Assert.Equal(["played", "ended"], m_Calls);

        Stage.Run(1);
        Assert.Equal(10, Box.Position.X);
        Assert.Equal(["played", "ended", "played", "finished", "ended"], m_Calls);

        var inTimeline = other.MoveXTo(2, 1);
        new Timeline(Box).Then(inTimeline);
        // A tween that belongs to a timeline cannot be restarted on its own.
        Assert.Throws<InvalidOperationException>(inTimeline.Restart);
    }

    [Scenario]
    public void ARestartedShakeShakesANewWayAndAPunchTheSameAndBothComeToRest()
    {
        Box.Position = Vector3.One;
        var jolt = Box.Jolt(0.5f, 1, swingsPerSecond: 20);
        var firstShake = Played(jolt, () => Box.Position);
        jolt.Restart();
        // The lists hold the value after each step, so they are compared frame by frame: a jolt
        // must differ somewhere, while a punch must repeat exactly.
        Assert.NotEqual(firstShake, Played(jolt, () => Box.Position));
        Near.Equal(Vector3.One, Box.Position);

        var punch = Box.PunchScale(new(0.5f), 1);
        var firstPunch = Played(punch, () => Box.LocalScale);
        punch.Restart();
        Assert.Equal(firstPunch, Played(punch, () => Box.LocalScale));
        Near.Equal(Vector3.One, Box.LocalScale);
    }

    private Transform Spawn()
    {
        // Makes sure the lazy stage exists before anything is spawned.
        _ = Stage;
        return new SceneObject("Box").Spawn().Transform;
    }

    /// <summary>
    /// Steps until the tween ends and notes the value after each step, the last included. The tween
    /// must end by itself, or this loops forever.
    /// </summary>
    private List<Vector3> Played(Tween tween, Func<Vector3> value)
    {
        List<Vector3> values = [];
        while (tween.IsActive)
        {
            Stage.Step();
            values.Add(value());
        }

        return values;
    }

    private Tween Watched(Tween tween) => tween
        .WhenPlayed(() => m_Calls.Add("played"))
        .WhenFinished(() => m_Calls.Add("finished"))
        .WhenEnded(() => m_Calls.Add("ended"));
}
