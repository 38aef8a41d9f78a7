namespace brinkwell.VNT;

/// <summary>Something that the sword cuts by touching it.</summary>
public abstract class BaseEnemy : Component, ITriggerListener
{
    protected BaseHitFeedback m_HitFeedback = null!;

    /// <summary>Whether it has been cut. It may linger a while after that, but the sword no longer counts.</summary>
    public bool IsSliced { get; protected set; }

    protected static SwordBehaviour Sword => SwordPlayerBehaviour.Instance.Sword;

    public void OnEntered(Collider other)
    {
        if (!IsSliced && other.SceneObject.Tag == Tags.PLAYER)
            OnSwordContact(other);
    }

    protected abstract void Slice();

    protected virtual void OnSwordContact(Collider sword) => Slice();

    protected override void OnCreate() => m_HitFeedback = Get<BaseHitFeedback>();
}
