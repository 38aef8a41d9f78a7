/*
 * Fans each report out to a list of adapters that is filled once, during start-up. Initialize
 * either goes straight to _Initialize or queues itself with GDPR, whose callbacks run when the
 * consent popup is accepted. _Initialize creates the adapters, hands them any consent already
 * given, subscribes to ad and purchase events and logs the session, in that order. Until then the
 * list is empty, so a report loops over nothing.
 */
using Tessaloom.Core;
using Tessaloom.MobileToolkit.Ads;
using Tessaloom.MobileToolkit.Common;
using Tessaloom.MobileToolkit.IAP;
using static Tessaloom.MobileToolkit.Common.MobileToolkitProfile;

namespace Tessaloom.MobileToolkit.Analytics;

/// <summary>
/// The one entry point for analytics: each report goes to every <see cref="AnalyticsPlatform"/>. Reports made before
/// <see cref="Initialize"/> are dropped.
/// </summary>
public static partial class TessAnalytics
{
    /// <summary>
    /// Only EnableAdapters adds to this list and nothing removes from it, so its contents are fixed
    /// once start-up is over.
    /// </summary>
    private static readonly List<AnalyticsPlatform> _EnabledAnalytics = [];
    private static bool s_Initialized;

    public static bool IsInitialized => s_Initialized;

    /// <summary>
    /// GDPR.ForgetUser walks this list, so before start-up it finds no analytics adapter here.
    /// </summary>
    internal static IReadOnlyList<AnalyticsPlatform> Adapters => _EnabledAnalytics;

    private static MobileToolkitProfile Profile => MobileToolkitProfile.Instance;

    /// <summary>Starts the session: now or, while the consent popup is owed, once it has been answered.</summary>
    public static void Initialize()
    {
        // The popup stores HasAsked before it runs the callbacks, so the second call takes the
        // other branch instead of queueing itself again.
        if (Profile.AskConsent == AskConsentBehaviour.ShouldAsk)
            GDPR.GDPR.AddConsentCallback(Initialize);
        else
            _Initialize();
    }

    // A game's own events, and a level's reports, come during play, so they walk the adapters themselves rather than
    // make a closure.
    public static void LogEvent(string eventName)
    {
        foreach (var adapter in _EnabledAnalytics)
            adapter.LogEvent(eventName);
    }

    /// <param name="data">Adapters may keep it: do not change it afterwards.</param>
    public static void LogEvent(string eventName, Dictionary<string, object?> data) =>
        Report(adapter => adapter.LogEvent(eventName, data));

    /// <summary>
    /// An adapter may leave valueToSum out: the engine's own sends just the name and the data.
    /// </summary>
    public static void LogEvent(string eventName, Dictionary<string, object?> data, float valueToSum) =>
        Report(adapter => adapter.LogEvent(eventName, data, valueToSum));

    public static void LogLevelStarted(int level, string? progressionPhase = null)
    {
        foreach (var adapter in _EnabledAnalytics)
            adapter.LogLevelStarted(level, progressionPhase);
    }

    public static void LogLevelSuccess(int level, int? score = null, string? progressionPhase = null)
    {
        foreach (var adapter in _EnabledAnalytics)
            adapter.LogLevelSuccess(level, score, progressionPhase);
    }

    public static void LogLevelFailed(int level, int? score = null, string? progressionPhase = null)
    {
        foreach (var adapter in _EnabledAnalytics)
            adapter.LogLevelFailed(level, score, progressionPhase);
    }

    public static void LogSessionFromNotification(int notificationID) =>
        Report(adapter => adapter.LogSessionFromNotification(notificationID));

    public static void LogFloatingSpaceShown(string placementID) =>
        Report(adapter => adapter.LogFloatingSpaceShown(placementID));

    public static void LogFloatingSpaceClicked(string placementID) =>
        Report(adapter => adapter.LogFloatingSpaceClicked(placementID));

    private static void _Initialize()
    {
        // A second pass would create each adapter again and subscribe the handlers twice, doubling
        // every report.
        if (s_Initialized)
            return;

        // A debug build without settings, or with the option off, gets no adapters. The rest of
        // start-up still runs and IsInitialized becomes true, but reports reach nobody.
        if (!Debug.isDebugBuild || AnalyticsSettings.GetSettings() is { SendAnalyticsInDebug: true })
            EnableAdapters();

        AdManager.OnAdSeen += OnAdSeen;
        AdManager.OnAdClicked += OnAdClicked;
        AdManager.OnAdClosed += OnAdClosed;
        IAPManager.OnPurchaseSuccess += IAPManager_OnPurchaseSuccess;
        LogSessionStart();
        s_Initialized = true;
    }

    private static void EnableAdapters()
    {
        // A new concrete subclass of AnalyticsPlatform is picked up here without being registered,
        // but it needs a public parameterless constructor.
        foreach (var type in typeof(AnalyticsPlatform).GetAllInheritedTypes().Where(type => !type.IsAbstract))
            _EnabledAnalytics.Add((AnalyticsPlatform)Activator.CreateInstance(type)!);

        // If the player has not been asked, the stored consent is just its initial false, so it is
        // not passed on as if it were an answer.
        if (Profile.AskConsent == AskConsentBehaviour.HasAsked)
            OnGDPRConsentChanged();
        GDPR.GDPR.OnConsentChanged += OnGDPRConsentChanged;
    }

    private static void OnGDPRConsentChanged() => Report(adapter => adapter.SetConsent(Profile.AnalyticsConsent));

    private static void LogSessionStart() => Report(adapter => adapter.LogSession());

    private static void Report(Action<AnalyticsPlatform> report) => _EnabledAnalytics.ForEach(report);
}
