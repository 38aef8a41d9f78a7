/*
 * Narrows the level game's data manager to a runner, casting the same shared instances to the
 * runner's types.
 */
using Tessaloom.Templates.Level;

namespace Tessaloom.Templates.Runner;

/// <summary>The data manager of a runner.</summary>
public abstract class BaseDataManager_Runner : BaseDataManager_Level
{
    public static new BaseDataManager_Runner Instance => (BaseDataManager_Runner)_Instance;

    public new BaseData_Runner Data => BaseData_Runner.Instance;
}
