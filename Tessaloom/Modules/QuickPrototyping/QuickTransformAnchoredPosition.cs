/*
 * Changes one axis of an anchored position by reading the whole vector, replacing that axis and
 * writing it back: x = 5 on (2, 3) writes (5, 3).
 */
using Engine.UI;
using Tessaloom.Core;

namespace Tessaloom.QuickAccessors;

/// <summary>The two axes of an element's anchored position.</summary>
public sealed class QuickTransformAnchoredPosition(Component component)
{
    private readonly RectTransform m_Transform = (RectTransform)component.Transform;

    public float x { get => Value.X; set => Value = Value.SetX(value); }

    public float y { get => Value.Y; set => Value = Value.SetY(value); }

    private Vector2 Value { get => m_Transform.AnchoredPosition; set => m_Transform.AnchoredPosition = value; }
}
