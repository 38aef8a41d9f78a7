namespace brinkwell.VNT;

/// <summary>The look of a rewarded-video button whose spinner turns only while its own object is active.</summary>
public sealed class AdsButton : BaseAdsButton
{
    public void ActiveClaimAdsButton(bool active) => ShowLook(active, spinsWhenInactive: false);

    protected override void ChangeButtonAspect(bool isAvailable) => ActiveClaimAdsButton(isAvailable);
}
