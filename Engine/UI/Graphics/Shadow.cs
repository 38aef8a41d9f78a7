namespace Engine.UI;

/// <summary>Draws the graphic on its object a second time: behind it, shifted and in another colour.</summary>
public sealed class Shadow : Component
{
    public Color Color { get; set; } = new(0, 0, 0, 0.5f);

    public Vector2 Distance { get; set; } = new(0, -4);
}
