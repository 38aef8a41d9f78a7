namespace Tessaloom.Controls;

/// <summary>
/// A receiver of raw input from the <see cref="ControlManager"/>. Positions are screen pixels from the lower left, and
/// time stamps are seconds of real time.
/// </summary>
public interface IControllable
{
    /// <summary>Forgets every input in progress.</summary>
    void ResetInputs();

    void NotifyInputPressed(int inputId, Vector2 position, float timeStamp);

    void NotifyInputMoved(int inputId, Vector2 position, Vector2 delta, float timeStamp);

    void NotifyInputHeld(int inputId, Vector2 position, float timeStamp);

    void NotifyInputReleased(int inputId, Vector2 position, float timeStamp);

    void NotifyAttitudeChanged(Quaternion orientation, float timeStamp);
}
