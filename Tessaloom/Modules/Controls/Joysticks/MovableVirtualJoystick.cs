using Engine.UI;

namespace Tessaloom.Controls;

/// <summary>A base with a knob. The direction is measured from the press, and is whole at the base's rim.</summary>
public sealed class MovableVirtualJoystick : VirtualJoystick
{
    /// <summary>The knob, a child of the base.</summary>
    public RectTransform m_Stick = null!;

    /// <summary>Whether the base comes to the thumb on each press.</summary>
    public bool m_MoveJoystickOnAnchor;

    /// <summary>Whether a thumb that leaves the circle drags the centre along.</summary>
    public bool m_MoveJoystickWhenOutsideCircle;

    /// <summary>Whether it calls <see cref="ManualUpdate"/> by itself.</summary>
    public bool m_AutoUpdate = true;

    private Vector2 m_AnchorPosition;
    private float m_MaxRadius;
    private Vector2 m_NormalizedDirection;

    public event Action? OnJoystickPressed;

    /// <summary>Raised with the direction on every frame of a press.</summary>
    public event Action<Vector2>? OnJoystickMove;

    public event Action? OnJoystickReleased;

    public override Vector2 NormalizedDirection => m_NormalizedDirection;

    private Vector2 Scale => Transform.Scale.WithoutZ();

    public void ManualUpdate()
    {
        if (IsDragging)
            OnJoystickMove?.Invoke(m_NormalizedDirection);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        AnchorOnScreen(pointer.Position);
        OnJoystickPressed?.Invoke();
    }

    public override void OnDrag(PointerEvent pointer) => MoveTo(pointer.Position);

    public override void OnPointerUp(PointerEvent pointer)
    {
        Release();
        OnJoystickReleased?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_MaxRadius = m_Joystick.Size.X / 2;
    }

    protected override void OnFrame()
    {
        if (m_AutoUpdate)
            ManualUpdate();
    }

    protected override void OnDisabled()
    {
        if (IsDragging)
            Release();
    }

    private void AnchorOnScreen(Vector2 pixel)
    {
        m_AnchorPosition = pixel / Scale;
        if (m_MoveJoystickOnAnchor)
            m_Joystick.AnchoredPosition = (pixel - m_Anchor) / Scale;
        IsDragging = true;
    }

    private void MoveTo(Vector2 pixel)
    {
        var offset = pixel / Scale - m_AnchorPosition;
        var direction = DirectionOf(offset);
        float beyondRim = offset.Length() - m_MaxRadius;
        if (beyondRim >= 0)
        {
            if (m_MoveJoystickWhenOutsideCircle)
                AnchorOnScreen((m_AnchorPosition + direction * beyondRim) * Scale);
            offset = direction * m_MaxRadius;
        }

        m_NormalizedDirection = direction * (offset.Length() / m_MaxRadius);
        m_Stick.AnchoredPosition = offset;
    }

    private void Release() =>
        (m_Stick.AnchoredPosition, m_NormalizedDirection, IsDragging) = (Vector2.Zero, Vector2.Zero, false);
}
