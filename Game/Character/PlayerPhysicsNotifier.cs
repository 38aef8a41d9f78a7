namespace brinkwell.VNT;

/// <summary>Reports the template character, and nothing else; the sword passes through unnoticed.</summary>
public sealed class PlayerPhysicsNotifier : BasePhysicsNotifier
{
    public event Action<PlayerBehaviour>? OnPlayerEnter;

    protected override void ResolveTriggerDetection(Collider other)
    {
        if (other.Find<PlayerBehaviour>() is not { } player)
            return;
        ConsumeTrigger();
        OnPlayerEnter?.Invoke(player);
    }
}
