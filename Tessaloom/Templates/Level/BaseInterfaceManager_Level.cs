using Tessaloom.Templates.Core;

namespace Tessaloom.Templates.Level;

/// <summary>Adds the screens of a game of levels.</summary>
public abstract class BaseInterfaceManager_Level : BaseInterfaceManager
{
    public BaseCanvas m_CNV_WIN = null!;
    public BaseCanvas m_CNV_LOSE = null!;
    public BaseCanvas m_CNV_LEVEL = null!;

    public static new BaseInterfaceManager_Level Instance => (BaseInterfaceManager_Level)_Instance;
}
