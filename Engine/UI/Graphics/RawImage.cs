using Engine.Rendering;

namespace Engine.UI;

/// <summary>Shows a texture as it is, such as a camera's render target.</summary>
public sealed class RawImage(Texture? source = null) : Graphic
{
    public Texture? Source { get; set; } = source;

    /// <summary>The part of the texture that fills the rectangle.</summary>
    public Rect Uv { get; set => Change(ref field, value); } = new(0, 0, 1, 1);

    public override Texture? Texture => Source;

    public override Vector2 Measure(float width) => Source?.Size * Uv.Size ?? base.Measure(width);

    protected override void BuildMesh(UiMesh mesh) => mesh.AddQuad(this.RectTransform.Rect, Uv, Opaque);
}
