/*
 * Fills one quad with the bottom colour, then recolours its upper corners, so interpolation
 * between the vertices makes the blend.
 */
namespace Engine.UI;

/// <summary>A rectangle whose colour blends from the top to the bottom.</summary>
public sealed class Wash : Graphic
{
    public Color Top { get; set => Change(ref field, value); } = Color.White;

    public Color Bottom { get; set => Change(ref field, value); } = Color.White;

    protected override void BuildMesh(UiMesh mesh)
    {
        var rect = this.RectTransform.Rect;
        mesh.AddQuad(rect, default, Bottom * Opaque);
        foreach (ref var vertex in mesh.Vertices)
        {
            // With a rectangle from 0 to 100, only corners at 100 pass the centre, 50.
            if (vertex.Position.Y > rect.Center.Y)
                vertex.Color = Top * Opaque;
        }
    }
}
