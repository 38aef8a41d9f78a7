/*
 * Checks rectangles of whole cells, first on one worked example and then by comparing Intersect
 * and Union with the same operations on sets of cells.
 */
using CsCheck;
using Tessaloom.Math;

namespace Tests.Framework.Mathematics;

public class IntRectTests
{
    [Fact]
    public void ItsFarCornerIsTheLastCellThatItCovers()
    {
        var rect = new IntRect(0, 4, 4, 5);
        rect.Translate(new(2, -1));
        // Moved to (2, 3) with size 4 by 5, it covers x from 2 to 5 and y from 3 to 7. The
        // centre's x, 3.5, is rounded down to 3.
        Assert.Equal((new Vector2Int(5, 7), new Vector2Int(3, 5)), (rect.TopRightCorner, rect.Center));
        Assert.True(rect.Contains(5, 7) && !rect.Contains(6, 7));
        Assert.Equal("Rect: 2,3 | 4,5", rect.ToString());
    }

    [Fact]
    public void IntersectionAndUnionAgreeWithTheCells()
    {
        var rects = Gen.Select(Gen.Int[-4, 4], Gen.Int[-4, 4], Gen.Int[1, 5], Gen.Int[1, 5],
            (x, y, width, height) => new IntRect(x, y, width, height));
        Gen.Select(rects, rects).Sample((a, b) =>
        {
            Assert.Equal(Around([.. Cells(a).Intersect(Cells(b))]), a.Intersect(b));
            // The union is the smallest rectangle around both, so it may cover cells that belong
            // to neither.
            Assert.Equal(Around([.. Cells(a), .. Cells(b)]), a.Union(b));
        }, iter: 300);
    }

    private static IEnumerable<Vector2Int> Cells(IntRect rect) =>
        Enumerable.Range(0, rect.Area).Select(i => new Vector2Int(rect.x + i % rect.width, rect.y + i / rect.width));

    private static IntRect Around(Vector2Int[] cells)
    {
        if (cells.Length == 0)
            return IntRect.EmptyRect;
        // Min would throw on an empty set, hence the early return; the + 1 counts the last cell
        // too.
        var (x, y) = (cells.Min(cell => cell.X), cells.Min(cell => cell.Y));
        return new(x, y, cells.Max(cell => cell.X) - x + 1, cells.Max(cell => cell.Y) - y + 1);
    }
}
