/*
 * Gates trigger entries behind a flag and hands those that pass to the subclass, which judges the
 * collider and must itself call ConsumeTrigger.
 */
namespace brinkwell.VNT;

/// <summary>Owns a trigger, and tells receivers what came into it.</summary>
public abstract class BasePhysicsNotifier : Component, ITriggerListener
{
    public bool m_TriggerOnce = true;
    public bool m_CanBeTriggered = true;

    public void OnEntered(Collider other)
    {
        if (m_CanBeTriggered)
            ResolveTriggerDetection(other);
    }

    protected abstract void ResolveTriggerDetection(Collider other);

    /// <summary>
    /// Can only clear the flag: with m_TriggerOnce false it keeps its value.
    /// </summary>
    protected virtual void ConsumeTrigger() => m_CanBeTriggered &= !m_TriggerOnce;

    protected override void OnCreate()
    {
        if (Find<Collider>() is null)
            Debug.LogError("You must have a <b>Collider</b> on this Transform to detect physics!", SceneObject);
    }
}
