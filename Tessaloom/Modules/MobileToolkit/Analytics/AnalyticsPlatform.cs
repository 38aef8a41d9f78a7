using Tessaloom.MobileToolkit.Common;
using Tessaloom.MobileToolkit.GDPR;
using Tessaloom.MobileToolkit.IAP;
using static Tessaloom.MobileToolkit.Analytics.AnalyticsEvents;
using Parameter = Tessaloom.MobileToolkit.Analytics.AnalyticsParameters;

namespace Tessaloom.MobileToolkit.Analytics;

/// <summary>
/// The adapter of one analytics service. <see cref="TessAnalytics"/> creates every concrete one that is loaded. By
/// default each report becomes a named event; an adapter overrides those for which its service has a kind of its own.
/// </summary>
public abstract class AnalyticsPlatform : IGDPRForgettable
{
    private readonly Dictionary<string, object?> m_LevelData = [];
    private object? m_Level, m_Score;

    public virtual void LogSession() => LogEvent(SessionStart);

    public virtual void LogSessionFromNotification(int notificationID) => LogIndex(SessionNotification, notificationID);

    public virtual void LogAdBannerShown(string? placementID, string? networkID) =>
        LogAd(AdBannerShown, placementID, networkID);

    public virtual void LogAdBannerClicked(string? placementID, string? networkID) =>
        LogAd(AdBannerClicked, placementID, networkID);

    public virtual void LogAdInterstitialShown(string? placementID, string? networkID) =>
        LogAd(AdInterstitialShown, placementID, networkID, MobileToolkitProfile.Instance.AdsInterSeenCount);

    public virtual void LogAdInterstitialClicked(string? placementID, string? networkID) =>
        LogAd(AdInterstitialClicked, placementID, networkID);

    public virtual void LogCriticalPathInterShown(int interID) => LogIndex(AdCriticalInterShown, interID);

    public virtual void LogCriticalPathInterClosed(int interID) => LogIndex(AdCriticalInterClosed, interID);

    public virtual void LogAdRewardedShown(string? placementID, string? networkID) =>
        LogAd(AdRewardedShown, placementID, networkID, MobileToolkitProfile.Instance.AdsRewardedSeenCount);

    public virtual void LogAdRewardedClicked(string? placementID, string? networkID) =>
        LogAd(AdRewardedClicked, placementID, networkID);

    public virtual void LogFloatingSpaceShown(string? placementID) =>
        LogEvent(FloatingSpaceShown, new() { [Parameter.Placement] = placementID });

    public virtual void LogFloatingSpaceClicked(string? placementID) =>
        LogEvent(FloatingSpaceClicked, new() { [Parameter.Placement] = placementID });

    public virtual void LogLevelStarted(int level, string? progressionPhase) =>
        LogLevel(LevelStart, level, null, progressionPhase);

    public virtual void LogLevelSuccess(int level, int? score, string? progressionPhase) =>
        LogLevel(LevelSuccess, level, score, progressionPhase);

    public virtual void LogLevelFailed(int level, int? score, string? progressionPhase) =>
        LogLevel(LevelFail, level, score, progressionPhase);

    public abstract void LogPurchaseEvent(ProductData product, string itemType, string purchaseLocation);

    public abstract void SetConsent(bool consent);

    public abstract void GDPRForgetUser();

    public abstract void LogEvent(string eventName);

    /// <param name="data">
    /// Other adapters get the same dictionary: read it, never change it, and copy it to keep it past the call.
    /// </param>
    public abstract void LogEvent(string eventName, Dictionary<string, object?> data);

    public abstract void LogEvent(string eventName, Dictionary<string, object?> data, float valueToSum);

    private void LogIndex(string eventName, int index) => LogEvent(eventName, new() { [Parameter.Index] = index });

    private void LogAd(string eventName, string? placementID, string? networkID, int? count = null)
    {
        var data = new Dictionary<string, object?> { [Parameter.Placement] = placementID };
        if (count is not null)
            data[Parameter.Count] = count;
        data[Parameter.Network] = networkID;
        LogEvent(eventName, data);
    }

    // A level's reports come during play, so their data is one dictionary, filled again for each, and the figures
    // in it are boxed again only when they change. An adapter that keeps the data for later copies it.
    private void LogLevel(string eventName, int level, int? score, string? progressionPhase)
    {
        var data = m_LevelData;
        data.Clear();
        data[Parameter.Index] = m_Level = Boxed(m_Level, level);
        if (score is { } figure)
            data[Parameter.Score] = m_Score = Boxed(m_Score, figure);
        if (!string.IsNullOrEmpty(progressionPhase))
            data[Parameter.Progression] = progressionPhase;
        LogEvent(eventName, data);
    }

    private static object Boxed(object? box, int value) => box is int boxed && boxed == value ? box : value;
}
