using Tessaloom.Core;

namespace Tessaloom.QuickAccessors;

/// <summary>The three axes of one property of a transform. Nothing is cached.</summary>
public abstract class QuickTransformAxes(Component component)
{
    protected readonly Transform m_Transform = component.Transform;

    public float x { get => Value.X; set => Value = Value.SetX(value); }

    public float y { get => Value.Y; set => Value = Value.SetY(value); }

    public float z { get => Value.Z; set => Value = Value.SetZ(value); }

    protected abstract Vector3 Value { get; set; }
}

/// <summary>The axes of a local position.</summary>
public sealed class QuickTransformLocalPosition(Component component) : QuickTransformAxes(component)
{
    protected override Vector3 Value { get => m_Transform.LocalPosition; set => m_Transform.LocalPosition = value; }
}

/// <summary>The axes of a world position.</summary>
public sealed class QuickTransformPosition(Component component) : QuickTransformAxes(component)
{
    protected override Vector3 Value { get => m_Transform.Position; set => m_Transform.Position = value; }
}

/// <summary>The local rotation's Euler angles in degrees, which read from 0 to 360.</summary>
public sealed class QuickTransformLocalRotation(Component component) : QuickTransformAxes(component)
{
    protected override Vector3 Value { get => m_Transform.LocalEuler; set => m_Transform.LocalEuler = value; }
}

/// <summary>The world rotation's Euler angles in degrees, which read from 0 to 360.</summary>
public sealed class QuickTransformRotation(Component component) : QuickTransformAxes(component)
{
    protected override Vector3 Value { get => m_Transform.Euler; set => m_Transform.Euler = value; }
}

/// <summary>The axes of a local scale.</summary>
public sealed class QuickTransformLocalScale(Component component) : QuickTransformAxes(component)
{
    protected override Vector3 Value { get => m_Transform.LocalScale; set => m_Transform.LocalScale = value; }
}
