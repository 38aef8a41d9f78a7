using Engine.Tweens;

namespace Tessaloom.TweenPlayers;

/// <summary>
/// Turns an object to some Euler angles, or by them on top of whatever else turns it. Both go the shortest way, so a
/// turn by 300 degrees is one by -60; a turn by 360 or more is made in full.
/// </summary>
public sealed class RotateTweenBuilder : IPreparedTweenBuilder
{
    private readonly TweenPlayer.Space m_SpaceType;
    private readonly Vector3 m_Turn;
    private readonly Vector3? m_EndValue;
    private readonly float m_Duration;
    private Quaternion m_InitialRotation = Quaternion.Identity;

    public RotateTweenBuilder(TweenPlayer.Space space, Vector3 start, Vector3 end, float duration) =>
        (m_SpaceType, m_InitialRotation, m_EndValue, m_Duration) = (space, Quaternion.FromEuler(start), end, duration);

    public RotateTweenBuilder(TweenPlayer.Space space, Vector3 axis, float amplitude, float duration)
    {
        var turn = axis * amplitude;
        (m_SpaceType, m_Turn, m_Duration) =
            (space, new(Shortest(turn.X), Shortest(turn.Y), Shortest(turn.Z)), duration);
    }

    private bool IsGlobal => m_SpaceType == TweenPlayer.Space.Global;

    bool IPreparedTweenBuilder.CanPrepare => true;

    public Tween Build(Transform transform)
    {
        Record(transform);
        return Make(transform);
    }

    Tween IPreparedTweenBuilder.Prepare(Transform transform) => Make(transform);

    void IPreparedTweenBuilder.RecordInitialValues(Transform transform) => Record(transform);

    public void Reset(Transform transform)
    {
        if (IsGlobal)
            transform.Rotation = m_InitialRotation;
        else
            transform.LocalRotation = m_InitialRotation;
    }

    // Either way, the tween itself reads nothing until it begins.
    private Tween Make(Transform transform)
    {
        if (m_EndValue is { } end)
            return IsGlobal ? transform.TurnTo(end, m_Duration) : transform.TurnLocalTo(end, m_Duration);
        return IsGlobal ? transform.TurnBy(m_Turn, m_Duration) : transform.TurnLocalBy(m_Turn, m_Duration);
    }

    private void Record(Transform transform)
    {
        if (m_EndValue is null)
            m_InitialRotation = IsGlobal ? transform.Rotation : transform.LocalRotation;
    }

    private static float Shortest(float degrees) =>
        MathF.Abs(degrees) is > 180 and < 360 ? Scalar.TurnBetween(0, degrees) : degrees;
}
