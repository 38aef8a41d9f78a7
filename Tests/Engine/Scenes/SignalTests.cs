/*
 * Holds Signal to the behaviour of a C# multicast delegate. Each script drives an IEvent and
 * writes a log; the test runs it once over a Signal and once over a real delegate, and the two
 * logs must match. No expected text is written down, as the delegate's log is the standard, so a
 * new case needs only a new script.
 */
namespace Tests.EngineTests.Scenes;

public class SignalTests
{
    // Each script adds, takes away and raises through one of the two kinds of event, and writes what is called.
    private static readonly Dictionary<string, Action<IEvent, List<string>>> s_Scripts = new()
    {
        ["the last of a handler's additions goes, and a missing one changes nothing"] = (e, log) =>
        {
            Action a = () => log.Add("a"), b = () => log.Add("b");
            e.Add(a, b, a, b);
            // The second a goes, leaving a, b, b; the other lambda was never added, so removing it
            // does nothing.
            e.Remove(a, () => log.Add("c"));

            // A method group makes a new delegate each time, equal to the others.
            e.Add(log.Reverse, log.Reverse);
            e.Remove(log.Reverse);
            // One Reverse is left and runs last, turning a, b, b into b, b, a.
            e.Raise();
            // The third b has nothing left to match. Only Reverse remains for the next raise,
            // which turns the log back to a, b, b.
            e.Remove(b, b, b, a);
            e.Raise();
        },
        ["a handler that lets go of itself, or of one still to come, is heard out this time only"] = (e, log) =>
        {
            // Declared as null first, so that the lambda can refer to the variable that holds it.
            Action? first = null, second = () => log.Add("second");
            first = () =>
            {
                log.Add("first");
                e.Remove(first!, second);
            };
            e.Add(first, second);
            // Writes first and second, as this raise keeps the handlers it began with; the next
            // raise writes nothing.
            e.Raise();
            e.Raise();
        },
        ["a handler added while raised waits for the next time"] = (e, log) =>
        {
            Action late = () => log.Add("late");
            e.Add(() =>
            {
                log.Add("adder");
                e.Add(late);
            });
            e.Raise();
            // Late is called once here, though the adder adds it a second time during this raise.
            e.Raise();
        },
        ["a raise inside a handler calls them all, and then the outer one goes on"] = (e, log) =>
        {
            int depth = 0;
            e.Add(() => log.Add($"a{depth}"));
            e.Add(() =>
            {
                log.Add($"b{depth}");
                // Only the outermost call raises again, or it would never end. The log reads a0 b0
                // a1 b1 c2 c2, the last c2 being the outer raise going on.
                if (depth++ == 0)
                    e.Raise();
            });
            e.Add(() => log.Add($"c{depth}"));
            e.Raise();
        },
        ["a handler that throws stops the rest, and the event goes on working"] = (e, log) =>
        {
            Action fault = () => throw new InvalidOperationException("Broken");
            e.Add(() => log.Add("a"), fault, () => log.Add("c"));
            // The exception reaches whoever raised, before c is called; with the fault removed,
            // the next raise writes a, c, d.
            log.Add(Record.Exception(e.Raise)?.Message ?? "no fault");
            e.Remove(fault);
            e.Add(() => log.Add("d"));
            e.Raise();
        },
    };

    private interface IEvent
    {
        void Add(params Action[] handlers);

        void Remove(params Action[] handlers);

        void Raise();
    }

    /// <summary>
    /// Passes names rather than delegates, so each script is a test case of its own, looked up
    /// again by its key.
    /// </summary>
    public static TheoryData<string> Scripts => [.. s_Scripts.Keys];

    [Theory]
    [MemberData(nameof(Scripts))]
    public void A_signal_calls_its_handlers_as_a_multicast_delegate_would(string script)
    {
        List<string> bySignal = [], byDelegate = [];
        s_Scripts[script](new BySignal(), bySignal);
        s_Scripts[script](new ByDelegate(), byDelegate);

        // Two empty logs would agree and prove nothing.
        Assert.NotEmpty(byDelegate);
        Assert.Equal(byDelegate, bySignal);
    }

    private sealed class BySignal : IEvent
    {
        private readonly Signal m_Signal = new();

        public void Add(params Action[] handlers) => Array.ForEach(handlers, m_Signal.Add);

        public void Remove(params Action[] handlers) => Array.ForEach(handlers, m_Signal.Remove);

        public void Raise() => m_Signal.Raise();
    }

    private sealed class ByDelegate : IEvent
    {
        private Action? m_Handlers;

        public void Add(params Action[] handlers) => Array.ForEach(handlers, handler => m_Handlers += handler);

        public void Remove(params Action[] handlers) => Array.ForEach(handlers, handler => m_Handlers -= handler);

        /// <summary>
        /// Removing the last handler leaves the delegate null, so raising has to allow for it.
        /// </summary>
        public void Raise() => m_Handlers?.Invoke();
    }
}
