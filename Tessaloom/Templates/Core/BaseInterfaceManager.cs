using Tessaloom.Controls;
using Tessaloom.Core.Singletons;

namespace Tessaloom.Templates.Core;

/// <summary>Owns the screens below it, and shows and hides them as the game's state changes.</summary>
public abstract class BaseInterfaceManager : ProtectedSingletonBehaviour<BaseInterfaceManager>
{
    public BaseCanvas m_CNV_MENU = null!;
    public BaseCanvas m_CNV_INGAME = null!;
    public BaseCanvas m_CNV_SETTINGS = null!;
    public BaseCanvas m_CNV_COINS = null!;
    public BaseCanvas m_CNV_SHOP = null!;

    public static BaseInterfaceManager Instance => _Instance;

    public BaseCanvas CNV_SHOP => m_CNV_SHOP;

    protected override void OnCreate()
    {
        ControlManager.Instance.SetMainUIObject(SceneObject);
        BaseGameManager.Instance.OnStateChanged += Load;
        foreach (var screen in FindAllInChildren<BaseCanvas>(includeInactive: true))
            screen.Initialize();
    }

    /// <summary>Shows and hides screens for a new state.</summary>
    protected abstract void Load(State state);
}
