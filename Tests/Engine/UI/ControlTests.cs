/*
 * Drives toggles, switches, sliders, lists, dropdowns and text fields through the stage's taps,
 * drags and keys, as a player would. Each test builds a page, sends input and compares what the
 * control reported through its events with what it now shows. Positions are given from the middle
 * of the screen, with Y upwards, and SetSilently changes a control without raising its event.
 */
using Engine.Input;
using Engine.UI;
using static Tests.EngineTests.UI.Elements;

namespace Tests.EngineTests.UI;

public class ControlTests
{
    [Scenario]
    public void AGroupKeepsExactlyOneToggleOn()
    {
        var (group, heard) = (new ToggleGroup(), new List<string>());
        using var stage = Stage.With(Page(group,
            Box("A", new Rect(-200, 0, 100, 100), Box("Mark").As(out var mark),
                new Toggle { Group = group, IsOn = true, Mark = mark }.As(out var a)),
            Box("B", new Rect(200, 0, 100, 100), new Toggle { Group = group }.As(out var b))));
        a.ValueChanged += on => heard.Add($"A {on}");
        b.ValueChanged += on => heard.Add($"B {on}");

        stage.Tap("B");
        // The second tap finds B already on; it can't be switched off, or the group would have
        // none, and so nothing is heard.
        stage.Tap("B");
        Assert.False(mark.Active);

        // Even a silent change turns the other toggle off and updates the mark.
        a.SetSilently(true);
        Assert.Equal((true, false, true), (a.IsOn, b.IsOn, mark.Active));
        Assert.Equal(["A False", "B True"], heard);
    }

    // On rests the knob at the left with a tick beside it, off at the right with a cross: a switch that moves and one
    // that only shows a state read alike.
    [Scenario]
    public void EverySwitchRestsItsKnobAtTheLeftWhenOn()
    {
        using var stage = Stage.With(Ui.Screen("Switches", Ui.Column(40,
            Ui.Switch(true).Named("On"), Ui.Switch(false).Named("Off"),
            Ui.SwitchPicture("Shown on", isOn: true), Ui.SwitchPicture("Shown off", isOn: false))));
        stage.Step();
        Assert.Equal([true, false, true, false], Readings());

        stage.Tap("On");
        stage.Tap("Off");
        // Gives the knobs time to slide over. The pictures were not tapped and must read as
        // before.
        stage.Run(0.5);
        Assert.Equal([false, true, true, false], Readings());

        // Reads each switch from its looks alone: on when the knob is left of the middle. The tick
        // or cross has to agree with that and lie on the other side.
        static bool[] Readings() => Array.ConvertAll(World.Find<ColumnLayout>()!.Transform.Children.ToArray(), part =>
        {
            var middle = part.SceneObject.RectTransform.ScreenPoint(new(0.5f)).X;
            var knob = part.Child("Knob")!.SceneObject.RectTransform.ScreenPoint(new(0.5f)).X;
            var mark = part.Child("Mark")!.SceneObject.Get<Image>();
            bool on = knob < middle;
            Assert.Equal(on ? Icons.Check : Icons.Close, mark.Sprite);
            Assert.Equal(on, mark.RectTransform.ScreenPoint(new(0.5f)).X > middle);
            return on;
        });
    }

    [Scenario]
    public void ASliderFollowsThePointerWithinItsRange()
    {
        var heard = new List<float>();
        using var stage = Stage.With(Page(Box("Track", new Rect(0, 0, 400, 40),
            Box("Handle", new Rect(0, 0, 40, 40)).As(out var handle),
            new Slider
            {
                Min = 10,
                Max = 20,
                WholeNumbers = true,
                Value = 12,
                Handle = handle.RectTransform
            }.As(out var slider))));
        slider.ValueChanged += heard.Add;
        // The track is 400 wide, and 12 is a fifth of the way from 10 to 20: -200 + 80 = -120.
        Assert.Equal(-120, Area(handle).Center.X, 0.01f);

        // At 45 the value is 10 + 245 / 400 * 10 = 16.125, rounded to 16. The next move gives 17
        // although it leaves the track upwards, and the last is held at 20.
        stage.Press(Middle.X + 45, Middle.Y);
        stage.MoveBy(40, 300);
        stage.MoveBy(400, 0);
        stage.Release();
        slider.SetSilently(-3);

        Assert.Equal([16, 17, 20], heard);
        // The silent -3 is held at the minimum of 10, the left end of the track.
        Assert.Equal(-200, Area(handle).Center.X, 0.01f);
    }

    [Scenario]
    public void AListScrollsUnderItsButtonsAndStopsAtItsEnds()
    {
        var clicks = new List<int>();
        var rows = Enumerable.Range(0, 20)
            .Select(i => Box($"Row {i}", new Rect(0, 0, 400, 100), new Button(() => clicks.Add(i))));
        var content = Frame("Content", default, [new ColumnLayout(), new SizeFitter { FitsHeight = true }, .. rows]);
        using var stage = Stage.With(Page(Box("View", new Rect(0, 0, 400, 400), new Mask(), content,
            new ScrollView { Content = content.RectTransform }.As(out var view))));
        stage.Step();
        view.Progress = Vector2.Zero;
        // The view shows 400 units, and Row 5 begins 500 below the top.
        Assert.False(stage.CanTap("Row 5"));

        stage.Press(Middle.X, Middle.Y - 150);
        stage.MoveBy(30, 320);
        // Holding still before letting go takes the speed out of the drag, so the list stays where
        // it was put: 320 of the 1600 it can scroll is 0.2. The press began on a row, yet it must
        // not count as a click.
        stage.Run(0.6);
        stage.Release();
        stage.Run(1);
        Assert.Equal(0.2f, view.Progress.Y, 0.001f);
        stage.Tap("Row 5");
        Assert.Equal([5], clicks);

        InputQueue.TurnWheel(-1);
        stage.Run(1);
        Assert.Equal(0.3f, view.Progress.Y, 0.001f);

        // A quick drag of 600 from 480 reaches 1080, and the speed left at release carries the
        // list on to its end at 1600, where the content's lower edge meets the view's.
        stage.Drag(Middle, new(0, 600), frames: 5);
        stage.Run(2);
        Assert.Equal(-200, Area(content).Y, 0.01f);
    }

    [Scenario]
    public void ADropdownOpensOverEverythingAndStaysOnTheScreen()
    {
        var (heard, clicks) = (new List<int>(), 0);
        var list = Box("List", new Rect(0, -200, 300, 0), new ColumnLayout(), new SizeFitter { FitsHeight = true });
        var dropdown = new Dropdown
        {
            Options = ["Easy", "Fair", "Hard"],
            Caption = new Label(),
            List = list,
            Items = list.RectTransform,
            MakeItem = (text, _) => Box("Item", new Rect(0, 0, 300, 100), new Button(), Caption(new(text))),
        };
        dropdown.ValueChanged += heard.Add;
        // The list is a child of the masked box near the bottom of the screen. Tapping "Hard"
        // works only if the open list escapes that mask and is kept on the screen.
        using var stage = Stage.With(Page(
            Box("Choice", new Rect(0, -900, 300, 100), new Mask(), dropdown, Caption(dropdown.Caption), list),
            Box("Other", new Button(() => clicks++))));
        Assert.Equal(["Easy"], stage.Texts);

        stage.Tap("Choice");
        stage.Tap("Hard");
        stage.Tap("Choice");
        Assert.Equal(["Hard", "Easy", "Fair", "Hard"], stage.Texts);
        // The other button lies under this tap, but with the list open the tap just closes it, so
        // the click count stays at zero.
        stage.Tap(Middle.X, Middle.Y);

        Assert.Equal(["Hard"], stage.Texts);
        Assert.Equal([2], heard);
        Assert.Equal(0, clicks);
    }

    [Scenario]
    [InlineData(InputKind.Text, "<b>é\t😀", "<b>é😀")]
    [InlineData(InputKind.Integer, "-1a-2.5", "-125")]
    [InlineData(InputKind.Decimal, "3,1.4x", "3.14")]
    public void AFieldTakesWhatSuitsItAndSubmitsOnEnter(InputKind kind, string typed, string expected)
    {
        var submitted = new List<string>();
        var field = new InputField { Label = new Label(), Kind = kind };
        field.Submitted += submitted.Add;
        using var stage = Stage.With(Page(Box("Field", field, Caption(field.Label))));

        // The nines typed before the field is tapped and after Enter must not reach it.
        stage.Type("9");
        stage.Tap("Field");
        stage.Type(typed);
        stage.Press(Key.Enter);
        stage.Type("9");

        Assert.Equal([expected], submitted);
        Assert.Equal(expected, stage.Text("Field"));
    }

    [Scenario]
    public void AFieldIsEditedAtItsCaretWhichStaysInView()
    {
        var ended = new List<string>();
        var field =
            new InputField { Text = "ab😀c", Label = new Label { Alignment = new(0, 0.5f) }, Caret = new Image() };
        field.EditEnded += ended.Add;
        using var stage = Stage.With(Page(Box("Field", new Rect(0, 0, 400, 80), field, Caption(field.Label),
            Frame("Caret", default, field.Caret))));

        stage.Tap(Middle.X + 190, Middle.Y);
        // From the end, the caret steps before the c. Backspace then removes the emoji whole,
        // though it is two chars, and X takes its place. Home and Delete take the a.
        stage.Press(Key.Left);
        stage.Press(Key.Backspace);
        stage.Type("X");
        stage.Press(Key.Home);
        stage.Press(Key.Delete);
        Assert.Equal("bXc", field.Text);

        stage.Type(new string('W', 40));
        // The text is far wider than the field, so it scrolls until the caret sits at the right
        // edge.
        Assert.InRange(Area(field.Caret).X, 180, 200);
        InputQueue.SetKey(Key.Backspace, true);
        // A held key repeats, removing the 40 letters, and stops harmlessly at the start of the
        // text. The tap elsewhere then ends the editing.
        stage.Run(3);
        stage.Tap(10, 10);

        Assert.Equal(["bXc"], ended);
        Assert.False(field.Caret.Enabled);
    }

    // After Ctrl+A, a key and then a text typed.
    [Scenario]
    [InlineData(InputKind.Text, "ab😀c", Key.None, "X", "X")]
    [InlineData(InputKind.Text, "ab😀c", Key.Backspace, "", "")]
    [InlineData(InputKind.Text, "ab😀c", Key.Delete, "", "")]
    [InlineData(InputKind.Text, "ab😀c", Key.Left, "X", "Xab😀c")]
    [InlineData(InputKind.Text, "ab😀c", Key.Right, "X", "ab😀cX")]
    [InlineData(InputKind.Integer, "12", Key.None, "x3", "3")]
    public void CtrlASelectsTheWholeTextWhichTheNextKeyReplaces(
        InputKind kind, string text, Key key, string typed, string after)
    {
        var field = new InputField
        {
            Text = text,
            Kind = kind,
            Label = new Label { Alignment = new(0, 0.5f) },
            Selection = new Image(),
        };
        using var stage = Stage.With(Page(Box("Field", new Rect(0, 0, 400, 80), field, Caption(field.Label),
            Frame("Selection", default, field.Selection))));

        stage.Tap(Middle.X - 190, Middle.Y);
        InputQueue.SetKey(Key.LeftControl, true);
        stage.Press(Key.A);
        InputQueue.SetKey(Key.LeftControl, false);
        stage.Step();
        // The shade runs under the whole text, from before its first letter to past its last.
        var shade = Area(field.Selection);
        // The caret offset is local to the label, so it is taken to world space, where the shade
        // is measured. Area counts from the middle of the screen, hence the subtraction below.
        float Edge(int index) => field.Label.Transform.PointToWorld(new(field.Label.CaretOffset(index), 0, 0)).X;
        Assert.True(field.Selection.Enabled);
        Assert.Equal(Edge(0) - Middle.X, shade.X, 0.5f);
        Assert.Equal(Edge(text.Length) - Edge(0), shade.Width, 0.5f);

        // Backspace and Delete remove the selection, while Left and Right drop it and leave the
        // caret at that end. Without a key, the first accepted character replaces it; the x
        // refused by Integer does not count.
        if (key != Key.None)
            stage.Press(key);
        stage.Type(typed);

        Assert.Equal(after, field.Text);
        Assert.False(field.Selection.Enabled);
    }
}
