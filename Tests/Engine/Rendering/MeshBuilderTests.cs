/*
 * Checks the shapes that MeshBuilder makes by measuring them. A table pairs each solid with the
 * volume that geometry gives it, and one theory runs over its names, measuring each solid whole,
 * halved and cut aslant. VolumeOf does the measuring and also checks the normals. The remaining
 * tests look at cap colours, smoothing and blend shapes directly.
 */
using Engine.Rendering;
using static Engine.Rendering.MeshBuilder;

namespace Tests.EngineTests.Rendering;

public class MeshBuilderTests
{
    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay above the table
    /// that reads it. The outline's area is 2 * 1 + 1 * 2 = 4, hence 8 at a depth of 2.
    /// </summary>
    private static readonly (float, float)[] s_Ell = [(-1, 0), (1, 0), (1, 1), (0, 1), (0, 3), (-1, 3)];

    // Round shapes have many sides, so that they come close to the volume that geometry gives them.
    private static readonly Dictionary<string, (MeshBuilder Shape, float Volume)> s_Solids = new()
    {
        ["box"] = (Box(1, 2, 3), 6),
        ["bevelled box"] = (Box(2, 2, 2, bevel: 0.5f), 1 + 3 + 1.5f + 1 / 6f),
        ["sphere"] = (Sphere(1, 48), 4 * MathF.PI / 3),
        ["dome"] = (Dome(1, 48), 2 * MathF.PI / 3),
        ["capsule"] = (Capsule(1, 5, 48), (3 + 4 / 3f) * MathF.PI),
        ["cone"] = (Cone(1, 3, 47), MathF.PI),
        ["torus"] = (Torus(2, 0.5f, segments: 48, sides: 48), MathF.PI * MathF.PI),
        ["arc"] = (Arc(1, 2, 1, 180, 0, 48), 1.5f * MathF.PI),
        ["concave outline"] = (Extrude(2, s_Ell), 8),
        ["the same, the other way round"] = (Extrude(2, [.. Enumerable.Reverse(s_Ell)]), 8),
        ["tube"] = (Tube(48, (default, 1), (new(0, 1, 0), 1), (new(0, 2, 0), 1)), 2 * MathF.PI),
        ["mirrored pair"] = (Box(1, 1, 1).Turned(10, 20, 30).At(0.3f, 0, 0).Mirrored(), 2),
        ["segmented"] = (Box(1, 1, 10).Segmented(2), 10),
    };

    public static TheoryData<string> Solids => [.. s_Solids.Keys];

    [Theory, MemberData(nameof(Solids))]
    public void ASolidIsClosedFacesOutwardsAndStaysSoWhenCut(string name)
    {
        var (shape, volume) = s_Solids[name];
        var (left, right) = shape.Halves(Color.Red);
        var slant = new Vector3(1, 0.4f, 0.2f);

        Assert.Equal(volume, VolumeOf(shape), volume / 100);
        Assert.Equal(volume, VolumeOf(left) + VolumeOf(right), volume / 100);
        // The same plane with its normal reversed gives the other piece, so the two must add up to
        // the whole.
        Assert.Equal(
            volume,
            VolumeOf(shape.Cut(Vector3.Up / 9, slant, Color.Red)) + VolumeOf(
                shape.Cut(Vector3.Up / 9, -slant, Color.Red)),
            volume / 100);
    }

    [Fact]
    public void OnlyTheCutFaceTakesTheCapsColourAndSlot()
    {
        var half = Box(2, 2, 2).Painted(Color.Green).Cut(default, Vector3.Right, Color.Red, capSlot: 1).ToMesh();

        // The piece that stays is the one behind the normal, here X from -1 to 0.
        Assert.Equal(new Bounds(new(-1), new(0, 1, 1)), half.Bounds);
        Assert.All(half.GetTriangles(0).ToArray(), i => Assert.Equal(Color.Green, (Color)half.Colors[i]));
        // Assert.All passes on an empty list, so the cap has to be shown to exist first.
        Assert.NotEmpty(half.GetTriangles(1).ToArray());
        Assert.All(half.GetTriangles(1).ToArray(),
            i => Assert.Equal((Color.Red, 0f), ((Color)half.Colors[i], half.Positions[i].X)));
    }

    [Fact]
    public void SmoothingRoundsACylindersSideAndKeepsItsRim()
    {
        var mesh = Cylinder(1, 2, 8).Smooth().ToMesh();

        for (int i = 0; i < mesh.VertexCount; i++)
        {
            var (position, normal) = (mesh.Positions[i], mesh.Normals[i]);
            // Radius and half height are both 1, so the position itself, with one part zeroed, is
            // already the unit normal of the side or the cap.
            Near.Equal(MathF.Abs(normal.Y) > 0.5f ? new(0, position.Y, 0) : position with { Y = 0 }, normal);
        }
    }

    [Fact]
    public void ABlendShapeTurnsWithItsModelAndRunsPastFullWeight()
    {
        var mesh = Box(1, 2, 1).Standing().MorphingTo(Box(1, 5, 1).Standing()).Turned(90, 0, 0).ToMesh();

        // A weight of 300 adds three times the difference of 3 to the height of 2, giving 11,
        // which the turn about X lays along Z.
        Near.Equal(new Vector3(0.5f, 0.5f, 11), mesh.BoundsAt(300).Max);
        Assert.Throws<ArgumentException>(() => Box(1, 1, 1).MorphingTo(Sphere(1)));
    }

    // Measured from a far point, so that a hole or a reversed face cannot go unnoticed.
    private static float VolumeOf(MeshBuilder shape)
    {
        var mesh = shape.At(3, 5, 7).ToMesh();
        double sum = 0;
        foreach (int[] corners in mesh.Triangles.ToArray().Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            var facing = Vector3.Cross(b - a, c - a);
            Assert.True(Vector3.Dot(facing, mesh.Normals[corners[0]]) > -1e-5f, "A normal points inwards.");
            // Each triangle spans a signed tetrahedron with the origin, and on a closed surface
            // the parts outside the solid cancel out.
            sum += Vector3.Dot(a, facing) / 6;
        }

        return (float)sum;
    }
}
