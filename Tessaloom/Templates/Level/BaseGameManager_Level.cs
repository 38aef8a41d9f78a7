using Tessaloom.MobileToolkit.Analytics;
using Tessaloom.Templates.Core;

namespace Tessaloom.Templates.Level;

/// <summary>The state machine of a game of levels, which are started, and won or lost.</summary>
public abstract class BaseGameManager_Level : BaseGameManager
{
    public event Action? OnWin;

    public event Action? OnLose;

    public static new BaseGameManager_Level Instance => (BaseGameManager_Level)_Instance;

    public int CoinsPerWin { get; set; } = 100;

    public bool HasWon { get; set; }

    private static int Level => BaseDataManager_Level.Instance.CurrentLevel;

    public override void InMenu()
    {
        HasWon = false;
        base.InMenu();
    }

    public override void InGame()
    {
        TessAnalytics.LogLevelStarted(Level, null);
        CanPlay = true;
        base.InGame();
    }

    /// <summary>
    /// Ends the level as won. The state changes first, so its listeners still see the level just played.
    /// </summary>
    public virtual void Win(int? score = null, string? progressionPhase = null)
    {
        TessAnalytics.LogLevelSuccess(Level, score, progressionPhase);
        HasWon = true;
        InWin();
        BaseDataManager_Level.Instance.NextLevel();
        OnWin?.Invoke();
        CanPlay = false;
    }

    public virtual void Lose()
    {
        TessAnalytics.LogLevelFailed(Level, null, null);
        HasWon = false;
        InLose();
        OnLose?.Invoke();
        CanPlay = false;
    }

    /// <summary>Only changes the state: nothing is reported and the level stays.</summary>
    public void InWin() => ChangeState(State.WIN);

    /// <inheritdoc cref="InWin"/>
    public void InLose() => ChangeState(State.LOSE);
}
