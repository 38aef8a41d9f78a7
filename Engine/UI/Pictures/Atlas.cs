using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// The one texture that glyphs and pictures share, which lets a whole screen be drawn at once. Things are put on
/// shelves as they are first drawn, and stay.
/// </summary>
internal static class Atlas
{
    private const int SIDE = 2048;

    // A label has a single texture, so what it shows must be here; a picture can do with a texture of its own. A shelf
    // spans the atlas, and few things are as tall as a tall picture: it would take rows that little else could use.
    private const int ROWS_FOR_PICTURES = 1408;
    private const int LARGEST_PICTURE = 480 * 480;
    private const int TALLEST_PICTURE = 256;

    private const int GUTTER = 2;
    private const int SHELF_STEP = 16;

    private static readonly List<Shelf> s_Shelves = [];
    private static int s_Top;

    public static Texture Texture { get; } = new(SIDE, SIDE)
    {
        Name = "Interface atlas",
        KeptOnDevice = true,
        GrowsOnDevice = true,
    };

    /// <summary>Copies a texture in.</summary>
    /// <param name="forText">Whether it may use the room that is held back for labels.</param>
    /// <returns>Where it went, or null when there is no room for it.</returns>
    public static Sprite? Add(Texture source, bool forText)
    {
        var (width, height) = (source.Width, source.Height);
        if (!forText && (width * height > LARGEST_PICTURE || height > TALLEST_PICTURE))
            return null;
        if (ShelfFor(width + GUTTER, height + GUTTER, forText ? SIDE : ROWS_FOR_PICTURES) is not { } shelf)
            return null;

        var (x, y) = (shelf.Filled + GUTTER / 2, shelf.Bottom + GUTTER / 2);
        shelf.Filled += width + GUTTER;
        Texture.SetPixels(x, y, source);
        return new Sprite(Texture) { Region = new(x, y, width, height) };
    }

    private static Shelf? ShelfFor(int width, int height, int rowLimit)
    {
        height = (height + SHELF_STEP - 1) / SHELF_STEP * SHELF_STEP;
        var roomy = s_Shelves.Where(s => s.Height >= height && s.Filled + width <= SIDE);

        // Best on a shelf of about its height; else in what is left of a taller one, which costs a few of its columns,
        // rather than on a new shelf, which would take rows across the whole atlas.
        var shelf = roomy.Where(s => s.Height <= height * 3 / 2).MinBy(s => s.Height) ?? roomy.MinBy(s => s.Height);
        if (shelf is null && width <= SIDE && s_Top + height <= rowLimit)
        {
            s_Shelves.Add(shelf = new Shelf(s_Top, height));
            s_Top += height;
        }

        return shelf;
    }

    private sealed record Shelf(int Bottom, int Height)
    {
        public int Filled { get; set; }
    }
}
