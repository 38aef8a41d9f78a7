using Engine.Desktop;
using Engine.Rendering;

namespace Tests.Support;

// The stage's eyes. Frames are only drawn when they are looked at, in a hidden window that needs no display.
public partial class Stage
{
    private GameWindow? m_Window;

    /// <summary>The real height of the picture, in pixels. Set it before the first look.</summary>
    public int WindowHeight { get; set; } = Screen.HEIGHT / 2;

    /// <summary>Whether every frame is drawn, for effects that build on the frames before them.</summary>
    public bool DrawsEveryFrame { get; set; }

    public GameWindow Window => m_Window ??= GameWindow.OpenHidden(WindowHeight);

    public override IGraphics Graphics => Window.Graphics;

    /// <summary>How often the application has asked for the world to be shown.</summary>
    public int DrawsAsked { get; private set; }

    public override void Draw()
    {
        DrawsAsked++;
        if (DrawsEveryFrame)
            Window.Draw();
    }

    /// <summary>Draws the world as it now stands, and reads the picture back.</summary>
    public override Texture Capture()
    {
        if (!DrawsEveryFrame)
            Window.Draw();
        return Window.Capture();
    }

    /// <summary>The colour that is drawn at a place on the game's screen.</summary>
    public Color ColorAt(float x, float y) => Capture().Sample(new Vector2(x, y) / Screen.Size);

    /// <summary>Saves what the player would now see as a PNG file.</summary>
    public void Snapshot(string path) => File.WriteAllBytes(path, Capture().EncodePng());

    public override void Dispose()
    {
        base.Dispose();
        m_Window?.Dispose();
        m_Window = null;
        GC.SuppressFinalize(this);
    }
}
