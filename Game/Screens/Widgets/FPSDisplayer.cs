/*
 * Counts frames until their summed time reaches the refresh interval, then writes the rounded
 * average: 60 frames in 1.02 s show as 59.
 */
namespace brinkwell.VNT;

/// <summary>Writes the frame rate into the label beside it.</summary>
public sealed class FPSDisplayer : Component
{
    public float m_RefreshTime = 1;

    private Label m_FPSText = null!;
    private float m_Time;
    private int m_FrameCount;

    protected override void OnFirstFrame() => m_FPSText = Get<Label>();

    protected override void OnFrame()
    {
        m_FrameCount++;
        m_Time += Clock.Delta;
        if (m_Time < m_RefreshTime)
            return;

        m_FPSText.SetNumber(MathF.Round(m_FrameCount / m_Time), prefix: "FPS :");
        m_FrameCount = 0;
        // Keeps the overshoot, 0.02 s in that case, for the next interval.
        m_Time -= m_RefreshTime;
    }
}
