namespace Tessaloom.Math;

/// <summary>A rectangle of whole cells, of which (x, y) is the lower left.</summary>
public record struct IntRect(int x, int y, int width, int height)
{
    public static readonly IntRect EmptyRect = new(0, 0, 0, 0);

    /// <summary>The last column that it covers.</summary>
    public readonly int xMax => x + width - 1;

    /// <summary>The last row that it covers.</summary>
    public readonly int yMax => y + height - 1;

    public readonly Vector2Int BottomLeftCorner => new(x, y);

    public readonly Vector2Int BottomRightCorner => new(xMax, y);

    public readonly Vector2Int TopLeftCorner => new(x, yMax);

    public readonly Vector2Int TopRightCorner => new(xMax, yMax);

    public readonly Vector2Int Center => new((x + xMax) / 2, (y + yMax) / 2);

    public readonly int Area => width * height;

    public readonly bool Contains(Vector2Int p) => p.X >= x && p.X <= xMax && p.Y >= y && p.Y <= yMax;

    public readonly bool Contains(int x, int y) => Contains(new Vector2Int(x, y));

    public void Translate(Vector2Int t) => (x, y) = (x + t.X, y + t.Y);

    /// <summary>The cells that lie in both, or <see cref="EmptyRect"/>.</summary>
    public readonly IntRect Intersect(IntRect r)
    {
        var shared = Spanning(int.Max(x, r.x), int.Max(y, r.y), int.Min(xMax, r.xMax), int.Min(yMax, r.yMax));
        return shared is { width: > 0, height: > 0 } ? shared : EmptyRect;
    }

    /// <summary>The smallest rectangle around both. One of no size still counts with its position.</summary>
    public readonly IntRect Union(IntRect r) =>
        Spanning(int.Min(x, r.x), int.Min(y, r.y), int.Max(xMax, r.xMax), int.Max(yMax, r.yMax));

    public override readonly string ToString() => $"Rect: {x},{y} | {width},{height}";

    private static IntRect Spanning(int left, int bottom, int right, int top) =>
        new(left, bottom, right - left + 1, top - bottom + 1);
}
