namespace Engine.UI;

/// <summary>Lines its children up from left to right.</summary>
public sealed class RowLayout() : LineLayout(along: 0);

/// <summary>Stacks its children from the top down.</summary>
public sealed class ColumnLayout() : LineLayout(along: 1);

/// <summary>
/// Puts children one after another, each at its own size unless a <see cref="LayoutItem"/> says otherwise.
/// </summary>
public abstract class LineLayout : LayoutGroup
{
    private readonly int m_Along;

    private protected LineLayout(int along) => m_Along = along;

    public float Spacing { get; set; }

    /// <summary>Whether the children are made as tall as the row, or as wide as the column.</summary>
    public bool Stretches { get; set; }

    private int Across => 1 - m_Along;

    private protected override Vector2 Measure(ReadOnlySpan<RectTransform> members, float width)
    {
        var size = Vector2.Zero;
        size[m_Along] = Spacing * Math.Max(0, members.Length - 1);
        foreach (var member in members)
        {
            size[m_Along] += ShareOf(member) > 0 ? 0 : member.Size[m_Along];
            size[Across] = MathF.Max(size[Across], member.Size[Across]);
        }

        return size;
    }

    private protected override void Arrange(ReadOnlySpan<RectTransform> members, Rect area)
    {
        float shares = 0;
        foreach (var member in members)
            shares += ShareOf(member);

        bool downwards = m_Along == 1;
        float spare = area.Size[m_Along] - Measure(members, area.Width)[m_Along];
        float run = shares > 0 ? 0 : spare * (downwards ? 1 - Alignment.Y : Alignment.X);
        foreach (var member in members)
        {
            var size = member.Size;
            if (ShareOf(member) is > 0 and var share)
                size[m_Along] = MathF.Max(0, spare) * share / shares;
            if (Stretches)
                size[Across] = area.Size[Across];

            var corner = area.Min + (area.Size - size) * Alignment;
            corner[m_Along] = downwards ? area.Max.Y - run - size.Y : area.X + run;
            Seat(member, new(corner, size));
            run += size[m_Along] + Spacing;
        }
    }

    private static float ShareOf(RectTransform member) => member.Find<LayoutItem>()?.Share ?? 0;
}
