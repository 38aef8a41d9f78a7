/*
 * Holds two canvases beside the base's win, lose and level ones, and casts the same shared
 * instance to the runner's type.
 */
using Tessaloom.Templates.Core;
using Tessaloom.Templates.Level;

namespace Tessaloom.Templates.Runner;

/// <summary>Adds the screens that close a runner's level.</summary>
public abstract class BaseInterfaceManager_Runner : BaseInterfaceManager_Level
{
    public BaseCanvas m_CNV_ENDLEVEL = null!;
    public BaseCanvas m_CNV_BOSSFIGHT = null!;

    public static new BaseInterfaceManager_Runner Instance => (BaseInterfaceManager_Runner)_Instance;
}
