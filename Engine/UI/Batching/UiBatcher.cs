using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>A run of quads that one call draws.</summary>
/// <param name="Canvas">
/// The camera or world canvas that they are on; none for the overlays, which all share batches.
/// </param>
public readonly record struct UiBatch(Canvas? Canvas, Texture? Texture, int FirstQuad, int Quads);

/// <summary>
/// Flattens all that the canvases show into one list of quads, cut only where the texture or the space changes.
/// </summary>
public sealed class UiBatcher
{
    private const float FAINTEST = 0.5f / byte.MaxValue;
    private static readonly Vector2 s_Plain = new(-1, 0);

    private readonly DisplayList m_Display = new();
    private readonly List<BatchVertex> m_Vertices = [];
    private readonly List<UiBatch> m_Batches = [];
    private readonly List<MaskFrame> m_Masks = [];

    /// <summary>Four to a quad, from the back to the front.</summary>
    public ReadOnlySpan<BatchVertex> Vertices => CollectionsMarshal.AsSpan(m_Vertices);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(m_Batches);

    public void Build()
    {
        m_Vertices.Clear();
        m_Batches.Clear();
        m_Masks.Clear();
        m_Display.Gather();
        foreach (var mask in m_Display.Masks)
            m_Masks.Add(MaskFrame.Of(mask, mask.Outer < 0 ? null : m_Masks[mask.Outer]));
        foreach (var item in m_Display.Items)
            Add(item);
    }

    private void Add(in DisplayItem item)
    {
        var graphic = item.Graphic;
        var tint = graphic.Tint * (graphic.Material?.Color ?? Color.White);
        tint.A *= graphic.Alpha * item.Alpha;
        MaskFrame? mask = item.Mask < 0 ? null : m_Masks[item.Mask];
        if (tint.A < FAINTEST || mask?.Excludes(graphic.RectTransform) == true)
            return;

        int first = m_Vertices.Count / 4;
        if (item.Shadow is not null)
            AddMesh(graphic, tint, mask, item.Shadow);
        AddMesh(graphic, tint, mask, shadow: null);
        int quads = m_Vertices.Count / 4 - first;
        if (quads > 0)
            Append(new(item.Root.Space == CanvasMode.Overlay ? null : item.Root, graphic.Texture, first, quads));
    }

    private void AddMesh(Graphic graphic, Color tint, MaskFrame? mask, Shadow? shadow)
    {
        var vertices = graphic.Mesh.Vertices;
        var toWorld = graphic.Transform.ToWorld;
        var shift = shadow?.Distance ?? default;
        var (plain, factor) = (graphic.Texture is null, tint.ToVector());
        bool recolored = shadow is not null || tint != Color.White;
        foreach (ref readonly var vertex in vertices)
        {
            var position = Vector3.Transform(new(vertex.Position + shift, 0), toWorld);
            var (color, edgeColor) = recolored
                ? (Recolored(vertex.Color, factor, shadow), Recolored(vertex.EdgeColor, factor, shadow))
                : (vertex.Color, vertex.EdgeColor);
            m_Vertices.Add(new(
                position, vertex.Uv, color, edgeColor, plain ? s_Plain : vertex.Edge,
                mask?.Radius ?? -1, mask?.Locate(position) ?? default));
        }
    }

    private static Color32 Recolored(Color color, Vector4 factor, Shadow? shadow) =>
        Color.From((shadow is null ? color : shadow.Color with { A = shadow.Color.A * color.A }).ToVector() * factor);

    // Plain colour reads no texture, so it can share a batch with any.
    private void Append(UiBatch next)
    {
        if (m_Batches is [.., var last] && last.Canvas == next.Canvas
            && (last.Texture == next.Texture || last.Texture is null || next.Texture is null))
        {
            m_Batches[^1] = last with { Texture = last.Texture ?? next.Texture, Quads = last.Quads + next.Quads };
        }
        else
        {
            m_Batches.Add(next);
        }
    }
}
