using Tessaloom.Core.Singletons;

namespace Tessaloom.Templates.Core;

/// <summary>The catalogue of skins. Every list that it answers with is the caller's own, in catalogue order.</summary>
public class SkinManager : SingletonBehaviour<SkinManager>
{
    public List<BaseSkin> m_SkinList = [];

    /// <summary>Raised by the shop, with the identifier, when a skin is equipped.</summary>
    public Action<int>? OnSkinChanged;

    /// <summary>Raised by the record, with the identifier, when a skin is newly unlocked.</summary>
    public Action<int>? OnSkinUnlocked;

    public List<BaseSkin> SkinList
    {
        get => m_SkinList;
        set => m_SkinList = value;
    }

    public BaseSkin? GetSkin(int id) => m_SkinList.Find(skin => skin.GetID() == id);

    public List<BaseSkin> GetSkins(SkinUnlockMethod method) => m_SkinList.FindAll(skin => skin.UnlockMethod == method);

    public List<BaseSkin> GetLockedSkins() => m_SkinList.FindAll(skin => !skin.IsUnlocked);

    public List<BaseSkin> GetLockedSkins(SkinUnlockMethod method) => GetSkins(method).FindAll(skin => !skin.IsUnlocked);

    public virtual BaseSkin? GetRandomLockedSkin(SkinUnlockMethod method) =>
        GetLockedSkins(method) is { Count: > 0 } locked ? locked[Chance.Between(0, locked.Count)] : null;
}
