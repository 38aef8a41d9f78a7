/*
 * Checks how the game's picture is fitted into a window of another shape, and how the program ends
 * when it has no display. The second needs a process of its own, started from the built executable
 * and judged by its exit code and error output.
 */
using System.Diagnostics;
using Engine.Desktop;

namespace Tests.EngineTests.Desktop;

public class WindowTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1000, 480, 365, 0, 270, 480)]
    [InlineData(270, 1000, 0, 260, 270, 480)]
    public void TheScreenKeepsItsShapeInAnyWindow(
        int windowWidth, int windowHeight, int x, int y, int width, int height)
    {
        // In a window of 1000 by 480 the full height allows a width of 270, which leaves (1000 -
        // 270) / 2 = 365 on each side.
        var box = Letterbox.Within(windowWidth, windowHeight);

        Assert.Equal(new Letterbox(x, y, width, height), box);
        Near.Equal(Vector2.Zero, box.ToScreen(new(x, y)));
        Near.Equal(Screen.Size, box.ToScreen(new(x + width, y + height)));
    }

    [Scenario]
    public void WithNoDisplayTheGameSaysSoInOneLine()
    {
        var start =
            new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Edgewise")) { RedirectStandardError = true };
        start.Environment["SDL_VIDEO_DRIVER"] = "dummy";
        start.Environment["XDG_DATA_HOME"] = Sandbox.DataFolder;

        using var game = Process.Start(start)!;
        // Reading to the end comes before waiting, since a child blocked on a full pipe would
        // never exit.
        string said = game.StandardError.ReadToEnd();
        game.WaitForExit();

        Assert.Equal(1, game.ExitCode);
        Assert.StartsWith("Edgewise cannot start: there is no display", said);
        Assert.Single(said.TrimEnd().Split('\n'));
    }
}
