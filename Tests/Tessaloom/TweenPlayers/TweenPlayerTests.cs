/*
 * Checks how a TweenPlayer moves, turns and scales its object, and when it starts, waits, loops,
 * stops and resets. All but the search by name put the shared m_Player in a scene with Start, then
 * move time on by hand with the stage's Run, Step or RunUntil and compare the object with worked
 * values. Settings made before Start are in place when auto start acts. xUnit builds the class
 * anew for each test case, so the changes one case makes to m_Player do not reach the next.
 */
using Engine.Tweens;
using Tessaloom.TweenPlayers;
using static Tessaloom.TweenPlayers.TweenPlayer;

namespace Tests.Framework.TweenPlayers;

public class TweenPlayerTests
{
    // Rises by 2 in a second, from a height of 1.
    private readonly TweenPlayer m_Player = new()
    {
        m_AutoStart = StartBehaviour.Manual,
        m_Axis = Vector3.Up,
        m_Amplitude = 2,
        m_Duration = 1,
    };

    /// <summary>
    /// Rounded to three decimals, so that small errors from summed frame times do not break exact
    /// comparisons. An undisturbed play gives 1 + 2t: 2 after half a second, 3 at the end.
    /// </summary>
    private float Height => MathF.Round(m_Player.Transform.Position.Y, 3);

    /// <summary>
    /// With the reset, the second play drops from 2 back to 1 and ends at 1 + 2 = 3. Without it,
    /// that play sets out from 2 and ends at 4.
    /// </summary>
    [Scenario]
    [InlineData(true, 1, 3)]
    [InlineData(false, 2, 4)]
    public void ASecondPlayUndoesTheFirstOnlyWithResetOnStart(bool reset, float restartsAt, float endsAt)
    {
        m_Player.m_ResetValueOnStart = reset;
        using var stage = Start();
        m_Player.Play();
        stage.Run(0.5);
        m_Player.Play();
        // Read with no Run in between, so the reset has to happen within Play itself and not on
        // the next frame.
        Assert.Equal(restartsAt, Height);
        stage.Run(2);
        Assert.Equal(endsAt, Height);
    }

    /// <summary>
    /// With the reset, Play puts the object at 10 at once, and half way to 20 is 15. Without it,
    /// StartPosition is ignored and the tween runs from where the object stands: (1 + 20) / 2 =
    /// 10.5.
    /// </summary>
    [Scenario]
    [InlineData(true, 10, 15)]
    [InlineData(false, 1, 10.5f)]
    public void StartValuesAreTakenUpOnlyWithResetOnStart(bool reset, float startsAt, float halfWay)
    {
        (m_Player.m_ResetValueOnStart, m_Player.m_SpecifyStartEndValues) = (reset, true);
        (m_Player.StartPosition, m_Player.EndPosition) = (new(0, 10, 0), new(0, 20, 0));
        using var stage = Start();
        m_Player.Play();
        Assert.Equal(startsAt, Height);
        stage.Run(0.5);
        Assert.Equal(halfWay, Height);

        // A later play goes back to the start of the play before it, whatever the settings have become.
        m_Player.StartPosition = Vector3.Zero;
        // StartPosition is 0 by now, so a play that read it again would give 0 instead of 10.
        m_Player.Play();
        Assert.Equal(reset ? 10 : halfWay, Height);
    }

    /// <summary>
    /// Without the reset the object stays at 2 when stopped. The 3 at the end shows that the second
    /// play began from 1 again, since from 2 it would have reached 4.
    /// </summary>
    [Scenario]
    [InlineData(true, 1, 1)]
    [InlineData(false, 2, 3)]
    public void ResetOnKillPutsTheTargetBackWhenStoppedOrFinished(bool reset, float stoppedAt, float finishedAt)
    {
        m_Player.m_ResetValueOnKill = reset;
        using var stage = Start();
        m_Player.Play();
        stage.Run(0.5);
        m_Player.Stop();
        // Another second after Stop shows that the tween no longer moves the object.
        stage.Run(1);
        Assert.Equal(stoppedAt, Height);
        m_Player.Play();
        stage.Run(1);
        Assert.Equal(finishedAt, Height);
    }

    /// <summary>
    /// Leaving the using block destroys the player in the middle of its play. The height must stay
    /// at 2, although Stop with the same setting would put it back to 1.
    /// </summary>
    [Scenario]
    public void NothingIsResetOnceTheApplicationQuits()
    {
        m_Player.m_ResetValueOnKill = true;
        using (var stage = Start())
        {
            m_Player.Play();
            stage.Run(0.5);
        }

        Assert.Equal((true, 2), (m_Player.IsDestroyed, Height));
    }

    [Scenario]
    public void PlaysInReverseFromTheEndValue()
    {
        using var stage = Start();
        m_Player.Play();
        stage.Run(1);
        // The way back starts from 3, so a quarter of a second later the height is 3 - 0.25 * 2 =
        // 2.5.
        m_Player.PlayReverse();
        stage.Run(0.25);
        Assert.Equal(2.5f, Height);
        stage.Run(1);
        Assert.Equal(1, Height);
    }

    /// <summary>
    /// The first play would begin at 1 s; the second, asked for at 0.5 s, moves that to 1.5 s. At
    /// 1.4 s the object still stands at 1, where the first play would have brought it to 1.8. At
    /// 2.5 s it is at 3, so Stop during the delay did not call the play off.
    /// </summary>
    [Scenario]
    public void TheStartDelayCountsAsNotPlayingAndOnlyANewPlayCallsItOff()
    {
        m_Player.DelayOnStart = 1;
        using var stage = Start();
        m_Player.Play();
        stage.Run(0.5);
        m_Player.Play();
        m_Player.Stop();
        // The wait is over at its first step, because a play still in its delay does not count as
        // playing.
        Assert.False(m_Player.WaitForCompletion().MoveNext());
        stage.Run(0.9);
        Assert.Equal((false, 1), (m_Player.IsPlaying, Height));
        stage.Run(1.1);
        Assert.Equal(3, Height);
    }

    [Scenario]
    public void ADelayedTurnReadsTheObjectWhenTheDelayIsOver()
    {
        (m_Player.m_AnimationType, m_Player.m_Axis, m_Player.m_Amplitude) = (TweenPlayer.Type.Rotate, Vector3.Forward, 90);
        (m_Player.DelayOnStart, m_Player.m_ResetValueOnKill) = (1, true);
        using var stage = Start();
        var box = m_Player.Transform;
        m_Player.Play();
        stage.Run(0.5);
        m_Player.Play();
        stage.Run(0.5);
        // Turned at 1 s, after both calls to Play but before the second delay ends at 1.5 s.
        box.LocalEuler = new(0, 0, 30);

        // The first play, called off, would be turning by now.
        stage.Run(0.4);
        Assert.False(m_Player.IsPlaying);
        Assert.Equal(30, box.LocalEuler.Z, 1e-3f);
        stage.Run(1);
        Assert.True(m_Player.IsPlaying);
        // 112.5 is 30 plus 82.5, eleven twelfths of the 90 degrees. A turn that had read the angle
        // when Play was called would stand at 82.5.
        Assert.Equal(112.5f, box.LocalEuler.Z, 1e-2f);

        // Put back where it stood when the delay was over, and not when it was asked to play.
        stage.Run(0.2);
        Assert.Equal(30, box.LocalEuler.Z, 1e-3f);
    }

    /// <summary>A tween is built once its start delay is over, from the settings as they are by then.</summary>
    [Scenario]
    [InlineData(TweenPlayer.Type.Rotate, false, 45)]
    [InlineData(TweenPlayer.Type.Translate, true, 15)]
    [InlineData(TweenPlayer.Type.Scale, true, 2)]
    public void SettingsChangedDuringTheStartDelayHold(TweenPlayer.Type kind, bool startToEnd, float halfWay)
    {
        (m_Player.m_AnimationType, m_Player.m_SpecifyStartEndValues, m_Player.DelayOnStart) = (kind, startToEnd, 1);
        (m_Player.StartPosition, m_Player.EndPosition) = kind == TweenPlayer.Type.Scale
            ? (Vector3.One, new Vector3(3))
            : (new Vector3(0, 10, 0), new Vector3(0, 20, 0));
        (m_Player.Axis, m_Player.Amplitude) = kind == TweenPlayer.Type.Rotate ? (Vector3.Forward, 90) : (m_Player.Axis, 2);
        using var stage = Start();
        m_Player.Play();
        stage.Run(0.5);
        (m_Player.Duration, m_Player.m_IndependentTimeScale) = (2, true);
        // The delay ends at 1 s and this run at 1.1 s, so the tween is already under way when the
        // clock is stopped.
        stage.Run(0.6);
        Clock.Scale = 0;
        // At 2 s the tween has run for one of its new two seconds: 45 of 90 degrees, 15 between 10
        // and 20, or 2 between 1 and 3. With the old duration it would have finished, and on
        // scaled time it would have stuck near its start.
        stage.Run(0.9);

        var box = m_Player.Transform;
        float reached = kind switch
        {
            TweenPlayer.Type.Rotate => box.LocalEuler.Z,
            TweenPlayer.Type.Translate => Height,
            _ => box.LocalScale.X,
        };
        Assert.Equal(halfWay, reached, halfWay * 0.04f);
    }

    /// <summary>
    /// A tween that needs nothing read from the object is made as it is played, so that the end of its delay, which
    /// may fall in the middle of a run, makes no garbage, unless its settings changed meanwhile.
    /// </summary>
    [Scenario]
    [InlineData(TweenPlayer.Type.Rotate, false)]
    [InlineData(TweenPlayer.Type.Translate, true)]
    [InlineData(TweenPlayer.Type.Scale, true)]
    public void TheEndOfAStartDelayMakesNothingWhenTheSettingsHold(TweenPlayer.Type kind, bool startToEnd)
    {
        (m_Player.m_AnimationType, m_Player.m_SpecifyStartEndValues, m_Player.DelayOnStart) = (kind, startToEnd, 1);
        (m_Player.StartPosition, m_Player.EndPosition) = (Vector3.One, new Vector3(3));
        using var stage = Start();
        m_Player.Play();
        // The first play runs its whole course, a second of delay and one of tween, so that what
        // is allocated once only falls before the count.
        stage.Run(2.5);
        m_Player.Play();
        stage.Run(0.5);

        // The count is taken before any assertion: the first in a process may allocate for itself.
        long before = GC.GetAllocatedBytesForCurrentThread();
        // Half of the second delay has passed, so it ends in the middle of this counted second.
        stage.Run(1);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // Without this, a tween that never started would also pass with nothing allocated.
        Assert.True(m_Player.IsPlaying);
        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// The time is loops * (duration + rest), so the last loop has its rest as well: 3 * (1 + 0.5)
    /// = 4.5. A count of 0 still plays once.
    /// </summary>
    [Scenario]
    [InlineData(0, 0, 1)]
    [InlineData(1, 0.3f, 1.3)]
    [InlineData(3, 0.5f, 4.5)]
    public void LastsItsLoopsWithARestAfterEach(int loops, float rest, double seconds)
    {
        (m_Player.LoopCount, m_Player.DelayBetweenLoops, m_Player.m_IndependentTimeScale) = (loops, rest, true);
        using var stage = Start();
        // With the clock stopped, the tween gets to its end only because its time scale is
        // independent.
        Clock.Scale = 0;
        m_Player.Play();
        var wait = m_Player.WaitForCompletion();
        Assert.Equal(seconds, stage.RunUntil(() => !wait.MoveNext()), 1e-3);
    }

    [Scenario]
    public void ASetIsNotWaitedForWhereItLoopsForEverOrIsPaused()
    {
        // A negative count loops for ever. Nothing here calls Play on this player: its default
        // auto start sets it off.
        var endless = new TweenPlayer { m_LoopCount = -5, m_LoopType = TweenLoopType.Yoyo };
        using var stage = Start(new SceneObject("Endless", endless));
        TweenPlayer[] players = [endless, m_Player];
        m_Player.Play();
        m_Player.Pause();
        stage.Run(3);
        Assert.Equal((true, 1), (m_Player.Paused, Height));
        Assert.False(players.WaitForCompletion().MoveNext());

        m_Player.Resume();
        var wait = players.WaitForCompletion();
        Assert.Equal(1, stage.RunUntil(() => !wait.MoveNext()), 1e-3);
        // Waited for alone, the endless player does hold up its caller; it is the wait for a set
        // that passes it over.
        Assert.True(endless.WaitForCompletion().MoveNext());
    }

    /// <summary>
    /// Each character is the state right after the moment at the same place in the list below. The
    /// fifth moment tells the starts apart: switching the screen on again restarts WhenEnabled, but
    /// not AtCreation.
    /// </summary>
    [Scenario]
    [InlineData(StartBehaviour.AtCreation, StopBehaviour.WhenDestroyed, "++++++-")]
    [InlineData(StartBehaviour.AtCreation, StopBehaviour.WhenDisabled, "+++----")]
    [InlineData(StartBehaviour.WhenEnabled, StopBehaviour.WhenDisabled, "+++-++-")]
    [InlineData(StartBehaviour.OnShow, StopBehaviour.OnHide, "-+---+-")]
    [InlineData(StartBehaviour.Manual, StopBehaviour.WhenDestroyed, "-------")]
    public void StartsAndStopsByItself(StartBehaviour start, StopBehaviour stop, string playing)
    {
        (m_Player.m_AutoStart, m_Player.m_AutoStop) = (start, stop);
        using var stage = Start();
        var screen = m_Player.Transform.Parent!.SceneObject;
        // Only the first moment steps the stage, so the one-second tween cannot run out and be
        // taken for a stop.
        Action[] moments =
        [
            () => stage.Step(),
            () => screen.Broadcast("OnShow"),
            () => screen.Broadcast("OnHide"),
            () => screen.Active = false,
            () => screen.Active = true,
            () => screen.Broadcast("OnShow"),
            screen.DestroyNow,
        ];
        // Select is lazy and Concat walks it once, in order, so each moment runs just before its
        // state is read.
        Assert.Equal(playing, string.Concat(moments.Select(moment =>
        {
            moment();
            return m_Player.IsPlaying ? '+' : '-';
        })));
    }

    /// <summary>
    /// Of two players with the same name on one object the first is found. Hidden comes before
    /// Child, so the search through children has to pass over the inactive object to reach the
    /// right "Fade".
    /// </summary>
    [Scenario]
    public void IsFoundByItsExactName()
    {
        TweenPlayer first = new() { m_TweenName = "Pop" }, below = new() { m_TweenName = "Fade" };
        var root = new SceneObject("Root", first, new TweenPlayer { m_TweenName = "Pop" },
            new SceneObject("Hidden", new TweenPlayer { m_TweenName = "Fade" }).Inactive(),
            new SceneObject("Child", below));

        Assert.Same(first, root.GetTweenPlayer("Pop"));
        Assert.Null(root.GetTweenPlayer("pop"));
        Assert.Null(root.GetTweenPlayer("Fade"));
        Assert.Same(below, root.GetTweenPlayerInChildren("Fade"));
    }

    /// <summary>
    /// The box stands at height 1 under a parent, which lets a test switch off, destroy or send
    /// messages to the parent and watch the player below it. Other objects go beside the screen at
    /// the top level.
    /// </summary>
    private Stage Start(params SceneObject[] others) =>
        Stage.With([new SceneObject("Screen", new SceneObject("Box", m_Player).At(0, 1, 0)), .. others]);
}
