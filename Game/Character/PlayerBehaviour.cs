/*
 * Follows the game's state: INGAME starts both movers and listens for drags, while WIN and LOSE
 * stop them and trigger the matching animation. Each frame updates the lateral mover, then the
 * forward one, whose speed drives the animator.
 */
using Tessaloom.Controls;

namespace brinkwell.VNT;

/// <summary>
/// The runner template's own character, which a drag slides from side to side. The sword does not use it.
/// </summary>
public sealed class PlayerBehaviour : BaseCharacterBehaviour
{
    public MoveForward m_MoveForward = null!;
    public MoveLateral m_MoveLateral = null!;

    public void StartMovements()
    {
        // Each call adds the handler again, so starts must alternate with stops or one drag would
        // count twice.
        SimpleGameControls.OnMove += SimpleGameControls_OnMove;
        m_MoveForward.StartMove();
        m_MoveLateral.StartMove();
    }

    public void StopMovements()
    {
        SimpleGameControls.OnMove -= SimpleGameControls_OnMove;
        m_MoveForward.StopMove();
        m_MoveLateral.StopMove();
    }

    protected override void OnCreate()
    {
        GameManager.Instance.OnStateChanged += GameManager_OnStateChanged;
        m_MoveLateral.SetCamera(CameraManager.Instance.Camera);
    }

    protected override void OnFrame()
    {
        m_MoveLateral.ManualUpdate();
        m_MoveForward.ManualUpdate(Clock.Delta);
        // Read after the forward mover's update, so the animator gets this frame's speed.
        SetAnimationSpeedValue(m_MoveForward.GetCurrentAnimationSpeed());
    }

    protected override void OnDestroyed()
    {
        GameManager.Instance?.OnStateChanged -= GameManager_OnStateChanged;
        // A static event would go on calling a destroyed character. Removing a handler that
        // StopMovements has already removed does nothing.
        SimpleGameControls.OnMove -= SimpleGameControls_OnMove;
    }

    private void GameManager_OnStateChanged(State state)
    {
        switch (state)
        {
            case State.INGAME: GameManager_OnStateChanged_InGame(); break;
            case State.WIN: GameManager_OnStateChanged_Win(); break;
            case State.LOSE: GameManager_OnStateChanged_Lose(); break;
        }
    }

    private void GameManager_OnStateChanged_InGame() => StartMovements();

    private void GameManager_OnStateChanged_Win()
    {
        StopMovements();
        TriggerWinAnimation();
    }

    private void GameManager_OnStateChanged_Lose()
    {
        StopMovements();
        TriggerLoseAnimation();
    }

    private void SimpleGameControls_OnMove(Vector2 position, Vector2 delta) =>
        m_MoveLateral.UpdateTargetPosition(delta);
}
