using Engine.UI;
using Tessaloom.MobileToolkit.Common;

namespace Tessaloom.MobileToolkit.Ads.EditorFakeAds;

/// <summary>What the three fake ads have in common.</summary>
internal static class FakeAd
{
    public const string CLOSE_BUTTON = "CloseButton";

    private const float FULL_SCREEN_LOAD_SECONDS = 2;

    /// <summary>Opens an ad's screen, whose first button counts as a click on the ad.</summary>
    public static SceneObject Open(string template, BaseAd ad)
    {
        var screen = ToolkitTemplates.Spawn(template);

        // An ad that went with its scene would never report its close.
        screen.Persistent = true;
        screen.FindAllInChildren<Button>()[0].Clicked += ad.OnClick;
        return screen;
    }

    /// <summary>Opens a full-screen ad over the game, as a phone opens one over it.</summary>
    public static SceneObject OpenFullScreen(string template, BaseAd ad) =>
        Takeover.Open(ToolkitTemplates.Find(template), ad.OnClick);

    public static void Bind(SceneObject screen, string buttonName, Action pressed) =>
        screen.FindAllInChildren<Button>(includeInactive: true)
            .First(button => button.SceneObject.Name == buttonName).Clicked += pressed;

    public static IEnumerator<Wait> FakeLoad(BaseFullScreenAd ad, Func<bool> isAvailable, string error)
    {
        yield return Wait.Seconds(FULL_SCREEN_LOAD_SECONDS);
        if (isAvailable())
            ad.OnLoadSuccess();
        else
            ad.OnLoadError(error);
    }

    public static void CloseFullScreen(SceneObject screen) => Takeover.Close(screen);
}
