using static SDL.SDL3;

namespace Engine.Desktop;

/// <summary>Measures frames and sleeps between them, since not every display makes a swap wait for it.</summary>
internal sealed class FramePacer
{
    private const double NANOSECONDS = 1e9;

    private ulong m_FrameStart;
    private ulong m_Due;

    /// <summary>Forgets the time that has passed since the last frame.</summary>
    public void Restart() => m_FrameStart = m_Due = SDL_GetTicksNS();

    /// <returns>The seconds since the last frame began.</returns>
    public double BeginFrame()
    {
        ulong previous = m_FrameStart;
        m_FrameStart = SDL_GetTicksNS();
        return (m_FrameStart - previous) / NANOSECONDS;
    }

    /// <summary>Sleeps until the next frame is due. Oversleeping is made up for; a slow frame is not.</summary>
    public void Rest(double framesPerSecond)
    {
        ulong now = SDL_GetTicksNS();
        m_Due = Math.Max(m_Due + (ulong)(NANOSECONDS / framesPerSecond), now);
        if (m_Due > now)
            SDL_DelayNS(m_Due - now);
    }
}
