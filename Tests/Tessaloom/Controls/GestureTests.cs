/*
 * Checks how presses, moves and releases turn into taps, double taps, swipes and moves, and how
 * the interface, locks and destroyed owners affect them. The constructor subscribes to the static
 * events of SimpleGameControls and writes one word per event to m_Heard, whose order AssertHeard
 * compares with a single string. Input comes either from the stage, through its pointer, or
 * straight from Controls notifications, which allow exact positions and times. The scenarios on
 * the mouse source register a Receiver instead, to see the raw notifications that PCGameController
 * sends.
 */
using System.Reflection;
using Engine.Input;
using Engine.UI;
using Tessaloom.Controls;
using Tessaloom.Templates.Core;

namespace Tests.Framework.Controls;

public class GestureTests
{
    /// <summary>
    /// One word per event, in order of arrival. Moves and swipes carry their x part only, so these
    /// gestures are made along the x axis.
    /// </summary>
    private readonly List<string> m_Heard = [];

    public GestureTests()
    {
        SimpleGameControls.OnPress += _ => m_Heard.Add("press");
        SimpleGameControls.OnMove += (_, delta) => m_Heard.Add($"move{delta.X}");
        SimpleGameControls.OnRelease += _ => m_Heard.Add("release");
        SimpleGameControls.OnTap += _ => m_Heard.Add("tap");
        SimpleGameControls.OnDoubleTap += _ => m_Heard.Add("double");
        SimpleGameControls.OnSwipe += direction => m_Heard.Add($"swipe{direction.X}");
    }

    private static ControlManager Controls => ControlManager.Instance;

    // At 420 dpi, the shortest swipe (0.6 square centimetres) is 128.1 pixels.
    [Scenario]
    [InlineData(9.9f, 0.199f, "tap")]
    [InlineData(10f, 0.1f, "")]
    [InlineData(0f, 0.2f, "")]
    [InlineData(128f, 0.1f, "")]
    [InlineData(129f, 0.25f, "swipe129")]
    [InlineData(129f, 0.251f, "")]
    public void Taps_stop_short_of_their_bounds_and_swipes_include_theirs(float pixels, float seconds, string gesture)
    {
        using var stage = Start();
        // The last argument is a time stamp, so press at 0 and release at the given seconds set
        // the duration exactly. The swipe bound follows from the square root of 0.6, which is
        // 0.775 cm, times 420 / 2.54, giving 128.1 pixels: 128 falls short and 129 passes.
        Controls.NotifyInputPressed(0, Vector2.Zero, 0);
        Controls.NotifyInputReleased(0, new(pixels, 0), seconds);
        // Without a gesture the text would hold two spaces in a row, which are reduced to one to
        // match the joined words.
        AssertHeard($"press {gesture} release".Replace("  ", " "));
    }

    [Scenario]
    [InlineData(29f, 27, "tap double tap")]
    [InlineData(30f, 0, "tap tap double")]
    [InlineData(0f, 28, "tap tap double")]
    public void A_second_tap_soon_and_near_is_a_double_tap_and_ends_the_pair(
        float pixels, int idleFrames, string gestures)
    {
        using var stage = Start();

        // The window runs from the first press to the second release: the idle frames and three more, here of 1/61 s.
        stage.FramesPerSecond = 61;
        // With 27 idle frames the window is 30 / 61 = 0.492 s and the pair counts; with 28 it is
        // 31 / 61 = 0.508 s and it does not. The third tap shows the state left behind: after a
        // double tap it counts as a first tap again, while after a failed pair it completes a new
        // one with the second.
        stage.Tap(100, 100);
        stage.Step(idleFrames);
        stage.Tap(100 + pixels, 100);
        stage.Tap(100 + pixels, 100);

        m_Heard.RemoveAll(heard => heard is "press" or "release");
        AssertHeard(gestures);
    }

    [Scenario]
    public void A_swipe_on_the_move_comes_before_its_move_and_only_once()
    {
        using var stage = Start();
        // This instance is made the exclusive receiver, so it alone handles the drag, and its
        // events still reach m_Heard because they are static.
        var controls = new SimpleGameControls();
        controls.SetSwipeThresholds(0.6f, 0.25f, swipeOnMove: true);
        Controls.SetExclusiveControllable(controls);

        stage.Drag(new(100, 100), new(300, 0), frames: 3);

        // Each frame moves 100 pixels. The first total of 100 is below the 128.1 needed and the
        // second, 200, is above it, so the swipe precedes the second move and is not repeated on
        // the third or at the release.
        AssertHeard("press move100 swipe200 move100 move100 release");
        Assert.Equal("[0] FREE\n", controls.GetDebugString());
    }

    [Scenario]
    public void Neither_a_finger_on_the_interface_nor_a_second_finger_is_followed()
    {
        using var stage = Start(Ui.Screen("Screen", Ui.Button("Button", Palette.Green)));
        // The drag starts on the button and ends far from it. Where the finger went down decides,
        // so even the part outside the button stays unheard.
        stage.Drag(stage.PointOn("Button"), new(0, -600));
        AssertHeard("");

        stage.Press(100, 100);
        Controls.NotifyInputPressed(1, new(50, 50), 0);
        Controls.NotifyInputMoved(1, new(60, 50), new(10, 0), 0);
        stage.MoveBy(20, 0);
        AssertHeard("press move20");
    }

    [Scenario]
    public void Locks_cut_the_gesture_and_hold_the_interface_until_the_last_is_released()
    {
        var screen = Ui.Screen("Screen", Ui.Button("Button", Palette.Green));
        using var stage = Start(screen);
        Controls.SetMainUIObject(screen);
        stage.Press(100, 100);

        Controls.AddLock("A");
        // Adding B twice and releasing it once must free it: locks are held by name and not
        // counted. Releasing an unknown name changes nothing, so B alone still holds the button
        // here.
        Controls.AddLock("B");
        Controls.AddLock("B");
        Controls.ReleaseLock("A");
        Controls.ReleaseLock("Unknown");
        Assert.False(stage.CanTap("Button"));

        Controls.ReleaseLock("B");
        // The finger is still down from before the locks, but its gesture was cut, so neither this
        // move nor the release is heard.
        stage.MoveBy(20, 0);
        stage.Release();
        Assert.True(stage.CanTap("Button"));
        AssertHeard("press");
    }

    [Scenario]
    public void A_destroyed_owner_leaves_neither_its_lock_nor_its_receiver_behind()
    {
        var receiver = new Receiver();
        using var stage = Start(new SceneObject("Owner", receiver));
        Controls.AddControllable(receiver);
        // A second registration only logs a warning. The receiver must also be gone after one
        // destruction, as the empty list at the end shows.
        Controls.AddControllable(receiver);
        LogWatch.ExpectWarning("Adding an already added controller !");
        Controls.AddLock("Held", receiver);

        // The lock was taken in the receiver's name, so destroying the owner has to lift it, or
        // the tap below would stay unheard.
        receiver.SceneObject.DestroyNow();
        stage.Tap(100, 100);

        AssertHeard("press tap release");
        Assert.Empty(receiver.Heard);
    }

    [Scenario]
    public void The_mouse_source_makes_a_still_finger_of_the_right_button_and_reports_the_gyroscope()
    {
        using var stage = new Stage { Gyroscope = new() };
        stage.Start(new("Tests", "1.0.0", [new("Empty", () => [])]));
        var (source, receiver) = (new PCGameController(), new Receiver());
        Controls.AddControllable(receiver);

        // The button goes down at 5 and the mouse then moves to 9, yet finger 1 is held at 5: a
        // right-button finger stays where it was pressed.
        InputQueue.MoveMouse(new(5, 5));
        InputQueue.SetButton(MouseButton.Right, true);
        InputQueue.MoveMouse(new(9, 9));
        for (int frame = 0; frame < 2; frame++)
        {
            stage.Step();
            source.ManualUpdate();
            // The gyroscope is enabled only after the first update, so the two frames give a
            // single attitude, reported by the second.
            source.EnableGyroscope();
        }

        Assert.Equal(["pressed 1 at 5", "held 1 at 5", "attitude"], receiver.Heard);
    }

    [Scenario]
    public void The_mouse_source_tells_a_press_and_its_release_in_one_frame()
    {
        using var stage = Stage.With();
        var (source, receiver) = (new PCGameController(), new Receiver());
        Controls.AddControllable(receiver);
        InputQueue.MoveMouse(new(7, 7));
        // This step brings the mouse to 7 before the buttons change, so that all four
        // notifications carry that position.
        stage.Step();

        // A host that reports a click quicker than a frame at once, without the queue that parts the two.
        var buttons = typeof(Mouse).GetProperty("Buttons", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;
        // Both buttons go down and up again before the source is updated. One update must still
        // report a press and then a release for each, with the left button as finger 0 and the
        // right one as finger 1.
        foreach (var button in new[] { MouseButton.Left, MouseButton.Right })
        {
            foreach (bool down in new[] { true, false })
                buttons.GetType().GetMethod("Set")!.Invoke(buttons, [button, down]);
        }

        source.ManualUpdate();
        Assert.Equal(["pressed 0 at 7", "released 0 at 7", "pressed 1 at 7", "released 1 at 7"], receiver.Heard);
    }

    /// <summary>
    /// Puts a ControlsManager ahead of the given roots and runs one frame, so that the controls are
    /// in place before a scenario sends input.
    /// </summary>
    private static Stage Start(params SceneObject[] roots)
    {
        var stage = Stage.With([new SceneObject("Controls", new ControlsManager()), .. roots]);
        stage.Step();
        return stage;
    }

    private void AssertHeard(string gestures) => Assert.Equal(gestures, string.Join(' ', m_Heard));

    /// <summary>
    /// Being a component as well as a controllable, it can sit on a scene object, own a lock and be
    /// destroyed with that object.
    /// </summary>
    private sealed class Receiver : Component, IControllable
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// A reset empties the list, so an assertion sees only what arrived after the last one.
        /// </summary>
        public void ResetInputs() => Heard.Clear();

        public void NotifyInputPressed(int id, Vector2 at, float time) => Heard.Add($"pressed {id} at {at.X}");

        public void NotifyInputMoved(int id, Vector2 at, Vector2 delta, float time) =>
            Heard.Add($"moved {id} at {at.X}");

        public void NotifyInputHeld(int id, Vector2 at, float time) => Heard.Add($"held {id} at {at.X}");

        public void NotifyInputReleased(int id, Vector2 at, float time) => Heard.Add($"released {id} at {at.X}");

        public void NotifyAttitudeChanged(Quaternion orientation, float time) => Heard.Add("attitude");
    }
}
