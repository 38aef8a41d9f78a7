using Engine.Input;

namespace Tessaloom.Controls;

/// <summary>
/// An input source for a mouse: the left button is a finger that moves, the right a second one that stays put.
/// </summary>
public sealed class PCGameController : BaseGameController
{
    private const int LEFT_ID = 0;
    private const int RIGHT_ID = 1;

    private Vector2 m_LastPos;
    private Vector2 m_RightButtonPressedPos;

    public override void ManualUpdate()
    {
        PollLeftButton(ControlManager.Instance, Mouse.Position);
        PollRightButton(ControlManager.Instance, Mouse.Position);
        PollGyroscope();
    }

    // A press and its release in one frame are both told, in that order, so that no finger is left down.
    private void PollLeftButton(ControlManager controls, Vector2 position)
    {
        bool pressed = Mouse.WasPressed();
        if (pressed)
            controls.NotifyInputPressed(LEFT_ID, m_LastPos = position, TimeStamp);
        if (Mouse.WasReleased())
            controls.NotifyInputReleased(LEFT_ID, position, TimeStamp);
        if (Mouse.IsDown() && !pressed)
            controls.NotifyInputMoved(LEFT_ID, position, position - m_LastPos, TimeStamp);
        m_LastPos = position;
    }

    private void PollRightButton(ControlManager controls, Vector2 position)
    {
        bool pressed = Mouse.WasPressed(MouseButton.Right);
        if (pressed)
            controls.NotifyInputPressed(RIGHT_ID, m_RightButtonPressedPos = position, TimeStamp);
        if (Mouse.WasReleased(MouseButton.Right))
            controls.NotifyInputReleased(RIGHT_ID, position, TimeStamp);
        if (Mouse.IsDown(MouseButton.Right) && !pressed)
            controls.NotifyInputHeld(RIGHT_ID, m_RightButtonPressedPos, TimeStamp);
    }
}
