using System.Diagnostics;
using System.Runtime.InteropServices;
using Engine.Desktop;

namespace Tests.Gameplay;

/// <summary>
/// A quit asked for while a frame is stuck: the game ends by itself, says why, and says so in its exit code.
/// </summary>
public partial class KillTests
{
    private const int TERMINATE = 15, WRITE_ONLY_AT_ONCE = 0x1 | 0x800;

    [Scenario]
    public void A_quit_kept_waiting_by_a_stuck_frame_ends_the_game_with_a_code_that_says_so()
    {
        GameProcess.RequireLoopbackAndDisplay();
        var folder = GameProcess.PrepareFolder(static () =>
        {
            using var game = Play.Saved(level: 1, coins: 250);
        });

        // The remote configuration is read in a frame, and a pipe with nothing in it keeps that frame waiting.
        string pipe = Path.Combine(folder.FullName, "remote-config.json");
        Assert.Equal(0, MakePipe(pipe, 0x1B6));
        using var game = GameProcess.Start(folder.FullName);
        int writer = -1;
        try
        {
            for (var timer = Stopwatch.StartNew(); writer < 0; Thread.Sleep(10))
            {
                Assert.True(timer.Elapsed.TotalSeconds < LONGEST_REFUSAL, "The game never read its remote settings.");
                Assert.False(game.HasExited, "The game ended before it read its remote settings.");
                writer = OpenPipe(pipe, WRITE_ONLY_AT_ONCE);
            }

            game.Signal(TERMINATE);
            Assert.Equal(DesktopHost.ENDED_BUSY, game.WaitForExit());
            Assert.Contains("Warning: The frame was still busy", File.ReadAllText(game.LogPath));
        }
        finally
        {
            if (writer >= 0)
                ClosePipe(writer);
        }
    }

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakePipe(string path, int mode);

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int OpenPipe(string path, int flags);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int ClosePipe(int file);
}
