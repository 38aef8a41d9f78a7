using Tessaloom.Templates.Level;

namespace Tessaloom.Templates.Runner;

/// <summary>The record of a runner.</summary>
public class BaseData_Runner : BaseData_Level
{
    public static new BaseData_Runner Instance => (BaseData_Runner)_Instance;
}
