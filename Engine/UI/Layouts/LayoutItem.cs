namespace Engine.UI;

/// <summary>Tells the layout group above how to treat this child, which would otherwise keep its own size.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>Whether the group leaves the child where it is, as for a background.</summary>
    public bool Ignored { get; set; }

    /// <summary>If positive, the child's length is this share of what the others leave of a row or a column.</summary>
    public float Share { get; set; }
}
