/*
 * Runs a timer that each release starts and that a move or a spin cancels; the hand appears when
 * it runs out. The wheel raises its release event before its free-wheeling one, so a strong
 * release starts the timer and stops it again within the same call.
 */
using Engine.UI;
using Tessaloom.TweenPlayers;

namespace Tessaloom.FortuneWheel;

/// <summary>Shows a hand that mimes the flick, a while after a release that was too weak to spin.</summary>
public sealed class FortuneWheelTutorialHand : Component
{
    public Image m_TutorialHand = null!;
    public TweenPlayer m_HandTweener = null!;
    public FortuneWheel m_Wheel = null!;
    public float m_TimeBeforeTutorialAppearance = 2;

    private Routine? m_TutorialRoutine;

    protected override void OnCreate()
    {
        m_Wheel.OnWheelMovedByPlayer += HideTutorial;
        m_Wheel.OnWheelReleasedByPlayer += ShowTutorial;
        m_Wheel.OnWheelFreeWheeling += HideTutorial;
    }

    protected override void OnDestroyed()
    {
        m_Wheel.OnWheelMovedByPlayer -= HideTutorial;
        m_Wheel.OnWheelReleasedByPlayer -= ShowTutorial;
        m_Wheel.OnWheelFreeWheeling -= HideTutorial;
    }

    private void ShowTutorial()
    {
        // Stops the timer of an earlier release, so that two releases within the delay leave one
        // routine running, and hides a hand that is already showing.
        HideTutorial();
        m_TutorialRoutine = StartRoutine(CO_HandTutorialRoutine());
    }

    private void HideTutorial()
    {
        m_TutorialRoutine?.Stop();
        m_TutorialHand.Enabled = false;
    }

    private IEnumerator<Wait> CO_HandTutorialRoutine()
    {
        yield return Wait.Seconds(m_TimeBeforeTutorialAppearance);
        m_TutorialHand.Enabled = true;
        m_HandTweener.Play();
        m_HandTweener.Transform.LocalPosition = new(400, 0, 0);
    }
}
