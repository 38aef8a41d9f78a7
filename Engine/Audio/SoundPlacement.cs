namespace Engine.Audio;

/// <summary>How a sound dies away between the two distances of its <see cref="SoundPlacement"/>.</summary>
public enum Rolloff
{
    /// <summary>Half as loud at twice the distance.</summary>
    Inverse,
    Linear,

    /// <summary>As <see cref="SoundPlacement.RolloffCurve"/> says.</summary>
    Custom,
}

/// <summary>How a source is heard from where it stands. By default its position does not matter.</summary>
public sealed record SoundPlacement
{
    private static readonly Curve s_GentleRolloff = new(new CurveKey(0, 1, -2, -2), new CurveKey(1, 0));

    public static SoundPlacement Flat { get; } = new();

    /// <summary>From -1 (left) to 1 (right), for the share of the sound that is flat.</summary>
    public float Pan { get; init; }

    /// <summary>From 0 (flat) to 1 (wholly placed in the world).</summary>
    public float SpatialBlend { get; init; }

    /// <summary>The degrees over which the sound is smeared: at 0 it is a point, at 180 it has no side.</summary>
    public float Spread { get; init; }

    public Rolloff Rolloff { get; init; }

    /// <summary>The volume from the near distance, at time 0, to the far one, at time 1.</summary>
    public Curve RolloffCurve { get; init; } = s_GentleRolloff;

    public float MinDistance { get; init; } = 1;

    public float MaxDistance { get; init; } = 500;

    /// <summary>The factors for the left and the right ear.</summary>
    internal Vector2 GainsAt(Transform source)
    {
        if (SpatialBlend <= 0)
            return Panning.Gains(Pan);

        var offset = SoundListener.Locate(source.Position);
        float distance = offset.Length();

        // The side fades out close by, so that a sound that passes through the listener does not jump across.
        float side = offset.X / MathF.Max(distance, 1) * (1 - Spread / 180);
        var placed = Panning.Gains(side) * VolumeAt(distance);
        return Vector2.Lerp(Panning.Gains(Pan), placed, Scalar.Saturate(SpatialBlend));
    }

    private float VolumeAt(float distance) => Rolloff switch
    {
        _ when distance <= MinDistance => 1,
        Rolloff.Inverse => MinDistance / MathF.Max(MathF.Min(distance, MaxDistance), float.Epsilon),
        Rolloff.Linear => 1 - Scalar.Progress(MinDistance, MaxDistance, distance),
        _ => RolloffCurve.Evaluate(Scalar.Progress(MinDistance, MaxDistance, distance)),
    };
}
