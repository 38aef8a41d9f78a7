/*
 * Sets the pose afresh from the clock and a phase fixed on the first frame, so nothing accumulates
 * and skipped frames leave no drift.
 */
namespace brinkwell.VNT.Content;

/// <summary>Makes a body breathe and sway on the spot. Neighbours are out of step, so a row ripples.</summary>
internal sealed class Bob : Component
{
    private const float TOO_FAR_TO_TELL = 70;

    private double m_Phase;

    public float Speed { get; init; } = 6;

    public float Squash { get; init; } = 0.06f;

    public float Sway { get; init; } = 4;

    protected override void OnFirstFrame() => m_Phase = Transform.Position.Z * 0.6f + Transform.Position.Y * 0.9f;

    protected override void OnFrame()
    {
        // Past 70 units along z the last pose simply stays. With a main camera present, the object
        // must have a parent.
        if (Camera.Main is { } eye
            && MathF.Abs(Transform.Parent!.Position.Z - eye.Transform.Position.Z) > TOO_FAR_TO_TELL)
            return;

        double beat = Clock.Time * Speed + m_Phase;
        float squash = Squash * (float)Math.Sin(beat);
        // At a squash of 0.06 the body is 1.06 high and 0.97 wide, which nearly keeps its volume.
        Transform.LocalScale = new(1 - squash / 2, 1 + squash, 1 - squash / 2);
        // Half the beat, so one sway lasts two breaths.
        Transform.LocalRotation = Quaternion.About(Vector3.Forward, Sway * (float)Math.Cos(beat / 2));
    }
}
