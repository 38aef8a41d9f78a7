namespace Tessaloom.Bezier;

public sealed partial class BezierCurve
{
    public const float SEGMENT_DEFAULT_SPACING = 0.1f;
    public const int SEGMENT_DEFAULT_RESOLUTION = 10;

    /// <summary>The point at t, from 0 at the start to 1 at the end; each segment has an equal share.</summary>
    public Vector3 EvaluateBezier(float t)
    {
        float along = NumSegments * t;
        int segment = along == NumSegments ? NumSegments - 1 : (int)MathF.Floor(along);
        var (a, b, c, d) = Segment(segment);
        return Bezier.EvaluateCubic(a, b, c, d, along - segment);
    }

    /// <summary>Points an equal way apart along the path. Its end is one only if it falls on the spacing.</summary>
    /// <param name="resolution">The straight pieces that a unit of its length is measured in.</param>
    public Vector3[] CalculateEvenlySpacedPoints(float spacing, float resolution) =>
        Sample(0, NumSegments, spacing, resolution);

    public Vector3[] CalculateEvenlySpacedPointsInSegment(int segmentIndex) =>
        Sample(segmentIndex, segmentIndex + 1, SEGMENT_DEFAULT_SPACING, SEGMENT_DEFAULT_RESOLUTION);

    private Vector3[] Sample(int fromSegment, int toSegment, float spacing, float resolution)
    {
        if (!(spacing > 0))
            throw new ArgumentOutOfRangeException(nameof(spacing), spacing, "The spacing must be above 0.");
        ArgumentOutOfRangeException.ThrowIfLessThan(resolution, 0);

        var previous = m_Points[fromSegment * POINT_BUFFER_PADDING];
        List<Vector3> samples = [previous];
        float carried = 0;
        for (int segment = fromSegment; segment < toSegment; segment++)
        {
            foreach (var point in Trace(segment, resolution))
            {
                carried += Vector3.Distance(previous, point);
                while (carried >= spacing)
                {
                    carried -= spacing;
                    samples.Add(previous = point + (previous - point).Normalized() * carried);
                }

                previous = point;
            }
        }

        return [.. samples];
    }

    /// <summary>The ends of the straight pieces that stand in for a segment.</summary>
    private IEnumerable<Vector3> Trace(int segment, float resolution)
    {
        var (a, b, c, d) = Segment(segment);
        float net = Vector3.Distance(a, b) + Vector3.Distance(b, c) + Vector3.Distance(c, d);
        int divisions = int.Max(1, (int)MathF.Ceiling((Vector3.Distance(a, d) + net / 2) * resolution));
        for (int i = 1; i <= divisions; i++)
            yield return Bezier.EvaluateCubic(a, b, c, d, (float)i / divisions);
    }
}
