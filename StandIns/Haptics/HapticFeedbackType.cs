namespace StandIns.Haptics;

/// <summary>The short patterns that a phone can tap out.</summary>
public enum HapticFeedbackType
{
    Selection = 0,
    Success = 1,
    Warning = 2,
    Failure = 3,
    LightImpact = 4,
    MediumImpact = 5,
    HeavyImpact = 6,
    RigidImpact = 7,
    SoftImpact = 8,
    None = 9,
}
