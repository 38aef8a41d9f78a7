namespace Engine.UI;

/// <summary>Puts its children in equal cells, in reading order.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>The cells in a row; 0 for as many as fit.</summary>
    public int Columns { get; set; }

    private Vector2 Pitch => CellSize + Spacing;

    private protected override Vector2 Measure(ReadOnlySpan<RectTransform> members, float width)
    {
        if (members.IsEmpty)
            return Vector2.Zero;
        int columns = ColumnsFor(members.Length, width);
        return new Vector2(columns, (members.Length + columns - 1) / columns) * Pitch - Spacing;
    }

    private protected override void Arrange(ReadOnlySpan<RectTransform> members, Rect area)
    {
        var size = Measure(members, area.Width);
        var first = area.Min + (area.Size - size) * Alignment + new Vector2(0, size.Y - CellSize.Y);
        for (int i = 0; i < members.Length; i++)
        {
            var (row, column) = Math.DivRem(i, ColumnsFor(members.Length, area.Width));
            Seat(members[i], new(first + new Vector2(column, -row) * Pitch, CellSize));
        }
    }

    // The slack keeps a grid that was fitted to its cells from losing a column to rounding.
    private int ColumnsFor(int count, float width) =>
        (int)Math.Clamp(Columns > 0 ? Columns : (width + Spacing.X) / Pitch.X + 1e-3f, 1, count);
}
