namespace StandIns.Haptics;

/// <summary>Stands in for a phone's vibration motor. Nothing moves: it remembers what it was asked to play.</summary>
public static class HapticMotor
{
    public const int MEMORY = 64;

    private static readonly Queue<Vibration> s_Recent = new(MEMORY);

    public static event Action<Vibration>? Played;

    /// <summary>Whether the device stood in for has haptics, and not just a plain vibration.</summary>
    public static bool SupportsHaptics { get; set; } = true;

    /// <summary>The last <see cref="MEMORY"/> vibrations, oldest first.</summary>
    public static IReadOnlyCollection<Vibration> Recent => s_Recent;

    public static void Vibrate() => Remember(new(VibrationStyle.Plain));

    /// <param name="orVibrate">Whether a device without haptics vibrates plainly instead of doing nothing.</param>
    public static void Play(HapticFeedbackType kind, bool orVibrate = false)
    {
        if (kind == HapticFeedbackType.None)
            return;

        if (SupportsHaptics)
            Remember(new(VibrationStyle.Pattern, kind));
        else if (orVibrate)
            Vibrate();
    }

    /// <summary>Hums for some time, with an intensity and a sharpness from 0 to 1, if the device has haptics.</summary>
    public static void PlayContinuous(float intensity, float sharpness, float seconds)
    {
        if (!SupportsHaptics || seconds <= 0)
            return;

        Remember(new(VibrationStyle.Continuous,
            Intensity: Scalar.Saturate(intensity), Sharpness: Scalar.Saturate(sharpness), Seconds: seconds));
    }

    private static void Remember(Vibration vibration)
    {
        if (s_Recent.Count == MEMORY)
            s_Recent.Dequeue();
        s_Recent.Enqueue(vibration);
        Played?.Invoke(vibration);
    }
}
