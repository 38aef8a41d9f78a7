using Tessaloom.MobileToolkit.Native;

namespace Tessaloom.MobileToolkit.TrackingConsent.Samples;

/// <summary>Opens the first consent screen, when start-up finds no answer stored.</summary>
public class ContextScreenManager : Component
{
    public Template? m_ThanksForPlaying_NoConsent;
    public Template m_ThanksForPlaying_Consent = null!;
    public bool m_AskConsentDisplayed;

    public void AskPermissions() => StartRoutine(CO_LoadNextScene());

    public IEnumerator<Wait> CO_LoadNextScene()
    {
        DefaultFlow();
        yield return Wait.NextFrame;
    }

    public void DefaultFlow() => m_ThanksForPlaying_Consent.Spawn();

    /// <summary>Only iOS asks for this permission; elsewhere there is nothing to do.</summary>
    public void AuthorizationTrackingReceived(TrackingAuthorizationStatus status)
    {
    }
}
