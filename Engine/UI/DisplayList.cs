using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>A graphic as it stands on its canvas, with all that it inherits from above.</summary>
/// <param name="Root">The canvas that decides in which space it is drawn.</param>
/// <param name="Mask">The nearest mask above it, as an index of <see cref="DisplayList.Masks"/>; -1 for none.</param>
internal readonly record struct DisplayItem(
    Graphic Graphic, Shadow? Shadow, Canvas Root, float Alpha, bool InReach, int Mask);

/// <param name="Outer">The index of the next mask up; -1 for none.</param>
internal readonly record struct DisplayMask(RectTransform Frame, float CornerRadius, int Outer);

/// <summary>
/// The graphics that show, from back to front. Drawing and the pointer both go by it, so they always agree.
/// </summary>
internal sealed class DisplayList
{
    private readonly List<DisplayItem> m_Items = [];
    private readonly List<DisplayMask> m_Masks = [];
    private readonly List<Canvas> m_Layers = [];
    private readonly List<(int, int, float, int, int)> m_LayerKeys = [];

    public ReadOnlySpan<DisplayItem> Items => CollectionsMarshal.AsSpan(m_Items);

    public ReadOnlySpan<DisplayMask> Masks => CollectionsMarshal.AsSpan(m_Masks);

    /// <param name="reachableOnly">
    /// Whether to leave out the layers that do not take the pointer, none of whose graphics it can meet.
    /// </param>
    public void Gather(bool reachableOnly = false)
    {
        m_Items.Clear();
        m_Masks.Clear();
        m_Layers.Clear();
        m_LayerKeys.Clear();
        foreach (var canvas in Canvas.Live)
        {
            if (canvas.IsRunning && canvas.SortsItself && (!reachableOnly || canvas.TakesPointer))
            {
                m_Layers.Add(canvas);
                m_LayerKeys.Add(canvas.SortKey);
            }
        }

        // A key climbs the tree and may measure a distance, so each is worked out once and not at every comparison.
        CollectionsMarshal.AsSpan(m_LayerKeys).Sort(CollectionsMarshal.AsSpan(m_Layers));
        foreach (var layer in m_Layers)
            AddLayer(layer);
    }

    // A layer leaves the masks above it behind, which is what lets a dropdown's list hang out of a scroll view.
    private void AddLayer(Canvas layer)
    {
        var (alpha, inReach) = (1f, layer.TakesPointer);
        for (var above = layer.Transform.Parent; above is not null; above = above.Parent)
        {
            var parts = new NodeParts(above);
            if (parts.Hides)
                return;
            alpha *= parts.Group?.Alpha ?? 1;
            inReach &= parts.Group?.CatchesPointer ?? true;
        }

        Add(layer.Transform, layer, layer.Root, alpha, inReach, mask: -1);
    }

    private void Add(Transform node, Canvas layer, Canvas root, float alpha, bool inReach, int mask)
    {
        var parts = new NodeParts(node);
        if (parts.Hides || parts.Canvas is { OverridesSorting: true } && parts.Canvas != layer)
            return;

        alpha *= parts.Group?.Alpha ?? 1;
        inReach &= parts.Group?.CatchesPointer ?? true;
        if (parts.Graphic is { } graphic)
            m_Items.Add(new(graphic, parts.Shadow, root, alpha, inReach && graphic.CatchesPointer, mask));

        if (parts.Mask is not null && node is RectTransform frame)
        {
            m_Masks.Add(new(frame, parts.Mask.CornerRadius, mask));
            mask = m_Masks.Count - 1;
        }

        foreach (var child in node.WalkChildren())
        {
            if (child.SceneObject.Active)
                Add(child, layer, root, alpha, inReach, mask);
        }
    }
}
