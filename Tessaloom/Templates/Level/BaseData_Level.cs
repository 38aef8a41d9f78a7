using Tessaloom.Templates.Core;

namespace Tessaloom.Templates.Level;

/// <summary>The record of a game of levels.</summary>
public class BaseData_Level : BaseData
{
    /// <summary>The level to play, from 0. Players see it from 1.</summary>
    public int Level;

    public static new BaseData_Level Instance => (BaseData_Level)_Instance;
}
