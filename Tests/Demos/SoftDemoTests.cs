/*
 * Opens one demo by name in each scenario, works it through the stage's pointer and clock, and
 * judges it by live objects from the World, by pixel colours or by both. Screen points count Y
 * upwards, so a floor is the largest Y among a control's corners and a ceiling the smallest Y of a
 * title's. OnScreen brings world points into that space, Brightness turns a pixel into one number,
 * and SharpestTurn measures how far a mesh is folded. Objects are looked up only after the demo
 * has opened, since they belong to it.
 */
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Tessaloom.Bezier;
using Tessaloom.NavierStokesFluids;

namespace Tests.DemoTests;

/// <summary>The demos of curves, jelly, liquids and drawn lines, worked by the pointer and really drawn.</summary>
public class SoftDemoTests
{
    [Scenario]
    public void ThePathCanBeDraggedGrownClosedAndCutBack()
    {
        using var stage = Stage.OpenDemo("Bezier path");
        var curve = World.Find<BezierPath>()!.Curve;
        // The start is stored before the drag, because curve[0] itself moves with the pointer.
        var (start, goal) = (OnScreen(curve[0]), new Vector2(540, 1330));
        var before = stage.ColorAt(goal.X, goal.Y);

        // Drag takes the way to go, not the end point, hence the subtraction.
        stage.Drag(start, goal - start);
        Near.Equal(goal, OnScreen(curve[0]), 1);
        Assert.NotEqual(before, stage.ColorAt(goal.X, goal.Y));

        stage.Tap(460, 720);
        stage.Tap("Closed switch");
        stage.Tap("Automatic switch");
        Assert.Equal((6, true, true), (curve.NumSegments, curve.IsClosed, curve.AutoSetControlPoints));

        // The first anchor was dragged to the goal, so the right click lands on it and cuts one
        // segment of the six. The input is queued, so a frame is stepped before the count is read.
        InputQueue.MoveMouse(goal);
        InputQueue.SetButton(MouseButton.Right, true);
        stage.Step();
        Assert.Equal(5, curve.NumSegments);
        stage.LeaveDemo();
    }

    [Scenario]
    public void ThePathStaysBetweenTheTitleAndTheSwitches()
    {
        using var stage = Stage.OpenDemo("Bezier path");
        var path = World.Find<BezierPath>()!;
        float floor = World.FindObject("Closed option")!.RectTransform.WorldCorners.Max(corner => corner.Y);
        float ceiling = World.FindObject("Title")!.RectTransform.WorldCorners.Min(corner => corner.Y);
        int segments = path.Curve.NumSegments;

        // Behind the title, the view is lighter than the title's dark outline.
        Assert.True(Brightness(stage.ColorAt(1000, 1880)) > Brightness(Palette.Ink) + 0.25f);
        // This tap falls 30 below the top edge of the switch's row, outside the path's room, so
        // unlike a tap in the open view it must not add a segment.
        stage.Tap(300, floor - 30);
        Assert.Equal(segments, path.Curve.NumSegments);
        // The first anchor is pulled up, the last one down, and then curve[1], the control beside
        // the first anchor, down. The room is checked after each pull, so that a later one cannot
        // hide an earlier escape.
        stage.Drag(OnScreen(path.Curve[0]), new(0, 1000));
        KeptBetween();
        stage.Drag(OnScreen(path.Curve[path.Curve.NumPoints - 1]), new(300, -1000));
        KeptBetween();
        stage.Drag(OnScreen(path.Curve[1]), new(0, -1500));
        KeptBetween();
        stage.LeaveDemo();

        // The beads, and the handles of the anchors and of their controls.
        void KeptBetween() => Assert.All(
            [.. path.CalculateEvenlySpacedPoints(0.1f, 10), .. Enumerable.Range(0, path.Curve.NumPoints)
                .Select(i => path.Curve[i])],
            point => Assert.InRange(OnScreen(point).Y, floor + 20, ceiling - 20));
    }

    [Scenario]
    public void ThePuddingGivesUnderThePointerAndTheSweetsCanBeTossed()
    {
        using var stage = Stage.OpenDemo("Jelly");
        stage.Run(4);
        var mesh = World.Roots.ToArray().Single(root => root.Name == "Pudding").Get<MeshRenderer>().Mesh!;
        // The positions are copied, because the demo goes on changing this same mesh.
        Vector3[] rest = [.. mesh.Positions];

        // A drag of no length presses on one spot. The vertex that moved furthest must have gone
        // at least 0.3, so the press was felt, and at most 3, so the pudding did not fly apart.
        stage.Drag(new(540, 1150), Vector2.Zero);
        Assert.InRange(rest.Zip(mesh.Positions.ToArray(), Vector3.Distance).Max(), 0.3f, 3);

        var before = stage.ColorAt(540, 620);
        stage.Tap("Toss");
        stage.Run(0.6);
        Assert.NotEqual(before, stage.ColorAt(540, 620));
        stage.LeaveDemo();
    }

    [Scenario]
    [InlineData(540, 1150)]
    [InlineData(480, 1250)]
    [InlineData(600, 1420)]
    public void AHeldPressDentsThePuddingWithoutFoldingIt(float x, float y)
    {
        using var stage = Stage.OpenDemo("Jelly");
        stage.Run(1);
        var mesh = World.Roots.ToArray().Single(root => root.Name == "Pudding").Get<MeshRenderer>().Mesh!;
        Vector3[] rest = [.. mesh.Positions], upright = [.. mesh.Normals];
        // The pointer stays down until Release, so the mesh is read while the dent is still held.
        stage.Press(x, y);
        stage.Run(0.5);

        // A crease turns the faces beside it over; a dent only tilts them.
        var (moved, tilted) = (mesh.Positions.ToArray(), mesh.Normals.ToArray());
        // Depth is measured against each vertex's own resting normal: with a normal of (0, 1, 0),
        // a vertex that sinks from Y 2 to 1.7 is 0.3 deep. Vertices that bulge outwards count as
        // negative, and Max passes over them.
        float deepest = rest.Select((point, i) => Vector3.Dot(point - moved[i], upright[i])).Max();
        float steepest = upright.Select((normal, i) => Degrees(Vector3.Dot(normal, tilted[i]))).Max();
        Assert.True(deepest > 0.2f && steepest < 75, $"{deepest} deep, faces tilted by up to {steepest} degrees");
        stage.Release();
        stage.LeaveDemo();

        // Rounding can push the product of two unit vectors just past 1, where Acos would give
        // NaN, so it is clamped first.
        static float Degrees(float cosine) => MathF.Acos(Math.Clamp(cosine, -1, 1)) * Scalar.DEGREES_PER_RADIAN;
    }

    [Scenario]
    public void TheSweetsComeToRestWithEdgesThatBendEvenly()
    {
        using var stage = Stage.OpenDemo("Jelly");
        stage.Run(5);

        // An edge that kinks shows where two neighbouring triangles meet at a sharp angle.
        foreach (var sweet in World.Roots.ToArray().Where(root => root.Name == "Sweet"))
        {
            var mesh = sweet.Get<MeshRenderer>().Mesh!;
            float sharpest = SharpestTurn(mesh.Positions.ToArray(), mesh.Triangles.ToArray());
            Assert.True(sharpest < 25, $"{sharpest} degrees between neighbouring faces");
        }

        stage.LeaveDemo();
    }

    [Scenario]
    public void TossedSweetsLandAndWobbleWithoutFolding()
    {
        using var stage = Stage.OpenDemo("Jelly");
        stage.Run(5);
        var meshes = World.Roots.ToArray().Where(root => root.Name == "Sweet")
            .Select(sweet => sweet.Get<MeshRenderer>().Mesh!).ToArray();
        // Rest positions are copied before the toss and share their index with the meshes, so
        // rest[i] belongs to meshes[i].
        var rest = Array.ConvertAll(meshes, mesh => mesh.Positions.ToArray());
        stage.Tap("Toss");

        // Up, down, a bounce or two and the wobble: the sharpest fold between faces, and the furthest that a vertex goes.
        var (sharpest, furthest) = (0f, 0f);
        // At 60 frames a second this is three seconds. Each frame is measured, since a fold may
        // last for only one.
        for (int frame = 0; frame < 180; frame++)
        {
            stage.Step();
            for (int i = 0; i < meshes.Length; i++)
            {
                var moved = meshes[i].Positions.ToArray();
                sharpest = MathF.Max(sharpest, SharpestTurn(moved, meshes[i].Triangles.ToArray()));
                furthest = MathF.Max(furthest, rest[i].Zip(moved, Vector3.Distance).Max());
            }
        }

        // The second condition keeps the test from passing on sweets that the toss never moved.
        Assert.True(sharpest < 30 && furthest > 0.1f, $"{sharpest} degrees between faces, {furthest} moved");
        stage.LeaveDemo();
    }

    [Scenario]
    public void DyeShowsWhereThePointerPoursItUntilTheTankIsReset()
    {
        using var stage = Stage.OpenDemo("Fluid");
        // Emptying the tank first makes the colour read next that of clear water.
        stage.Tap("Reset");
        var water = stage.ColorAt(780, 1060);

        stage.Drag(new(780, 1060), Vector2.Zero, frames: 3);
        Assert.True(Brightness(stage.ColorAt(780, 1060)) > Brightness(water) + 0.5f);

        stage.Tap("Reset");
        Near.Equal(water, stage.ColorAt(780, 1060));
        // The texture is fetched while the demo is open, so that its disposal can be checked after
        // leaving.
        var dye = World.Find<NSFluids>()!.ColorRT!;
        stage.LeaveDemo();
        Assert.True(dye.IsDisposed);
    }

    [Scenario]
    public void TheLiquidFallsFromWhereverTheSpoutIsDragged()
    {
        using var stage = Stage.OpenDemo("Metaballs");
        float dry = Brightness(stage.ColorAt(900, 1500));

        // The pixel that is read shares the pointer's X but lies 500 above it, so liquid there has
        // come from a spout that followed the pointer sideways.
        stage.Drag(new(900, 1000), Vector2.Zero, frames: 50);

        Assert.True(Brightness(stage.ColorAt(900, 1500)) > dry + 0.4f);
        stage.LeaveDemo();
    }

    [Scenario]
    public void ToysComeToRestOnADrawnLineUntilItIsCleared()
    {
        using var stage = Stage.OpenDemo("Drawn line");
        // The line is a wide V from (60, 1000) down to (540, 700) and up to (1020, 1000). After
        // six moves it passes (300, 850), where the ink is looked for.
        stage.Press(60, 1000);
        for (int i = 0; i < 24; i++)
            stage.MoveBy(40, i < 12 ? -25 : 25);
        stage.Release();
        Near.Equal(Engine.UI.Palette.Ink, stage.ColorAt(300, 850), 0.02f);

        stage.RunUntil(() => Resting() >= 3, withinSeconds: 10);
        stage.Tap("Clear");
        stage.Run(0.5);
        Assert.Equal(0, Resting());
        stage.LeaveDemo();

        // A root without a body gives null, which compares as false and is not counted. Nor is a
        // slow toy at a height of 2 or more.
        static int Resting() => World.Roots.ToArray()
            .Count(toy => toy.Find<RigidBody2D>()?.Velocity.Length() < 0.2f && toy.Transform.Position.Y < 2);
    }

    // Seen from the start, and once the bowl has had time to fill, with the spout where it starts and at either end.
    [Scenario]
    [InlineData(540)]
    [InlineData(20)]
    [InlineData(1060)]
    public void TheDropsStayInTheBowlWhereverTheSpoutPours(float x)
    {
        using var stage = Stage.OpenDemo("Metaballs");
        // The bowl is the last three shelves among the roots, so this relies on the order in which
        // the demo adds them.
        var bowl = World.Roots.ToArray().Where(root => root.Name == "Shelf").TakeLast(3)
            .Select(shelf => shelf.Get<MeshRenderer>().Bounds).ToList();
        var (left, right) = (bowl.Min(side => side.Min.X), bowl.Max(side => side.Max.X));
        var (bottom, top) = (bowl.Min(side => side.Min.Y), bowl.Max(side => side.Max.Y));
        // This is the world X of the screen's left edge. It is negative, so -side is half the
        // view's width, as long as the view is centred on X = 0.
        float side = Camera.Main!.ScreenToWorld(Vector3.Zero).X;
        stage.Press(x, 1000);
        // Forty seconds are played, with a look at the drops every half second.
        for (int frame = 0; frame < 60 * 40; frame += 30, stage.Step(30))
        {
            foreach (var drop in World.FindAll<SpriteRenderer>().Where(drop => drop.SceneObject.Name == "Drop"))
            {
                var at = drop.Transform.Position;
                // Above the rim a drop may be anywhere across the screen; from the rim down it
                // must be between the sides. With sides at -2 and 2 and the rim at -1, a drop at
                // (3, 0) may pass, but one at (3, -1.5) fails.
                Assert.True(at.Y > bottom && MathF.Abs(at.X) < -side && (at.Y > top || (at.X > left && at.X < right)),
                    $"a drop at {at} after {frame / 60f:0.0} s");
            }
        }

        stage.Release();
        stage.LeaveDemo();
    }

    [Scenario]
    public void ToysComeAndGoBetweenTheTitleAndTheButton()
    {
        using var stage = Stage.OpenDemo("Drawn line");
        // The lower of the two bottom edges counts, so toys must clear both the title and the
        // button beside it.
        float ceiling = new[] { "Title", "Demos" }.Min(name => World.FindObject(name)!.RectTransform.WorldCorners
            .Min(corner => corner.Y));
        float floor = World.FindObject("Clear")!.RectTransform.WorldCorners.Max(corner => corner.Y);
        for (int frame = 0; frame < 60 * 6; frame++, stage.Step())
        {
            foreach (var toy in World.FindAll<RigidBody2D>())
            {
                var bounds = toy.Get<MeshRenderer>().Bounds;
                var (low, high) = (OnScreen(bounds.Min).Y, OnScreen(bounds.Max).Y);
                Assert.True(low > floor && high < ceiling, $"a toy from {low} to {high} after {frame} frames");
            }
        }

        stage.LeaveDemo();
    }

    /// <summary>The largest angle, in degrees, between the faces of two triangles that share a side.</summary>
    private static float SharpestTurn(Vector3[] positions, int[] triangles)
    {
        // Sides are keyed by position rather than by index, so triangles still meet where a mesh
        // repeats a vertex in the same place.
        var faces = new Dictionary<(Vector3, Vector3), Vector3>();
        float sharpest = 0;
        for (int i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (positions[triangles[i]], positions[triangles[i + 1]], positions[triangles[i + 2]]);
            var normal = Vector3.Cross(b - a, c - a).Normalized();
            foreach (var (from, to) in new[] { (a, b), (b, c), (c, a) })
            {
                // Neighbours wound the same way walk their shared side in opposite directions: (a,
                // b, c) stores (a, b), and (b, a, d) finds it by turning its own (b, a) round. A
                // side without a neighbour stays stored and adds nothing.
                if (faces.Remove((to, from), out var other))
                    sharpest = MathF.Max(sharpest, MathF.Acos(Math.Clamp(Vector3.Dot(normal, other), -1, 1)));
                else
                    faces[(from, to)] = normal;
            }
        }

        return sharpest * Scalar.DEGREES_PER_RADIAN;
    }

    private static Vector2 OnScreen(Vector3 point) => Camera.Main!.WorldToScreen(point).WithoutZ();

    /// <summary>
    /// The channels are added without weights, so white counts as 3, and the margins in the tests
    /// are on that scale.
    /// </summary>
    private static float Brightness(Color color) => color.R + color.G + color.B;
}
