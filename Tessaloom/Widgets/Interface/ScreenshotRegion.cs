using Engine.Rendering;
using Engine.UI;

namespace Tessaloom.Widgets;

/// <summary>Takes pictures of the part of the screen that its element covers when the first one is taken.</summary>
public sealed class ScreenshotRegion : Component
{
    private Texture? m_Texture;
    private Rect m_ScreenshotRect;

    /// <summary>Copies from the last frame that was drawn, into the same texture every time.</summary>
    public Texture TakeScreenshot()
    {
        if (m_Texture is null)
        {
            var lowerLeft = Vector2.Truncate(CornerOnScreen(Vector2.Zero));
            m_ScreenshotRect = new(lowerLeft, Vector2.Truncate(CornerOnScreen(Vector2.One)) - lowerLeft);
            m_Texture = new((int)m_ScreenshotRect.Width, (int)m_ScreenshotRect.Height);
        }

        m_Texture.CopyFromScreen(m_ScreenshotRect);
        return m_Texture;
    }

    /// <summary>A routine for the caller to run, which takes the picture once this frame has been drawn.</summary>
    public IEnumerator<Wait> TakeScreenshotWithCallback(Action<Texture> callback)
    {
        yield return Wait.EndOfFrame;
        callback(TakeScreenshot());
    }

    // Through a camera, a corner that lies on a pixel's edge can come out a hair short of it and lose the whole pixel.
    private Vector2 CornerOnScreen(Vector2 corner) => this.RectTransform.ScreenPoint(corner) + new Vector2(0.01f);
}
