/*
 * Hands the camera a textured quad for the current sprite, with colour and texture passed in the
 * drawing so that all renderers share one material.
 */
using System.Runtime.CompilerServices;

namespace Engine.Rendering;

/// <summary>Draws a sprite in its object's x-y plane, seen from either side.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer(s_Plain)
{
    private static readonly Material s_Plain =
        new(Shader.Unlit) { Name = "Sprite", Blend = Blend.Alpha, DoubleSided = true };
    /// <summary>
    /// Keyed by sprite instance and held weakly, so renderers of one sprite share a quad, which
    /// does not keep the sprite alive.
    /// </summary>
    private static readonly ConditionalWeakTable<Sprite, Mesh> s_Quads = [];

    public Sprite? Sprite { get; set; } = sprite;

    public Color Color { get; set; } = Color.White;

    protected internal override bool TryDraw(Camera camera, out Drawing drawing)
    {
        drawing =
            Sprite is null ? default : new(s_Quads.GetValue(Sprite, QuadOf), Transform.ToWorld, Color, Sprite.Texture);
        return Sprite is not null;
    }

    private static Mesh QuadOf(Sprite sprite)
    {
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        // In world units: 200 x 100 pixels at 100 per unit with a central pivot spans (-1, -0.5)
        // to (1, 0.5).
        var size = sprite.Size / sprite.PixelsPerUnit;
        return new Mesh
        {
            Positions = Array.ConvertAll(corners, corner => ((corner - sprite.Pivot) * size).WithZ()),
            Uvs = Array.ConvertAll(corners, corner => sprite.Uv.Min + corner * sprite.Uv.Size),
            Triangles = [0, 1, 2, 0, 2, 3],
        };
    }
}
