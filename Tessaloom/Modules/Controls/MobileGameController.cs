/*
 * Tells the ControlManager of each current touch once per update, by the call that fits its phase,
 * then polls the gyroscope.
 */
using Engine.Input;

namespace Tessaloom.Controls;

/// <summary>The input source for fingers on the screen.</summary>
public sealed class MobileGameController : BaseGameController
{
    public override void ManualUpdate()
    {
        var controls = ControlManager.Instance;
        foreach (var (finger, phase, position, delta) in Touches.Current)
        {
            switch (phase)
            {
                case TouchPhase.Began: controls.NotifyInputPressed(finger, position, TimeStamp); break;
                case TouchPhase.Moved: controls.NotifyInputMoved(finger, position, delta, TimeStamp); break;
                case TouchPhase.Stationary: controls.NotifyInputHeld(finger, position, TimeStamp); break;
                // Ended lands here with any phase not named above, so a touch that is cut short
                // still releases its finger.
                default: controls.NotifyInputReleased(finger, position, TimeStamp); break;
            }
        }

        PollGyroscope();
    }
}
