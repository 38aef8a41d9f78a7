namespace brinkwell.VNT;

/// <summary>Chooses which of its two pick-ups the VIP brick shows.</summary>
public sealed class VIPSkinHelper : Component
{
    public SceneObject BonusNeon = null!;
    public SceneObject BonusFire = null!;

    public void ActivateVIP_1() => (BonusNeon.Active, BonusFire.Active) = (true, false);

    public void ActivateVIP_2() => (BonusNeon.Active, BonusFire.Active) = (false, true);
}
