namespace Engine.UI;

/// <summary>Slides a switch's knob after its value, and lights the track behind it.</summary>
internal sealed class SwitchFace(Toggle toggle, RectTransform knob, Image light) : Component
{
    private const float SLIDE_SECONDS = 0.14f;

    private float m_Travel;

    protected override void OnEnabled() => Show(toggle.IsOn ? 1 : 0);

    protected override void OnLateFrame()
    {
        float step = Clock.RealDelta / SLIDE_SECONDS;
        Show(Scalar.Saturate(m_Travel + (toggle.IsOn ? step : -step)));
    }

    private void Show(float travel)
    {
        m_Travel = travel;
        knob.AnchorMin = knob.AnchorMax = new(travel * travel * (3 - 2 * travel), 0.5f);
        light.Alpha = travel;
    }
}
