using Tessaloom.MobileToolkit.Ads;
using Tessaloom.Templates.Runner;

namespace brinkwell.VNT;

/// <summary>
/// The table from states to screens, and the way in which gameplay asks the in-game screen for pop-ups.
/// </summary>
public sealed class InterfaceManager : BaseInterfaceManager_Runner
{
    public BaseCanvas m_CNV_UNLOCK_SKIN = null!;
    public BaseCanvas m_CNV_WHEEL = null!;

    public event Action<SceneObject>? OnPerfect;

    /// <summary>With the panel's value, the panel and its colour.</summary>
    public event Action<int, SceneObject, Color>? OnMultiplierSliced;

    /// <summary>With the boss's place on the screen and the text to show there.</summary>
    public event Action<Vector3, string>? OnBossSliced;

    public static new InterfaceManager Instance => (InterfaceManager)_Instance;

    /// <summary>Whether the next win screen is to offer the sword that was picked up on the way.</summary>
    public bool ShouldShowUnlockSkin { get; set; }

    public void SpawnPerfect(SceneObject source) => OnPerfect?.Invoke(source);

    public void SpawnMultiplierValue(int value, SceneObject panel, Color color) =>
        OnMultiplierSliced?.Invoke(value, panel, color);

    public void SpawnBossCurrency(Vector3 screenPoint, string text) => OnBossSliced?.Invoke(screenPoint, text);

    /// <summary>
    /// Offers the VIP sword for a video. A game that can show none offers nothing that only "No thanks" could answer.
    /// </summary>
    public void ShowUnlockSkin()
    {
        if (AdManager.MayHaveRewardedVideos)
            m_CNV_UNLOCK_SKIN.Show();
    }

    protected override void Load(State newState)
    {
        switch (newState)
        {
            case State.MENU:
                // A sword tried in a run that was given up is not to be offered after the next one.
                ShouldShowUnlockSkin = false;
                Show(m_CNV_MENU, m_CNV_LEVEL, m_CNV_COINS);
                Hide(m_CNV_WHEEL, m_CNV_SETTINGS, m_CNV_SHOP, m_CNV_WIN, m_CNV_LOSE, m_CNV_INGAME, m_CNV_UNLOCK_SKIN);
                break;
            case State.INGAME:
                Show(m_CNV_INGAME);
                Hide(m_CNV_SETTINGS, m_CNV_LEVEL, m_CNV_WIN, m_CNV_LOSE, m_CNV_MENU);
                break;
            case State.WIN:
                Show(m_CNV_WIN);
                Hide(m_CNV_LEVEL, m_CNV_SETTINGS, m_CNV_INGAME, m_CNV_LOSE, m_CNV_MENU, m_CNV_ENDLEVEL,
                    m_CNV_BOSSFIGHT);
                break;
            case State.LOSE:
                Show(m_CNV_LOSE);
                Hide(m_CNV_SETTINGS, m_CNV_LEVEL, m_CNV_INGAME, m_CNV_WIN, m_CNV_MENU, m_CNV_ENDLEVEL, m_CNV_BOSSFIGHT);
                break;
            case State.SHOP:
                Show(m_CNV_SHOP);
                Hide(m_CNV_LOSE, m_CNV_MENU, m_CNV_INGAME, m_CNV_WIN, m_CNV_LEVEL);
                break;
            case State.SETTINGS:
                Show(m_CNV_SETTINGS);
                Hide(m_CNV_LEVEL, m_CNV_LOSE, m_CNV_INGAME, m_CNV_WIN);
                break;
            case State.END_LEVEL:
                Show(m_CNV_ENDLEVEL);
                Hide(m_CNV_LEVEL);
                break;
            case State.BOSS_FIGHT:
                Show(m_CNV_BOSSFIGHT);
                Hide(m_CNV_LEVEL, m_CNV_ENDLEVEL);
                break;
            case State.WHEEL:
                Show(m_CNV_COINS, m_CNV_WHEEL);
                Hide(m_CNV_MENU, m_CNV_LEVEL, m_CNV_SETTINGS, m_CNV_SHOP, m_CNV_WIN, m_CNV_LOSE, m_CNV_INGAME,
                    m_CNV_UNLOCK_SKIN);
                break;
        }
    }

    private static void Show(params ReadOnlySpan<BaseCanvas?> screens)
    {
        foreach (var screen in screens)
            screen?.Show();
    }

    private static void Hide(params ReadOnlySpan<BaseCanvas?> screens)
    {
        foreach (var screen in screens)
            screen?.Hide();
    }
}
