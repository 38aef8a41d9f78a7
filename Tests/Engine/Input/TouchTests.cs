/*
 * Feeds mouse and key events into InputQueue, steps a stage and looks at what Touches, Mouse and
 * Keyboard then report. What is queued reaches the game when the stage steps, so where a scenario
 * puts its steps decides which events are still pending. The queue is static and so is the state
 * read back, with the stage driving the frames between them.
 */
using Engine.Input;

namespace Tests.EngineTests.Input;

public class TouchTests
{
    [Scenario]
    public void A_drag_quicker_than_a_frame_loses_nothing()
    {
        using var stage = Stage.With();
        InputQueue.MoveMouse(new(10, 10));
        InputQueue.SetButton(MouseButton.Left, true);
        InputQueue.MoveMouse(new(30, 10));
        InputQueue.MoveMouse(new(50, 10));
        InputQueue.SetButton(MouseButton.Left, false);

        var touches = new List<Touch>();
        // Press, moves and release are all queued before the first step, yet each phase must show,
        // with both moves joined into one of 40. Five steps leave frames to spare, in which no
        // further touch may turn up.
        for (int frame = 0; frame < 5; frame++)
        {
            stage.Step();
            touches.AddRange(Touches.Current);
        }

        Assert.Equal(
            [
                new Touch(0, TouchPhase.Began, new(10, 10), default),
                new Touch(0, TouchPhase.Moved, new(50, 10), new(40, 0)),
                new Touch(0, TouchPhase.Ended, new(50, 10), default),
            ],
            touches);
    }

    // A screen that takes the window over drops the clicks and keys on their way to the game, but not where the
    // pointer went: a press that comes with no move of its own begins there.
    [Scenario]
    public void What_is_dropped_for_a_screen_that_takes_over_leaves_the_pointer_where_it_went()
    {
        using var stage = Stage.With();
        InputQueue.MoveMouse(new(10, 10));
        InputQueue.SetButton(MouseButton.Left, true);
        // This step lets the first press reach the game; all that follows is still pending when it
        // is dropped.
        stage.Step();
        InputQueue.SetButton(MouseButton.Left, false);
        InputQueue.MoveMouse(new(300, 400));
        InputQueue.SetButton(MouseButton.Left, true);
        InputQueue.SetKey(Key.A, true);
        InputQueue.MoveMouse(new(320, 420));
        InputQueue.DropPending();

        // The release of the first press was dropped too, yet no touch may be left down.
        stage.Step(2);
        Assert.Equal(
            (new Vector2(320, 420), false, 0), (Mouse.Position, Keyboard.IsDown(Key.A), Touches.Current.Length));

        InputQueue.SetButton(MouseButton.Left, true);
        stage.Step();
        Assert.Equal([new Touch(0, TouchPhase.Began, new(320, 420), default)], Touches.Current.ToArray());
    }

    [Scenario]
    public void A_pause_takes_the_finger_and_the_keys_away()
    {
        using var stage = Stage.With();
        InputQueue.SetKey(Key.A, true);
        stage.Press(5, 5);
        stage.Paused = true;
        // Pausing and resuming both happen between two frames, so the next frame must still report
        // the touch as canceled and the key as up, though neither was released.
        stage.Paused = false;
        stage.Step();

        Assert.Equal(TouchPhase.Canceled, Touches.Current[0].Phase);
        Assert.False(Keyboard.IsDown(Key.A));
    }
}
