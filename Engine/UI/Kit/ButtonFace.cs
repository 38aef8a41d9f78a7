/*
 * Follows a control's state and turns it into a picture, a bounce and a layout. OnCreate
 * subscribes Show to the control and calls it once for the state at the start. From then on each
 * change swaps the sprite, and a release winds up the spring that OnFrame lets run down. Arrange
 * reads the same state to seat the children, higher on a raised face than on a pressed one.
 */
namespace Engine.UI;

/// <summary>
/// The part of a kit button that shows. It sinks under the pointer, springs back, turns grey when the button is out
/// of use, and keeps its icon and its text centred and in proportion at any size.
/// </summary>
public sealed class ButtonFace(Control control, bool round = false) : LayoutGroup
{
    // As shares of the button's height.
    private const float TEXT_HEIGHT = 0.42f;
    private const float LINES_HEIGHT = 0.62f;
    private const float ICON_SIDE = 0.6f;
    private const float GAP = 0.1f;
    private const float MARGIN = 0.24f;

    private const float SPRING_SECONDS = 0.35f;

    private Image? m_Image;
    private ControlState m_State;
    /// <summary>
    /// Falls from 1 to 0 after a release; at 0 OnFrame leaves the scale alone.
    /// </summary>
    private float m_Spring;

    /// <summary>
    /// May be set before the image is known: the value is kept, and the first Show puts it on.
    /// </summary>
    public Color Color
    {
        get;
        set
        {
            field = value;
            m_Image?.Sprite = Skin;
        }
    }

    /// <summary>What the face looks like in its state.</summary>
    private Picture Skin => m_State switch
    {
        ControlState.Pressed => round ? Skins.PressedRoundButton(Color) : Skins.PressedButton(Color),
        ControlState.Disabled => round ? Skins.RoundButton(Palette.Grey) : Skins.Button(Palette.Grey),
        _ => round ? Skins.RoundButton(Color) : Skins.Button(Color),
    };

    protected override void OnCreate()
    {
        control.StateChanged += Show;
        Show(control.State);
    }

    protected override void OnFrame()
    {
        if (m_Spring == 0)
            return;

        // Stopping at exactly 0 makes the last stretch 0 too, so the scale ends at 1. Halfway, at
        // 0.5, the sine is -1 and the height is 0.965 of full.
        m_Spring = MathF.Max(0, m_Spring - Clock.RealDelta / SPRING_SECONDS);
        float stretch = 0.07f * m_Spring * MathF.Sin((1 - m_Spring) * 3 * MathF.PI);
        Transform.LocalScale = new(1 + stretch * 0.4f, 1 + stretch, 1);
    }

    private protected override Vector2 Measure(ReadOnlySpan<RectTransform> members, float width) =>
        this.RectTransform.Size;

    private protected override void Arrange(ReadOnlySpan<RectTransform> members, Rect area)
    {
        float height = area.Height, gap = height * GAP;
        float icon = MathF.Min(height, area.Width) * (round ? ICON_SIDE * 0.88f : ICON_SIDE);
        // Counts all members but one as icons. On a plain button of 300 by 100 with an icon and a
        // label, 300 - 48 - 70 leaves 182 for the text.
        float textRoom = area.Width - 2 * height * MARGIN - (members.Length - 1) * (icon + gap);
        // A plain face lower than 136 is lifted less: at a height of 68 by 5, not 10.
        float lift = m_State == ControlState.Pressed ? 0
            : Skins.BUTTON_LIFT * (round ? height / Skin.Size.Y : MathF.Min(1, height / Skins.BUTTON_EDGES));

        // Starts one gap short, since the loop adds a gap for each member.
        float total = -gap;
        foreach (var member in members)
            total += SizeOf(member).X + gap;

        float x = area.Center.X - total / 2;
        foreach (var member in members)
        {
            var size = SizeOf(member);
            Seat(member, new(new(x, area.Center.Y + lift - size.Y / 2), size));
            x += size.X + gap;
        }

        Vector2 SizeOf(RectTransform member) => member.Find<Label>() is { } label
            ? TextSize(label, textRoom, height)
            : new(icon);
    }

    private static Vector2 TextSize(Label label, float room, float buttonHeight)
    {
        var natural = label.Measure(float.PositiveInfinity) / label.FontSize;
        // The first line counts as 1 em and each further one as a line height: two lines at 1.2
        // make 2.2. On a button 100 high they share 62, so the font size is 28 at most.
        float ems = natural.Y - label.LineHeight + 1;
        float height = buttonHeight * (natural.Y > label.LineHeight * 1.5f ? LINES_HEIGHT : TEXT_HEIGHT);
        return new(MathF.Min(room, natural.X * MathF.Min(label.FontSize, height / ems)), height);
    }

    // Text is not faded like an icon, since its outline would show through and muddy it.
    private static void Mute(Graphic? content, bool muted)
    {
        if (content is Label label)
            label.OutlineColor = muted ? Palette.Slate : Palette.Ink;
        else
            content?.Tint = Color.White with { A = muted ? 0.6f : 1 };
    }

    private void Show(ControlState state)
    {
        // The old state is read here and below before it is overwritten; Skin then needs the new
        // one.
        if (m_State == ControlState.Pressed && IsRunning)
            m_Spring = 1;
        bool wasDisabled = m_State == ControlState.Disabled;
        m_State = state;

        m_Image ??= Get<Image>();
        m_Image.Sprite = Skin;
        m_Image.Tint = state == ControlState.Disabled ? Color.White with { A = 0.85f } : Color.White;
        // The children change only when the control goes into or out of use.
        if (wasDisabled == (state == ControlState.Disabled))
            return;

        foreach (var child in Transform.WalkChildren())
            Mute(child.Find<Graphic>(), state == ControlState.Disabled);
    }
}
