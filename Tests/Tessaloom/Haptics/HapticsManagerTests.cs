/*
 * Checks which haptic requests reach the motor, first through the manager with its static switch,
 * then on the motor directly. Both tests read HapticMotor.Recent, a bounded list of the vibrations
 * played.
 */
using StandIns.Haptics;
using Tessaloom.Haptics;

namespace Tests.Framework.Haptics;

public class HapticsManagerTests
{
    [Scenario]
    public void RequestsReachTheMotorAsTheSwitchAndTheDeviceAllow()
    {
        using var stage = Stage.With(new SceneObject("Haptics", new HapticsManager()));

        // Without an argument the manager plays LightImpact.
        HapticsManager.Instance.Haptics();
        HapticsManager.Instance.Haptics(HapticFeedbackType.None);
        HapticsManager.HapticsEnabled = false;
        HapticsManager.Instance.Haptics(HapticFeedbackType.Failure);
        HapticsManager.HapticsEnabled = true;
        HapticsManager.Instance.Haptics(HapticFeedbackType.Success);
        // Without haptics support the manager falls back to a plain vibration, but None must stay
        // silent even then.
        HapticMotor.SupportsHaptics = false;
        HapticsManager.Instance.Haptics(HapticFeedbackType.HeavyImpact);
        HapticsManager.Instance.Haptics(HapticFeedbackType.None);

        Assert.Equal(
            [
                new(VibrationStyle.Pattern, HapticFeedbackType.LightImpact),
                new(VibrationStyle.Pattern, HapticFeedbackType.Success),
                new Vibration(VibrationStyle.Plain),
            ],
            HapticMotor.Recent);
    }

    [Scenario]
    public void TheMotorFallsBackOnlyWhenAskedAndItsMemoryIsBounded()
    {
        // Twice the capacity is played so that old entries have to give way. An intensity of 2 is
        // recorded as 1.
        for (int i = 0; i < 2 * HapticMotor.MEMORY; i++)
            HapticMotor.PlayContinuous(2, 0.5f, 3);
        HapticMotor.SupportsHaptics = false;
        HapticMotor.Play(HapticFeedbackType.Warning, orVibrate: true);
        // Without orVibrate an unsupported request leaves no entry, and neither does the
        // continuous one that follows.
        HapticMotor.Play(HapticFeedbackType.Warning);
        HapticMotor.PlayContinuous(1, 1, 1);

        Assert.Equal(HapticMotor.MEMORY, HapticMotor.Recent.Count);
        Assert.Equal(
            [
                new(VibrationStyle.Continuous, Intensity: 1, Sharpness: 0.5f, Seconds: 3),
                new Vibration(VibrationStyle.Plain),
            ],
            HapticMotor.Recent.TakeLast(2));
    }
}
