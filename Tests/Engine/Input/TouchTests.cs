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

    [Scenario]
    public void A_pause_takes_the_finger_and_the_keys_away()
    {
        using var stage = Stage.With();
        InputQueue.SetKey(Key.A, true);
        stage.Press(5, 5);
        stage.Paused = true;
        stage.Paused = false;
        stage.Step();

        Assert.Equal(TouchPhase.Canceled, Touches.Current[0].Phase);
        Assert.False(Keyboard.IsDown(Key.A));
    }
}
