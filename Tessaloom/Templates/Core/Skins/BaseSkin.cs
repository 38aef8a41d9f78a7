using Engine.Rendering;
using Engine.Storage;

namespace Tessaloom.Templates.Core;

/// <summary>
/// How a skin is won. The value is also the base of its identifier, so each method has room for a hundred.
/// </summary>
public enum SkinUnlockMethod
{
    ByDefault = 0,
    Shop = 100,
    ChestRoom = 200,
    MysteryBox = 300,
    VIP = 400,
}

/// <summary>
/// One look that the player can unlock and equip. Whether they have is kept in their record, not here.
/// </summary>
public abstract class BaseSkin : DataAsset
{
    /// <summary>The index among the skins of the same method.</summary>
    public int m_ID = -1;
    public SkinUnlockMethod m_UnlockMethod;
    public Sprite? m_PreviewSprite;
    public Template m_PreviewObject = null!;

    public SkinUnlockMethod UnlockMethod => m_UnlockMethod;

    public Sprite? PreviewSprite => m_PreviewSprite;

    public Template PreviewObject => m_PreviewObject;

    public bool IsUnlocked => BaseData.Instance.HasUnlockedSkin(this);

    public abstract void Equip();

    public virtual void Unlock() => BaseData.Instance.UnlockSkin(this);

    public virtual int GetDisplayedIndex() => m_ID;

    /// <summary>The number that stands for this skin in the record.</summary>
    public virtual int GetID() => m_ID + (int)m_UnlockMethod;
}
