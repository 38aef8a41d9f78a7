/*
 * Shows the consent popup and records its acceptance. InstantiatePanel spawns a template, OnCreate
 * fills in the wording and connects the buttons, and ToggleAgreement unlocks the OK button that
 * leads to Accept. Accepting releases the services that queued a callback with GDPR.
 */
using Engine.UI;
using Tessaloom.MobileToolkit.Analytics;
using Tessaloom.MobileToolkit.Common;
using Tessaloom.TweenHelpers;

namespace Tessaloom.MobileToolkit.GDPR;

/// <summary>The consent popup: the player ticks a box to agree, and can then go on.</summary>
public class GDPRPanel : Component
{
    public const string PRODUCTION_TEMPLATE = "GDPRPanel_PROD";
    public const string V0_TEMPLATE = "GDPRPanel_V0";

    public required SceneObject m_GDPR_Panel;
    public required Button m_BTN_Agree;
    public required Image m_BTN_AgreeMainImage;
    public required Shadow m_BTN_AgreeShadow;
    public required SceneObject m_BTN_Agree_Checkmark;
    public required Button m_BTN_OK;
    public required Shadow m_BTN_OKShadow;
    public required RectTransform m_AgreeLayout;
    public required Label m_TXT_Header;
    public required Label m_TXT_Body;
    public required Label m_TXT_Footer;
    public required Label m_TXT_Play;
    public required Label m_TXT_Agree;

    private bool m_Agreement;

    public static void InstantiatePanel(ProjectType type)
    {
        // A value outside the enum opens nothing; any defined type other than Production gets the
        // V0 template.
        if (Enum.IsDefined(type))
            ToolkitTemplates.Spawn(type == ProjectType.Production ? PRODUCTION_TEMPLATE : V0_TEMPLATE);
    }

    public void ToggleAgreement()
    {
        m_Agreement = !m_Agreement;
        m_BTN_Agree_Checkmark.Active = m_Agreement;
        m_BTN_AgreeShadow.Enabled = !m_Agreement;
        m_BTN_AgreeMainImage.Alpha = m_Agreement ? 0.5f : 1;
        // OK can be pressed only while the box is ticked, so a second press on Agree locks it
        // again.
        m_BTN_OK.Interactable = m_BTN_OKShadow.Enabled = m_Agreement;
    }

    public void Accept()
    {
        // Consent must be stored before the callbacks run: TessAnalytics.Initialize checks the
        // stored state again and would queue itself once more if the popup still seemed owed.
        MobileToolkitProfile.Instance.SetConsent(true, true);
        TessAnalytics.LogEvent(AnalyticsEvents.GDPRInitialConsent);
        GDPR.InvokeConsentCallbacks();
        SceneObject.Destroy();
    }

    protected override void OnCreate()
    {
        GDPRCommons.Section("gdpr").Fill(
            (m_TXT_Header, "header"), (m_TXT_Body, "body"), (m_TXT_Footer, "explanation"),
            (m_TXT_Agree, "agree"), (m_TXT_Play, "play"));
        StartRoutine(RebuildAgreeLayout());
        m_BTN_Agree.Clicked += ToggleAgreement;
        m_BTN_OK.Clicked += Accept;
    }

    protected override void OnFirstFrame()
    {
        m_GDPR_Panel.Scaled(0).Transform.Preset_ScaleUp_Elastic();
        m_Agreement = false;
    }

    private IEnumerator<Wait> RebuildAgreeLayout()
    {
        // The labels have just received their texts, so the rebuild waits for the end of the frame
        // to work with their new sizes.
        yield return Wait.EndOfFrame;
        Layout.Rebuild(m_AgreeLayout);
    }
}
