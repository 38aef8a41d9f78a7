using Engine.Tweens;

namespace Tessaloom.TweenPlayers;

/// <summary>Takes an object's local scale to a value, or adds to it.</summary>
public sealed class ScaleTweenBuilder : IPreparedTweenBuilder
{
    private readonly Vector3 m_Growth;
    private readonly Vector3? m_EndValue;
    private readonly float m_Duration;
    private Vector3 m_InitialScale;

    public ScaleTweenBuilder(Vector3 start, Vector3 end, float duration) =>
        (m_InitialScale, m_EndValue, m_Duration) = (start, end, duration);

    public ScaleTweenBuilder(Vector3 axis, float amplitude, float duration) =>
        (m_Growth, m_Duration) = (axis * amplitude, duration);

    /// <summary>Only a scaling to a given end needs nothing read to be made.</summary>
    bool IPreparedTweenBuilder.CanPrepare => m_EndValue is not null;

    public Tween Build(Transform transform)
    {
        if (m_EndValue is null)
            m_InitialScale = transform.LocalScale;
        return transform.ScaleTo(m_EndValue ?? m_InitialScale + m_Growth, m_Duration);
    }

    Tween IPreparedTweenBuilder.Prepare(Transform transform) => transform.ScaleTo(m_EndValue!.Value, m_Duration);

    // The start, which is what a reset puts back, is given.
    void IPreparedTweenBuilder.RecordInitialValues(Transform transform)
    {
    }

    public void Reset(Transform transform) => transform.LocalScale = m_InitialScale;
}
