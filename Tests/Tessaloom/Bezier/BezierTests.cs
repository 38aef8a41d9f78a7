/*
 * Pins the geometry of cubic Bezier paths: how points are laid out, moved, added, removed and
 * sampled. Anchors sit at indices divisible by three with two controls between neighbours, and a
 * closed path carries two more controls at its end. Most expected positions follow from the
 * default curve, which runs from (-1, 0, 0) to (1, 0, 0) with controls (-0.5, 0.5, 0) and (0.5,
 * -0.5, 0). The last test puts a path on a scene object, to tell local from world positions and
 * check the drawn line.
 */
using Engine.Rendering;
using Tessaloom.Bezier;

namespace Tests.Framework.BezierCurves;

public class BezierTests
{
    [Fact]
    public void EachSegmentHasAnEqualShareOfThePathUpToItsVeryEnd()
    {
        var curve = new BezierCurve();
        Near.Equal(Vector3.Zero, curve.EvaluateBezier(0.5f));

        curve.AddAnchorPoint(new(3, 1, 0));
        // The first new control mirrors the one before the old end: 2 * (1, 0) - (0.5, -0.5) =
        // (1.5, 0.5). The second lies halfway from there to the new anchor.
        Assert.Equal(
            [new(1, 0, 0), new(1.5f, 0.5f, 0), new(2.25f, 0.75f, 0), new(3, 1, 0)], curve.GetPointsInSegment(1));
        // With two segments, 0.75 is the middle of the second, where the four points weigh 1, 3, 3
        // and 1 eighths.
        Near.Equal((curve[3] + 3 * curve[4] + 3 * curve[5] + curve[6]) / 8, curve.EvaluateBezier(0.75f));
        Near.Equal(curve[6], curve.EvaluateBezier(1));
        Assert.Throws<ArgumentOutOfRangeException>(() => curve.GetPointsInSegment(2));

        curve.IsClosed = true;
        Near.Equal(curve[0], curve.EvaluateBezier(1));
    }

    [Fact]
    public void ClosingMirrorsTheEndControlsAndOpeningTakesThemAway()
    {
        var curve = new BezierCurve { IsClosed = true };
        // Each is the end's control reflected through its anchor, for example 2 * (-1, 0) - (-0.5,
        // 0.5) = (-1.5, -0.5).
        Assert.Equal([new(1.5f, 0.5f, 0), new(-1.5f, -0.5f, 0)], curve.Points[4..]);
        curve.IsClosed = false;
        Assert.Equal(new BezierCurve().Points, curve.Points);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, -0.5f)]
    public void AnAnchorTakesItsControlsAlong(bool closed, float lastX)
    {
        var curve = new BezierCurve { IsClosed = closed };
        // The first anchor moves by 1 along X. Open, the last point is the far anchor, which stays
        // at 1; closed, it is this anchor's other control, which goes from -1.5 to -0.5.
        curve.MovePoint(0, Vector3.Zero);
        Near.Equal(new(0.5f, 0.5f, 0), curve[1]);
        Assert.Equal(lastX, curve.Points[^1].X);
    }

    [Theory]
    [InlineData(2, 3, 4)]
    [InlineData(4, 3, 2)]
    [InlineData(1, 0, 5)]
    [InlineData(5, 0, 1)]
    public void AControlKeepsTheOneOppositeInLineAtItsOwnDistance(int control, int anchor, int opposite)
    {
        var curve = new BezierCurve { IsClosed = true };
        // The moved control ends up 9 away, but the opposite one only turns to face it and keeps
        // its own distance, the length of (0.5, 0.5).
        curve.MovePoint(control, curve[anchor] + new Vector3(0, 0, 9));
        Near.Equal(curve[anchor] - new Vector3(0, 0, MathF.Sqrt(0.5f)), curve[opposite]);
    }

    [Fact]
    public void AutomaticControlsCannotBeMovedAndFollowOnlyNearbyAnchors()
    {
        var curve = Through(new(0, 0, 0), new(4, 0, 0), new(4, 4, 0), new(0, 4, 0));
        curve.AutoSetControlPoints = true;
        // The control runs parallel to the line between the two neighbouring anchors, at half the
        // distance to the next one: 4 / 2 = 2, or the square root of 2 on each axis.
        Near.Equal(curve[3] + new Vector3(1, 1, 0) * MathF.Sqrt(2), curve[4]);
        // An end control lies halfway between its anchor, here the origin, and the segment's other
        // control.
        Near.Equal(curve[2] / 2, curve[1]);

        Vector3[] before = [.. curve.Points];
        curve.MovePoint(1, Vector3.One);
        Assert.Equal(before, curve.Points);

        curve.MovePoint(3, new(5, -1, 0));
        // The anchor, its two controls and the end control derived from them change; the controls
        // beside the next anchor stay.
        Assert.Equal([1, 2, 3, 4], Enumerable.Range(0, before.Length).Where(i => before[i] != curve[i]));
    }

    [Theory]
    [InlineData(false, 0, new[] { 3, 4, 5, 6 })]
    [InlineData(false, 3, new[] { 0, 1, 5, 6 })]
    [InlineData(false, 6, new[] { 0, 1, 2, 3 })]
    [InlineData(true, 0, new[] { 3, 4, 5, 6, 7, 2 })]
    [InlineData(true, 6, new[] { 0, 1, 2, 3, 4, 8 })]
    public void AnAnchorGoesWithItsControlsUntilThePathIsAsShortAsItCanBe(bool closed, int anchor, int[] kept)
    {
        var curve = Through(new(0, 0, 0), new(4, 0, 0), new(4, 4, 0));
        curve.IsClosed = closed;
        // Read before the deletion, which shifts the indices.
        var expected = Array.ConvertAll(kept, i => curve[i]);

        curve.DeleteAnchorPoint(anchor);
        Assert.Equal(expected, curve.Points);
        // Two anchors are left, so this second deletion must change nothing, whether the path is
        // open or closed.
        curve.DeleteAnchorPoint(0);
        Assert.Equal(expected, curve.Points);
    }

    [Fact]
    public void AClosedPathPassesThroughTheAnchorsThatItIsGiven()
    {
        var curve = new BezierCurve { IsClosed = true };
        curve.AddAnchorPoint(new(0, -3, 0));
        curve.SplitSegment(new(0, 3, 0), 0);

        // Four segments now, so each quarter ends on an anchor: the inserted one at 0.25 and the
        // added one at 0.75.
        Near.Equal(new(0, 3, 0), curve.EvaluateBezier(0.25f));
        Near.Equal(new(0, -3, 0), curve.EvaluateBezier(0.75f));
        // Half the distance from (0, 3) to (-1, 0), which is sqrt(10) / 2 = sqrt(2.5), along the X
        // axis on which both neighbours lie.
        Near.Equal(new(-MathF.Sqrt(2.5f), 3, 0), curve[2]);
    }

    [Fact]
    public void SamplesKeepTheirSpacingAcrossSegments()
    {
        // The last two anchors coincide, so the second segment has no length and must add no
        // samples.
        var straight = Through(Vector3.Zero, Vector3.Right, Vector3.Right);
        straight.Points[1] = straight.Points[2] = Vector3.Right / 2;
        straight.Points[4] = straight.Points[5] = Vector3.Right;
        Assert.Equal(
            [0, 0.3f, 0.6f, 0.9f], straight.CalculateEvenlySpacedPoints(0.3f, 10).Select(p => MathF.Round(p.X, 4)));

        var bent = Through(new(0, 0, 0), new(4, 0, 0), new(4, 4, 2));
        bent.AutoSetControlPoints = true;
        var samples = bent.CalculateEvenlySpacedPoints(0.2f, 10);
        Assert.All(samples.Zip(samples[1..], Vector3.Distance), gap => Assert.Equal(0.2f, gap, 0.002f));
        // Less than one spacing may remain at the end; the last anchor itself need not be a
        // sample.
        Assert.InRange(Vector3.Distance(samples[^1], bent[6]), 0, 0.2f);
        Assert.Equal(bent[3], bent.CalculateEvenlySpacedPointsInSegment(1)[0]);
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(-1, 10)]
    [InlineData(float.NaN, 10)]
    [InlineData(1, -10)]
    public void SamplingThatCouldNeverEndIsRefused(float spacing, float resolution) =>
        Assert.Throws<ArgumentOutOfRangeException>(
            () => new BezierCurve().CalculateEvenlySpacedPoints(spacing, resolution));

    [Scenario]
    public void ALocalPathIsGivenAndDrawnInTheWorld()
    {
        var path = new BezierPath { UseWorldSpace = false };
        using var stage = Stage.With(new SceneObject("Path", path, new LineRenderer()).At(0, 5, 0));
        path.SplitSegment(new(0, 7, 0), 0);
        // With the object at Y 5, the world point given to the split is stored as Y 2. Evaluation
        // answers in local space, the segment's points in world space.
        Near.Equal(new(0, 2, 0), path.EvaluateBezier(0.5f));
        Near.Equal(new(0, 7, 0), path.GetPointsInSegment(1)[0]);

        path.Renderer.ShowRenderer = true;
        path.Renderer.UpdatePoints();
        // The object came with a line renderer, which must be used rather than joined by a second
        // one.
        var line = Assert.Single(path.FindAll<LineRenderer>());
        // The samples stop short of the end, so the drawn line adds the last anchor.
        Assert.Equal([.. path.CalculateEvenlySpacedPoints(1, 10), new(1, 5, 0)], line.Points);

        path.Curve.IsClosed = true;
        path.Renderer.UpdatePoints();
        Assert.Equal((true, new Vector3(-1, 5, 0)), (line.Loop, line.Points[^1]));

        path.Renderer.ShowRenderer = false;
        path.Renderer.UpdatePoints();
        Assert.Null(path.Find<LineRenderer>());
    }

    /// <summary>
    /// Needs at least two anchors: they replace those of the default curve, and the rest are
    /// appended.
    /// </summary>
    private static BezierCurve Through(params Vector3[] anchors)
    {
        var curve = new BezierCurve { [0] = anchors[0], [3] = anchors[1] };
        Array.ForEach(anchors[2..], curve.AddAnchorPoint);
        return curve;
    }
}
