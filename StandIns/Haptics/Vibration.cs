namespace StandIns.Haptics;

/// <summary>The kinds of thing that the motor can play.</summary>
public enum VibrationStyle
{
    /// <summary>The one buzz that any device can make.</summary>
    Plain,

    /// <summary>The pattern of a <see cref="HapticFeedbackType"/>.</summary>
    Pattern,

    /// <summary>A steady hum of some intensity, sharpness and length.</summary>
    Continuous,
}

/// <summary>One thing that the <see cref="HapticMotor"/> was asked to play.</summary>
public readonly record struct Vibration(
    VibrationStyle Style,
    HapticFeedbackType Kind = HapticFeedbackType.None,
    float Intensity = 0,
    float Sharpness = 0,
    float Seconds = 0);
