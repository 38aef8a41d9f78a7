namespace Engine.Input;

/// <summary>A device's attitude sensor. A desktop has none; a script can supply one through its host.</summary>
public sealed class Gyroscope
{
    public bool Enabled { get; set; }

    /// <summary>The seconds between two readings.</summary>
    public float Interval { get; set; }

    public Quaternion Attitude { get; set; } = Quaternion.Identity;
}
