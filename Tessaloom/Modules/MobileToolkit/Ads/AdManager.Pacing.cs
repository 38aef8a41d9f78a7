using Tessaloom.Core;
using Tessaloom.MobileToolkit.BuildSystem;

namespace Tessaloom.MobileToolkit.Ads;

// How often an interstitial may interrupt the player.
public partial class AdManager
{
    private int m_MaxTriesBetweenInterstitials;
    private int m_MaxTimeBetweenFullScreenAd;
    private int m_InterstitialTriesSinceLast;
    private double m_LastFullScreenAdTimestamp;

    private static double Now => Clock.Now.DateTime.ToTimestamp();

    /// <summary>Whether a request for an interstitial would show one now. Asking does not count as a request.</summary>
    public static bool WillInterstitialBeShown() => Current?._WillInterstitialBeShown() ?? false;

    /// <summary>
    /// Counts a request for an interstitial that was declined before it reached <see cref="ShowAd"/>, as one offered
    /// only when <see cref="WillInterstitialBeShown"/> says yes is; otherwise a limit of several requests is never met.
    /// </summary>
    public static void CountDeclinedInterstitial() => Current?._CountDeclinedInterstitial();

    /// <summary>Sets the request, counted from the last full-screen ad, from which an interstitial is due.</summary>
    public static void SetMaxTriesBetweenInterstitials(int tries) => Current?._SetMaxTriesBetweenInterstitials(tries);

    /// <summary>Sets the time, counted from the last full-screen ad, after which an interstitial is due.</summary>
    public static void SetMaxTimeBetweenFullScreenAds(int seconds) => Current?._SetMaxTimeBetweenFullScreenAds(seconds);

    private bool _WillInterstitialBeShown() =>
        !BuildSettings.IsPlaytest && _IsAdReady(AdType.Interstitial) && IsDue(m_InterstitialTriesSinceLast + 1);

    private void _CountDeclinedInterstitial()
    {
        if (!BuildSettings.IsPlaytest)
            m_InterstitialTriesSinceLast++;
    }

    private void _SetMaxTriesBetweenInterstitials(int tries) => m_MaxTriesBetweenInterstitials = tries;

    private void _SetMaxTimeBetweenFullScreenAds(int seconds) => m_MaxTimeBetweenFullScreenAd = seconds;

    /// <summary>Counts a request, and says whether it may show an interstitial.</summary>
    private bool CheckFullScreenAdRules() => IsDue(++m_InterstitialTriesSinceLast);

    private bool IsDue(int request)
    {
        var (tries, seconds) = (m_MaxTriesBetweenInterstitials, m_MaxTimeBetweenFullScreenAd);
        return (tries == 0 && seconds == 0)
            || (tries > 0 && request >= tries)
            || (seconds > 0 && Now - m_LastFullScreenAdTimestamp > seconds);
    }

    private void RestartPacing()
    {
        m_InterstitialTriesSinceLast = 0;
        m_LastFullScreenAdTimestamp = Now;
    }
}
