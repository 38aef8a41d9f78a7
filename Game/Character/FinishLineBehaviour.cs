namespace brinkwell.VNT;

/// <summary>Wins the level for the template character.</summary>
public sealed class FinishLineBehaviour : BasePlayerPhysicsReceiver
{
    protected override void OnPlayerEnter(PlayerBehaviour player)
    {
        TriggerFeedback();
        GameManager.Instance.Win();
    }
}
