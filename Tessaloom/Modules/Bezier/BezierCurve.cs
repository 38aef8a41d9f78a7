namespace Tessaloom.Bezier;

/// <summary>
/// A path of cubic segments as one list: every third point is an anchor, and the two between are control points. A
/// closed path ends with the two controls that lead back to its first anchor.
/// </summary>
public sealed partial class BezierCurve
{
    /// <summary>The points that each segment adds to the list.</summary>
    public const int POINT_BUFFER_PADDING = 3;

    private readonly List<Vector3> m_Points = [new(-1, 0, 0), new(-0.5f, 0.5f, 0), new(0.5f, -0.5f, 0), new(1, 0, 0)];
    private bool m_IsClosed;
    private bool m_AutoSetControlPoints;

    public List<Vector3> Points => m_Points;

    public int NumPoints => m_Points.Count;

    public int NumSegments => NumPoints / POINT_BUFFER_PADDING;

    public bool IsClosed
    {
        get => m_IsClosed;
        set
        {
            if (m_IsClosed == value)
                return;

            m_IsClosed = value;
            if (value)
                Close();
            else
                Open();
        }
    }

    /// <summary>Whether the control points follow from the anchors, and cannot be moved.</summary>
    public bool AutoSetControlPoints
    {
        get => m_AutoSetControlPoints;
        set
        {
            bool switchedOn = value && !m_AutoSetControlPoints;
            m_AutoSetControlPoints = value;
            if (!switchedOn)
                return;

            for (int anchor = 0; anchor < NumPoints; anchor += POINT_BUFFER_PADDING)
                PlaceControlsOf(anchor);
            PlaceEndControls();
        }
    }

    /// <summary>A point; setting it moves no other.</summary>
    public Vector3 this[int i]
    {
        get => m_Points[i];
        set => m_Points[i] = value;
    }

    public int LoopIndex(int i) => (i + NumPoints) % NumPoints;

    public Vector3[] GetPointsInSegment(int i)
    {
        var (a, b, c, d) = Segment(i);
        return [a, b, c, d];
    }

    /// <summary>Adds an anchor after the last one.</summary>
    public void AddAnchorPoint(Vector3 anchorPosition)
    {
        if (m_IsClosed)
        {
            SplitSegment(anchorPosition, NumSegments - 1);
            return;
        }

        var control = 2 * m_Points[^1] - m_Points[^2];
        m_Points.AddRange([control, (control + anchorPosition) / 2, anchorPosition]);
        if (m_AutoSetControlPoints)
            PlaceControlsAfterEdit(NumPoints - 1);
    }

    public void SplitSegment(Vector3 anchorPosition, int segmentIndex)
    {
        int anchor = (segmentIndex + 1) * POINT_BUFFER_PADDING;
        m_Points.InsertRange(anchor - 1, [Vector3.Zero, anchorPosition, Vector3.Zero]);
        if (m_AutoSetControlPoints)
            PlaceControlsAfterEdit(anchor);
        else
            PlaceControlsOf(anchor);
    }

    /// <summary>Does nothing to a path that is already as short as it can be.</summary>
    public void DeleteAnchorPoint(int anchorIndex)
    {
        if (NumSegments <= (m_IsClosed ? 2 : 1))
            return;

        if (anchorIndex == 0 && m_IsClosed)
            m_Points[^1] = m_Points[2];
        bool isEnd = !m_IsClosed && anchorIndex == NumPoints - 1;
        m_Points.RemoveRange(anchorIndex == 0 ? 0 : anchorIndex - (isEnd ? 2 : 1), POINT_BUFFER_PADDING);
    }

    /// <summary>An anchor takes its controls along; a control keeps the one opposite in line with it.</summary>
    public void MovePoint(int i, Vector3 position)
    {
        if (m_AutoSetControlPoints && !IsAnchor(i))
            return;

        var offset = position - m_Points[i];
        m_Points[i] = position;
        if (m_AutoSetControlPoints)
        {
            PlaceControlsAfterEdit(i);
        }
        else if (IsAnchor(i))
        {
            Shift(i + 1, offset);
            Shift(i - 1, offset);
        }
        else
        {
            AlignOppositeOf(i);
        }
    }

    private static bool IsAnchor(int i) => i % POINT_BUFFER_PADDING == 0;

    private bool Exists(int i) => m_IsClosed || (i >= 0 && i < NumPoints);

    private (Vector3, Vector3, Vector3, Vector3) Segment(int index)
    {
        int first = index * POINT_BUFFER_PADDING;
        return (m_Points[first], m_Points[first + 1], m_Points[first + 2], m_Points[LoopIndex(first + 3)]);
    }

    private void Close()
    {
        m_Points.AddRange([2 * m_Points[^1] - m_Points[^2], 2 * m_Points[0] - m_Points[1]]);
        if (!m_AutoSetControlPoints)
            return;

        PlaceControlsOf(0);
        PlaceControlsOf(NumPoints - POINT_BUFFER_PADDING);
    }

    private void Open()
    {
        m_Points.RemoveRange(NumPoints - 2, 2);
        if (m_AutoSetControlPoints)
            PlaceEndControls();
    }

    private void Shift(int i, Vector3 offset)
    {
        if (Exists(i))
            m_Points[LoopIndex(i)] += offset;
    }

    private void AlignOppositeOf(int control)
    {
        int towardsAnchor = IsAnchor(control + 1) ? 1 : -1;
        if (!Exists(control + 2 * towardsAnchor))
            return;

        var anchor = m_Points[LoopIndex(control + towardsAnchor)];
        int opposite = LoopIndex(control + 2 * towardsAnchor);
        float reach = Vector3.Distance(anchor, m_Points[opposite]);
        m_Points[opposite] = anchor + (anchor - m_Points[control]).Normalized() * reach;
    }

    private void PlaceControlsAfterEdit(int anchor)
    {
        if (Exists(anchor - POINT_BUFFER_PADDING))
            PlaceControlsOf(LoopIndex(anchor - POINT_BUFFER_PADDING));
        PlaceControlsOf(anchor);
        PlaceEndControls();
    }

    /// <summary>Lays an anchor's controls across the corner that it makes, each halfway to its neighbour.</summary>
    private void PlaceControlsOf(int anchor)
    {
        var position = m_Points[anchor];
        var (back, ahead) = (Towards(anchor - POINT_BUFFER_PADDING), Towards(anchor + POINT_BUFFER_PADDING));
        var direction = (back.Normalized() - ahead.Normalized()).Normalized();
        if (Exists(anchor - 1))
            m_Points[LoopIndex(anchor - 1)] = position + direction * (back.Length() / 2);
        if (Exists(anchor + 1))
            m_Points[LoopIndex(anchor + 1)] = position - direction * (ahead.Length() / 2);

        Vector3 Towards(int other) => Exists(other) ? m_Points[LoopIndex(other)] - position : Vector3.Zero;
    }

    private void PlaceEndControls()
    {
        if (m_IsClosed)
            return;

        m_Points[1] = (m_Points[0] + m_Points[2]) / 2;
        m_Points[^2] = (m_Points[^1] + m_Points[^3]) / 2;
    }
}
