/*
 * Checks when routines and delayed calls resume, and how they end with their owner, by a fault or
 * by being stopped. Start puts the one owner into a stage, after which tests start routines on it
 * and step time. Most entries are written as "name@frame" by Note, so the journal gives both the
 * order and the frame of each resumption.
 */
namespace Tests.EngineTests.Scenes;

public class RoutineTests
{
    private readonly List<string> m_Journal = [];
    /// <summary>
    /// The probe has a journal of its own, so its hooks do not mix with the entries compared here.
    /// </summary>
    private readonly Probe m_Owner = new("owner", []);

    [Scenario]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void Waits_and_physics_steps_keep_time_at_any_frame_rate(int rate)
    {
        using var stage = Start();
        stage.FramesPerSecond = rate;
        Clock.Scale = 0.5f;
        m_Owner.StartRoutine(Timed("game", Wait.Seconds(1)));
        m_Owner.StartRoutine(Timed("real", Wait.RealSeconds(1)));
        m_Owner.CallAfter(0.25f, () => Note("call"));

        stage.Run(2);

        // Calls and Wait.Seconds follow the scaled clock, real waits do not. At a rate of 30 and
        // half speed, 0.25 s falls at frame 15, the real second at 30 and the game second at 60.
        Assert.Equal([$"call@{rate / 2}", $"real@{rate}", $"game@{rate * 2}"], m_Journal);
        // Two real seconds are one game second, which is 60 physics steps whatever the frame rate.
        Assert.Equal(60, Clock.Steps);
    }

    [Scenario]
    public void A_hitch_costs_five_steps_at_most()
    {
        using var stage = Start();
        // One frame now lasts 2 s, which would call for 120 steps; the limit drops the rest, while
        // real time still moves on in full.
        stage.FramesPerSecond = 0.5;
        stage.Step();
        Assert.Equal((5, 2.0), (Clock.Steps, Clock.RealTime));
    }

    [Scenario]
    public void The_first_step_runs_at_once_and_nesting_costs_no_frames()
    {
        using var stage = Start();
        m_Owner.StartRoutine(Outer());
        Assert.Equal(["first@0"], m_Journal);

        stage.Step(3);
        Assert.Equal(["first@0", "inner@1", "outer@1"], m_Journal);

        IEnumerator<Wait> Outer()
        {
            // The empty routine has ended by the time it is waited for, so Outer goes on at once,
            // still in frame 0.
            yield return m_Owner.StartRoutine(Enumerable.Empty<Wait>().GetEnumerator());
            Note("first");
            // Inner ends in frame 1 and Outer resumes in that same frame.
            yield return m_Owner.StartRoutine(Timed("inner", Wait.NextFrame));
            Note("outer");
        }
    }

    [Scenario]
    [InlineData("disable", "cleaned call")]
    [InlineData("deactivate", "cleaned call")]
    [InlineData("destroy", "cleaned")]
    public void Routines_and_calls_end_with_their_owner(string fate, string expected)
    {
        using var stage = Start();
        bool resumed = false;
        m_Owner.StartRoutine(Steps());
        m_Owner.CallAfter(2, () => m_Journal.Add("call"));

        // The component is switched off in each case. That alone stops nothing; deactivating its
        // object ends the routine but keeps the call, and destroying it ends both.
        m_Owner.Enabled = false;
        m_Owner.SceneObject.Active = fate != "deactivate";
        m_Owner.SceneObject.Active = true;
        if (fate == "destroy")
            m_Owner.DestroyNow();
        stage.Run(3);

        Assert.Equal(expected, string.Join(' ', m_Journal));
        Assert.Equal(fate == "disable", resumed);

        IEnumerator<Wait> Steps()
        {
            try
            {
                yield return Wait.Seconds(1);
                resumed = true;
            }
            finally
            {
                // Reached by running to the end or by disposal, so "cleaned" without resumed means
                // that the routine was let go of early.
                m_Journal.Add("cleaned");
            }
        }
    }

    [Scenario]
    public void A_routine_that_throws_is_logged_and_releases_the_one_that_waits()
    {
        using var stage = Start();
        // The inner routine starts first and is what outer waits for; its throw in frame 1 must
        // free outer in that frame.
        m_Owner.StartRoutine(Timed("outer", m_Owner.StartRoutine(Faulty())));
        stage.Step();

        LogWatch.ExpectError("Broken");
        Assert.Equal(["outer@1"], m_Journal);

        static IEnumerator<Wait> Faulty()
        {
            yield return Wait.NextFrame;
            throw new InvalidOperationException("Broken");
        }
    }

    [Scenario]
    public void A_routine_lets_go_of_its_steps_once_however_often_it_is_stopped()
    {
        using var stage = Start();
        var (stopped, finished, orphaned) = (new Counted(steps: 5), new Counted(steps: 1), new Counted(steps: 5));
        var first = m_Owner.StartRoutine(stopped);
        var second = m_Owner.StartRoutine(finished);
        var third = m_Owner.StartRoutine(orphaned);

        // The three end differently: the first is stopped twice, the second runs out before its
        // stop, and the third goes with StopRoutines and is then stopped again.
        first.Stop();
        first.Stop();
        stage.Step(2);
        second.Stop();
        m_Owner.StopRoutines();
        stage.Step();
        third.Stop();

        Assert.Equal((1, 1, 1), (stopped.Disposals, finished.Disposals, orphaned.Disposals));
    }

    private Stage Start() => Stage.With(new SceneObject("Owner", m_Owner));

    private void Note(string what) => m_Journal.Add($"{what}@{Clock.Frame}");

    private IEnumerator<Wait> Timed(string name, Wait wait)
    {
        yield return wait;
        Note(name);
    }

    /// <summary>Steps that wait a frame each, and count the times that they are let go of.</summary>
    private sealed class Counted(int steps) : IEnumerator<Wait>
    {
        private int m_Left = steps;

        public int Disposals { get; private set; }

        public Wait Current => Wait.NextFrame;

        object System.Collections.IEnumerator.Current => Current;

        /// <summary>
        /// With one step the first call gives true and the next false, so that routine ends by
        /// itself a frame after it starts.
        /// </summary>
        public bool MoveNext() => m_Left-- > 0;

        public void Reset() => throw new NotSupportedException();

        public void Dispose() => Disposals++;
    }
}
