using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Engine.Desktop.Graphics;

/// <summary>One material slot of one renderer, on its way to be drawn.</summary>
internal readonly record struct DrawItem(Drawing Drawing, Material Material, int Slot)
{
    public Texture? Texture => Material.Shader == Shader.Outline ? null : Drawing.Texture ?? Material.Texture;
}

/// <summary>
/// What a camera sees, in the order to draw it in: the opaque from near to far, then the rest from far to near.
/// </summary>
internal sealed class DrawList
{
    // Covers the reach of an outline, which the bounds of its mesh leave out.
    private static readonly Vector3 s_Margin = new(0.25f);

    private readonly List<DrawItem> m_Items = [];
    private readonly List<SortKey> m_Order = [];
    private readonly List<DrawItem> m_Unseen = [];

    public int Count => m_Order.Count;

    /// <summary>How many at the start are opaque.</summary>
    public int OpaqueCount { get; private set; }

    public ref readonly DrawItem this[int index] => ref CollectionsMarshal.AsSpan(m_Items)[m_Order[index].Item];

    /// <summary>What is out of view and not yet on the device, to be sent before it comes into view.</summary>
    public ReadOnlySpan<DrawItem> Unseen => CollectionsMarshal.AsSpan(m_Unseen);

    public void Gather(CameraView view)
    {
        m_Items.Clear();
        m_Order.Clear();
        m_Unseen.Clear();
        OpaqueCount = 0;
        foreach (var renderer in Renderer.Running)
        {
            if (Layers.Selects(view.Camera.Mask, renderer.SceneObject.Layer)
                && renderer.TryDraw(view.Camera, out var drawing) && !drawing.Mesh.IsDisposed)
            {
                Add(view, renderer, drawing);
            }
        }

        m_Order.Sort();
    }

    // Grouped by program, since a change costs more than a little overdraw, and the dearest pixels last.
    private static int RankOf(in DrawItem item) =>
        item.Material.Shader == Shader.Outline ? 1 : item.Texture is null ? 0 : 2;

    private void Add(CameraView view, Renderer renderer, in Drawing drawing)
    {
        var box = drawing.Mesh.BoundsAt(drawing.BlendWeight).Transformed(drawing.ToWorld);
        box = new(box.Min - s_Margin, box.Max + s_Margin);
        float nearest = Vector3.Distance(view.Eye, Vector3.Clamp(view.Eye, box.Min, box.Max));
        var slots = renderer.Slots;
        for (int slot = 0; slot < slots.Length; slot++)
        {
            if (slots[slot] is not { } material)
                continue;

            var item = new DrawItem(drawing, material, slot);
            if (material.Fogged && nearest > view.Fog.End || !view.Sees(material.Bends ? view.Bend.Apply(box) : box))
            {
                if (drawing.Mesh.DeviceCopy is null || item.Texture is { DeviceCopy: null })
                    m_Unseen.Add(item);
                continue;
            }

            bool opaque = material.Blend == Blend.Opaque;
            m_Order.Add(opaque
                ? new(int.MinValue + RankOf(item), nearest, renderer.Id, m_Items.Count)
                : new(renderer.SortOrder, -Vector3.Distance(view.Eye, box.Center), renderer.Id, m_Items.Count));
            m_Items.Add(item);
            OpaqueCount += opaque ? 1 : 0;
        }
    }

    /// <summary>Ties go to the older renderer, so that the order never flickers.</summary>
    private readonly record struct SortKey(int Rank, float Distance, int Renderer, int Item) : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) =>
            Rank != other.Rank ? Rank.CompareTo(other.Rank)
            : Distance != other.Distance ? Distance.CompareTo(other.Distance)
            : Renderer != other.Renderer ? Renderer - other.Renderer
            : Item - other.Item;
    }
}
