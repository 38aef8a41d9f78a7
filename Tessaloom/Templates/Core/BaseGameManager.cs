using Tessaloom.Core.Singletons;

namespace Tessaloom.Templates.Core;

/// <summary>The game's state machine.</summary>
public abstract class BaseGameManager : ProtectedSingletonBehaviour<BaseGameManager>
{
    /// <summary>Raised inside every change of state, a change to the state in force included.</summary>
    public event Action<State>? OnStateChanged;

    public static BaseGameManager Instance => _Instance;

    public State CurrentState { get; private set; }

    public State PreviousState { get; private set; }

    /// <summary>Whether the player's input may drive the game.</summary>
    public bool CanPlay { get; set; }

    public virtual void InMenu() => ChangeState(State.MENU);

    public virtual void InGame() => ChangeState(State.INGAME);

    public virtual void InSettings() => ChangeState(State.SETTINGS);

    public virtual void InShop() => ChangeState(State.SHOP);

    protected void ChangeState(State newState)
    {
        (PreviousState, CurrentState) = (CurrentState, newState);
        OnStateChanged?.Invoke(newState);
    }
}
