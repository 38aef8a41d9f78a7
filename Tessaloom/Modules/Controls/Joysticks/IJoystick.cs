namespace Tessaloom.Controls;

/// <summary>Something that a thumb steers with.</summary>
public interface IJoystick
{
    /// <summary>At most 1 long.</summary>
    Vector2 NormalizedDirection { get; }

    /// <summary>The direction on the ground, where up the screen is forward.</summary>
    Vector3 NormalizedDirection3D { get; }
}
