/*
 * Drives the palette, graffiti and leaderboard demos and checks what the player would see. Most
 * checks read pixels at fixed places on the screen, so they depend on the layout and camera of the
 * demo; others read the colour or text of an object. Where a colour is not known beforehand, a
 * test samples it before it acts and compares afterwards.
 */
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
        // The body is dropped after the palette was chosen, so this shows that new objects take
        // the current colours and not only those already there.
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
            // The weakest channel decides, so a tint that lowers just one of them fails: (1, 1,
            // 0.8) is not white enough.
            Assert.True(Math.Min(white.R, Math.Min(white.G, white.B)) > 0.85f, $"{season}: {white}");
        }

        stage.LeaveDemo();
    }

    [Scenario]
    public void TheMascotsOutlineRunsRoundItsShapeAloneAndNotRoundItsFaceOrBetweenItsFeet()
    {
        using var stage = Stage.OpenDemo("Palettes");
        var mascot = World.FindObject("Mascot")!.Transform;

        // Just outside each eye white, all round, on the body; and the notch between the feet, in front of them.
        var eyes = from side in (float[])[-1, 1]
                   from reach in Enumerable.Range(0, 10).Select(i => 0.235f + 0.007f * i)
                   from step in Enumerable.Range(0, 72)
                   let turn = step * MathF.Tau / 72
                   select OnBody(side * 0.26f + reach * MathF.Cos(turn), 1.27f + 1.1f * reach * MathF.Sin(turn));
        // A grid of 9 by 6 points, from -0.06 to 0.06 across and from 0.025 to 0.15 high.
        var feet = from x in Enumerable.Range(-4, 9)
                   from y in Enumerable.Range(1, 6)
                   select new Vector3(0.015f * x, 0.025f * y, -0.5f);
        var picture = stage.Capture();
        // Projects each point into the picture and keeps the dark ones. Ink is a colour whose
        // channels add up to less than 0.9: a grey of 0.2 gives 0.6 and counts, while a bright
        // body colour does not.
        var inked = eyes.Concat(feet).Select(point => Camera.Main!.WorldToScreen(mascot.PointToWorld(point)))
            .Where(place => picture.Sample(place.WithoutZ() / Screen.Size) is var color
                && color.R + color.G + color.B < 0.9f)
            .ToList();
        Assert.True(inked.Count == 0, $"ink at {string.Join(", ", inked.Take(5))}");
        stage.LeaveDemo();

        // The front of the body, which is a capsule 0.72 wide whose straight part runs from 0.82 to 1.13 high.
        static Vector3 OnBody(float x, float y)
        {
            // How far the point lies beyond the straight part, and 0 within it. At x 0 and y 1.27
            // it is 0.14, which puts the surface at z -0.71 instead of -0.72. Front is negative z,
            // and the Max keeps the root real for points outside the outline.
            float above = y - Math.Clamp(y, 0.82f, 1.13f);
            return new(x, y, -MathF.Sqrt(MathF.Max(0.72f * 0.72f - x * x - above * above, 0)));
        }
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
        // The scene is checked with the menu, because a close that also reached the demo would
        // have left it.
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
        // Runs from x 440 to 640, so the pixel sampled at 540 lies in the middle of the stroke.
        stage.Drag(new(440, 1200), new(200, 0), frames: 20);
        stage.Step(3);

        var sprayed = stage.ColorAt(540, 1200);
        Assert.True(sprayed.G > 0.6f && sprayed.B < 0.4f, $"{sprayed}");

        stage.Tap("Clear");
        stage.Step();
        // Exact equality: clearing must leave no trace of the paint.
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
        // Next can only be tapped when the climb is over, so the rank is read after that.
        stage.RunUntil(() => stage.CanTap("Next"));
        Assert.False(stage.Shows("#100000"));
        stage.Tap("Next");
        stage.LeaveDemo();
    }
}
