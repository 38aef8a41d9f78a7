/*
 * Edits working copies of the player's two consents, which reach the profile only when the panel
 * closes. InstantiatePanel spawns the template that fits the project type. OnCreate then fills in
 * the texts and hooks up the buttons, and OnFirstFrame loads the copies from the profile. Flip
 * changes a copy and refreshes the markers, while Back logs, stores and announces the answers if
 * either toggle was used. A request to be forgotten is separate: it acts as soon as the player
 * confirms it, and leaves the copies alone.
 */
using Engine.UI;
using Tessaloom.MobileToolkit.Analytics;
using Tessaloom.MobileToolkit.Common;
using Tessaloom.MobileToolkit.Native;
using Tessaloom.TweenHelpers;

namespace Tessaloom.MobileToolkit.GDPR;

/// <summary>The privacy panel: the player changes the two answers, or asks to be forgotten.</summary>
public class GDPRPrivacy : Component
{
    public const string PRODUCTION_TEMPLATE = "GDPRManageSettings_PROD";
    public const string V0_TEMPLATE = "GDPRManageSettings_V0";

    private const string SECTION = "managedata";

    public required SceneObject m_ManageData_Panel;
    public required Button m_AdsButton;
    public required Button m_AnalyticsButton;
    public required SceneObject m_AdsON;
    public required SceneObject m_AdsOFF;
    public required SceneObject m_AnalyticsON;
    public required SceneObject m_AnalyticsOFF;
    public required Button m_BackButton;
    public required Button m_ForgetMeButton;
    public required Label m_TXT_ADS;
    public required Label m_TXT_Analytics;
    public required Label m_TXT_Forget;
    public required Label m_TXT_DataHeader;
    public required Label m_TXT_DataHeaderLink;
    public required Label m_TXT_DataBody;
    public required Label m_TXT_DataBack;

    private bool m_AdConsent;
    private bool m_AnalyticsConsent;
    /// <summary>
    /// Set by the first flip and not reset, so switching an answer off and on again still counts as
    /// a change when the panel closes.
    /// </summary>
    private bool m_ChangedSettings;

    public static void InstantiatePanel(ProjectType type)
    {
        // A number cast to ProjectType that matches no member spawns nothing, instead of falling
        // through to the V0 template.
        if (Enum.IsDefined(type))
            ToolkitTemplates.Spawn(type == ProjectType.Production ? PRODUCTION_TEMPLATE : V0_TEMPLATE);
    }

    public void ToggleAds() => Flip(ref m_AdConsent);

    public void ToggleAnalytics() => Flip(ref m_AnalyticsConsent);

    public void ShowForgetMePanel()
    {
        var texts = GDPRCommons.Section(SECTION, GDPR.CurrentProjectType);
        // The refusing button has no callback, so GDPR.ForgetUser runs only if the player accepts.
        QBZNative.Dialogs.ShowDialog(
            texts["header"], texts["disclaimer"], texts["accept"], ForgetUser, texts["refuse"], null);

        // The player is told that it was done, not left to guess from a dialog that closed.
        void ForgetUser()
        {
            GDPR.ForgetUser();
            QBZNative.Dialogs.ShowDialog(texts["header"], texts["forgotten"], texts["close"], null);
        }
    }

    /// <summary>Closes the panel. Only now do changed answers take effect.</summary>
    public void Back()
    {
        if (m_ChangedSettings)
        {
            // The bool is joined on as text, so the event name ends in True or False.
            TessAnalytics.LogEvent(AnalyticsEvents.GDPRAdConsentPrefix + m_AdConsent);
            TessAnalytics.LogEvent(AnalyticsEvents.GDPRAnalyticsConsentPrefix + m_AnalyticsConsent);
            // The profile is given the answers before the callbacks run, so that subscribers can
            // read the new ones from it.
            MobileToolkitProfile.Instance.SetConsent(m_AdConsent, m_AnalyticsConsent);
            GDPR.InvokeChangeSettingsCallbacks();
        }

        SceneObject.Destroy();
    }

    protected override void OnCreate()
    {
        string body = GDPR.CurrentProjectType == ProjectType.Production ? "body_prod" : "body_v0";
        GDPRCommons.Section("gdpr").Fill((m_TXT_ADS, "ads"), (m_TXT_Analytics, "analytics"));
        GDPRCommons.Section(SECTION).Fill(
            (m_TXT_DataHeader, "header"), (m_TXT_DataHeaderLink, "headerlink"), (m_TXT_DataBody, body),
            (m_TXT_DataBack, "back"), (m_TXT_Forget, "forget"));

        m_AdsButton.Clicked += ToggleAds;
        m_AnalyticsButton.Clicked += ToggleAnalytics;
        m_ForgetMeButton.Clicked += ShowForgetMePanel;
        m_BackButton.Clicked += Back;
    }

    protected override void OnFirstFrame()
    {
        m_ManageData_Panel.Scaled(0).Transform.Preset_ScaleUp_Elastic();
        m_AdConsent = MobileToolkitProfile.Instance.AdsConsent;
        m_AnalyticsConsent = MobileToolkitProfile.Instance.AnalyticsConsent;
        RefreshMarkers();
    }

    /// <summary>
    /// Takes the field by reference, so that it has already changed when RefreshMarkers reads it.
    /// With a plain parameter only a copy would flip.
    /// </summary>
    private void Flip(ref bool consent)
    {
        consent = !consent;
        m_ChangedSettings = true;
        RefreshMarkers();
    }

    private void RefreshMarkers()
    {
        (m_AdsON.Active, m_AdsOFF.Active) = (m_AdConsent, !m_AdConsent);
        (m_AnalyticsON.Active, m_AnalyticsOFF.Active) = (m_AnalyticsConsent, !m_AnalyticsConsent);
    }
}
