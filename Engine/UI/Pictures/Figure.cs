using SkiaSharp;

namespace Engine.UI;

/// <summary>A flat shape, y down, that can be joined (+), cut (-) and intersected (&amp;) with others.</summary>
public readonly record struct Figure(SKPath Path)
{
    /// <summary>From the path notation of SVG, as in "M10 10 L90 10 Q90 90 10 90 Z".</summary>
    public static Figure Svg(string data) =>
        new(SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not a path: {data}"));

    /// <summary>A stroke with round ends along an SVG path.</summary>
    public static Figure Line(string data, float width) => Svg(data).Stroked(width);

    public static Figure Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Figure Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static Figure Box(float left, float top, float width, float height, float radius = 0) =>
        Build(path => path.AddRoundRect(SKRect.Create(left, top, width, height), radius, radius));

    /// <summary>A star with one point straight up.</summary>
    public static Figure Star(float x, float y, float outerRadius, float innerRadius, int points = 5)
    {
        var corners = new SKPoint[points * 2];
        for (int i = 0; i < corners.Length; i++)
            corners[i] = Around(x, y, i % 2 == 0 ? outerRadius : innerRadius, i * 180f / points);
        return Build(path => path.AddPoly(corners));
    }

    /// <summary>A slice of a disc; degrees run clockwise from straight up.</summary>
    public static Figure Wedge(float x, float y, float radius, float from, float sweep) => Build(path =>
    {
        path.MoveTo(x, y);
        path.ArcTo(new SKRect(x - radius, y - radius, x + radius, y + radius), from - 90, sweep, false);
        path.Close();
    });

    /// <summary>Heavy lettering, centred on a point.</summary>
    public static Figure Text(string text, float x, float y, float size)
    {
        var letters = new Figure(Font.Heavy.Outline(text, size));
        return letters.Moved(x - letters.Path.TightBounds.MidX, y + size * Font.CAP_HEIGHT / 2);
    }

    public static Figure operator +(Figure a, Figure b) => new(a.Path.Op(b.Path, SKPathOp.Union) ?? a.Path);

    public static Figure operator -(Figure a, Figure b) => new(a.Path.Op(b.Path, SKPathOp.Difference) ?? a.Path);

    public static Figure operator &(Figure a, Figure b) => new(a.Path.Op(b.Path, SKPathOp.Intersect) ?? a.Path);

    public Figure Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    /// <summary>Turned clockwise about a point.</summary>
    public Figure Turned(float degrees, float x, float y) => Transformed(SKMatrix.CreateRotationDegrees(degrees, x, y));

    public Figure Scaled(float factor, float x, float y) => Transformed(SKMatrix.CreateScale(factor, factor, x, y));

    /// <summary>The band that a round pen leaves along the shape's edge.</summary>
    public Figure Stroked(float width)
    {
        using var pen = Painter.Pen(width);
        return new(pen.GetFillPath(Path, resScale: 8) ?? Path);
    }

    /// <summary>Wider all round, which also rounds its corners.</summary>
    public Figure Grown(float by) => this + Stroked(by * 2);

    private static SKPoint Around(float x, float y, float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(x + sin * radius, y - cos * radius);
    }

    private static Figure Build(Action<SKPathBuilder> trace)
    {
        using var builder = new SKPathBuilder();
        trace(builder);
        return new(builder.Detach());
    }

    private Figure Transformed(SKMatrix matrix)
    {
        var copy = new SKPath(Path);
        copy.Transform(matrix);
        return new(copy);
    }
}
