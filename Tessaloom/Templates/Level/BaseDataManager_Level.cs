using Tessaloom.Templates.Core;

namespace Tessaloom.Templates.Level;

/// <summary>Keeps the level counter as well, and stores the record as it moves, so that a level won stays won.</summary>
public abstract class BaseDataManager_Level : BaseDataManager
{
    public event Action<int>? OnLevelChanged;

    public static new BaseDataManager_Level Instance => (BaseDataManager_Level)_Instance;

    public new BaseData_Level Data => BaseData_Level.Instance;

    public int CurrentLevel => Data.Level;

    public void NextLevel() => MoveToLevel(CurrentLevel + 1);

    public void PreviousLevel() => MoveToLevel(CurrentLevel - 1);

    private void MoveToLevel(int level)
    {
        Data.Level = level;
        OnLevelChanged?.Invoke(level);
        Save.Store(Data);
    }
}
