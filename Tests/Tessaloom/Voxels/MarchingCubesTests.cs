/*
 * Checks the marching cubes tables and the grid that draws its surface from them. The table tests
 * read CubeCases alone, where bit n of a case stands for corner n. The grid tests make a grid with
 * Grid, put it on a stage, edit its samples with Dig, Fill, Reset or Reverse, and measure the
 * result through Shell. An edit changes the samples at once but the meshes only at UpdateGrid, and
 * a Shell keeps the triangles of the moment it was made, so the order of these calls matters.
 */
using Engine.Physics;
using Engine.Rendering;
using Tessaloom.MarchingCubes;
using static Tessaloom.MarchingCubes.MarchingCubesGrid;

namespace Tests.Framework.Voxels;

public class MarchingCubesTests
{
    /// <summary>
    /// An edge is crossed when just one of its two corners is set. Case 1 sets corner 0 alone,
    /// which crosses edges 0, 3 and 8, so its mask is 1 + 8 + 256 = 0x109.
    /// </summary>
    [Fact]
    public void EveryCaseUsesExactlyItsCrossedEdges()
    {
        for (int cubeCase = 0; cubeCase < 256; cubeCase++)
        {
            var crossed = Enumerable.Range(0, 12)
                .Where(edge => (cubeCase >> CubeCases.EDGES[edge].A & 1) != (cubeCase >> CubeCases.EDGES[edge].B & 1))
                .ToList();
            var row = CubeCases.TRIANGULATION_MAP[cubeCase];
            Assert.Equal(crossed, row.Distinct().Order());
            Assert.Equal(crossed.Sum(edge => 1 << edge), CubeCases.EDGE_MAP[cubeCase]);
            Assert.True(row.Length % 3 == 0 && row.Length <= 15);
        }

        // The loop only compares the tables with one another and would pass if edges were
        // renumbered throughout. These literals pin the numbering itself.
        Assert.Equal([0x0, 0x109, 0x203, 0x30a, 0x406, 0x50f], CubeCases.EDGE_MAP.Take(6));
    }

    /// <summary>Rows of the published table, which the cells' diagonals and triangle order follow.</summary>
    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(1, new[] { 0, 8, 3 })]
    [InlineData(2, new[] { 0, 1, 9 })]
    [InlineData(3, new[] { 1, 8, 3, 9, 8, 1 })]
    [InlineData(6, new[] { 9, 2, 10, 0, 2, 9 })]
    [InlineData(7, new[] { 2, 8, 3, 2, 10, 8, 10, 9, 8 })]
    [InlineData(8, new[] { 3, 11, 2 })]
    [InlineData(11, new[] { 1, 11, 2, 1, 9, 11, 9, 8, 11 })]
    [InlineData(12, new[] { 3, 10, 1, 11, 10, 3 })]
    [InlineData(13, new[] { 0, 10, 1, 0, 8, 10, 8, 11, 10 })]
    [InlineData(14, new[] { 3, 9, 0, 3, 11, 9, 11, 10, 9 })]
    [InlineData(61, new[] { 5, 7, 0, 5, 0, 9, 7, 11, 0, 1, 0, 10, 11, 10, 0 })]
    [InlineData(90, new[] { 0, 1, 9, 4, 7, 8, 2, 3, 11, 5, 10, 6 })]
    [InlineData(254, new[] { 0, 3, 8 })]
    [InlineData(255, new int[0])]
    public void TheTableHoldsThePublishedRows(int cubeCase, int[] edges) =>
        Assert.Equal(edges, CubeCases.TRIANGULATION_MAP[cubeCase]);

    /// <summary>
    /// Two cells that share a face, with the same corners in and out on it, must draw the same lines across it, or the
    /// surface cracks between them.
    /// </summary>
    [Fact]
    public void CellsThatShareAFaceDrawTheSameLinesOnIt()
    {
        // Holds, for an axis and the four corner bits of a face across it, the different drawings
        // met so far. One drawing for each key means that no two cells can disagree.
        var lines = new Dictionary<(int Axis, int Pattern), HashSet<string>>();
        for (int cubeCase = 0; cubeCase < 256; cubeCase++)
        {
            var row = CubeCases.TRIANGULATION_MAP[cubeCase];
            // Sides are counted without regard to direction. One shared by two triangles is a
            // diagonal within the cell's surface and drops out with its even count; the odd ones
            // form the outline, which neighbours have to match.
            var sides = row.Chunk(3)
                .SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) })
                .CountBy(side => (int.Min(side.Item1, side.Item2), int.Max(side.Item1, side.Item2)))
                .Where(side => side.Value % 2 == 1)
                .Select(side => (Middle(side.Key.Item1), Middle(side.Key.Item2)))
                .ToList();
            for (int axis = 0; axis < 3; axis++)
            {
                // Levels 0 and 2 are the two opposite faces of the cell. Both feed the same key,
                // because the upper face of one cell is the lower face of the next.
                foreach (int level in new[] { 0, 2 })
                {
                    // Sorting by place on the face gives both faces the same corner order, so that
                    // equal patterns mean equal corners.
                    var corners = Enumerable.Range(0, 8).Where(corner => Along(CubeCases.CORNERS[corner] * 2, axis) == level)
                        .OrderBy(corner => Across(CubeCases.CORNERS[corner] * 2, axis));
                    int pattern = corners.Aggregate(0, (bits, corner) => bits * 2 + (cubeCase >> corner & 1));
                    // The ends of a line and then the lines are sorted, so a drawing gives the
                    // same text whatever the direction or order of its triangles.
                    string onFace = string.Join(" ", sides
                        .Where(side => Along(side.Item1, axis) == level && Along(side.Item2, axis) == level)
                        .Select(side => new[] { Across(side.Item1, axis), Across(side.Item2, axis) }.Order())
                        .Select(ends => string.Join("-", ends))
                        .Order());
                    if (!lines.TryGetValue((axis, pattern), out var seen))
                        lines[(axis, pattern)] = seen = [];
                    seen.Add(onFace);
                }
            }
        }

        Assert.All(lines, face => Assert.Single(face.Value));

        // The sum of two corners is twice the middle of their edge, which keeps it in whole
        // numbers: (0, 0, 0) and (1, 0, 0) give (1, 0, 0). The corners are doubled above to match.
        static Vector3Int Middle(int edge) => CubeCases.CORNERS[CubeCases.EDGES[edge].A] + CubeCases.CORNERS[CubeCases.EDGES[edge].B];
        static int Along(Vector3Int point, int axis) => axis switch { 0 => point.X, 1 => point.Y, _ => point.Z };
        // Numbers the nine places on a face from 0 to 8, as three times one coordinate plus the
        // other.
        static int Across(Vector3Int point, int axis) => axis switch
        {
            0 => point.Y * 3 + point.Z,
            1 => point.X * 3 + point.Z,
            _ => point.X * 3 + point.Y,
        };
    }

    [Scenario]
    public void EveryCaseIsClosedAgainstItsNeighboursAndFacesOutward()
    {
        var grid = Grid(GridMode.Empty, resolution: 1, rounding: 1);
        using var stage = Stage.With(new SceneObject("Grid", grid));
        // Case 0 is left out because it has no triangles, and AssertClosed requires some.
        for (int cubeCase = 1; cubeCase < 256; cubeCase++)
        {
            grid.Reset();
            // The corners lie 1 apart, so a radius of 0.4 reaches just the one it is centred on.
            foreach (int corner in Enumerable.Range(0, 8).Where(corner => (cubeCase >> corner & 1) != 0))
                grid.Fill(CubeCases.CORNERS[corner] - new Vector3(0.5f), 0.4f);
            grid.UpdateGrid();

            var shell = new Shell(grid);
            shell.AssertClosed();
            // The volume is signed, so a closed shell that faced inwards would come out negative.
            Assert.True(shell.Volume > 0);
        }
    }

    [Scenario]
    [InlineData(GridMode.Full, 0f)]
    [InlineData(GridMode.Full, 0.1f)]
    [InlineData(GridMode.Empty, 0f)]
    public void RandomEditsLeaveAClosedSurfaceThatEqualsAFullRebuild(GridMode mode, float rounding)
    {
        var grid = Grid(mode, resolution: 16, rounding);
        (grid.m_WorldSize, grid.m_MaxChunkSize) = (new(1, 0.8f, 1.05f), 3);
        using var stage = Stage.With(new SceneObject("Grid", grid));
        // The fixed seed repeats the same edits in every run. At 16 cells to a unit the widest
        // sphere spans over seven cells, so it reaches across several chunks of at most 3.
        var random = new Random(7);
        for (int edit = 1; edit <= 60; edit++)
        {
            var center = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f);
            float radius = 0.04f + 0.2f * random.NextSingle();
            Assert.True(edit % 2 == 0 ? grid.Dig(center, radius) : grid.Fill(center, radius));
            grid.UpdateGrid();

            // Taken before the full rebuild below. A chunk that the edit touched but left stale
            // would differ from its rebuilt self.
            var shell = new Shell(grid);
            grid.RefreshAllChunks();
            grid.UpdateGrid();
            Assert.Equal(new Shell(grid).Triangles, shell.Triangles);
            // AssertClosed searches its list of points from the start for each new one, which is
            // slow on large shells, so it runs at edits 20, 40 and 60 only.
            if (edit % 20 == 0)
            {
                shell.AssertClosed();
                Assert.InRange(shell.Volume, 0.01, 1.2);
            }
        }
    }

    [Scenario]
    public void AFilledSphereHasTheVolumeOfASphereAndStopsRays()
    {
        var grid = Grid(GridMode.Empty, resolution: 48);
        var center = new Vector3(3.02f, 0.01f, -0.03f);
        using var stage = Stage.With(new SceneObject("Grid", grid).At(3, 0, 0).OnLayer(4));
        // A grid without matter has no centre, and says so with NaN.
        Assert.True(float.IsNaN(grid.GetCenter().X));

        grid.Fill(center, 0.4f);
        Assert.Empty(new Shell(grid).Triangles);
        grid.UpdateGrid();

        Assert.InRange(new Shell(grid).Volume / (4 * Math.PI * 0.4 * 0.4 * 0.4 / 3), 0.98, 1.02);
        Near.Equal(center, grid.GetCenter(), 0.03f);
        // The ray starts 2 in front of the centre and meets the sphere at 2 - 0.4 = 1.6. The mask
        // admits layer 4 alone, so the chunks' colliders must be on the grid's layer.
        Assert.True(Rays.Cast(new(center + new Vector3(0, 0, -2), Vector3.Forward), out var hit, mask: 1 << 4));
        Assert.Equal(1.6f, hit.Distance, 0.005f);

        // Fetched before Unload, since the test needs the mesh afterwards to see that it was
        // disposed of.
        var mesh = hit.Collider.Get<MeshRenderer>().Mesh!;
        grid.Unload();
        stage.Step();
        Assert.True(mesh.IsDisposed && grid.IsDestroyed);
    }

    [Scenario]
    public void SpheresLowerAndRaiseTheSamplesByTheirDistance()
    {
        var grid = Grid(GridMode.Full);
        using var stage = Stage.With(new SceneObject("Grid", grid));
        Assert.Equal(1, new Shell(grid).Volume, 1e-4);

        // Radii of zero or less report success yet change nothing, and neither does a sphere far
        // off the grid: the normalized value below is still 1.
        foreach (float radius in new[] { 0, -0.3f })
            Assert.True(grid.Dig(Vector3.Zero, radius) && grid.Fill(Vector3.Zero, radius));
        grid.Dig(new(9, -9, 0), 0.5f);
        Assert.Equal(1, grid.GetNormalizedValueInsideSphere(Vector3.Zero, 2));
        Assert.Equal(float.MinValue, grid.GetVertex(11, 0, 0));

        // A dug sample falls to the square of distance over radius, with samples 0.1 apart: one
        // step away gives (0.1 / 0.2)² = 0.25, and the rim gives 1. Two steps along both axes give
        // 2, the value of full matter.
        grid.Dig(Vector3.Zero, 0.2f);
        Assert.Equal([0, 0.25f, 0.5f, 1, 1.25f, 2], Samples());
        // Six is what the six samples 0.2 out along the axes give, at 1 each.
        Assert.Equal(6, grid.GetValueInsideSphere(Vector3.Zero, 0.21f));

        grid.Reset();
        grid.Reverse();
        // Reverse has emptied the samples, as the 0 at the end of the next list shows, but the
        // meshes stay whole because UpdateGrid has not been called.
        Assert.Equal(1, new Shell(grid).Volume, 1e-4);
        grid.Fill(Vector3.Zero, 0.2f);
        Assert.Equal([2, 1.75f, 1.5f, 1, 0.75f, 0], Samples());

        IEnumerable<float> Samples() => new[] { (5, 5), (6, 5), (6, 6), (7, 5), (7, 6), (7, 7) }
            .Select(at => grid.GetVertex(at.Item1, at.Item2, 5));
    }

    [Scenario]
    public void TheLatticeCoversTheBoxAndASoftBorderShrinksIt()
    {
        var grid = Grid(GridMode.Full, rounding: 0.1f);
        grid.m_WorldSize = new(1.000005f, 0.99999f, 1.05f);
        using var stage = Stage.With(new SceneObject("Grid", grid));

        // At ten cells to a unit, 1.05 needs 11 cells and so 12 samples. The tiny excess in
        // 1.000005 adds no cell, and 0.99999 still gets its full ten.
        Assert.Equal(new(11, 11, 12), grid.MapDimensions);
        Assert.Equal(2 * 2 * 3, grid.Transform.Children.Length);
        Assert.Equal(0.45f, grid.GetVertex(-1, 0, 0));
        Near.Equal(new Vector3(0.9f), grid.Transform.LocalScale);

        // A value outside the enum has to fail with a clear message when the samples are filled.
        grid.m_GridMode = (GridMode)2;
        Assert.Equal("[Marching Cubes] Unexpected Grid Mode", Assert.Throws<Exception>(grid.Reset).Message);
    }

    private static MarchingCubesGrid Grid(GridMode mode, int resolution = 10, float rounding = 0) => new()
    {
        m_AutoInitialize = true,
        m_GridMode = mode,
        m_Resolution = resolution,
        m_RoundedRectangleRadius = rounding,
    };
}
