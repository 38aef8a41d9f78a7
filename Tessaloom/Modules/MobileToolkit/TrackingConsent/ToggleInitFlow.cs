/*
 * Keeps one yes-or-no answer and shows it by a pair of on and off objects. On the first frame it
 * wires its buttons and starts from the profile's stored answer; later presses go through Toggle
 * to Answer, which changes only this row. The screen that owns the row reads ToggleActive to store
 * the result.
 */
using Engine.UI;
using Tessaloom.MobileToolkit.Common;

namespace Tessaloom.MobileToolkit.TrackingConsent;

/// <summary>One category of consent: a switch, and an explanation that folds out.</summary>
public class ToggleInitFlow : Component
{
    public Button m_ButtonArrow = null!;
    public SceneObject m_ArrowOn = null!;
    public SceneObject m_ArrowOff = null!;
    public SceneObject m_ExplanationContainer = null!;
    public Button m_ButtonToggle = null!;
    public SceneObject m_ToggleOn = null!;
    public SceneObject m_ToggleOff = null!;
    public Label m_LegitimateInterest = null!;
    public Label m_DisplayPartnersText = null!;
    public Template m_PartnerCanvas = null!;

    // Which of the profile's answers the row starts from.
    public bool m_Ads;
    /// <summary>
    /// If both flags are set, analytics is applied last and wins.
    /// </summary>
    public bool m_Analytics;

    private bool m_Shown;
    private bool m_Toggle;

    /// <summary>The row's answer. Setting it does not move the switch.</summary>
    public bool ToggleActive
    {
        // Setting false and then calling Toggle, as UserConsentHelper does, leaves the switch on
        // whatever it showed before.
        get => m_Toggle;
        set => m_Toggle = value;
    }

    public void Arrow()
    {
        m_Shown = !m_Shown;
        // The explanation and its arrow share one state, so they can't drift apart.
        m_ExplanationContainer.Active = m_ArrowOn.Active = m_Shown;
        m_ArrowOff.Active = !m_Shown;
    }

    public void Toggle() => Answer(!m_Toggle);

    public void ShowPartners() => m_PartnerCanvas.Spawn();

    protected override void OnFirstFrame()
    {
        m_ButtonArrow.Clicked += Arrow;
        m_ButtonToggle.Clicked += Toggle;
        ConsentScreenTexts.Fill((m_LegitimateInterest, "interest"), (m_DisplayPartnersText, "partnerslist"));
        if (m_Ads)
            StartFrom(MobileToolkitProfile.Instance.AdsConsent, "NO CONSENT ADS");
        if (m_Analytics)
            StartFrom(MobileToolkitProfile.Instance.AnalyticsConsent, "NO CONSENT ANALYTICS");
    }

    private void StartFrom(bool storedAnswer, string unansweredLine)
    {
        bool hasAsked = MobileToolkitProfile.Instance.AskConsent == MobileToolkitProfile.AskConsentBehaviour.HasAsked;
        if (!hasAsked)
            Log.Info(unansweredLine);
        // A stored answer counts only once the player has been asked; until then the row starts
        // off, even if the profile holds true.
        Answer(hasAsked && storedAnswer);
    }

    /// <summary>
    /// The one place that sets the answer together with both objects, which keeps exactly one of
    /// them active.
    /// </summary>
    private void Answer(bool consent) =>
        (m_Toggle, m_ToggleOn.Active, m_ToggleOff.Active) = (consent, consent, !consent);
}
