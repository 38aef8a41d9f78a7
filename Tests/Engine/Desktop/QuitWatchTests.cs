using Engine.Desktop;

namespace Tests.EngineTests.Desktop;

public class QuitWatchTests
{
    [Scenario]
    public void AQuitKeptWaitingPastTheWatchIsEndedAndSaysWhy()
    {
        var watch = new QuitWatch(longestWaitMs: 0);
        bool ended = false;
        watch.Start(() => ended = true).Join();

        Assert.True(ended);
        Assert.False(watch.TryBeginQuit(), "A quit began after the watch had decided to end the process.");
        LogWatch.ExpectWarning("still busy 0 ms after the request to quit");
    }

    // The wait may be over just as the quit begins: whichever claims the moment first, the other stands down.
    [Scenario]
    public void AQuitThatHasBegunIsNeverCutShort()
    {
        var watch = new QuitWatch(longestWaitMs: 0);
        Assert.True(watch.TryBeginQuit());
        Assert.False(watch.TryEnd());

        bool ended = false;
        watch.Start(() => ended = true).Join();
        Assert.False(ended);
    }
}
