using Demos;
using Engine.Input;
using Engine.Rendering;
using Engine.UI;
using static Engine.Rendering.MeshBuilder;

namespace Tessaloom.Bezier.Demo;

/// <summary>Puts a handle on every point of the path beside it, for the pointer to drag, add to and delete.</summary>
public sealed class PathEditor : Component
{
    private const int STRIDE = BezierCurve.POINT_BUFFER_PADDING;
    private const float REACH = 0.5f;

    // Halvings of a drag that would take some point of the path out of the field.
    private const int BISECTIONS = 8;

    private static readonly Mesh s_Diamond = Box(1, 1, 1, bevel: 0.2f).Turned(0, 0, 45).ToMesh();

    private static readonly Template s_Anchor = new(() =>
        new SceneObject("Anchor", Flatland.Toy(Flatland.Ball, Palette.White)).Scaled(0.72f));

    private static readonly Template s_Control = new(() => new SceneObject("Control",
        Flatland.Toy(s_Diamond, Palette.Pink), new LineRenderer { Width = 0.05f, Tint = Palette.Pink }).Scaled(0.36f));

    /// <summary>Where the pointer may put points, in the plane's units: the path stays within its points.</summary>
    public Rect m_Field = new(-8, -8, 16, 16);

    private readonly List<SceneObject> m_Handles = [];
    private BezierPath m_Path = null!;
    private int? m_Held;

    private BezierCurve Curve => m_Path.Curve;

    public void SetClosed(bool closed)
    {
        Curve.IsClosed = closed;
        Refresh();
    }

    public void SetAutomatic(bool automatic)
    {
        Curve.AutoSetControlPoints = automatic;
        m_Path.DisplayControlPoints = !automatic;
        Refresh();
    }

    protected override void OnFirstFrame()
    {
        m_Path = Get<BezierPath>();
        m_Path.Renderer.RendererPointDistance = 0.12f;
        m_Path.Renderer.ShowRenderer = true;
        Get<LineRenderer>().Tint = Palette.Mist;
        Refresh();
    }

    protected override void OnFrame()
    {
        var pointed = Flatland.Pointed();
        if (Mouse.WasPressed() && !Pointer.IsOverInterface)
        {
            // A click outside the field, by the switches or the title, adds nothing.
            m_Held = HandleAt(pointed) ?? (m_Field.Contains(pointed.WithoutZ()) ? AddAnchor(pointed) : null);
            if (m_Held is null)
                return;
        }
        else if (Mouse.WasPressed(MouseButton.Right) && HandleAt(pointed) is { } point && point % STRIDE == 0)
        {
            Curve.DeleteAnchorPoint(point);
            m_Held = null;
        }
        else if (Mouse.IsDown() && m_Held is { } held)
        {
            MoveWithin(held, Vector2.Clamp(pointed.WithoutZ(), m_Field.Min, m_Field.Max).WithZ());
        }
        else
        {
            m_Held = null;
            return;
        }

        Refresh();
    }

    /// <summary>
    /// Moves a point as far towards a place as leaves no other point of the path outside the field: an anchor carries
    /// its controls along, and a control turns the one opposite it.
    /// </summary>
    private void MoveWithin(int index, Vector3 place)
    {
        var (from, outside) = (Curve[index], Outside());
        bool Keeps(float share)
        {
            Curve.MovePoint(index, from + (place - from) * share);
            return Outside() <= outside;
        }

        if (Keeps(1))
            return;

        var (kept, refused) = (0f, 1f);
        for (int step = 0; step < BISECTIONS; step++)
        {
            float half = (kept + refused) / 2;
            (kept, refused) = Keeps(half) ? (half, refused) : (kept, half);
        }

        Keeps(kept);
    }

    // How many points are out of the field; a drag may bring them in, never take more out.
    private int Outside() => Enumerable.Range(0, Curve.NumPoints).Count(i => !m_Field.Contains(Curve[i].WithoutZ()));

    private int? HandleAt(Vector3 place) => Enumerable.Range(0, Curve.NumPoints)
        .Where(i => m_Handles[i].Active && Vector3.Distance(Curve[i], place) < REACH)
        .Cast<int?>()
        .MinBy(i => Vector3.Distance(Curve[i!.Value], place));

    /// <summary>Splits the segment that passes by a place or, with none, leads the path on to it.</summary>
    /// <returns>The index of the new anchor.</returns>
    private int AddAnchor(Vector3 place)
    {
        for (int segment = 0; segment < Curve.NumSegments; segment++)
        {
            var points = m_Path.CalculateEvenlySpacedPointsInSegment(segment);
            if (points.Any(point => Vector3.Distance(point, place) < REACH))
            {
                m_Path.SplitSegment(place, segment);
                return (segment + 1) * STRIDE;
            }
        }

        Curve.AddAnchorPoint(place);
        return (Curve.NumPoints - 1) / STRIDE * STRIDE;
    }

    private void Refresh()
    {
        m_Path.Renderer.UpdatePoints();
        Get<BezierCurveDemo>().Thread();
        while (m_Handles.Count < Curve.NumPoints)
            m_Handles.Add((m_Handles.Count % STRIDE == 0 ? s_Anchor : s_Control).Spawn(Transform));

        for (int i = 0; i < m_Handles.Count; i++)
        {
            m_Handles[i].Active = i < Curve.NumPoints && (i % STRIDE == 0 || m_Path.DisplayControlPoints);
            if (m_Handles[i].Active)
                Place(m_Handles[i], i);
        }
    }

    private void Place(SceneObject handle, int index)
    {
        // In front of the beads, while a control's arm passes behind them.
        handle.Transform.Position = Curve[index] - Vector3.Forward;
        if (handle.Find<LineRenderer>() is not { } arm)
            return;

        var anchor = Curve[Curve.LoopIndex((index + 1) / STRIDE * STRIDE)];
        arm.Points.Clear();
        arm.Points.AddRange([Curve[index] + Vector3.Forward, anchor + Vector3.Forward]);
    }
}
