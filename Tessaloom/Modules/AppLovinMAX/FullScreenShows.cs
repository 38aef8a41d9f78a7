using StandIns.Mediation;
using Tessaloom.MobileToolkit.Ads;

namespace Tessaloom.AppLovinMAX;

/// <summary>How the SDK's interstitials and rewarded videos are shown.</summary>
internal static class FullScreenShows
{
    /// <summary>Shows the SDK's ad or, when it has none after all, ends the show with an error.</summary>
    public static void ShowOrFail(this FullScreenFormat sdk, BaseFullScreenAd ad, string adUnit, string flowError)
    {
        if (sdk.IsReady(adUnit))
        {
            sdk.Show(adUnit);
            return;
        }

        Debug.LogError(flowError);

        // On the next frame: callers begin to wait for the close only when the show request has returned.
        AdManager.StaticStartRoutine(Fail(ad));
    }

    private static IEnumerator<Wait> Fail(BaseFullScreenAd ad)
    {
        yield return Wait.NextFrame;
        ad.OnShowError("No ad is ready");
    }
}
