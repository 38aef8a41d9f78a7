/*
 * Builds the tween that moves an object, either between two given positions or by an offset from
 * where it stands. The constructor used fixes the mode: a null m_EndValue means an offset, and
 * only then does Build read the start. Reset writes that start back, so an offset move has to be
 * built before it is reset.
 */
using Engine.Tweens;
using Engine.UI;

namespace Tessaloom.TweenPlayers;

/// <summary>Moves an object to a position, or by an offset.</summary>
public sealed class TranslateTweenBuilder : IPreparedTweenBuilder
{
    private readonly TweenPlayer.Space m_SpaceType;
    private readonly Vector3 m_Offset;
    private readonly Vector3? m_EndValue;
    private readonly float m_Duration;
    private Vector3 m_InitialPosition;

    public TranslateTweenBuilder(TweenPlayer.Space space, Vector3 start, Vector3 end, float duration) =>
        (m_SpaceType, m_InitialPosition, m_EndValue, m_Duration) = (space, start, end, duration);

    public TranslateTweenBuilder(TweenPlayer.Space space, Vector3 axis, float amplitude, float duration) =>
        (m_SpaceType, m_Offset, m_Duration) = (space, axis * amplitude, duration);

    /// <summary>Only a move to a given end needs nothing read to be made.</summary>
    bool IPreparedTweenBuilder.CanPrepare => m_EndValue is not null;

    public Tween Build(Transform transform)
    {
        if (m_EndValue is null)
            m_InitialPosition = MovedPosition.Read(transform, m_SpaceType);
        // With axis (0, 2, 0), amplitude 3 and a start read as (1, 1, 0), the offset is (0, 6, 0)
        // and the end (1, 7, 0).
        return Make(transform, m_EndValue ?? m_InitialPosition + m_Offset);
    }

    /// <summary>
    /// Throws for a move by an offset, which has no end value, so CanPrepare must be checked first.
    /// </summary>
    Tween IPreparedTweenBuilder.Prepare(Transform transform) => Make(transform, m_EndValue!.Value);

    // The start, which is what a reset puts back, is given.
    void IPreparedTweenBuilder.RecordInitialValues(Transform transform)
    {
    }

    public void Reset(Transform transform) => MovedPosition.Write(transform, m_SpaceType, m_InitialPosition);

    private Tween Make(Transform transform, Vector3 end)
    {
        // A UI element slides the same way whichever space is set; the space only chooses between
        // the tweens of other transforms.
        if (transform is RectTransform element)
            return element.SlideTo(end, m_Duration);
        return m_SpaceType == TweenPlayer.Space.Global
            ? transform.MoveTo(end, m_Duration)
            : transform.MoveLocalTo(end, m_Duration);
    }
}
