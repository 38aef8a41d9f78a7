namespace brinkwell.JZT;

/// <summary>The look of a rewarded-video button whose spinner is started whatever its state.</summary>
public sealed class AdsButton : VNT.BaseAdsButton
{
    public void EnableClaimAdsButton(bool enable) => ShowLook(enable, spinsWhenInactive: true);

    protected override void ChangeButtonAspect(bool isAvailable) => EnableClaimAdsButton(isAvailable);
}
