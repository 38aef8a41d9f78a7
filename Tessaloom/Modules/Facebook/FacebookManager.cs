/*
 * Brings up the social SDK on this component's first frame. The static constructor registers the
 * type as an analytics platform; OnFirstFrame then activates an SDK that is already up, or
 * initialises it with InitCallback, which applies consent, activates and raises OnInit, in that
 * order.
 */
using StandIns.SocialAnalytics;
using Tessaloom.MobileToolkit;
using Tessaloom.MobileToolkit.Common;
using static Tessaloom.MobileToolkit.Common.MobileToolkitProfile;
using static Tessaloom.MobileToolkit.IInstantiablePlatform;

namespace Tessaloom.Facebook;

/// <summary>Starts the social network's SDK under the consent on record.</summary>
public class FacebookManager : Component, IInstantiablePlatform
{
    static FacebookManager() =>
        MobileToolkitManager.AddInstantiablePlatform(PlatformType.Analytics, typeof(FacebookManager));

    /// <summary>Raised once, when the SDK is ready and its consent switches are set.</summary>
    public static event Action? OnInit;

    public string GetName() => "Facebook";

    public IEnumerator<Wait> Instantiate(SceneObject platformObject)
    {
        yield break;
    }

    internal static void SetCollection(bool on)
    {
        SocialEvents.SetAdvertiserIdCollection(on);
        SocialEvents.SetAutomaticLogging(on);
    }

    protected override void OnFirstFrame()
    {
        if (SocialEvents.IsInitialized)
            SocialEvents.Activate();
        else
            SocialEvents.Initialize(InitCallback);
    }

    private static void InitCallback()
    {
        if (!SocialEvents.IsInitialized)
            return;

        var profile = MobileToolkitProfile.Instance;
        // Default leaves the SDK's own collection settings alone. Otherwise both switches go on
        // only if the player was asked and agreed to analytics; not asked yet counts as a refusal.
        if (profile.AskConsent != AskConsentBehaviour.Default)
            SetCollection(profile is { AskConsent: AskConsentBehaviour.HasAsked, AnalyticsConsent: true });

        World.Find<InteractionLogger>()?.Enabled = false;
        SocialEvents.Activate();
        // FacebookAnalytics sends its queued events from here, so this has to come after the
        // consent switches.
        OnInit?.Invoke();
    }
}
