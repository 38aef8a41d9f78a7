/*
 * Plays the demos for gestures, input recording and joysticks as a user would, and reads the
 * outcome from labels, transforms and events. Each scenario opens a demo by name, and only then
 * looks up objects in World, because opening it is what puts them there. Input is given in screen
 * pixels with y growing upwards, and the positions compared here use the same units. Each scenario
 * ends by leaving the demo, before its stage is disposed.
 */
using Engine.Rendering;
using Engine.UI;
using Tessaloom.Controls;

namespace Tests.Framework.Controls;

public class ControlDemoTests
{
    [Scenario]
    public void TheControlsDemoTracksFingersOnlyWhenStartedAndUnlocked()
    {
        using var stage = Stage.OpenDemo("Controls");
        // Nothing may be tracked before the switch is on, so this tap must leave no line for
        // finger 0.
        stage.Tap(540, 400);
        Assert.False(stage.Shows("[0]"));

        stage.Tap("Controls started/Switch");
        // At 420 dots per inch, 200 pixels are 200 / 420 * 2.54 = 1.21 cm, shown as 1.2. The
        // finger is up again by the time the text is read, so its line says FREE.
        stage.Drag(new(300, 400), new(200, 0), frames: 5);
        Assert.Equal(("[0] FREE\n", "Swipe right, 1.2 cm"), (stage.Text("Tracking"), stage.Text("Gesture")));

        // Raising the minimum to 3 puts the next 200-pixel drag below the threshold. The label
        // therefore keeps the earlier swipe to the right instead of naming one upwards.
        stage.Drag(stage.PointOn("Distance/Slider"), new(400, 0));
        stage.Drag(new(300, 400), new(0, 200), frames: 5);
        Assert.True(stage.Shows("Swipe Min Dist: 3"));
        Assert.Equal("Swipe right, 1.2 cm", stage.Text("Gesture"));

        // Lock A is taken and given back while B stays held, which shows that one remaining lock
        // is enough to block tracking.
        foreach (string name in new[] { "A", "B", "A" })
            stage.Tap($"Lock {name}/Switch");
        Assert.Equal("LOCKED", stage.Text("Tracking"));
        stage.LeaveDemo();
    }

    // A swipe is said as a person would say it: which way, to the nearest eighth of a turn, and how far.
    [Scenario]
    [InlineData(200, 0, "Swipe right, 1.2 cm")]
    [InlineData(-100, 180, "Swipe up and left, 1.2 cm")]
    [InlineData(30, -300, "Swipe down, 1.8 cm")]
    [InlineData(-250, -20, "Swipe left, 1.5 cm")]
    public void ASwipeIsSaidInWords(float dx, float dy, string said)
    {
        using var stage = Stage.OpenDemo("Controls");
        stage.Tap("Controls started/Switch");
        // The drag of (-100, 180) points at about 119 degrees, nearer to 135 than to 90, so it is
        // said as "up and left". Its length of 206 pixels gives 1.2 cm.
        stage.Drag(new(540, 500), new(dx, dy), frames: 5);
        Assert.Equal(said, stage.Text("Gesture"));
        stage.LeaveDemo();
    }

    [Scenario]
    public void TheRecorderDemoReplaysTheSameMarkersClicksAndDrags()
    {
        using var stage = Stage.OpenDemo("Input recorder");
        var card = World.FindObject("Drag me")!.Transform;
        var (home, clicks) = (card.Position, 0);
        World.FindObject("Test")!.Get<Button>().Clicked += () => clicks++;
        // Stop is tapped straight after the gestures below, so the panel has to stay on screen
        // while it records.
        stage.Tap("Auto hide");
        stage.Tap("Record");
        stage.TapWhenReady("GO");
        stage.Drag(home.WithoutZ(), new(0, 100));
        stage.Tap("Test");
        stage.Drag(new(200, 800), new(600, 100));
        // The markers must be read before Stop, since they are gone about a second later. They are
        // the reference that the replay is compared with.
        var live = Markers();
        Assert.Equal(12, live.Count);
        stage.Tap("Stop");
        stage.Run(1.1);
        Assert.Empty(Markers());

        stage.Tap("Play sequence");
        // Seeing the card rise proves that the replay really drags it, because at the end it is
        // back home and its position alone would show nothing. The return of the Record button
        // marks the end of the replay, and the markers are read at once, before they vanish.
        stage.RunUntil(() => card.Position.Y > home.Y + 50);
        stage.RunUntil(() => stage.Sees("Record"));
        Assert.Equal(live, Markers());
        // One click comes from the live tap and one from its replay.
        Assert.Equal((home, 2), (card.Position, clicks));
        stage.LeaveDemo();

        static List<Vector3> Markers() =>
            World.FindAll<SpriteRenderer>().ConvertAll(marker => marker.Transform.Position);
    }

    [Scenario]
    public void TheMovableJoystickFollowsAThumbThatLeavesItsCircle()
    {
        using var stage = Stage.OpenDemo("Joysticks");
        var joystick = World.Find<MovableVirtualJoystick>()!;
        var piece = World.FindObject("Movable piece")!.Transform;
        var events = new List<string>();
        joystick.OnJoystickPressed += () => events.Add("pressed");
        joystick.OnJoystickMove += direction => events.Add($"{direction.X * 100:0}");
        joystick.OnJoystickReleased += () => events.Add("released");

        stage.Press(300, 1200);
        stage.MoveBy(70, 0);
        stage.MoveBy(170, 0);
        // The thumb is now at x = 300 + 70 + 170 = 540 and the base trails it by its reach of 140,
        // so it stands at 400. The same reach explains the events: 70 / 140 gives 50, the next
        // move is capped at 100, and moving back by 140 puts the thumb over the base, for 0.
        Near.Equal(new Vector3(400, 1200, 0), joystick.m_Joystick.Position);
        stage.MoveBy(-140, 0);
        stage.Release();
        Assert.Equal(["pressed", "0", "50", "100", "0", "released"], events);
        Assert.True(piece.Position.X > 550);

        stage.Press(300, 1200);
        stage.MoveBy(0, 200);
        // Up on the screen becomes forward in the 3D direction, and a pull of 200 pixels is still
        // cut to length 1.
        Near.Equal(Vector3.Forward, joystick.NormalizedDirection3D);
        // Disabling the component in the middle of a drag must end the drag and centre the stick,
        // since the thumb is not lifted before that.
        joystick.Enabled = false;
        Assert.Equal((false, Vector2.Zero), (joystick.IsDragging, joystick.m_Stick.AnchoredPosition));
        stage.LeaveDemo();
    }

    [Scenario]
    [InlineData("Movable", 1320)]
    [InlineData("Stretchable", 540)]
    public void APieceSteeredUpStopsShortOfItsPadsTitleAndShowsOverItsJoystick(string pad, float middle)
    {
        using var stage = Stage.OpenDemo("Joysticks");
        var piece = World.FindObject($"{pad} piece")!.RectTransform;
        var title = World.FindAll<Label>().Single(label => label.Text == pad).RectTransform;
        // The colour is sampled before the joystick is touched. Finding nearly the same colour
        // once the piece has been steered over the joystick shows that the piece is drawn on top.
        var alone = Middle();
        stage.Press(540, middle);
        stage.MoveBy(0, 100);
        stage.Run(1.5);
        Near.Equal(alone, Middle(), 0.05f);
        stage.Release();

        float top = piece.WorldCorners.Max(corner => corner.Y), bottom = title.WorldCorners.Min(corner => corner.Y);
        Assert.True(top < bottom, $"{top} over {bottom}");
        stage.LeaveDemo();

        // What is drawn at the middle of the piece.
        Color Middle()
        {
            var point = piece.ScreenPoint(new(0.5f));
            return stage.ColorAt(point.X, point.Y);
        }
    }

    [Scenario]
    public void AThumbThatLeavesThePadDragsTheBaseOnlyAsFarAsThePadGoes()
    {
        using var stage = Stage.OpenDemo("Joysticks");
        var joystick = World.Find<MovableVirtualJoystick>()!;
        var pad = joystick.m_Joystick.Parent!.Parent!.RectTransform;
        // Six diagonal moves carry the thumb from (80, 1660) to (-280, 2020), past the left edge.
        // Base and stick are checked after each move, and the direction must still point up and to
        // the left although the base can no longer follow.
        stage.Press(80, 1660);
        for (int i = 0; i < 6; i++)
        {
            stage.MoveBy(-60, 60);
            Assert.All([joystick.m_Joystick, joystick.m_Stick], part => Assert.True(Inside(part), part.SceneObject.Name));
        }

        Assert.True(joystick.NormalizedDirection is { X: < -0.5f, Y: > 0.5f });
        stage.Release();
        stage.LeaveDemo();

        bool Inside(RectTransform part) =>
            part.WorldCorners.All(corner => pad.ContainsScreenPoint(new(corner.X, corner.Y)));
    }

    // Thumbs that run off a pad, or press under its title: what the joystick shows stays in the pad, below the title.
    [Scenario]
    [InlineData("Movable", 540, 1200, 0, 100)]
    [InlineData("Stretchable", 540, 400, 0, 100)]
    [InlineData("Stretchable", 540, 700, 20, -100)]
    [InlineData("Stretchable", 540, 880, 100, 0)]
    public void EveryPartOfAJoystickStaysInItsPadBelowItsTitle(string pad, float x, float y, float dx, float dy)
    {
        using var stage = Stage.OpenDemo("Joysticks");
        var title = World.FindAll<Label>().Single(label => label.Text == pad).RectTransform;
        var area = title.Parent!.RectTransform;
        // The movable joystick shows two parts, a base and a stick, while the stretchable one is a
        // single image that grows. Both kinds go through the same check of their corners.
        RectTransform[] parts = pad == "Movable"
            ? [World.Find<MovableVirtualJoystick>()!.m_Joystick, World.Find<MovableVirtualJoystick>()!.m_Stick]
            : [World.Find<StretchableJoystick>()!.m_Joystick];
        float below = title.WorldCorners.Min(corner => corner.Y);
        stage.Press(x, y);
        // Checking after each of the nine moves catches a part that leaves the pad for a moment
        // and comes back.
        for (int i = 0; i < 9; i++)
        {
            stage.MoveBy(dx, dy);
            foreach (var part in parts)
            {
                Assert.All(part.WorldCorners, corner => Assert.True(
                    area.ContainsScreenPoint(new(corner.X, corner.Y)) && corner.Y < below,
                    $"{part.SceneObject.Name} at {corner} after {i + 1} moves"));
            }
        }

        stage.Release();
        stage.LeaveDemo();
    }

    [Scenario]
    public void TheStretchableJoystickReachesTheThumbThenRelaxesAndHides()
    {
        using var stage = Stage.OpenDemo("Joysticks");
        var joystick = World.Find<StretchableJoystick>()!;
        var image = joystick.m_Joystick.Get<Image>();
        stage.Press(300, 280);
        stage.MoveBy(300, 400);
        // The pull of (300, 400) is 500 pixels long, which gives (0.6, 0.8). The image is centred
        // halfway between press and thumb, at (450, 480), and its ratio of 630 / 130 equals the
        // 500 pixels plus 130, over 130.
        Near.Equal(new Vector2(0.6f, 0.8f), joystick.NormalizedDirection);
        Near.Equal(new Vector2(450, 480), joystick.m_Joystick.ScreenPoint(new(0.5f)), 0.01f);
        Assert.Equal(630f / 130, image.Material!.GetFloat("_Ratio"), 0.001f);

        stage.Release();
        // The direction drops to zero at once on release, while the image stays visible until it
        // has relaxed.
        Assert.Equal((true, Vector2.Zero), (image.Enabled, joystick.NormalizedDirection));
        stage.Run(0.6);
        Assert.False(image.Enabled);

        stage.Press(300, 300);
        // A new press without a move starts from zero and must not bring back the earlier
        // direction.
        Assert.Equal(Vector2.Zero, joystick.NormalizedDirection);
        stage.LeaveDemo();
    }
}
