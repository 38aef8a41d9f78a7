using Engine.Rendering;

namespace Tessaloom.Core;

/// <summary>Clears render targets and paints brushes into them.</summary>
public static class TextureExtensions
{
    /// <summary>Clears to transparent black.</summary>
    public static void ClearRT(this RenderTarget target) => target.Clear(Color.Clear);

    /// <summary>Goes back to what the target began with.</summary>
    public static void ClearRT(this PresetRenderTarget target) => target.Restore();

    /// <summary>Stamps a square, tinted brush.</summary>
    /// <param name="uv">The brush's centre, measured from the top left: v runs down, unlike a mesh's.</param>
    /// <param name="brushSize">In pixels.</param>
    /// <param name="angle">In degrees, clockwise. The turn is about the centre only on a square target.</param>
    public static void DrawBrushAtUV(
        this RenderTarget target, Texture brush, Vector2 uv, float brushSize, Color color, float angle = 0)
    {
        var fromTop = (uv * target.Size).Rotate(angle) + (uv - uv.Rotate(angle)) * target.Size;
        var center = fromTop.SetY(target.Height - fromTop.Y);
        var size = new Vector2(brushSize);
        target.Stamp(brush, new Rect(center - size / 2, size), color, -angle);
    }
}
