using SkiaSharp;

namespace Engine.UI;

/// <summary>Works out, for every texel around a shape, how far inside or outside of it the texel's centre is.</summary>
internal static class DistanceField
{
    private const int STEPS_PER_CURVE = 5;

    /// <returns>
    /// Rows from the top down: 0.5 on the edge, rising to 1 at <paramref name="reach"/> texels inside and falling
    /// to 0 as far outside.
    /// </returns>
    public static float[] Of(SKPath shape, int width, int height, float reach)
    {
        var squares = new float[width * height];
        var windings = new int[width * height];
        Array.Fill(squares, reach * reach);
        foreach (var (from, to) in Edges(shape))
        {
            Approach(squares, width, height, reach, from, to);
            Cross(windings, width, height, from, to);
        }

        for (int row = 0; row < squares.Length; row += width)
        {
            for (int i = row, winding = 0; i < row + width; i++)
            {
                winding += windings[i];
                squares[i] = 0.5f + MathF.Sqrt(squares[i]) / (winding % 2 != 0 ? 2 * reach : -2 * reach);
            }
        }

        return squares;
    }

    /// <summary>Lowers the squared distances of the texels within reach of one edge.</summary>
    private static void Approach(float[] squares, int width, int height, float reach, Vector2 from, Vector2 to)
    {
        var min = Vector2.Max(Vector2.Min(from, to) - new Vector2(reach), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(from, to) + new Vector2(reach), new(width - 1, height - 1));
        float alongX = to.X - from.X, alongY = to.Y - from.Y;
        float inverseSquare = 1 / MathF.Max(alongX * alongX + alongY * alongY, 1e-9f);
        for (int y = (int)min.Y; y <= max.Y; y++)
        {
            for (int x = (int)min.X; x <= max.X; x++)
            {
                float offX = x + 0.5f - from.X, offY = y + 0.5f - from.Y;
                float t = (offX * alongX + offY * alongY) * inverseSquare;
                t = t < 0 ? 0 : t > 1 ? 1 : t;
                offX -= alongX * t;
                offY -= alongY * t;
                float square = offX * offX + offY * offY;
                if (square < squares[y * width + x])
                    squares[y * width + x] = square;
            }
        }
    }

    /// <summary>
    /// Marks, in each row that an edge crosses, the first texel to its right with the edge's direction.
    /// </summary>
    private static void Cross(int[] windings, int width, int height, Vector2 from, Vector2 to)
    {
        int first = Math.Max((int)MathF.Ceiling(MathF.Min(from.Y, to.Y) - 0.5f), 0);
        int end = Math.Min((int)MathF.Ceiling(MathF.Max(from.Y, to.Y) - 0.5f), height);
        for (int y = first; y < end; y++)
        {
            float x = float.Lerp(from.X, to.X, (y + 0.5f - from.Y) / (to.Y - from.Y));
            windings[y * width + Math.Clamp((int)MathF.Ceiling(x - 0.5f), 0, width - 1)] += to.Y > from.Y ? 1 : -1;
        }
    }

    private static IEnumerable<(Vector2 From, Vector2 To)> Edges(SKPath shape)
    {
        // Letters are drawn as overlapping strokes, whose inner edges would show as seams.
        using var merged = shape.Simplify();
        using var verbs = (merged ?? shape).CreateIterator(forceClose: true);
        var points = new SKPoint[4];
        for (SKPathVerb verb; (verb = verbs.Next(points)) != SKPathVerb.Done;)
        {
            if (verb == SKPathVerb.Line)
                yield return (points[0], points[1]);
            if (verb != SKPathVerb.Quad)
                continue;

            // A TrueType outline has no curves but quadratic ones.
            Vector2 start = points[0], control = points[1], end = points[2], previous = start;
            for (int step = 1; step <= STEPS_PER_CURVE; step++)
            {
                float t = (float)step / STEPS_PER_CURVE;
                var next = Vector2.Lerp(Vector2.Lerp(start, control, t), Vector2.Lerp(control, end, t), t);
                yield return (previous, next);
                previous = next;
            }
        }
    }
}
