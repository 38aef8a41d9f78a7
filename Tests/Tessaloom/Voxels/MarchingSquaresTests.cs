/*
 * Checks the flat marching squares grid together with its optional parts, depth and labelling.
 * Each test puts one or two grids on a stage, changes samples through Dig, SetVertex or Reset, and
 * compares sample values, returned amounts or the triangles that Shell collects. A full sample is
 * 2 and the outline lies at 1. Samples change at once, while meshes and labels are read after
 * UpdateGrid.
 */
using Engine.Physics;
using Engine.Rendering;
using Tessaloom.MarchingSquares;

namespace Tests.Framework.Voxels;

public class MarchingSquaresTests
{
    /// <summary>
    /// The grid has 11 by 11 samples at 2 each, 242 in all. A dig returns the change in that total,
    /// so it is negative, or 0 when nothing was taken.
    /// </summary>
    [Scenario]
    public void DigsReportWhatTheyTake()
    {
        var grid = new MarchingSquaresGrid();
        using var stage = Stage.With(new SceneObject("Grid", grid));
        Assert.Equal(242, grid.TotalValue);
        Assert.Equal(5, grid.GetMatterInsideDisk(Vector3.Zero, 0.1f, 1));
        Assert.Equal([0, 0, 0], [grid.Dig(default, 0), grid.Dig(default, -1), grid.Dig(new(5, -5, 0), 0.2f)]);

        // The centre falls from 2 to 0 and its four neighbours, right on the rim, from 2 to 1: -2
        // - 4 = -6. The same dig again finds nothing left to take.
        Assert.Equal([-6, 0], [grid.Dig(Vector3.Zero, 0.1f), grid.Dig(Vector3.Zero, 0.1f)]);
        Assert.Equal(236, grid.TotalValue);

        grid.Reset();
        // The size counts from the centre to each side, so 5 by 5 samples are touched. The inner 9
        // lose 2 each and the 16 on the rim lose 1: -18 - 16 = -34.
        Assert.Equal(-34, grid.Dig(Vector3.Zero, new(0.2f, 0.2f), 0));
        Assert.Equal(208, grid.TotalValue);

        // Past the last column a rectangle is narrowed on both sides.
        grid.Reset();
        grid.Dig(new(0.4f, 0, 0), new(0.4f, 0.2f), 0);
        // Column 7 is at x = 0.2, so the rim now lies 0.2 from the centre instead of 0.4. At its
        // full width the rectangle would have cleared column 6 too.
        Assert.Equal([2, 1, 0], [grid.GetVertex(6, 5), grid.GetVertex(7, 5), grid.GetVertex(8, 5)]);
    }

    [Scenario]
    public void DigsFollowTheTurnOfTheGridAndOfTheRectangle()
    {
        var grid = new MarchingSquaresGrid { m_RoundedRectangleRadius = 0.2f };
        using var stage = Stage.With(new SceneObject("Grid", grid).At(1, 2, 3).Turned(90, 0, 30));
        Near.Equal(new Vector3(0.5f, 0.8f, 2), new(grid.GetVertex(0, 0), grid.GetVertex(0, 1), grid.GetVertex(1, 1)));

        grid.Dig(grid.Transform.PointToWorld(new(0.3f, -0.2f, 0)), 0.05f);
        // The local point (0.3, -0.2) is column (0.3 + 0.5) * 10 = 8 and row 3, so the dig must
        // take world points back through the grid's turn.
        Assert.Equal(0, grid.GetVertex(8, 3), 1e-4f);

        grid.Dig(grid.Transform.Position, new(0.6f, 0.15f), 45);
        // Turned by 45 degrees, the long side runs through column 3, row 7, and passes column 7,
        // row 7 at about 0.28, beyond its half width of 0.15.
        Assert.Equal([0, 1], [grid.GetVertexValue(3, 7), grid.GetVertexValue(7, 7)]);
    }

    [Scenario]
    public void EveryCaseCoversItsAreaAndMakesAClosedSlab()
    {
        MarchingSquaresGrid sheet = new() { m_Resolution = 1 }, slab = new() { m_Resolution = 1 };
        var depth = new MarchingSquaresDepth { m_BackFaces = true, m_DepthVector = new(0, 0, 2) };
        using var stage = Stage.With(new SceneObject("Sheet", sheet), new SceneObject("Slab", slab, depth));
        // Case 0 has no triangles to measure, so the loop starts at 1. Bit n stands for the corner
        // at x = n % 2, y = n / 2.
        for (int cellCase = 1; cellCase < 16; cellCase++)
        {
            foreach (var grid in new[] { sheet, slab })
            {
                for (int corner = 0; corner < 4; corner++)
                    grid.SetVertex(corner % 2, corner / 2, (cellCase >> corner & 1) != 0 ? 2 : 0.5f);
                grid.RefreshAllChunks();
                grid.UpdateGrid();
            }

            // The outline crosses a side two thirds of the way from the matter.
            double area = int.PopCount(cellCase) switch
            {
                1 => 2 / 9.0,
                2 => cellCase is 6 or 9 ? 4 / 9.0 : 2 / 3.0,
                3 => 17 / 18.0,
                _ => 1,
            };
            Assert.Equal(area, new Shell(sheet).FrontArea, 1e-5);
            // The depth vector is 2 long, so the volume is twice the area.
            Assert.Equal(area * 2, new Shell(slab).Volume, 1e-5);
            new Shell(slab).AssertClosed();
        }
    }

    [Scenario]
    public void RandomDigsEqualAFullRebuild()
    {
        var grid = new MarchingSquaresGrid { m_Resolution = 23, m_MaxChunkSize = 3 };
        using var stage = Stage.With(new SceneObject("Grid", grid, new MarchingSquaresDepth()));
        var random = new Random(3);
        for (int dig = 0; dig < 60; dig++)
        {
            var center = new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, 0);
            _ = dig % 2 == 0 ? grid.Dig(center, 0.035f) : grid.Dig(center, new(0.05f, 0.03f), dig * 7);
            grid.UpdateGrid();

            // Kept before the full rebuild, to show that a dig refreshes each chunk it changes.
            // Chunks of 3 cells put many digs across a border.
            var shell = new Shell(grid);
            grid.RefreshAllChunks();
            grid.UpdateGrid();
            Assert.Equal(new Shell(grid).Triangles, shell.Triangles);
        }

        // The total is carried along from dig to dig, so it is compared with a fresh sum over all
        // 24 by 24 samples, allowing for rounding.
        Assert.Equal(Enumerable.Range(0, 24 * 24).Sum(i => grid.GetVertex(i % 24, i / 24)), grid.TotalValue, 0.01f);
    }

    [Scenario]
    public void AFullSheetHasOnePictureAndWallsOnlyOnItsOuterRing()
    {
        var (face, wall) = (Material.Lit(Color.Red), Material.Lit(Color.Blue));
        var slab = new MarchingSquaresGrid { m_Material = face };
        var sheet = new MarchingSquaresGrid { m_Material = face, m_AddCollider = false, m_WorldSize = new(2, 1) };
        using var stage = Stage.With(
            new SceneObject("Slab", slab, new MarchingSquaresDepth { m_DepthMaterial = wall }),
            new SceneObject("Sheet", sheet));

        // The outer ring of 10 by 10 cells has 4 * 10 - 4 = 36 cells, each with four walls of two
        // triangles.
        Assert.Equal(36 * 4 * 2, new Shell(slab, subMesh: 1).Triangles.Count);
        Assert.Equal([face, wall], slab.FindInChildren<MeshRenderer>()!.Materials);
        Assert.Null(sheet.FindInChildren<MeshCollider>());
        Assert.All(sheet.FindAllInChildren<MeshRenderer>(), chunk =>
        {
            var mesh = chunk.Mesh!;
            Assert.Equal((1, 1, 0), (mesh.SubMeshCount, chunk.Slots.Length, mesh.Normals.Length));
            for (int i = 0; i < mesh.VertexCount; i++)
            {
                var point = chunk.Transform.PointToWorld(mesh.Positions[i]);
                // The sheet stands at the origin and is 2 wide, so x / 2 + 0.5 runs from 0 to 1
                // across all of it and not afresh in each chunk.
                Near.Equal(new Vector2(point.X / 2 + 0.5f, point.Y + 0.5f), mesh.Uvs[i]);
            }
        });
    }

    /// <summary>
    /// With 5 by 3 samples numbered as x + 5y, (5, 0) would fall on (0, 1) and (-1, 1) on (4, 0).
    /// Both coordinates therefore have to be checked on their own; the final sum shows that no
    /// sample was overwritten.
    /// </summary>
    [Scenario]
    public void APointOffTheLatticeIsRefusedRatherThanTakenForAnotherSample()
    {
        var grid = new MarchingSquaresGrid { m_WorldSize = new(4, 2), m_Resolution = 1 };
        using var stage = Stage.With(new SceneObject("Grid", grid, new MarchingSquaresLabeling().As(out var labels)));
        foreach (var (x, y) in new[] { (-1, 1), (5, 0), (0, 3), (0, -1), (5, -1) })
        {
            Assert.Throws<ArgumentOutOfRangeException>(() => grid.SetVertex(x, y, 0));
            Assert.Throws<ArgumentOutOfRangeException>(() => grid.GetVertex(x, y));
            Assert.Throws<ArgumentOutOfRangeException>(() => labels.GetLabel(x, y));
        }

        Assert.Equal(15 * 2, Enumerable.Range(0, 15).Sum(i => grid.GetVertex(i % 5, i / 5)));
    }

    [Scenario]
    public void PiecesAreNumberedInScanOrderAndDoNotJoinDiagonally()
    {
        var grid = new MarchingSquaresGrid { m_WorldSize = new(4, 2), m_Resolution = 1 };
        using var stage = Stage.With(new SceneObject("Grid", grid, new MarchingSquaresLabeling().As(out var labels)));
        Assert.Equal(1, labels.GetLabel(4, 2));

        // Three rows of five, from y = 0 up. The 3 touches the 1 only at a corner and stays apart,
        // while both arms of the 2 meet in the second row and share a number. A sample of exactly
        // 1 belongs to a piece and 0.99 does not.
        const string EXPECTED = "10202" + "10222" + "03000";
        for (int i = 0; i < EXPECTED.Length; i++)
            grid.SetVertex(i % 5, i / 5, EXPECTED[i] == '0' ? 0.99f : 1);
        grid.UpdateGrid();
        Assert.Equal(EXPECTED, string.Concat(Enumerable.Range(0, 15).Select(i => labels.GetLabel(i % 5, i / 5))));
        Assert.Equal("L3\n", labels.GetDebugString(1, 2));

        var region = new MarchingSquaresLabeling.LabelData(grid, 1);
        region.AddVertex(new(2, 1));
        // The rectangle leaves one step around the sample on each side. At the corner, further
        // down, it starts at 0 instead of -1 and keeps its size of 2.
        Assert.Equal(new(1, 0, 2, 2), region.GetRect());
        region.Clear();
        region.AddVertex(new(0, 0));
        Assert.Equal((1, new Rect(0, 0, 2, 2)), (region.Count, region.GetRect()));
    }
}
