namespace Engine.Physics;

/// <summary>
/// The way that a collider took during a step: a steady turn about a pivot that travels in a straight line.
/// </summary>
internal readonly struct Motion
{
    // Below this many radians an arc is as good as its chord, and its centre is lost in rounding.
    private const float SLIGHT_TURN = 0.02f;

    private readonly Vector3 m_Pivot;
    private readonly Vector3 m_Travel;
    private readonly Vector3 m_Axis;
    private readonly float m_Angle;

    /// <param name="turnedItself">
    /// Whether it turned about its own origin. If something above it turned instead, as a hilt does above a blade, the
    /// pivot is worked out from the two poses.
    /// </param>
    public Motion(Pose from, Pose to, bool turnedItself)
    {
        (From, To, m_Pivot, m_Travel) = (from, to, from.Position, to.Position - from.Position);
        if (from.Rotation == to.Rotation)
            return;

        var turn = to.Rotation * Quaternion.Conjugate(from.Rotation);
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(1, turn.W);
        (m_Axis, m_Angle) = (axis.Normalized(), 2 * MathF.Atan2(axis.Length(), MathF.Abs(turn.W)));
        if (turnedItself || m_Angle < SLIGHT_TURN)
            return;

        var chord = m_Travel - m_Axis * Vector3.Dot(m_Travel, m_Axis);
        m_Pivot += (chord + Vector3.Cross(m_Axis, chord) / MathF.Tan(m_Angle / 2)) / 2;
        m_Travel -= chord;
    }

    public Pose From { get; }

    public Pose To { get; }

    public static Motion Resting(Pose pose) => new(pose, pose, turnedItself: true);

    public Pose At(float time)
    {
        var turn = Quaternion.CreateFromAxisAngle(m_Axis, m_Angle * time);
        return new(m_Pivot + m_Travel * time + turn * (From.Position - m_Pivot), turn * From.Rotation);
    }

    /// <summary>
    /// The most that any point of a shape advances in a direction, were it to keep its best pace all step.
    /// </summary>
    public float TopSpeedAlong(Vector3 direction, in RoundedBox shape) =>
        Vector3.Dot(m_Travel, direction) + Vector3.Cross(m_Axis, direction).Length() * m_Angle * SwingRadius(shape);

    /// <summary>How far a shape went, less what a swing about one of its own ends would explain.</summary>
    public float Stride(in RoundedBox shape) => Vector3.Distance(From.Position, To.Position) - m_Angle * shape.Reach;

    /// <summary>A box that holds a shape all along the way.</summary>
    public Bounds Cover(in RoundedBox shape)
    {
        // No point strays further than this from the straight line between its first place and its last.
        float bulge = SwingRadius(shape) * m_Angle * m_Angle / 8;
        return From.ToWorld(shape.Bounds).Union(To.ToWorld(shape.Bounds)).Grown(bulge);
    }

    private float SwingRadius(in RoundedBox shape) =>
        Vector3.Distance(From.ToWorld(shape.Center), m_Pivot) + shape.Reach;
}
