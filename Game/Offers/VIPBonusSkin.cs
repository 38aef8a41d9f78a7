namespace brinkwell.VNT;

/// <summary>The pick-up of a VIP sword. The win screen then offers to keep it, for a video.</summary>
public sealed class VIPBonusSkin : BaseBonusSkin
{
    protected override void ChangeAppearance()
    {
        SwordPlayerBehaviour.Instance.ChangeAppearance(m_SkinToUnlock);
        World.Find<CanvasRewardSkin>()!.SKIN_TO_UNLOCK_INDEX = m_SkinToUnlock.GetID();
    }

    protected override void DestroyEffect()
    {
        InterfaceManager.Instance.ShouldShowUnlockSkin = true;
        SceneObject.Destroy();
    }
}
