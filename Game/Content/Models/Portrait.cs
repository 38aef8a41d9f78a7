/*
 * Draws a mesh without a 3D renderer, by painting its triangles from the farthest to the nearest.
 * Of defers the work to a Picture; Paint then centres and scales the model, and FacetsOf turns the
 * triangles that face the viewer into flat, shaded polygons in canvas coordinates. Textures are
 * not read.
 */
using SkiaSharp;

namespace brinkwell.VNT.Content;

/// <summary>Paints a model, as seen from -z, into a square picture with an outline, for the interface.</summary>
public static class Portrait
{
    private const int SIZE = 200;
    private const float MARGIN = 10;
    private const float OUTLINE = 9;

    private static readonly Vector3 s_Sun = Vector3.Normalize(new(0.4f, 0.6f, -0.7f));

    public static Sprite Of(Func<MeshBuilder> model) =>
        new Picture(SIZE, SIZE, painter => Paint(painter.Canvas, model()));

    private static void Paint(SKCanvas canvas, MeshBuilder model)
    {
        var bounds = model.Bounds;
        // The larger of width and height fills the 180 pixels between the margins: a model 2 wide
        // and 3 high is drawn at 60 pixels a unit.
        float scale = (SIZE - 2 * MARGIN) / MathF.Max(bounds.Size.X, bounds.Size.Y);
        var facets =
            FacetsOf(model.At(-bounds.Center).Scaled(scale).ToMesh()).OrderByDescending(facet => facet.Depth).ToList();

        // The hairline closes the seams that anti-aliasing would leave between facets.
        using var paint =
            new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeJoin = SKStrokeJoin.Round };
        // All the ink goes down before any colour. The fills then cover it inside the model, and
        // only the outer 4.5 pixels, half the stroke, remain as a silhouette.
        foreach (var (corners, _, _) in facets)
            Draw(corners, Palette.Ink, OUTLINE);
        foreach (var (corners, color, _) in facets)
            Draw(corners, color, 0.6f);

        void Draw(SKPoint[] corners, Color color, float stroke)
        {
            using var builder = new SKPathBuilder();
            builder.AddPoly(corners);
            using var path = builder.Detach();
            (paint.Color, paint.StrokeWidth) = (Painter.ToSkia(color), stroke);
            canvas.DrawPath(path, paint);
        }
    }

    private static List<(SKPoint[] Corners, Color Color, float Depth)> FacetsOf(Mesh mesh)
    {
        List<(SKPoint[], Color, float)> facets = [];
        for (int slot = 0; slot < mesh.SubMeshCount; slot++)
        {
            foreach (int[] corners in mesh.GetTriangles(slot).ToArray().Chunk(3))
            {
                var points = Array.ConvertAll(corners, corner => mesh.Positions[corner]);
                var normal = Vector3.Cross(points[1] - points[0], points[2] - points[0]).Normalized();
                // The viewer looks along +z, so a normal with z of 0 or more is edge-on or turned
                // away.
                if (normal.Z >= 0)
                    continue;

                var color =
                    corners.Aggregate(Color.Clear, (sum, corner) => sum + (Color)mesh.Colors[corner] * (1 / 3f));
                // Runs from 0, where the normal's dot product with the sun is 0.7 or more, to 0.3
                // where it is -0.3 or less; at 0.2 it is 0.15.
                float shade = 0.3f * (1 - Scalar.Saturate(Vector3.Dot(normal, s_Sun) + 0.3f));
                facets.Add((
                    Array.ConvertAll(points, point => new SKPoint(SIZE / 2f + point.X, SIZE / 2f - point.Y)),
                    slot == 0 ? color.Darker(shade) : Palette.Slate,
                    points.Average(point => point.Z)));
            }
        }

        return facets;
    }
}
