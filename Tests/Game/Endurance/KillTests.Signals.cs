using System.Diagnostics;
using System.Xml.Linq;

namespace Tests.Gameplay;

/// <summary>
/// A terminal that closes, or a logout, hangs up on the game: it quits as it does on SIGTERM, and keeps what the
/// player has just won.
/// </summary>
public partial class KillTests
{
    /// <summary>What the log says once the wheel's prize is stored.</summary>
    private const string HAND_COLOR_WON = "Hand color ";

    /// <summary>
    /// Far longer than the wheel takes to open, spin and stop, on a machine ten times slower: after this the taps are
    /// taken to have come before the menu or the wheel could see them.
    /// </summary>
    private const double SPIN_AND_MORE = 90;

    /// <param name="fromATerminal">
    /// Whether the game is started from a terminal that then closes, and so hangs up on it, or is sent the signal.
    /// </param>
    [Scenario]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hang_up_soon_after_a_prize_of_the_wheel_quits_the_game_with_the_prize_kept(bool fromATerminal)
    {
        GameProcess.RequireLoopbackAndDisplay();
        var folder = GameProcess.PrepareFolder(static () =>
        {
            using var game = Play.Saved(level: 5);
        });

        using var terminal = new Terminal();
        using var game = GameProcess.Start(folder.FullName, fromATerminal ? terminal.Under : []);
        string window = game.Window();
        GameProcess.Xdotool("windowsize", window, "540", "960", "windowmove", window, "0", "0", "windowfocus", window);
        // What the log says as the menu decides which buttons to show.
        game.WaitForLog("FORTUNE WHEEL LEVEL");
        Progress("The menu is shown.");

        // The menu's buttons pop in, and then the wheel's: a tap that comes too soon is tried again.
        for (var timer = Stopwatch.StartNew(); GameProcess.Lines(game.LogPath, HAND_COLOR_WON) == 0;)
        {
            Assert.True(timer.Elapsed.TotalSeconds < GameProcess.LONGEST_SILENCE, "The wheel never paid a prize.");
            GameProcess.Xdotool("sleep", "1", "windowraise", window, "mousemove", "64", "460", "click", "1",
                "sleep", "1.5", "mousemove", "270", "795", "click", "1", "sleep", "1", "mousemove", "170", "295",
                "mousedown", "1", "sleep", "0.05", "mousemove", "270", "295", "sleep", "0.05", "mousemove", "370",
                "295", "mouseup", "1");
            Progress("The wheel is flicked.");
            for (var spin = Stopwatch.StartNew(); spin.Elapsed.TotalSeconds < SPIN_AND_MORE; Thread.Sleep(10))
            {
                if (GameProcess.Lines(game.LogPath, HAND_COLOR_WON) > 0)
                    break;
            }
        }

        Thread.Sleep(200);
        if (fromATerminal)
            terminal.Close();
        else
            game.Signal(HANG_UP);
        Assert.Equal(0, game.WaitForExit());
        Assert.Contains("Asked to quit by SIGHUP.", File.ReadAllText(game.LogPath));
        Assert.NotEqual(0, (int)XElement.Parse(StoredRecord(folder.FullName)).Element("HandMaterialIndex")!);
    }
}
