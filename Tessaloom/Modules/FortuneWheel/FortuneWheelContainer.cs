/*
 * ActivateWheel plays the opening tween, hides the title and both buttons, and lets the wheel take
 * drags. The wheel's OnWheelStopped leads to DisableWheel, which brings them back and stops the
 * drags, so the next spin needs a new activation.
 */
using Tessaloom.TweenPlayers;

namespace Tessaloom.FortuneWheel;

/// <summary>Clears the screen around the wheel for a spin, and brings it back when the wheel has stopped.</summary>
public sealed class FortuneWheelContainer : Component
{
    public TweenPlayer m_StartTweener = null!;
    public TweenPlayer m_StopTweener = null!;
    public SceneObject m_RewardedButton = null!;
    public SceneObject m_Title = null!;
    public SceneObject m_CloseButton = null!;
    public FortuneWheel m_FortuneWheel = null!;

    public void ActivateWheel()
    {
        m_StartTweener.Play();
        m_Title.Active = m_CloseButton.Active = m_RewardedButton.Active = false;
        m_FortuneWheel.ActivateWheel();
    }

    public void DisableWheel()
    {
        m_StopTweener.Play();
        m_Title.Active = m_CloseButton.Active = true;
        EnableCorrectSpinButton();
        m_FortuneWheel.DisableWheel();
    }

    protected override void OnCreate()
    {
        // The wheel claims the reward before it raises this, so the buttons come back after the
        // prize and not before.
        m_FortuneWheel.OnWheelStopped += DisableWheel;
        EnableCorrectSpinButton();
    }

    protected override void OnDestroyed() => m_FortuneWheel.OnWheelStopped -= DisableWheel;

    private void EnableCorrectSpinButton() => m_RewardedButton.Active = true;
}
