/*
 * OnCreate has the subclass load the record, and the first frame then passes its sound and haptics
 * settings on. Data looks up the current record on each access, so LoadData must have constructed
 * one before coins move. Coin changes touch only memory and raise events; storing waits for pause
 * or quit.
 */
using Tessaloom.Audio;
using Tessaloom.Core.Singletons;
using Tessaloom.Haptics;

namespace Tessaloom.Templates.Core;

/// <summary>Loads the player's record, keeps the coin balance, and stores the record on pause and on quit.</summary>
public abstract class BaseDataManager : ProtectedSingletonBehaviour<BaseDataManager>
{
    public event Action? OnCoinsChanged;

    /// <summary>With the amount, and where and how many coin sprites the earner would like to see.</summary>
    public event Action<int, Vector3?, int?>? OnCoinsEarned;

    public event Action<int>? OnCoinsSpent;

    public static BaseDataManager Instance => _Instance;

    public BaseData Data => BaseData.Instance;

    public int Coins => Data.Coins;

    public void WinCoins(int value, Vector3? position = null, int? amountToSpawn = null)
    {
        // Adding as long and clamping turns 2,147,483,000 + 1,000 into 2,147,483,647, where an int
        // sum could wrap to a negative balance.
        Data.Coins = int.CreateSaturating((long)Data.Coins + value);
        OnCoinsEarned?.Invoke(value, position, amountToSpawn);
        OnCoinsChanged?.Invoke();
    }

    /// <summary>
    /// With 30 coins, spending 50 leaves 0, yet OnCoinsSpent still reports 50, the amount asked
    /// for.
    /// </summary>
    public void SpendCoins(int value)
    {
        Data.Coins = int.CreateSaturating((long)Data.Coins - value);
        if (Data.Coins < 0)
        {
            Debug.LogWarning("[DataManager] Coins have been set to a negative value. Did you spend too many?");
            Data.Coins = 0;
        }

        OnCoinsSpent?.Invoke(value);
        OnCoinsChanged?.Invoke();
    }

    protected abstract void LoadData();

    protected sealed override void OnCreate() => LoadData();

    protected sealed override void OnFirstFrame()
    {
        AudioManager.SetAudioEnabled(Data.Sounds);
        HapticsManager.HapticsEnabled = Data.Haptics;
    }

    protected sealed override void OnAppPause(bool paused)
    {
        if (paused)
            StoreRecord();
    }

    protected sealed override void OnAppQuit() => StoreRecord();

    private void StoreRecord()
    {
        Data.Version = App.Info.Version;
        Save.Store(Data);
    }
}
