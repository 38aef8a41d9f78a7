using Engine.Rendering;
using Engine.Storage;

namespace Tessaloom.FortuneWheel;

/// <summary>A prize that a slice of the wheel can give.</summary>
public abstract class BaseWheelSlotAsset : DataAsset
{
    public Sprite? Image;

    public virtual string DisplayText { get; set; } = "";

    public abstract void ClaimReward();
}

/// <summary>One slice: its prize, its colour and, once the wheel is built, what shows it.</summary>
public record struct WheelSlotData(BaseWheelSlotAsset baseWheelSlotAsset, Color Color, FortuneWheelSlot? Slot = null);
