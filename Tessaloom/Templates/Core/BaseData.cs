namespace Tessaloom.Templates.Core;

/// <summary>
/// The player's record. Its public fields, in this order, are the stored format. The record that was constructed last,
/// by whomever, is the current one.
/// </summary>
public class BaseData
{
    /// <summary>The version of the application that last wrote the record.</summary>
    public string Version = "0.0.0";
    public int Coins;
    public int CurrentSkinId;
    public List<int> UnlockedSkins = [];
    public bool FirstConnection;
    public bool Haptics = true;
    public bool Sounds = true;

    protected static BaseData _Instance = null!;

    public BaseData() => _Instance = this;

    public static BaseData Instance => _Instance;

    public bool HasUnlockedSkin(BaseSkin skin) => UnlockedSkins.Contains(skin.GetID());

    public void UnlockSkin(BaseSkin skin)
    {
        if (HasUnlockedSkin(skin))
            return;
        UnlockedSkins.Add(skin.GetID());
        SkinManager.Instance?.OnSkinUnlocked?.Invoke(skin.GetID());
    }
}
