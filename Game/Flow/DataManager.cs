using Tessaloom.Templates.Runner;

namespace brinkwell.VNT;

/// <summary>Loads the game's record, and makes sure that it names only things that the game has.</summary>
public sealed class DataManager : BaseDataManager_Runner
{
    public const int DEFAULT_SKIN = 100;

    /// <summary>The sprite count that leaves the number of flying coins to the coin screen.</summary>
    public const int USUAL_SPRITES = -1;

    private Data m_Data = null!;

    public static new DataManager Instance => (DataManager)_Instance;

    public new Data Data => m_Data;

    protected override void LoadData()
    {
        m_Data = Save.Load<Data>();
        if (m_Data.UnlockedSkins is not { Count: > 0 })
        {
            m_Data.UnlockedSkins = [DEFAULT_SKIN];
            m_Data.CurrentSkinId = DEFAULT_SKIN;
        }

        bool skinExists = SkinManager.Instance.GetSkin(m_Data.CurrentSkinId) is not null;
        bool handExists = (uint)m_Data.HandMaterialIndex < Library.Instance.HandMaterial.Length;
        Repair(ref m_Data.CurrentSkinId, "skin", skinExists, DEFAULT_SKIN);
        Repair(ref m_Data.HandMaterialIndex, "hand colour", handExists, 0);
        Repair(ref m_Data.Level, "level", m_Data.Level is >= 0 and < int.MaxValue, 0);
    }

    private static void Repair(ref int value, string what, bool exists, int fallback)
    {
        if (exists)
            return;
        Debug.LogWarning($"[DataManager] The saved {what} {value} does not exist; {fallback} takes its place.");
        value = fallback;
    }
}
