namespace Tests.EngineTests;

public class DeveloperConsoleTests
{
    // A terminal that has closed refuses what is written to it, and the hang-up that it sends begins a quit that logs.
    [Scenario]
    public void ATerminalThatHasClosedStopsTheEchoAndNothingElse()
    {
        var closed = new ClosedTerminal();
        Console.SetError(closed);
        DeveloperConsole.Visible = true;

        Log.Info("Asked to quit by SIGHUP.");
        Log.Info("The quit goes on.");

        Assert.Equal(1, closed.Writes);
        Assert.False(DeveloperConsole.Visible);
        Assert.Equal(["Asked to quit by SIGHUP.", "The quit goes on."], LogWatch.Entries.Select(entry => entry.Message));
    }

    private sealed class ClosedTerminal : TextWriter
    {
        public int Writes { get; private set; }

        public override System.Text.Encoding Encoding => System.Text.Encoding.UTF8;

        public override void Write(char value) => Refuse();

        public override void Write(string? value) => Refuse();

        public override void WriteLine(string? value) => Refuse();

        private void Refuse()
        {
            Writes++;
            throw new IOException("Input/output error");
        }
    }
}
