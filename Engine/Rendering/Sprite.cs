namespace Engine.Rendering;

/// <summary>The widths, in pixels, of the edges of a sprite that keep their size when it is stretched.</summary>
public readonly record struct SpriteBorder(float Left, float Bottom, float Right, float Top)
{
    public SpriteBorder(float all) : this(all, all, all, all)
    {
    }
}

/// <summary>A region of a texture, as images and sprite renderers show it.</summary>
public class Sprite(Texture texture)
{
    public string Name { get; init; } = texture.Name;

    public Texture Texture => texture;

    /// <summary>In pixels from the texture's lower left.</summary>
    public Rect Region { get; init; } = new(0, 0, texture.Width, texture.Height);

    /// <summary>The point that stands at the object's position, from (0, 0) at the lower left to (1, 1).</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    public SpriteBorder Border { get; init; }

    /// <summary>How many of its pixels make one unit of the world.</summary>
    public float PixelsPerUnit { get; init; } = 100;

    public Vector2 Size => Region.Size;

    /// <summary>The region as a share of the texture.</summary>
    public Rect Uv => new(Region.Min / texture.Size, Region.Size / texture.Size);

    /// <summary>
    /// What to sample when each of its pixels covers so many real ones. A drawing can be painted to suit.
    /// </summary>
    internal virtual Sprite SharpAt(float density) => this;

    /// <summary>Told that something has begun to show a copy that <see cref="SharpAt"/> gave.</summary>
    internal virtual void Hold(Sprite copy)
    {
    }

    /// <summary>Told that something no longer shows a copy that it held.</summary>
    internal virtual void LetGo(Sprite copy)
    {
    }
}
