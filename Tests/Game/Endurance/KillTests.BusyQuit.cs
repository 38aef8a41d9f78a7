using System.Diagnostics;
using Engine.Desktop;

namespace Tests.Gameplay;

/// <summary>
/// A quit kept waiting, by a stuck frame or by itself: the game ends by itself, or when it is asked again, says why,
/// and says so in its exit code. A development build lets the test hold a frame or the quit on a pipe, as a slow disk
/// would.
/// </summary>
public partial class KillTests
{
#if DEBUG
    private const string? WITHOUT_HOLDS = null;
#else
    private const string WITHOUT_HOLDS = "Only a development build can be held busy.";
#endif

    private const int HANG_UP = 1, INTERRUPT = 2, TERMINATE = 15;

    /// <param name="hold">The environment variable that names the pipe to hold the game on.</param>
    /// <param name="before">The signals sent before the game is held, once it has shown its first frame.</param>
    /// <param name="after">The signals sent while it is held.</param>
    /// <param name="said">What the log says of the end.</param>
    [Scenario(Skip = WITHOUT_HOLDS)]
    [InlineData(DevelopmentHold.FRAME, new int[0], new[] { TERMINATE }, "The frame was still busy 1500 ms")]
    [InlineData(DevelopmentHold.QUIT, new[] { TERMINATE }, new[] { TERMINATE }, "The quit was asked for again")]
    [InlineData(DevelopmentHold.QUIT, new[] { HANG_UP }, new[] { INTERRUPT }, "The quit was asked for again")]
    public void A_quit_kept_waiting_ends_the_game_with_a_code_that_says_so(
        string hold, int[] before, int[] after, string said)
    {
        GameProcess.RequireLoopbackAndDisplay();
        var folder = GameProcess.PrepareFolder(static () =>
        {
            using var game = Play.Saved(level: 1, coins: 250);
        });

        string pipe = Path.Combine(Sandbox.DataFolder, "hold");
        Pipe.Make(pipe);
        using var game = GameProcess.Start(folder.FullName, "env", $"{hold}={pipe}");
        game.WaitForLog("The first frame was shown");
        Array.ForEach(before, game.Signal);
        int writer = HeldOn(pipe, game);
        try
        {
            Array.ForEach(after, game.Signal);
            Assert.Equal(DesktopHost.ENDED_BUSY, game.WaitForExit());
            Assert.Contains($"Warning: {said}", File.ReadAllText(game.LogPath));
        }
        finally
        {
            Pipe.Close(writer);
        }
    }

    /// <summary>Waits until the game reads the pipe, which then keeps it waiting until the end that it returns closes.</summary>
    private static int HeldOn(string pipe, GameProcess game)
    {
        for (var timer = Stopwatch.StartNew(); ; Thread.Sleep(10))
        {
            if (Pipe.TryOpenWriter(pipe) is { } writer)
                return writer;
            Assert.False(game.HasExited, $"The game ended before it was held:\n{game.Printed}");
            Assert.True(timer.Elapsed.TotalSeconds < GameProcess.LONGEST_SILENCE, "The game was never held.");
        }
    }
}
