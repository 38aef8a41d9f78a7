/*
 * Connects the toolkit's screens to the templates built in this namespace. Register has to run
 * before the toolkit opens a screen by name or reads its built-in wording. The sort orders and the
 * Say helper are shared by the builders of those screens.
 */
using Engine.Storage;
using StandIns.Mediation;
using Tessaloom.MobileToolkit.Ads.EditorFakeAds;
using Tessaloom.MobileToolkit.GDPR;

namespace brinkwell.VNT.Content;

/// <summary>The screens that the toolkit opens by name, and how they stack over the game's own.</summary>
public static class ToolkitScreens
{
    /// <summary>
    /// Higher orders cover lower ones: a full-screen ad covers consent screens, which cover the
    /// banner. The gaps leave room for steps such as the partner list's 11001.
    /// </summary>
    public const int BANNER_ORDER = 10000;
    public const int CONSENT_ORDER = 11000;
    public const int FULL_SCREEN_AD_ORDER = 12000;

    public static void Register()
    {
        Assets.Register(EditorFakeBannerAd.TEMPLATE_RESOURCE_PATH, PlaceholderAds.Banner);
        Assets.Register(EditorFakeInterstitialAd.TEMPLATE_RESOURCE_PATH, PlaceholderAds.Interstitial);
        Assets.Register(EditorFakeRewardedAd.TEMPLATE_RESOURCE_PATH, PlaceholderAds.Rewarded);
        Assets.Register(AdMediation.Banner.PlaceholderName, PlaceholderAds.Banner);
        Assets.Register(AdMediation.Interstitial.PlaceholderName, PlaceholderAds.Interstitial);
        Assets.Register(AdMediation.Rewarded.PlaceholderName, PlaceholderAds.Rewarded);
        // Both template names lead to the same popup, so either variant of the toolkit's path
        // shows one design.
        Assets.Register(GDPRPanel.PRODUCTION_TEMPLATE, PrivacyPanels.ConsentPopup);
        Assets.Register(GDPRPanel.V0_TEMPLATE, PrivacyPanels.ConsentPopup);
        Assets.Register(GDPRPrivacy.PRODUCTION_TEMPLATE, PrivacyPanels.ManageData);
        Assets.Register(GDPRPrivacy.V0_TEMPLATE, PrivacyPanels.ManageData);
        // If the embedded resource is missing, the stream is null and StreamReader throws, after
        // the templates have been registered.
        using var wording = new StreamReader(
            typeof(ToolkitScreens).Assembly.GetManifestResourceStream("gdpr_en.json")!);
        GDPRCommons.BuiltInWording = wording.ReadToEnd();
    }

    /// <summary>For the few words of these screens that no consent file holds.</summary>
    internal static string Say(string english, string french) => App.Host.Device.Language == "fr" ? french : english;
}
