using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>Places the active children of its object. A child is moved only when its seat changes.</summary>
public abstract class LayoutGroup : Component, IMeasured
{
    private readonly List<RectTransform> m_Members = [];

    public Padding Padding { get; set; }

    /// <summary>
    /// Where the children gather when there is room to spare, from (0, 0) at the lower left to (1, 1).
    /// </summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    public Vector2 Measure(float width) => Measure(Members(), width - Padding.Total.X) + Padding.Total;

    /// <param name="afresh">Whether children that were moved from their seats go back too.</param>
    internal void Arrange(bool afresh)
    {
        var members = Members();
        if (afresh)
            Unseat(members);
        Arrange(members, Padding.Inside(this.RectTransform.Rect));
    }

    protected override void OnEnabled()
    {
        Unseat(Members());
        Layout.IncludeHiddenOnce();
    }

    private protected abstract Vector2 Measure(ReadOnlySpan<RectTransform> members, float width);

    private protected abstract void Arrange(ReadOnlySpan<RectTransform> members, Rect area);

    /// <summary>Gives a child an area of the group's rectangle, anchoring it to the upper left.</summary>
    private protected void Seat(RectTransform member, Rect area)
    {
        var own = this.RectTransform.Rect;
        var seat = area with { X = area.X - own.X, Y = area.Y - own.Max.Y };
        if (member.Seat == seat)
            return;

        member.Seat = seat;
        member.AnchorMin = member.AnchorMax = Vector2.UnitY;
        member.SizeDelta = seat.Size;
        member.AnchoredPosition = seat.Min + seat.Size * member.Pivot;
    }

    private static void Unseat(ReadOnlySpan<RectTransform> members)
    {
        foreach (var member in members)
            member.Seat = null;
    }

    private ReadOnlySpan<RectTransform> Members()
    {
        m_Members.Clear();
        foreach (var child in Transform.WalkChildren())
        {
            if (child is RectTransform { SceneObject.Active: true } member
                && child.Find<LayoutItem>() is not { Ignored: true })
                m_Members.Add(member);
        }

        return CollectionsMarshal.AsSpan(m_Members);
    }
}
