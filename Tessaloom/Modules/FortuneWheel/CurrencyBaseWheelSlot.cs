/*
 * Adds Quantity coins through BaseDataManager when claimed, then stores and flushes the data at
 * once.
 */
using Engine.Storage;
using Tessaloom.Templates.Core;

namespace Tessaloom.FortuneWheel;

/// <summary>A prize of coins.</summary>
public class CurrencyBaseWheelSlot : BaseWheelSlotAsset
{
    public int Quantity;

    public override string DisplayText
    {
        get => $"{Quantity}";
        // The text comes from Quantity alone, so an assigned one is dropped.
        set { }
    }

    public override void ClaimReward()
    {
        BaseDataManager.Instance.WinCoins(Quantity, null, -1);
        Save.Store(BaseData.Instance);
        Preferences.Flush();
    }
}
