namespace Engine.UI;

/// <summary>Keeps what is below its object, for the eye and for the pointer, inside the object's rectangle.</summary>
public sealed class Mask : Component
{
    /// <summary>Rounds the corners; half the shorter side or more makes a pill or a disc.</summary>
    public float CornerRadius { get; set; }
}
