using Tessaloom.Templates.Core;

namespace Tessaloom.Templates.Level;

/// <summary>Keeps the level counter as well. Moving it stores nothing: the game stores a level won where it is won.</summary>
public abstract class BaseDataManager_Level : BaseDataManager
{
    public event Action<int>? OnLevelChanged;

    public static new BaseDataManager_Level Instance => (BaseDataManager_Level)_Instance;

    public new BaseData_Level Data => BaseData_Level.Instance;

    public int CurrentLevel => Data.Level;

    /// <summary>Moves on a level, except from the last, which is played again.</summary>
    public void NextLevel() => MoveToLevel(System.Math.Min(CurrentLevel, BaseData_Level.LAST_LEVEL - 1) + 1);

    public void PreviousLevel() => MoveToLevel(CurrentLevel - 1);

    private void MoveToLevel(int level)
    {
        Data.Level = level;
        OnLevelChanged?.Invoke(level);
    }
}
