/*
 * Ties the subclass's handler to the notifier from creation to destruction; a subclass that
 * overrides either method must call the base to keep the pair.
 */
namespace brinkwell.VNT;

/// <summary>A receiver that listens to a <see cref="PlayerPhysicsNotifier"/>.</summary>
public abstract class BasePlayerPhysicsReceiver : BasePhysicsReceiver
{
    public PlayerPhysicsNotifier m_PlayerPhysicsNotifier = null!;

    protected abstract void OnPlayerEnter(PlayerBehaviour player);

    protected override void OnCreate() => m_PlayerPhysicsNotifier.OnPlayerEnter += OnPlayerEnter;

    protected override void OnDestroyed() => m_PlayerPhysicsNotifier.OnPlayerEnter -= OnPlayerEnter;
}
