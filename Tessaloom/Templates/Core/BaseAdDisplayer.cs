/*
 * A static request goes to the singleton, which checks in turn the subclass's veto, the presence
 * of an ad platform and whether an interstitial will be shown. Past all three, it locks input if
 * so configured and schedules DisplayAd, which shows the ad and releases the lock.
 */
using Tessaloom.Controls;
using Tessaloom.Core.Singletons;
using Tessaloom.MobileToolkit.Ads;

namespace Tessaloom.Templates.Core;

/// <summary>
/// Where the game offers a moment for an interstitial. Input is locked briefly first, so that no stray tap lands on the
/// ad.
/// </summary>
public class BaseAdDisplayer : ProtectedSingletonBehaviour<BaseAdDisplayer>
{
    private const string TAG = "[AdDisplayer]";
    private const string LOCK = "WaitingForInter";

    public float m_DelayBetweenClickAndAd = 1;
    public bool m_LockInputsBeforeAd = true;

    public static void RequestAd() => _Instance._RequestAd();

    protected virtual bool CanShowAd() => true;

    private void _RequestAd()
    {
        if (!CanShowAd())
            return;

        if (!AdManager.HasPlatform())
        {
            Debug.LogWarningCat("<color=red>", TAG, " ADS ARE NOT SET UP </color>");
            return;
        }

        if (!AdManager.WillInterstitialBeShown())
        {
            // Only this refusal is counted; a veto by CanShowAd or a missing platform returns
            // earlier.
            AdManager.CountDeclinedInterstitial();
            return;
        }

        if (m_LockInputsBeforeAd)
            ControlManager.Instance.AddLock(LOCK, this);
        CallAfter(m_DelayBetweenClickAndAd, DisplayAd);
    }

    private void DisplayAd()
    {
        // ShowAd may throw, and without the finally the input lock would then stay held.
        try
        {
            AdManager.ShowAd(AdType.Interstitial, null);
        }
        finally
        {
            if (m_LockInputsBeforeAd)
                ControlManager.Instance.ReleaseLock(LOCK);
        }
    }
}
