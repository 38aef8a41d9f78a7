/*
 * Plays the Volume and Surface demos as a user would, with mouse, wheel, keys and buttons, and
 * checks the grid, the camera and the picture. Each test opens its demo on a stage, queues input
 * or edits the grid directly, steps the stage so that the input takes effect, and leaves the demo
 * at the end. Shape is judged through Shell, matter through the grid's own sums, and looks by the
 * colour of a pixel.
 */
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;
using Tessaloom.MarchingCubes;

namespace Tests.Framework.Voxels;

public class VoxelDemoTests
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    [Scenario]
    public void TheVolumeIsDugFilledAndOrbitedWithTheMouse()
    {
        using var stage = Stage.OpenDemo("Volume");
        var (grid, camera) = (World.Find<MarchingCubesGrid>()!, Camera.Main!.Transform);
        float whole = Matter();
        var before = stage.ColorAt(Middle.X, Middle.Y);

        // A tap that misses the volume must leave its matter alone.
        stage.Tap(20, 1600);
        Assert.Equal(whole, Matter());

        stage.Drag(Middle, Vector2.Zero, frames: 40);
        float dug = Matter();
        Assert.True(dug < whole);
        Assert.NotEqual(before, stage.ColorAt(Middle.X, Middle.Y));

        // Fills beside the hole, 150 to the right of the spot just dug.
        InputQueue.MoveMouse(Middle + new Vector2(150, 0));
        Hold(MouseButton.Right);
        Assert.True(Matter() > dug);

        // With Alt held, the same left drag orbits instead of digging, so the matter has to stay
        // as it is.
        float filled = Matter();
        InputQueue.SetKey(Key.LeftAlt, true);
        InputQueue.TurnWheel(-100);
        stage.Drag(Middle, new(100, -600));
        InputQueue.SetKey(Key.LeftAlt, false);
        Assert.Equal(filled, Matter());
        // The wheel and the drag both go far past their limits, so the camera ends at the greatest
        // distance, 6, and the steepest tilt, 89.9 degrees. The offset is taken from the centre of
        // the matter, around which it orbits.
        var farAbove = Quaternion.FromEuler(89.9f, 60, 0) * new Vector3(0, 0, -6);
        Near.Equal(farAbove, camera.Position - grid.GetCenter(), 0.01f);

        // The sphere takes away all the matter, which leaves no centre to orbit. The camera then
        // has to keep its distance of 6 from the origin.
        grid.Dig(Vector3.Zero, 10);
        grid.UpdateGrid();
        stage.Step();
        Assert.Equal(6, camera.Position.Length(), 0.01f);
        Hold(MouseButton.Middle);
        Assert.True(Matter() > 0);

        stage.Tap("Reset");
        Assert.Equal(whole, Matter());
        stage.LeaveDemo();

        // A radius of 10 takes in the whole grid, so this is the sum of all its matter.
        float Matter() => grid.GetValueInsideSphere(Vector3.Zero, 10);

        // Holds the button for three frames, then steps once more so that the release is seen
        // before the next input.
        void Hold(MouseButton button)
        {
            InputQueue.SetButton(button, true);
            stage.Step(3);
            InputQueue.SetButton(button, false);
            stage.Step();
        }
    }

    /// <summary>
    /// A hole changes the volume within its rim alone: the face around it stays where it was, with no sunken ring of
    /// steps along the lattice.
    /// </summary>
    [Scenario]
    public void AHoleLeavesTheFaceAroundItsRimFlat()
    {
        const float RADIUS = 0.13f;
        using var stage = Stage.OpenDemo("Volume");
        var grid = World.Find<MarchingCubesGrid>()!;
        var center = new Vector3(0.5f, -0.35f, grid.WorldSize.Z / 2);
        // The height of the back face before the dig, against which the points outside the hole
        // are compared afterwards.
        float face = Around(new Shell(grid)).Max(point => point.Z);

        grid.Dig(center, RADIUS);
        grid.UpdateGrid();
        // The extra 0.001 leaves out points on the rim itself, which the dig may move.
        var beyondTheRim = Around(new Shell(grid))
            .Where(point => Vector2.Distance(new(point.X, point.Y), new(center.X, center.Y)) > RADIUS + 1e-3f)
            .ToList();

        // Assert.All passes on an empty list, so this makes sure that there are points to compare.
        Assert.NotEmpty(beyondTheRim);
        Assert.All(beyondTheRim, point => Assert.Equal(face, point.Z, 1e-4f));
        stage.LeaveDemo();

        // The back face near the hole, clear of the holes that the cheese comes with and of the face's edges.
        IEnumerable<Vector3> Around(Shell shell) => shell.Triangles
            .SelectMany(t => new[] { t.A, t.B, t.C })
            .Where(point => point.Z > center.Z - 2f / grid.m_Resolution)
            .Where(point => Vector2.Distance(new(point.X, point.Y), new(center.X, center.Y)) < 0.22f);
    }

    /// <summary>
    /// The light parts facets that lean apart, so that walls whose neighbouring facets differ by more than a few degrees
    /// read as a mosaic of light and dark squares rather than as round.
    /// </summary>
    [Scenario]
    public void TheWallsOfTheHolesAndOfADigAreRoundWallsOfEvenFacets()
    {
        using var stage = Stage.OpenDemo("Volume");
        var grid = World.Find<MarchingCubesGrid>()!;
        float holes = Unevenness(new Shell(grid));

        grid.Reset();
        // The dig uses the radius set in the demo's controls, so a change of brush there is
        // measured here too.
        var brush = World.Find<Tessaloom.MarchingCubes.Demo.MarchingCubesDebugControls>()!.m_Radius;
        grid.Dig(new(0.1f, 0.05f, -grid.WorldSize.Z / 2), brush);
        grid.UpdateGrid();
        float dig = Unevenness(new Shell(grid));
        Assert.True(holes < 12.5f && dig < 13, $"holes {holes}, a dig {dig} degrees");
        stage.LeaveDemo();
    }

    /// <summary>The angle, in degrees, that nine in ten pairs of neighbouring facets on round walls stay within.</summary>
    private static float Unevenness(Shell shell)
    {
        // Holds the normal of a facet under each of its directed edges until the neighbour turns
        // up. Facets wound alike walk a shared edge in opposite directions, so the neighbour looks
        // for (to, from). Removing the entry makes each pair count once.
        var normals = new Dictionary<(Vector3, Vector3), Vector3>();
        var turns = new List<float>();
        foreach (var (a, b, c) in shell.Triangles)
        {
            var normal = Vector3.Cross(b - a, c - a);
            // A sliver with almost no area has no dependable normal.
            if (normal.LengthSquared() < 1e-12f)
                continue;
            normal = normal.Normalized();

            // Facets of the flat faces all agree; only the round walls are of interest.
            if (MathF.Max(MathF.Abs(normal.X), MathF.Max(MathF.Abs(normal.Y), MathF.Abs(normal.Z))) > 0.9998f)
                continue;
            foreach (var (from, to) in new[] { (a, b), (b, c), (c, a) })
            {
                // Rounding can push the dot product just past 1, for which Acos would return NaN,
                // hence the clamp.
                if (normals.Remove((to, from), out var other))
                    turns.Add(MathF.Acos(Math.Clamp(Vector3.Dot(normal, other), -1, 1)) * Scalar.DEGREES_PER_RADIAN);
                else
                    normals[(from, to)] = normal;
            }
        }

        turns.Sort();
        // With 100 angles this is the one at index 90. A shell without any round wall leaves the
        // list empty, and the index then throws.
        return turns[turns.Count * 9 / 10];
    }

    [Scenario]
    public void ZoomingInStopsShortOfTheVolume()
    {
        using var stage = Stage.OpenDemo("Volume");
        var (grid, camera) = (World.Find<MarchingCubesGrid>()!, Camera.Main!.Transform);
        int layer = 1 << grid.SceneObject.Layer;

        InputQueue.TurnWheel(100);
        stage.Step();
        Assert.True(Outside(), $"The camera went into the volume, to {camera.Position}.");
        // The camera must stop close in front of the surface, from 0.2 to 1 away, and not merely
        // somewhere outside.
        Assert.True(Rays.Cast(new(camera.Position, camera.Forward), out var hit, mask: layer));
        Assert.InRange(hit.Distance, 0.2f, 1f);

        // Nor down a hole narrower than its view, dug right through along its line of sight.
        for (float along = 0; along < 3; along += 0.1f)
            grid.Dig(camera.Position + camera.Forward * along, 0.1f);
        grid.UpdateGrid();
        // Digs of radius 0.1 at every 0.1 overlap into a tunnel, and the ray confirms that it goes
        // right through. A limit based on this one ray alone would now let the camera in.
        Assert.False(Rays.Cast(new(camera.Position, camera.Forward), out _, mask: layer));
        InputQueue.TurnWheel(100);
        stage.Step();
        Assert.True(Outside(), $"The camera went down the hole, to {camera.Position}.");
        stage.LeaveDemo();

        // The offset is divided by the grid's scale to compare it with the unscaled size. Being
        // beyond half the size on a single axis is enough to be outside the box.
        bool Outside()
        {
            var fromCenter = Vector3.Abs(camera.Position - grid.Transform.Position) / grid.Transform.LocalScale;
            return fromCenter.X > grid.WorldSize.X / 2 || fromCenter.Y > grid.WorldSize.Y / 2
                || fromCenter.Z > grid.WorldSize.Z / 2;
        }
    }

    [Scenario]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSurfaceIsBittenInTwo(bool squareBites)
    {
        using var stage = Stage.OpenDemo("Surface");
        var icing = stage.ColorAt(Middle.X, Middle.Y);
        if (squareBites)
            stage.Tap("Switch");
        Assert.Equal("100 % left in 1 piece", stage.Text("Status"));

        // The drag runs from near the left edge across the middle of the screen. Spread over 60
        // frames, its bites have to overlap enough to part the surface.
        stage.Drag(Middle with { X = 20 }, new(1040, 0), frames: 60);
        Assert.DoesNotContain("1 piece", stage.Text("Status"));
        Assert.NotEqual(icing, stage.ColorAt(Middle.X, Middle.Y));

        // The colour in the middle has to come back as well, which shows that the picture is
        // redrawn and not just the samples refilled.
        stage.Tap("Reset");
        Assert.Equal(icing, stage.ColorAt(Middle.X, Middle.Y));
        stage.LeaveDemo();
    }
}
