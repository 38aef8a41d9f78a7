using Engine.Storage;
using Tessaloom.FortuneWheel;

namespace brinkwell.VNT;

/// <summary>A prize of the wheel: a new colour for the hands.</summary>
public sealed class FortuneWheelRewardHand : BaseWheelSlotAsset
{
    public int m_HandMaterialIndex;
    public string m_DisplayText = "";

    public override string DisplayText
    {
        get => m_DisplayText;
        set { }
    }

    public override void ClaimReward()
    {
        Data.Instance.HandMaterialIndex = m_HandMaterialIndex;
        Save.Store(Data.Instance);
        // On the disk before the banner can show it, as every prize is.
        Preferences.FlushTelling($"Hand color {m_HandMaterialIndex} unlocked");
        Library.Instance.OnHandColorChanged?.Invoke();
        CanvasBannerMessage.Instance.ShowMessage("New hand color unlocked!");
    }
}
