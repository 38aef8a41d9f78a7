using Engine.Rendering;

namespace Tessaloom.Bezier;

/// <summary>Shows a path as a line. Whoever edits the path calls <see cref="UpdatePoints"/> afterwards.</summary>
public sealed class BezierRenderer(BezierPath path)
{
    /// <summary>The least distance between points that a tool should offer.</summary>
    public const float MIN_RENDERER_POINT_DISTANCE = 0.05f;

    /// <summary>The greatest distance between points that a tool should offer.</summary>
    public const float MAX_RENDERER_POINT_DISTANCE = 5;

    private const float DEFAULT_RENDERER_WIDTH = 0.2f;

    private readonly BezierPath m_BezierPath = path;
    private bool m_ShowRenderer;
    private LineRenderer? m_LineRenderer;

    public bool ShowRenderer
    {
        get => m_ShowRenderer;
        set
        {
            m_ShowRenderer = value;
            UpdateRenderer();
        }
    }

    public float RendererPointDistance { get; set; } = 1;

    public BezierPath GetPath() => m_BezierPath;

    /// <summary>Removes every line renderer from the path's object, and adds an empty one if it is shown.</summary>
    public void UpdateRenderer()
    {
        foreach (var line in m_BezierPath.FindAll<LineRenderer>())
            line.DestroyNow();
        m_LineRenderer =
            m_ShowRenderer ? m_BezierPath.SceneObject.Add(new LineRenderer { Width = DEFAULT_RENDERER_WIDTH }) : null;
    }

    public void UpdatePoints()
    {
        var points =
            m_BezierPath.CalculateEvenlySpacedPoints(RendererPointDistance, BezierPath.SEGMENT_DEFAULT_RESOLUTION);
        if (!m_LineRenderer.IsAlive())
            return;

        var curve = m_BezierPath.Curve;
        m_LineRenderer.Points.Clear();
        m_LineRenderer.Points.AddRange(points);
        m_LineRenderer.Points.Add(m_BezierPath.GetPointPosition(curve.IsClosed ? 0 : curve.NumPoints - 1));
        m_LineRenderer.Loop = curve.IsClosed;
    }
}
