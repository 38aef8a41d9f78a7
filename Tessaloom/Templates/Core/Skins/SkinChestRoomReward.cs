namespace Tessaloom.Templates.Core;

/// <summary>A chest's reward that unlocks a skin.</summary>
public sealed class SkinChestRoomReward : BaseChestRoomReward
{
    public BaseSkin m_Skin = null!;

    public BaseSkin Skin
    {
        get => m_Skin;
        set => m_Skin = value;
    }

    public override void Claim() => m_Skin.Unlock();
}
