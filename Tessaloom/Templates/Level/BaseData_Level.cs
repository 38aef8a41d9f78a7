using Tessaloom.Templates.Core;

namespace Tessaloom.Templates.Level;

/// <summary>The record of a game of levels.</summary>
public class BaseData_Level : BaseData
{
    /// <summary>
    /// The last level there is, so that the number players see stays an int: a win there plays it again, and a record
    /// that holds a later one is damaged.
    /// </summary>
    public const int LAST_LEVEL = int.MaxValue - 1;

    /// <summary>The level to play, from 0 to <see cref="LAST_LEVEL"/>. Players see it from 1.</summary>
    public int Level;

    public static new BaseData_Level Instance => (BaseData_Level)_Instance;
}
