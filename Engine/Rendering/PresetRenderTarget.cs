namespace Engine.Rendering;

/// <summary>A render target that has a content to begin with, and can go back to it.</summary>
public sealed class PresetRenderTarget : RenderTarget
{
    private readonly Color m_Tint;
    private readonly Texture m_Picture;

    /// <param name="picture">What is stretched over the target, tinted; with none, the tint fills it.</param>
    public PresetRenderTarget(int width, int height, Color tint, Texture? picture = null) : base(width, height)
    {
        (m_Tint, m_Picture) = (tint, picture ?? White);
        Restore();
    }

    public void Restore()
    {
        Clear();
        Stamp(m_Picture, new Rect(0, 0, Width, Height), m_Tint);
    }
}
