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

        Repair(m_Data);
    }

    /// <summary>
    /// Puts back in range what no play could have left out of it, says once what was repaired, and keeps the record
    /// as it was read beside the repaired one.
    /// </summary>
    private static void Repair(Data data)
    {
        List<string> repairs = [];
        Mend(ref data.Coins, "balance", data.Coins >= 0, 0);
        Mend(ref data.Level, "level", data.Level is >= 0 and <= Data.LAST_LEVEL, 0);
        // The sword worn is one the player owns, so that the shop never sells it to them: failing that, the first owned
        // that the game has, or else the default, which every player is given.
        int owned = data.UnlockedSkins.Where(Wearable).Select(id => (int?)id).FirstOrDefault() ?? DEFAULT_SKIN;
        Mend(ref data.CurrentSkinId, "sword", Wearable(data.CurrentSkinId), owned);
        if (!data.UnlockedSkins.Contains(data.CurrentSkinId))
        {
            data.UnlockedSkins.Add(data.CurrentSkinId);
            repairs.Add($"the sword {data.CurrentSkinId} is now owned");
        }

        Mend(ref data.HandMaterialIndex, "hand colour",
            (uint)data.HandMaterialIndex < Library.Instance.HandMaterial.Length, 0);
        if (repairs.Count == 0)
            return;

        string keptAs = Save.KeepAsDamaged();
        Save.Store(data);
        Debug.LogWarning($"[DataManager] The saved record was repaired: {string.Join(", ", repairs)}. "
            + $"It is kept as it was as \"{keptAs}\".");

        bool Wearable(int sword) => SkinManager.Instance.GetSkin(sword) is not null && data.UnlockedSkins.Contains(sword);

        void Mend(ref int value, string what, bool inRange, int fallback)
        {
            if (inRange)
                return;
            repairs.Add($"the {what} {value} is now {fallback}");
            value = fallback;
        }
    }
}
