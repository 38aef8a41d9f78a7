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

    // Whoever asks twice means it: a quit that waits, for a frame or for itself, ends once, at once.
    [Scenario]
    [InlineData(false)]
    [InlineData(true)]
    public void AQuitAskedForAgainEndsAtOnceAndOnlyOnce(bool begun)
    {
        var watch = new QuitWatch();
        if (begun)
            Assert.True(watch.TryBeginQuit());
        Assert.True(watch.TryEndAtOnce());
        Assert.False(watch.TryEndAtOnce(), "The process was ended twice.");
        Assert.False(watch.TryEnd(), "The watch would end a process already being ended.");
        Assert.False(watch.TryBeginQuit(), "A quit began after the process was decided to end.");
        LogWatch.ExpectWarning("The quit was asked for again while it waited, so the game ends at once");
    }
}
