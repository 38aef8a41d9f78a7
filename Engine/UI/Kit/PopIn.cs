using Engine.Tweens;

namespace Engine.UI;

/// <summary>
/// Springs its object up to size whenever it comes into view: when it is activated or its canvas is enabled.
/// </summary>
public sealed class PopIn : Component
{
    private const float SECONDS = 0.3f;

    private Canvas? m_Canvas;
    private Vector3 m_FullScale;
    private Tween? m_Pop;
    private bool m_InView;

    public float Delay { get; set; }

    /// <summary>The share of its size that it starts from.</summary>
    public float From { get; set; } = 0.7f;

    protected override void OnCreate() => m_FullScale = Transform.LocalScale;

    protected override void OnEnabled() => (m_Canvas, m_InView) = (FindInParents<Canvas>(), false);

    protected override void OnLateFrame()
    {
        bool wasInView = m_InView;
        m_InView = m_Canvas?.Enabled ?? true;
        if (wasInView || !m_InView)
            return;

        m_Pop?.Stop();
        Transform.LocalScale = m_FullScale * From;

        // Made once: every later pop plays the same tween again.
        if (m_Pop is null)
            m_Pop = Transform.ScaleTo(m_FullScale, SECONDS).Eased(Ease.OutBack).Delayed(Delay).InRealTime();
        else
            m_Pop.Delayed(Delay).Restart();

        // Its first moment is shown in the frame that it comes in, with whatever that costs the first time, and not
        // left to the next frame.
        m_Pop.Advance(0);
    }
}
