namespace Engine;

/// <summary>The screen that the game sees. It is the same in any window, so pixel constants hold everywhere.</summary>
public static class Screen
{
    public const int WIDTH = 1080;
    public const int HEIGHT = 1920;
    public const float DPI = 420;

    public static Vector2 Size => new(WIDTH, HEIGHT);

    /// <summary>The part that no notch or system bar covers: in a window, all of it.</summary>
    public static Rect SafeArea { get; } = new(0, 0, WIDTH, HEIGHT);

    /// <summary>The real pixels that are drawn for each one that the game sees, along one axis.</summary>
    public static float PixelScale { get; internal set; } = 1;
}
