namespace Engine.UI;

/// <summary>
/// Slides a larger rectangle behind its parent, by dragging or with the wheel; a flick glides on. Give that parent a
/// <see cref="Mask"/>, and something a graphic for the pointer to catch.
/// </summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float WHEEL_STEP = 160;

    // The speed of a glide falls by this share of itself a second, so that it covers speed / FRICTION in all.
    private const float FRICTION = 5;
    private const float WHEEL_FRICTION = 18;
    private const float REST_SPEED = 2;

    // How quickly the speed of the hand is forgotten: one that stops before it lifts flicks nothing.
    private const float HAND_RESPONSE = 25;

    private Vector2? m_Grip;
    private Vector2 m_Dragged;
    private Vector2 m_Velocity;
    private float m_Friction = FRICTION;

    public required RectTransform Content { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>How far it has scrolled, from (0, 0) with the content's upper left in view to (1, 1).</summary>
    public Vector2 Progress
    {
        get => new(Scalar.Progress(0, Range.X, Offset.X), Scalar.Progress(0, Range.Y, Offset.Y));
        set
        {
            m_Velocity = Vector2.Zero;
            MoveBy((value * Range - Offset) * new Vector2(-1, 1));
        }
    }

    private RectTransform Viewport => Content.Parent!.RectTransform;

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vector2 Range => Vector2.Max(Vector2.Zero, Content.Size - Viewport.Size);

    /// <summary>How much of the content is out of view on the left and at the top.</summary>
    private Vector2 Offset => new(
        Viewport.Rect.X - (Content.LocalPosition.X + Content.Rect.X),
        Content.LocalPosition.Y + Content.Rect.Max.Y - Viewport.Rect.Max.Y);

    public void OnPrepareDrag(PointerEvent pointer) => m_Velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEvent pointer) => m_Grip = Viewport.ScreenToLocal(pointer.PressPosition);

    public void OnDrag(PointerEvent pointer)
    {
        if (m_Grip is not { } grip || Viewport.ScreenToLocal(pointer.Position) is not { } hand)
            return;
        MoveBy(hand - grip);
        m_Dragged += hand - grip;
        m_Grip = hand;
    }

    public void OnEndDrag(PointerEvent pointer) => (m_Grip, m_Friction) = (null, FRICTION);

    public void OnWheel(PointerEvent pointer)
    {
        var direction = Vertical ? -Vector2.UnitY : Vector2.UnitX;
        m_Velocity = m_Velocity * m_Friction / WHEEL_FRICTION + direction * pointer.Wheel * WHEEL_STEP * WHEEL_FRICTION;
        m_Friction = WHEEL_FRICTION;
    }

    protected override void OnDisabled() => (m_Grip, m_Velocity) = (null, Vector2.Zero);

    protected override void OnLateFrame()
    {
        float seconds = Clock.RealDelta;
        if (m_Grip is null)
            Glide(seconds);
        else if (seconds > 0)
            m_Velocity = Vector2.Lerp(m_Dragged / seconds, m_Velocity, MathF.Exp(-HAND_RESPONSE * seconds));
        m_Dragged = Vector2.Zero;
    }

    // Runs at rest too, which brings content that has shrunk back into view.
    private void Glide(float seconds)
    {
        float kept = MathF.Exp(-m_Friction * seconds);
        MoveBy(m_Velocity * (1 - kept) / m_Friction);
        m_Velocity = m_Velocity.Length() < REST_SPEED ? Vector2.Zero : m_Velocity * kept;
    }

    private void MoveBy(Vector2 shift)
    {
        var flip = new Vector2(-1, 1);
        var offset = Vector2.Clamp(Offset + shift * flip, Vector2.Zero, Range);
        Content.AnchoredPosition += (offset - Offset) * flip * Axes;
    }
}
