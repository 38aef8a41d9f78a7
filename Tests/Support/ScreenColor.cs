using System.Runtime.InteropServices;

namespace Tests.Support;

/// <summary>What the X display shows at one point, read as the player would see it: from whatever window is on top.</summary>
public static class ScreenColor
{
    private const ulong ALL_PLANES = ~0UL;
    private const int Z_PIXMAP = 2;

    /// <summary>The colour shown at a point of the screen, or none where the display cannot be read there.</summary>
    /// <remarks>The display is the virtual one of 24 bits that the tests run on, so a pixel is 0xRRGGBB.</remarks>
    public static Color32? At(int x, int y)
    {
        nint display = XOpenDisplay(0);
        if (display == 0)
            return null;

        try
        {
            // A point off the screen would be an X error, which ends the process that asked.
            if (x < 0 || y < 0 || x >= XDisplayWidth(display, 0) || y >= XDisplayHeight(display, 0))
                return null;

            nint image = XGetImage(display, XDefaultRootWindow(display), x, y, 1, 1, ALL_PLANES, Z_PIXMAP);
            if (image == 0)
                return null;

            ulong pixel = XGetPixel(image, 0, 0);
            _ = XDestroyImage(image);
            return new((byte)(pixel >> 16), (byte)(pixel >> 8), (byte)pixel);
        }
        finally
        {
            _ = XCloseDisplay(display);
        }
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(nint name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

    [DllImport("libX11.so.6")]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XDisplayWidth(nint display, int screen);

    [DllImport("libX11.so.6")]
    private static extern int XDisplayHeight(nint display, int screen);

    [DllImport("libX11.so.6")]
    private static extern nint XGetImage(
        nint display, nint drawable, int x, int y, uint width, uint height, ulong planes, int format);

    [DllImport("libX11.so.6")]
    private static extern ulong XGetPixel(nint image, int x, int y);

    [DllImport("libX11.so.6")]
    private static extern int XDestroyImage(nint image);
}
