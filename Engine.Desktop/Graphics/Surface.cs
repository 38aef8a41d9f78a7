/*
 * Wraps a texture in framebuffers so that it can be drawn into and read back. A drawing starts
 * with Begin or BeginFlat, may be narrowed by Confine or picked up again by Resume, and finishes
 * with End. Smooth drawings go to multisampled buffers and reach the texture only at End; others
 * write to it directly. Buffers are made when first needed and kept until Dispose.
 */
using Silk.NET.OpenGL;

namespace Engine.Desktop.Graphics;

/// <summary>
/// The means to draw into a texture, with depth and stencil: directly, or through multisampled buffers.
/// </summary>
internal sealed unsafe class Surface : IDisposable
{
    private const uint SAMPLES = 4;

    private readonly GL m_Gl;
    private readonly GpuTexture m_Texture;
    private readonly List<uint> m_Buffers = [];
    private readonly uint m_Direct;
    /// <summary>
    /// Zero until the first smooth drawing.
    /// </summary>
    private uint m_Multisampled;
    private bool m_HasDepth;
    /// <summary>
    /// True from a smooth Begin until End; it decides which framebuffer Resume binds and whether
    /// End has to copy.
    /// </summary>
    private bool m_Unresolved;

    public Surface(GL gl, GpuTexture texture)
    {
        (m_Gl, m_Texture) = (gl, texture);
        m_Direct = NewFramebuffer();
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D,
            texture.Handle, 0);
        ReadBack = Read;
    }

    public int Width => m_Texture.Width;

    public int Height => m_Texture.Height;

    /// <summary>Copies the picture, with straight alpha, into an array of its size.</summary>
    public Action<Color32[]> ReadBack { get; }

    /// <summary>
    /// Sends drawing here. A smooth drawing starts from nothing and replaces the whole picture at its end.
    /// </summary>
    public void Begin(bool smooth)
    {
        if (smooth && m_Multisampled == 0)
        {
            // The new framebuffer stays bound, so both attachments below go to it.
            m_Multisampled = NewFramebuffer();
            Attach(FramebufferAttachment.ColorAttachment0, m_Texture.Format, SAMPLES);
            Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, SAMPLES);
        }

        m_Unresolved = smooth;
        Resume(new(0, 0, 1, 1));
        // Attached after Resume, which has bound the direct framebuffer. A surface used only for
        // flat or smooth drawing never takes this depth buffer.
        if (!smooth && !m_HasDepth)
        {
            m_HasDepth = true;
            Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples: 0);
        }
    }

    /// <summary>Sends drawing that needs no depth here.</summary>
    public void BeginFlat()
    {
        m_Unresolved = false;
        Resume(new(0, 0, 1, 1));
    }

    /// <summary>Goes on with a share of the drawing that was begun, after drawing elsewhere.</summary>
    public void Resume(Rect share)
    {
        m_Gl.BindFramebuffer(FramebufferTarget.Framebuffer, m_Unresolved ? m_Multisampled : m_Direct);
        Confine(share);
    }

    /// <summary>Keeps drawing and clearing to a share of the surface.</summary>
    public void Confine(Rect share)
    {
        var size = new Vector2(Width, Height);
        var min = Vector2.Round(share.Min * size);
        // Both edges are rounded before subtracting, so that neighbouring shares meet without a
        // gap or overlap. At a width of 101, a share ending at a third stops at 34, and the next
        // starts at 34. An inverted share becomes empty.
        var extent = Vector2.Max(Vector2.Round(share.Max * size) - min, Vector2.Zero);
        m_Gl.Viewport((int)min.X, (int)min.Y, (uint)extent.X, (uint)extent.Y);
        // The viewport does not limit clearing, so the scissor has to.
        m_Gl.Scissor((int)min.X, (int)min.Y, (uint)extent.X, (uint)extent.Y);
        if (min == Vector2.Zero && extent == size)
            m_Gl.Disable(EnableCap.ScissorTest);
        else
            m_Gl.Enable(EnableCap.ScissorTest);
    }

    public void End()
    {
        // A scissor left on would cut the copy below to the last share.
        m_Gl.Disable(EnableCap.ScissorTest);
        if (m_Unresolved)
            Copy(m_Multisampled, m_Direct, 0, 0);
        m_Unresolved = false;
        m_Texture.MarkDrawnInto();
    }

    /// <summary>
    /// Framebuffer 0 is the window. A smooth drawing has to be ended first, or the texture still
    /// lacks it.
    /// </summary>
    public void CopyToWindow(int x, int y) => Copy(m_Direct, 0, x, y);

    /// <summary>
    /// Rows run from the bottom, and alpha stays premultiplied, unlike in ReadBack.
    /// </summary>
    public Vector4[] ReadChannels()
    {
        var values = new Vector4[Width * Height];
        m_Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, m_Direct);
        fixed (Vector4* first = values)
            m_Gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.Float, first);
        return values;
    }

    /// <summary>
    /// The texture itself belongs to GpuTexture, which deletes it after this. Deleting framebuffer
    /// 0, if nothing smooth was drawn, is ignored by OpenGL.
    /// </summary>
    public void Dispose()
    {
        m_Gl.DeleteFramebuffer(m_Direct);
        m_Gl.DeleteFramebuffer(m_Multisampled);
        m_Buffers.ForEach(m_Gl.DeleteRenderbuffer);
    }

    /// <summary>
    /// Leaves the array untouched once the texture is disposed.
    /// </summary>
    private void Read(Color32[] pixels)
    {
        if (m_Texture.IsDisposed)
            return;

        m_Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, m_Direct);
        fixed (Color32* first = pixels)
            m_Gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, first);
        Engine.Rendering.Texture.Straighten(pixels);
    }

    /// <summary>
    /// Copies color only and at the same size, as resolving multisampled pixels requires. The read
    /// and draw bindings stay changed afterwards.
    /// </summary>
    private void Copy(uint from, uint to, int x, int y)
    {
        m_Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        m_Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        m_Gl.BlitFramebuffer(
            0, 0, Width, Height, x, y, x + Width, y + Height, ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest);
    }

    private uint NewFramebuffer()
    {
        uint framebuffer = m_Gl.GenFramebuffer();
        m_Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        return framebuffer;
    }

    /// <summary>
    /// Works on whichever framebuffer is bound, so callers bind theirs first. Zero samples gives
    /// ordinary storage, and the buffer is listed for Dispose.
    /// </summary>
    private void Attach(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        uint buffer = m_Gl.GenRenderbuffer();
        m_Buffers.Add(buffer);
        m_Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        m_Gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        m_Gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
