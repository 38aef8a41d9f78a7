using Tessaloom.MobileToolkit.Analytics;
using Tessaloom.MobileToolkit.Common;

namespace Tessaloom.MobileToolkit.GDPR;

// The two panels, and the player's request to be forgotten.
public static partial class GDPR
{
    internal static ProjectType CurrentProjectType => MobileToolkitManager.Instance.ProjectType;

    /// <summary>Runs a callback now or, if the consent popup is owed, opens it and does so on its acceptance.</summary>
    public static void AskConsentIfNeeded(Action? callback)
    {
        if (MobileToolkitProfile.Instance.AskConsent != MobileToolkitProfile.AskConsentBehaviour.ShouldAsk)
        {
            callback?.Invoke();
            return;
        }

        if (callback is not null)
            _ConsentCallbacks.Add(callback);
        GDPRPanel.InstantiatePanel(CurrentProjectType);
    }

    /// <summary>Opens the privacy panel. A settings screen can bind a button to this.</summary>
    public static void ChangeGDPRSettings() => GDPRPrivacy.InstantiatePanel(CurrentProjectType);

    /// <summary>Asks every running analytics and attribution adapter to have its service forget the player.</summary>
    internal static void ForgetUser()
    {
        IGDPRForgettable[] services = [.. TessAnalytics.Adapters, .. World.FindAll<IGDPRForgettable>()];
        foreach (var service in services)
            service.GDPRForgetUser();
        TessAnalytics.LogEvent(AnalyticsEvents.GDPRForgetMe);
    }
}
