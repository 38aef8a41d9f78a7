using Engine.Rendering;
using Engine.Storage;

namespace Tessaloom.Templates.Core;

/// <summary>Something that can be found in a chest.</summary>
public abstract class BaseChestRoomReward : DataAsset
{
    public Sprite? m_RewardSprite;

    public Sprite? RewardSprite
    {
        get => m_RewardSprite;
        set => m_RewardSprite = value;
    }

    public abstract void Claim();
}
