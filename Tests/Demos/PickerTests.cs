/*
 * Walks through the picker and the demos it lists, as a player would, by tapping, typing and
 * pressing Escape. Tests over all demos start from the picker with every scene loaded in the list
 * and go in and out of each one; the others open a single demo directly. They check that demos can
 * be left, that type is large enough to read, and that Escape closes what is open before it
 * leaves.
 */
using Demos;
using Engine.Input;
using Engine.UI;

namespace Tests.DemoTests;

public class PickerTests
{
    // In a window of 640 x 480 the screen shows at a fifth of its size; type smaller than this no longer reads there.
    private const float SMALLEST_TYPE = 38;

    [Scenario]
    public void EveryDemoOpensAndEscapeLeavesNothingOfItBehind()
    {
        using var stage = Stage.Of([.. DemoList.App.Scenes]);
        foreach (var demo in DemoList.All)
        {
            stage.PickDemo(demo.Title);
            Assert.True(stage.Shows(demo.Title));

            // Planted just before leaving, so that each exit has a persistent object to deal with,
            // even from a demo that makes none.
            new SceneObject("Left behind") { Persistent = true }.Spawn();
            stage.LeaveDemo();
        }
    }

    [Scenario]
    public void NeitherThePickerNorAnyDemoShowsTypeTooSmallToRead()
    {
        using var stage = Stage.Of([.. DemoList.App.Scenes]);
        stage.Run(0.5);
        // Finds are gathered over all scenes and asserted once at the end, so that one run lists
        // every label that is too small.
        var tooSmall = TooSmall("Picker");
        foreach (var demo in DemoList.All)
        {
            stage.PickDemo(demo.Title);
            stage.Run(1);
            tooSmall.AddRange(TooSmall(demo.Title));
            stage.LeaveDemo();
        }

        Assert.Empty(tooSmall);

        // Each shown text at the size that it has on the screen, whatever scales it there.
        static List<string> TooSmall(string scene) => [.. Visibility.ShownGraphics().OfType<Label>()
            .Where(label => label.Text.Trim().Length > 0)
            .Select(label => (label, Size: label.ShownFontSize * ScaleOnScreen(label.RectTransform)))
            .Where(shown => shown.Size < SMALLEST_TYPE - 0.01f)
            .Select(shown => $"{scene}: \"{shown.label.Text}\" at {shown.Size:0.0}")];

        // The length of the label's side on the screen over its own height: 100 high and shown at
        // 50 gives 0.5, so type of 60 counts as 30. A distance, unlike a difference in y, also
        // holds for a turned label. A label without height counts as unscaled, which avoids
        // dividing by zero.
        static float ScaleOnScreen(RectTransform rect) => rect.Size.Y > 0
            ? Vector2.Distance(rect.ScreenPoint(Vector2.UnitY), rect.ScreenPoint(Vector2.Zero)) / rect.Size.Y
            : 1;
    }

    [Scenario]
    public void EveryTitleInThePickerShowsAtOneSize()
    {
        using var stage = Stage.Of([.. DemoList.App.Scenes]);
        stage.Run(0.5);
        var titles = World.Find<ScrollView>()!.FindAllInChildren<Label>();
        // Titles may be broken over lines in the picker, so breaks are read as spaces. The order
        // must match as well.
        Assert.Equal(DemoList.All.Select(demo => demo.Title), titles.Select(title => title.Text.Replace('\n', ' ')));
        Assert.Single(titles.Select(title => title.ShownFontSize).Distinct());
    }

    // Each row opens something in a demo, unless the demo opens with it, and names what only shows while it is open.
    [Scenario]
    [InlineData("Input recorder", null, "Play sequence", true)]
    [InlineData("Interface kit", "Get x3", "Claim", true)]
    [InlineData("Interface kit", "Dropdown", "Vault", true)]
    [InlineData("Input recorder", "Record", "GO", true)]
    [InlineData("Shop template", "Shop", "Soon", true)]
    [InlineData("Shop template", "Settings", "Switch", true)]
    [InlineData("Leaderboard", "Look", "Next", true)]
    [InlineData("Leaderboard", "Win a round", "Next", false)]
    public void EscapeClosesWhatIsOpenBeforeItLeavesTheDemo(
        string demo, string? opener, string inDialog, bool closableAtOnce)
    {
        using var stage = Stage.OpenDemo(demo);
        if (opener is not null)
            stage.Tap(opener);
        stage.Run(0.5);
        // Only rows that can be closed at once need their dialog ready here; the climbing board is
        // still busy.
        Assert.True(stage.CanTap(inDialog) || !closableAtOnce);
        stage.Press(Key.Escape);
        stage.Run(0.3);
        // Holds for both kinds of row: the first Escape must not leave the demo, even when there
        // is nothing it can close yet.
        Assert.Equal(demo, SceneLoader.Current.Name);

        // A board that climbs has no way out until the climb is over, and then Escape takes it.
        if (!closableAtOnce)
        {
            Assert.NotNull(World.Find<BackKey>());
            stage.RunUntil(() => stage.CanTap(inDialog));
            stage.Press(Key.Escape);
            stage.Run(0.3);
        }

        // The pair tells the two failures apart: Escape left the demo, or it did not close the
        // dialog.
        Assert.Equal((demo, false), (SceneLoader.Current.Name, stage.CanTap(inDialog)));
        stage.LeaveDemo();
    }

    [Scenario]
    public void TheControlsOfTheKitAnswerThePointer()
    {
        using var stage = Stage.Of([.. DemoList.App.Scenes]);
        stage.Run(0.5f);
        stage.Tap("Interface kit");
        stage.Run(0.5f);

        Assert.False(stage.CanTap("Locked"));
        foreach (var (control, status) in new[] { ("Play", "Play"), ("Switch", "Sound off"), ("Left", "Left hand") })
        {
            stage.Tap(control);
            Assert.Equal(status, stage.Text("Status"));
        }

        stage.Tap("Get x3");
        stage.Run(0.5f);
        // The open dialog must keep taps from the controls behind it.
        Assert.False(stage.CanTap("Play"));
        stage.Tap("Claim");
        Assert.Equal("2000", stage.Text("Counter"));

        stage.Tap("Dropdown");
        stage.Tap("Vault");
        Assert.Equal("Vault", stage.Text("Status"));

        // Scrolls the list so that the input field can be tapped.
        World.Find<ScrollView>()!.Progress = new(0, 0.3f);
        stage.Tap("Input field");
        stage.Type("Zoé");
        stage.Press(Key.Enter);
        Assert.Equal("Hello, Zoé!", stage.Text("Status"));

        stage.Tap("Input field");
        stage.Press(Key.Escape);
        // Escape while typing may end the typing but must not leave the demo.
        Assert.Equal("Interface kit", SceneLoader.Current.Name);
    }

    // The status shrinks to fit a long greeting no further than type that reads in a small window, and it fits there.
    [Scenario]
    [InlineData("Zoé", "Hello, Zoé!")]
    [InlineData("Maximiliana Wolfeschlegelsteinhausen", "Hello, Maximiliana Wolf!")]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWW", "Hello, WWWWWWWWWWWWWWWW!")]
    public void TheKitGreetsAnyNameInTypeThatReads(string name, string greeting)
    {
        using var stage = Stage.OpenDemo("Interface kit");
        World.Find<ScrollView>()!.Progress = new(0, 0.3f);
        stage.Tap("Input field");
        stage.Type(name);
        stage.Press(Key.Enter);

        var status = World.FindObject("Status")!.Get<Label>();
        // LineHeight is a multiple of the type size, and the last line counts as one size without
        // the gap below it. Two lines at 40 with a line height of 1.2 take (1.2 + 1) * 40 = 88.
        float ink = ((status.LineCount - 1) * status.LineHeight + 1) * status.ShownFontSize;
        Assert.True(status.ShownFontSize >= 38 && ink <= status.RectTransform.Size.Y + 1,
            $"{status.LineCount} lines at {status.ShownFontSize}");
        // The greeting keeps the first 16 characters of a name: 11 for Maximiliana, a space and
        // the 4 of Wolf.
        Assert.Equal(greeting, status.Text);
        stage.LeaveDemo();
    }
}
