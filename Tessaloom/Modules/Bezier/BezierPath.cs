using System.Diagnostics.CodeAnalysis;

namespace Tessaloom.Bezier;

/// <summary>A curve in a scene. It takes and gives points of the world, whichever space the curve is kept in.</summary>
public sealed class BezierPath : Component
{
    public const int SEGMENT_DEFAULT_RESOLUTION = BezierCurve.SEGMENT_DEFAULT_RESOLUTION;

    public bool m_DisplayControlPoints = true;
    public bool m_UseWorldSpace = true;

    private BezierCurve m_BezierCurve;
    private BezierRenderer m_BezierRenderer;

    public BezierPath()
    {
        CreatePath();
        CreateRenderer();
    }

    /// <summary>Whether a tool that edits it should show the control points.</summary>
    public bool DisplayControlPoints
    {
        get => m_DisplayControlPoints;
        set => m_DisplayControlPoints = value;
    }

    /// <summary>Whether the curve's points are in the world, or else in the object's own frame.</summary>
    public bool UseWorldSpace
    {
        get => m_UseWorldSpace;
        set => m_UseWorldSpace = value;
    }

    public BezierCurve Curve => m_BezierCurve;

    public BezierRenderer Renderer => m_BezierRenderer;

    [MemberNotNull(nameof(m_BezierCurve))]
    public void CreatePath() => m_BezierCurve = new();

    [MemberNotNull(nameof(m_BezierRenderer))]
    public void CreateRenderer() => m_BezierRenderer = new(this);

    public Vector3 GetPointPosition(int index) => ToWorld(Curve[index]);

    public Vector3[] GetPointsInSegment(int index) => ToWorld(Curve.GetPointsInSegment(index));

    public Vector3[] CalculateEvenlySpacedPoints(float spacing, float resolution) =>
        ToWorld(Curve.CalculateEvenlySpacedPoints(spacing, resolution));

    public Vector3[] CalculateEvenlySpacedPointsInSegment(int segmentIndex) =>
        ToWorld(Curve.CalculateEvenlySpacedPointsInSegment(segmentIndex));

    public void SplitSegment(Vector3 anchorPosition, int segmentIndex) =>
        Curve.SplitSegment(m_UseWorldSpace ? anchorPosition : Transform.PointToLocal(anchorPosition), segmentIndex);

    /// <summary>Unlike the rest, this stays in the curve's own space.</summary>
    public Vector3 EvaluateBezier(float t) => Curve.EvaluateBezier(t);

    private Vector3 ToWorld(Vector3 point) => m_UseWorldSpace ? point : Transform.PointToWorld(point);

    private Vector3[] ToWorld(Vector3[] points) => m_UseWorldSpace ? points : Array.ConvertAll(points, ToWorld);
}
