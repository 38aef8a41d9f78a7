/*
 * Fills its labels with the shared consent wording on the first frame, then leaves the player to
 * work the two rows. Each ToggleInitFlow row holds its own answer, and flipping a switch changes
 * that row alone. The profile learns of the answers when SetCustomConsent reads both rows, hands
 * them over and destroys the screen.
 */
using Engine.UI;
using Tessaloom.MobileToolkit.Common;

namespace Tessaloom.MobileToolkit.TrackingConsent;

/// <summary>The screen on which the player answers for ads and for analytics separately.</summary>
public class CNV_CustomizeExperience : Component
{
    public Label m_Header = null!;
    public Label m_Text = null!;
    public Label m_PrivacyPolicy = null!;
    public Label m_Monetization_Header = null!, m_Monetization_Explanation = null!;
    public Label m_ThirdPartyStats_Header = null!, m_ThirdPartyStats_Explanation = null!;
    public Label m_Debug_Header = null!, m_Debug_Explanation = null!;
    public Label m_Inter_Stats_Header = null!, m_Inter_Stats_Explanation = null!;
    public Label m_InstallAttribution_Header = null!, m_InstallAttribution_Explanation = null!;
    public Label m_Features_Header = null!, m_Features_Explanation = null!;
    public Label m_Attribution_Header = null!, m_Attribution_Explanation = null!;
    public Label m_Acquisition_Header = null!, m_Acquisition_Explanation = null!;
    public Label m_Confirm_Text = null!;
    public Label m_ButtonAcceptAll_Text = null!;
    /// <summary>
    /// May be null, as not every layout draws a shadow; its entry still goes to Fill, which takes
    /// null labels.
    /// </summary>
    public Label? m_ButtonAcceptAll_TextShadow;
    public Label m_ButtonConfirmChoices_Text = null!;
    public Label? m_ButtonConfirmChoices_TextShadow;
    /// <summary>
    /// The row's own m_Ads flag, not this field, picks the stored answer that it starts from, so
    /// the two must agree.
    /// </summary>
    public ToggleInitFlow m_ToggleAds = null!;
    public ToggleInitFlow m_ToggleAnalytics = null!;

    public void SetCustomConsent()
    {
        // Ads come first and analytics second. Both are plain booleans, so swapping them would
        // still compile and would record each answer under the other category.
        MobileToolkitProfile.Instance.SetConsent(m_ToggleAds.ToggleActive, m_ToggleAnalytics.ToggleActive);
        SceneObject.Destroy();
    }

    /// <summary>
    /// Pairs each label with its key in the shared section. A shadow repeats the key of the text it
    /// lies behind, so a key changed for one must be changed for both.
    /// </summary>
    protected override void OnFirstFrame() => ConsentScreenTexts.Fill(
        (m_Header, "customizeheader"),
        (m_Text, "customize"),
        (m_PrivacyPolicy, "CTAprivacypolicy"),
        (m_Monetization_Header, "header_monetization"),
        (m_Monetization_Explanation, "monetization_explanation"),
        (m_ThirdPartyStats_Header, "header_other_statistics"),
        (m_ThirdPartyStats_Explanation, "other_statistics_explanation"),
        (m_Debug_Header, "header_debug"),
        (m_Debug_Explanation, "debug_explanation"),
        (m_Inter_Stats_Header, "header_intern_analysis"),
        (m_Inter_Stats_Explanation, "intern_analysis_explanation"),
        (m_InstallAttribution_Header, "header_installs_attribution"),
        (m_InstallAttribution_Explanation, "installs_attribution_explanation"),
        (m_Features_Header, "header_product_features"),
        (m_Features_Explanation, "product_features_explanation"),
        (m_Attribution_Header, "header_attribution"),
        (m_Attribution_Explanation, "attribution_explanation"),
        (m_Acquisition_Header, "header_acquisition"),
        (m_Acquisition_Explanation, "acquisition_explanation"),
        (m_Confirm_Text, "termofusecustomization"),
        (m_ButtonAcceptAll_Text, "acceptall"),
        (m_ButtonAcceptAll_TextShadow, "acceptall"),
        (m_ButtonConfirmChoices_Text, "confirmchoice"),
        (m_ButtonConfirmChoices_TextShadow, "confirmchoice"));
}
