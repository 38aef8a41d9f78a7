/*
 * Moves a point at even speed by measuring the curve first. Begin puts the current position ahead
 * of the path's points and sums straight chords between samples into a table of distances. Show
 * turns progress into a distance, finds the samples around it and evaluates the curve there.
 * Rewind drops the inserted start, so Begin must run again before the next Show.
 */
namespace Engine.Tweens;

/// <summary>Moves a point along a <see cref="TweenPath"/>, equal progress covering equal distance.</summary>
internal sealed class PathTween(Entity target, Func<Vector3> read, Action<Vector3> write, TweenPath path, float seconds)
    : Tween(target, seconds)
{
    private readonly int m_SamplesPerSpan = path.Type == TweenPathType.Linear ? 1 : Math.Max(1, path.Resolution);
    /// <summary>
    /// A copy, since Begin inserts and flattens points that the path itself must keep.
    /// </summary>
    private readonly List<Vector3> m_Points = [.. path.Points];

    // The distance from the start to each sample.
    private float[] m_Distances = [];

    /// <summary>
    /// Counts on the start being inserted: a Bezier start and two triples make 7 points, and 8 / 3
    /// gives 2 spans.
    /// </summary>
    private int SpanCount => path.Type == TweenPathType.CubicBezier ? (m_Points.Count + 1) / 3 : m_Points.Count - 1;

    internal override void Rewind()
    {
        base.Rewind();
        m_Points.Clear();
        m_Points.AddRange(path.Points);
    }

    private protected override void Begin()
    {
        var start = read();
        // Flattened before the comparison below, so a first point differing from the start only in
        // depth still counts as it.
        if (path.Mode == TweenPathMode.Flat)
        {
            for (int i = 0; i < m_Points.Count; i++)
                m_Points[i] = m_Points[i] with { Z = start.Z };
        }

        // A handle may well lie on the start, but a spline through one point twice would tie a knot there.
        if (m_Points.Count == 0 || m_Points[0] != start || path.Type == TweenPathType.CubicBezier)
            m_Points.Insert(0, start);

        if (m_Distances.Length != SpanCount * m_SamplesPerSpan + 1)
            m_Distances = new float[SpanCount * m_SamplesPerSpan + 1];
        for (int i = 1; i < m_Distances.Length; i++)
            m_Distances[i] = m_Distances[i - 1] + Vector3.Distance(AtSample(i - 1), AtSample(i));
    }

    /// <summary>
    /// Each gain shifts the path by its whole way from start to end.
    /// </summary>
    private protected override void Show(double time, long gain) =>
        write(AtProgress(ProgressAt(time)) + (m_Points[^1] - m_Points[0]) * gain);

    private Vector3 AtProgress(float progress)
    {
        // Progress outside 0..1 is held at the ends, so an overshooting ease does not leave the
        // path.
        float distance = MathF.Max(0, progress) * m_Distances[^1];
        if (distance >= m_Distances[^1])
            return m_Points[^1];

        // A miss gives the complement of the next larger entry: for 3 in 0, 2, 5 that is ~2, hence
        // sample 1.
        int found = m_Distances.AsSpan().BinarySearch(distance);
        int sample = found >= 0 ? found : ~found - 1;
        return AtSample(sample + Scalar.Progress(m_Distances[sample], m_Distances[sample + 1], distance));
    }

    private Vector3 AtSample(float sample)
    {
        float along = sample / m_SamplesPerSpan;
        // The very last sample belongs to the last span at t = 1, not to a span beyond it.
        int span = Math.Min((int)along, SpanCount - 1);
        float t = along - span;
        return path.Type switch
        {
            TweenPathType.CatmullRom => Bezier(
                Point(span), Point(span) + Handle(span), Point(span + 1) - Handle(span + 1), Point(span + 1), t),
            TweenPathType.CubicBezier => Bezier(
                Point(3 * span), Point(3 * span + 1), Point(3 * span + 2), Point(3 * span + 3), t),
            _ => Vector3.Lerp(Point(span), Point(span + 1), t),
        };
    }

    private Vector3 Point(int index) => m_Points[Math.Clamp(index, 0, m_Points.Count - 1)];

    /// <summary>
    /// A sixth, because the tangent is half the way between the neighbours and a Bezier handle is a
    /// third of the tangent.
    /// </summary>
    private Vector3 Handle(int index) => (Point(index + 1) - Point(index - 1)) / 6;

    private static Vector3 Bezier(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t)
    {
        float u = 1 - t;
        return u * u * u * a + 3 * u * u * t * b + 3 * u * t * t * c + t * t * t * d;
    }
}
