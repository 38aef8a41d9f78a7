using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>A corner of a quad, in the space of its graphic's rectangle.</summary>
/// <param name="EdgeColor">The outline of a glyph.</param>
/// <param name="Edge">
/// Zero for a picture. A positive x marks a distance-field glyph, whose edges both numbers shape.
/// </param>
public record struct UiVertex(
    Vector2 Position, Vector2 Uv, Color32 Color, Color32 EdgeColor = default, Vector2 Edge = default);

/// <summary>What a graphic looks like: quads, drawn in order, seen from either side.</summary>
public sealed class UiMesh
{
    private readonly List<UiVertex> m_Vertices = [];

    /// <summary>Four to a quad, in order round it.</summary>
    public Span<UiVertex> Vertices => CollectionsMarshal.AsSpan(m_Vertices);

    public void Clear() => m_Vertices.Clear();

    public void AddQuad(Rect area, Rect uv, Color32 color, Color32 edgeColor = default, Vector2 edge = default)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;

        AddQuad(
            new(area.Min, uv.Min, color, edgeColor, edge),
            new(new(area.X, area.Max.Y), new(uv.X, uv.Max.Y), color, edgeColor, edge),
            new(area.Max, uv.Max, color, edgeColor, edge),
            new UiVertex(new(area.Max.X, area.Y), new(uv.Max.X, uv.Y), color, edgeColor, edge));
    }

    /// <summary>Adds any convex quad; repeat the last corner for a triangle.</summary>
    public void AddQuad(UiVertex a, UiVertex b, UiVertex c, UiVertex d) => m_Vertices.AddRange(a, b, c, d);
}
