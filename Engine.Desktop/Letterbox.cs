namespace Engine.Desktop;

/// <summary>
/// The largest area of the <see cref="Screen"/>'s shape that fits in the middle of a window, in whole pixels.
/// </summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public static Letterbox Within(int width, int height)
    {
        float scale = MathF.Min((float)width / Screen.WIDTH, (float)height / Screen.HEIGHT);
        int fittedWidth = Math.Max(1, (int)MathF.Round(Screen.WIDTH * scale));
        int fittedHeight = Math.Max(1, (int)MathF.Round(Screen.HEIGHT * scale));
        return new((width - fittedWidth) / 2, (height - fittedHeight) / 2, fittedWidth, fittedHeight);
    }

    /// <summary>
    /// The place on the game's screen of a window pixel, counted from the lower left. The bars lie outside it.
    /// </summary>
    public Vector2 ToScreen(Vector2 pixel) => (pixel - new Vector2(X, Y)) / new Vector2(Width, Height) * Screen.Size;
}
