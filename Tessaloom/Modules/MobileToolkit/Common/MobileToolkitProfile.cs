using Tessaloom.Core;
using Tessaloom.PrefsFields;

namespace Tessaloom.MobileToolkit.Common;

/// <summary>What the toolkit remembers between runs: ads seen, attribution, and the player's consent.</summary>
public class MobileToolkitProfile
{
    private readonly IntPrefsField m_AdsInterSeen = new("AdsInterSeen", 0);
    private readonly IntPrefsField m_AdsRewardedSeen = new("AdsRewardedSeen", 0);
    private readonly StringPrefsField m_FirebaseRemoteLatestVersion = new("FirebaseRemoteLatestVersion", "");
    private readonly BoolPrefsField m_RegisteredForAttribution = new("RegisteredForAttribution", false);
    private readonly DoublePrefsField m_RegisteredForAttributionTimestamp = new("RegisteredForAttributionTS", 0);
    private readonly EnumPrefsField<AskConsentBehaviour> m_AskConsent = new("AskConsent", AskConsentBehaviour.Default);
    private readonly BoolPrefsField m_AdsConsent = new("AdsConsent", false);
    private readonly BoolPrefsField m_AnalyticsConsent = new("AnalyticsConsent", false);

    public enum AskConsentBehaviour
    {
        /// <summary>The player has never been asked.</summary>
        Default,

        /// <summary>The consent popup is owed, and the services wait for its answer.</summary>
        ShouldAsk,

        HasAsked,
    }

    public static MobileToolkitProfile Instance => field ??= new();

    public int AdsInterSeenCount => m_AdsInterSeen.GetValue();

    public int AdsRewardedSeenCount => m_AdsRewardedSeen.GetValue();

    public string? FirebaseRemoteLatestVersion => m_FirebaseRemoteLatestVersion.GetValue();

    public bool RegisteredForAttribution => m_RegisteredForAttribution.GetValue();

    /// <summary>In seconds since 1970 on the local clock.</summary>
    public double RegisteredForAttributionTimestamp => m_RegisteredForAttributionTimestamp.GetValue();

    public AskConsentBehaviour AskConsent => m_AskConsent.GetValue();

    public bool AdsConsent => m_AdsConsent.GetValue();

    public bool AnalyticsConsent => m_AnalyticsConsent.GetValue();

    public void AdInterSeen() => Store(m_AdsInterSeen, AdsInterSeenCount + 1);

    public void AdRewardedSeen() => Store(m_AdsRewardedSeen, AdsRewardedSeenCount + 1);

    public void UpdateFirebaseRemoteLatestVersion() => Store(m_FirebaseRemoteLatestVersion, App.Info.Version);

    public void RegisterForAttribution()
    {
        Store(m_RegisteredForAttribution, true, flush: false);
        Store(m_RegisteredForAttributionTimestamp, Clock.Now.DateTime.ToTimestamp());
    }

    public void SetConsent(bool adConsent, bool analyticsConsent)
    {
        // The state goes last: a run cut short in between asks again, and never assumes an answer.
        Store(m_AdsConsent, adConsent);
        Store(m_AnalyticsConsent, analyticsConsent);
        Store(m_AskConsent, AskConsentBehaviour.HasAsked);
    }

    /// <summary>Makes the consent popup owed, for this run only.</summary>
    public void EnforceGDPR()
    {
        m_AskConsent.SetValue(AskConsentBehaviour.ShouldAsk);
        m_AdsConsent.SetValue(true);
        m_AnalyticsConsent.SetValue(true);
    }

    private static void Store<T>(PrefsField<T> preference, T value, bool flush = true)
    {
        preference.SetValue(value);
        preference.Save(flush);
    }
}
