namespace Engine.UI;

/// <summary>Slides a switch's knob and mark after its value, and tints the track.</summary>
internal sealed class SwitchFace(Toggle toggle, Image track, Image mark, RectTransform knob) : Component
{
    /// <summary>How far the knob and the mark stand from their ends of the track, and from its edges.</summary>
    public const float FROM_END = 8;

    private const float SLIDE_SECONDS = 0.14f;

    // 0 rests on, with the knob at the left end; 1 rests off.
    private float m_Travel;

    public static Color OnColor => Palette.Green;

    public static Color OffColor => Palette.Grey;

    /// <summary>Puts the parts where they stand at a travel from on (0) to off (1).</summary>
    public static void Show(float travel, Image track, Image mark, RectTransform knob)
    {
        float eased = travel * travel * (3 - 2 * travel);
        track.Color = Color.Mix(OnColor, OffColor, eased);
        Place(knob, eased);
        Place(mark.RectTransform, 1 - eased);
        mark.Sprite = travel < 0.5f ? Icons.Check : Icons.Close;
    }

    protected override void OnEnabled() => Show(toggle.IsOn ? 0 : 1);

    protected override void OnLateFrame()
    {
        float step = Clock.RealDelta / SLIDE_SECONDS;
        Show(Scalar.Saturate(m_Travel + (toggle.IsOn ? -step : step)));
    }

    // The part hangs on the point of the track that is as far along as it is, so it keeps its distance at both ends.
    private static void Place(RectTransform part, float along)
    {
        part.Pivot = part.AnchorMin = part.AnchorMax = new(along, 0.5f);
        part.AnchoredPosition = new(FROM_END * (1 - 2 * along), 0);
    }

    private void Show(float travel)
    {
        m_Travel = travel;
        Show(travel, track, mark, knob);
    }
}
