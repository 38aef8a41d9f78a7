/*
 * Answers the player's entry with feedback, the lost game and a camera shake, in that order within
 * one call.
 */
namespace brinkwell.VNT;

/// <summary>Loses the level for the template character.</summary>
public sealed class ObstacleBehaviour : BasePlayerPhysicsReceiver
{
    public ShakeParameters m_ShakeParameters = new();

    protected override void OnPlayerEnter(PlayerBehaviour player)
    {
        TriggerFeedback();
        GameManager.Instance.Lose();
        CameraManager.Instance.Shaker.Shake(m_ShakeParameters);
    }
}
