using Engine.Input;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Tessaloom.Cheats;

namespace Tests.DemoTests;

public class ColorDemoTests
{
    [Scenario]
    public void APaletteRecoloursTheGardenAndWhatIsDroppedIntoIt()
    {
        using var stage = Stage.OpenDemo("Palettes");
        var lawn = stage.ColorAt(300, 860);
        stage.Tap("Winter");
        stage.Press(Key.Space);

        Assert.True(stage.ColorAt(300, 860).B > lawn.B + 0.3f);
        Assert.Equal(Palette.Blue, World.Find<RigidBody>()!.Get<MeshRenderer>().Material!.Color);
        stage.LeaveDemo();
    }

    [Scenario]
    public void TheMascotsEyeWhitesStayWhiteUnderEveryPalette()
    {
        using var stage = Stage.OpenDemo("Palettes");
        foreach (var season in new[] { "Spring", "Autumn", "Winter" })
        {
            stage.Tap(season);
            var white = stage.ColorAt(486, 1080);
            Assert.True(Math.Min(white.R, Math.Min(white.G, white.B)) > 0.85f, $"{season}: {white}");
        }

        stage.LeaveDemo();
    }

    [Scenario(Skip = Stage.WITHOUT_TOOLS)]
    public void TheCheatMenuSelectsAPaletteAndEscapeClosesItBeforeTheDemo()
    {
        using var stage = Stage.OpenDemo("Palettes");
        stage.OpenCheats();
        var row = World.FindAll<CheatMenuBase>().Single(row => row.m_CheatName.Text == "Select Color Palette");
        stage.Tap(row.FindInChildren<Dropdown>()!);
        stage.Run(0.3);
        stage.Tap("Winter");

        Assert.Equal(Palette.Blue, World.FindObject("Balls swatch")!.Get<Image>().Color);

        stage.CloseCheats();
        Assert.Equal(("Palettes", false), (SceneLoader.Current.Name, CheatMenuCanvas.Instance.IsOpen));
        stage.LeaveDemo();
    }

    [Scenario]
    public void SprayStaysOnTheWallInItsColourUntilItIsCleared()
    {
        using var stage = Stage.OpenDemo("Graffiti");
        stage.DrawsEveryFrame = true;
        stage.Step();
        var wall = stage.ColorAt(540, 1200);
        Assert.Equal(["Colour 1"], Chosen());
        stage.Tap("Colour 3");
        stage.Step();
        Assert.Equal(["Colour 3"], Chosen());
        stage.Drag(new(440, 1200), new(200, 0), frames: 20);
        stage.Step(3);

        var sprayed = stage.ColorAt(540, 1200);
        Assert.True(sprayed.G > 0.6f && sprayed.B < 0.4f, $"{sprayed}");

        stage.Tap("Clear");
        stage.Step();
        Assert.Equal(wall, stage.ColorAt(540, 1200));
        stage.LeaveDemo();

        // The cans that show the mark of the chosen one.
        static List<string> Chosen() => [.. World.FindAll<Transform>()
            .Where(part => part.SceneObject.Name == "Chosen").Select(part => part.Parent!.SceneObject.Name)];
    }

    [Scenario]
    public void WinningARoundClimbsTheLeaderboard()
    {
        using var stage = Stage.OpenDemo("Leaderboard");
        stage.Tap("Look");
        stage.Run(0.5);
        Assert.True(stage.Shows("#100000"));
        stage.Tap("Next");

        stage.Tap("Win a round");
        stage.RunUntil(() => stage.CanTap("Next"));
        Assert.False(stage.Shows("#100000"));
        stage.Tap("Next");
        stage.LeaveDemo();
    }
}
