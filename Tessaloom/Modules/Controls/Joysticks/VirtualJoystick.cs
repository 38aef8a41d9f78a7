using Engine.UI;
using Tessaloom.Widgets;

namespace Tessaloom.Controls;

/// <summary>A joystick that takes the pointer anywhere on its own rectangle.</summary>
public abstract class VirtualJoystick : Component, IJoystick, IPressHandler, IDragHandler
{
    private const float SHORTEST_OFFSET = 0.00001f;

    /// <summary>The child that shows the joystick.</summary>
    public RectTransform m_Joystick = null!;

    /// <summary>The point of the screen that <see cref="m_Joystick"/> is anchored to.</summary>
    protected Vector2 m_Anchor;

    public abstract Vector2 NormalizedDirection { get; }

    public Vector3 NormalizedDirection3D => new(NormalizedDirection.X, 0, NormalizedDirection.Y);

    public bool IsDragging { get; protected set; }

    public abstract void OnPointerDown(PointerEvent pointer);

    public abstract void OnDrag(PointerEvent pointer);

    public abstract void OnPointerUp(PointerEvent pointer);

    protected static Vector2 DirectionOf(Vector2 offset) =>
        offset.Length() > SHORTEST_OFFSET ? Vector2.Normalize(offset) : Vector2.Zero;

    protected override void OnCreate()
    {
        m_Anchor =
            this.RectTransform.WorldPoint(Vector2.Clamp(m_Joystick.AnchorMin, Vector2.Zero, Vector2.One)).WithoutZ();
        SceneObject.Add(new NonDrawingGraphic());
    }
}
