/*
 * Checks the input recorder through its panel and through the files it keeps in the sandbox data
 * folder. A file is named ControlSequence_ plus an id and holds one event per line: time, finger,
 * x, y, kind, x and y movement, and whether it was on the interface. The kinds seen here are 0 for
 * held, 1 for moved, 2 for pressed and 3 for released. Scenarios about existing recordings write
 * them with Store before the panel is opened, while the others make one with Record and Stop and
 * then look at Files. TapFourCorners is the gesture that opens the panel, or brings it back when
 * it has hidden itself.
 */
using System.Globalization;
using Engine.UI;
using Tessaloom.Controls;
using Tessaloom.Templates.Core;

namespace Tests.Framework.Controls;

public class InputRecorderTests
{
    /// <summary>
    /// Lists the folder afresh at each use, so it reflects what has been recorded or deleted up to
    /// then.
    /// </summary>
    private static string[] Files => Directory.GetFiles(Sandbox.DataFolder, "ControlSequence*");

    [Scenario]
    [InlineData(1.4, 20, true)]
    [InlineData(1.6, 20, false)]
    [InlineData(0, 216, false)]
    [InlineData(0, 1060, false)]
    public void ThePanelOpensOnFourDifferentCornersPressedInTime(double lastGap, float lastX, bool opens)
    {
        using var stage = Start();
        // Three different corners and one tap in the middle, which does not spoil the gesture. The
        // last tap decides: x = 20 completes the set if it comes soon enough, x = 216 is already
        // outside the corner, and x = 1060 repeats a corner.
        foreach (var (x, y) in new[] { (1060, 1900), (540, 960), (20, 1900), (1060, 20) })
            stage.Tap(x, y);
        stage.Run(lastGap);
        stage.Tap(lastX, 20);
        Assert.Equal(opens, stage.Shows("No active sequence"));
    }

    [Scenario]
    public void TheFileHoldsOnlyThePlayersEventsInOneFormForEveryLanguage()
    {
        // French writes decimals with a comma, so a file written by the current culture would not
        // match the points expected below.
        CultureInfo.CurrentCulture = new("fr-FR");
        using var stage = Start();
        stage.TapFourCorners();
        // The panel hides itself while recording unless this is switched off, and Stop has to stay
        // within reach here.
        stage.Tap("Auto hide");
        // An empty name becomes "noname" in the file name, and an empty filter becomes "global".
        Record(stage, "");
        // After 29 frames at 60 a second, the press falls on the 30th, hence the time 0.5. Each
        // later line is one frame on: the move, the frame at rest and the release.
        stage.Run(29.0 / 60);
        stage.Press(540.5f, 300);
        stage.MoveBy(-3.5f, 0);
        stage.Step();
        stage.Release();
        stage.Tap("Stop");

        string file = Assert.Single(Files);
        Assert.Matches(@"ControlSequence_global_noname_\d{6}-\d{6}\.csv$", file);
        // Latin-1 turns each byte into one character, so a byte order mark or a two-byte character
        // would show up in the comparison. The tap on Stop must not appear in the file.
        Assert.Equal(
            "0.5;0;540.5;300;2;0;0;False\n0.51666665;0;537;300;1;-3.5;0;False\n"
            + "0.53333336;0;537;300;0;0;0;False\n0.55;0;537;300;3;0;0;False\n",
            System.Text.Encoding.Latin1.GetString(File.ReadAllBytes(file)));
        // The last event is at 0.55 s, and the length shows as one second rather than being cut to
        // zero.
        Assert.Equal("00:01", stage.Text("Length"));
    }

    [Scenario]
    public void AHiddenPanelShowsThatItRecordsAndTheGestureThatReopensItIsLeftOut()
    {
        using var stage = Start();
        stage.TapFourCorners();
        Record(stage, "signed");
        Assert.Equal((false, true), (stage.Shows("Auto hide"), stage.Shows("REC 00:00")));

        stage.Run(1.2);
        stage.Tap(540, 1000);
        Assert.True(stage.Shows("REC 00:01"));
        // These four taps bring the panel back during the recording. They must be taken out of the
        // file again, which leaves only the press and release at (540, 1000).
        stage.TapFourCorners();
        Assert.Equal((true, false), (stage.Shows("Auto hide"), stage.Shows("REC")));
        stage.Tap("Stop");
        stage.Tap("Close");
        Assert.False(stage.Shows("REC"));

        var lines = File.ReadAllLines(Assert.Single(Files));
        Assert.Equal([("540", "1000", "2"), ("540", "1000", "3")], lines.Select(line => line.Split(';'))
            .Select(fields => (fields[2], fields[3], fields[4])));
    }

    [Scenario]
    public void NamesAndFiltersCannotLeaveTheDataFolder()
    {
        using var stage = Start();
        // Slashes, backslashes, colons and spaces are dropped while dots are kept, so the filter
        // becomes "..qa" and the name "ab..c", and the whole stays one file name.
        InputRecorderCanvas.SequenceFilter = "/../q:a";
        stage.TapFourCorners();
        Record(stage, @"a b/..\c");
        stage.TapFourCorners();
        stage.Tap("Stop");
        Assert.StartsWith("ControlSequence_..qa_ab..c_", Path.GetFileName(Assert.Single(Files)));

        string victim = Path.Combine(Sandbox.DataFolder, "victim.csv");
        File.WriteAllText(victim, "7;0;1;1;0;0;0;False\n");
        // With this folder present, the path made from "x/../victim" would lead to a file that
        // exists, so the refusal cannot come from a broken path alone.
        Directory.CreateDirectory(Path.Combine(Sandbox.DataFolder, "ControlSequence_x"));
        var recorder = new InputRecorderController();
        // A refused id loads zero events and logs an error. The delete that follows must not touch
        // the victim file either.
        Assert.Equal(0, recorder.LoadSequence("x/../victim"));
        LogWatch.ExpectError("no such file");
        recorder.DeleteActiveSequence();
        Assert.True(File.Exists(victim));
    }

    /// <param name="copies">How many times the file holds the text: a quarter of a million make five megabytes.</param>
    [Scenario]
    [InlineData("1;0;5;5;2;0;0;False\n2;0\n", 1)]
    [InlineData("1;0;5\n", 1)]
    [InlineData("soon;0;5;5;2;0;0;False\n", 1)]
    [InlineData("NaN;0;5;5;2;0;0;False\n", 1)]
    [InlineData("1;0;5;5;9;0;0;False\n", 1)]
    [InlineData("1;0;5;5;2;0;0;False\n", 250_000)]
    public void AMalformedRecordingIsReportedOnceAndCountsAsEmpty(string text, int copies)
    {
        // The cases are a good line followed by a short one, a short line alone, a time that is no
        // number, a time of NaN, an unknown kind, and good lines in too large a file. One bad line
        // discards the whole recording, so even the first case has a length of zero.
        Store("global_bad", string.Concat(Enumerable.Repeat(text, copies)));
        using var stage = Start();
        LogWatch.ExpectError("ControlSequence_global_bad.csv");
        stage.TapFourCorners();
        Assert.Equal("00:00", stage.Text("Length"));

        // Playing the empty recording must end by itself, free the Record button and log no second
        // error.
        stage.Tap("Play sequence");
        stage.Run(0.5);
        Assert.DoesNotContain(LogWatch.Entries, entry => entry.Level == LogLevel.Error);
        Assert.True(stage.CanTap("Record"));
    }

    [Scenario]
    [InlineData("global_firsttry_261230-062917", "firsttry, 30 Dec, 06:29:17")]
    [InlineData("qa_noname_260105-180000", "qa: Untitled, 5 Jan, 18:00:00")]
    [InlineData("qa_a_b", "qa: a_b")]
    [InlineData("global_261230-062917", "261230-062917")]
    [InlineData("plain", "plain")]
    public void ARecordingShowsByItsNameAndWhenItWasMade(string id, string title)
    {
        // The file is empty because the title comes from the id alone. The part before the first
        // underscore is the filter, hidden when it is "global". A closing stamp of six digits, a
        // hyphen and six digits becomes day and time, but only if a name stands before it.
        Store(id, "");
        using var stage = Start();
        stage.TapFourCorners();
        Assert.Equal(title, stage.Text("Recording title"));

        // The file's own name shows beneath, unless it is already the title.
        if (title != id)
            Assert.Equal(id, stage.Text("Sequence"));
    }

    [Scenario]
    public void TheListIsFilteredWrapsRoundAndShrinks()
    {
        // The id qa2_c begins with the filter's letters but has another filter part, so it must be
        // neither listed nor deleted.
        foreach (string id in new[] { "qa_a", "qa_b", "qa2_c" })
            Store(id, "");
        using var stage = Start();
        InputRecorderCanvas.SequenceFilter = "qa";
        stage.TapFourCorners();
        Assert.Equal("Filter: qa", stage.Text("Filter"));

        string last = stage.Text("Recording title");
        string first = After("Next sequence");
        // Sorting the two titles keeps the scenario free of any assumption about which recording
        // the panel shows first.
        Assert.Equal(["qa: a", "qa: b"], new[] { first, last }.Order());
        // The calls run from left to right: going back wraps round to the recording shown at
        // first, deleting it brings up the other, and deleting that one empties the list.
        Assert.Equal(
            [last, first, "No active sequence"], [After("Previous sequence"), After("Delete"), After("Delete")]);
        Assert.Equal("No active sequence", After("Delete"));
        Assert.EndsWith("qa2_c.csv", Assert.Single(Files));

        string After(string button)
        {
            stage.Tap(button);
            return stage.Text("Recording title");
        }
    }

    [Scenario]
    public void AReplayDropsAPressOnAMissingElementAndOutlivesADestroyedPanel()
    {
        // The first press is marked as made on the interface, but no element is there, so it is
        // dropped with a warning. The press at 600 is not marked and must still be heard.
        Store("global_a", "0.1;0;500;200;2;0;0;True\n0.1;0;500;200;3;0;0;False\n0.1;0;600;200;2;0;0;False\n");
        var presses = new List<float>();
        using var stage = Start();
        SimpleGameControls.OnPress += position => presses.Add(position.X);
        // The controller has to replay without any panel on the stage. ShowCanvas must later
        // provide a working one again.
        World.Find<InputRecorderCanvas>()!.SceneObject.DestroyNow();

        var recorder = new InputRecorderController();
        // With nothing loaded, playback refuses to start and says so through its result.
        Assert.False(recorder.StartPlayback());
        recorder.LoadSequence("global_a");
        Assert.True(recorder.StartPlayback());
        stage.Run(0.2);
        LogWatch.ExpectWarning("unknown UI element");
        Assert.Equal([600], presses);

        InputRecorderCanvas.ShowCanvas();
        stage.TapFourCorners();
        Assert.Equal("a", stage.Text("Recording title"));
    }

    private static Stage Start() =>
        Stage.With(new SceneObject("Controls", new ControlsManager()), InputRecorderPanel.Build());

    private static void Store(string id, string text) =>
        File.WriteAllText(Path.Combine(Sandbox.DataFolder, $"ControlSequence_{id}.csv"), text);

    /// <summary>
    /// Recording begins with GO and not with Record, which only leads to the name field. Times in
    /// the file therefore count from the end of this method.
    /// </summary>
    private static void Record(Stage stage, string name)
    {
        stage.Tap("Record");
        stage.Run(0.5);
        stage.Submit(World.Find<InputField>()!, name);
        stage.Tap("GO");
    }
}
