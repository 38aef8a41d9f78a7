using Tessaloom.Audio;

namespace Tessaloom.FortuneWheel;

/// <summary>The pointer that hangs over the wheel. Each knob bends it aside with a click, and it falls back.</summary>
public sealed class Tick : Component
{
    private const float MOST_BEND = 45;

    public FortuneWheel m_Wheel = null!;

    /// <summary>How near, in degrees of the wheel, a knob must come to touch it.</summary>
    public float m_KnobSize = 10;

    /// <summary>The degrees a second at which it falls back.</summary>
    public float m_GravityForce = 350;
    public int m_HitSoundEvent;

    private bool m_CollidesWithKnob;

    /// <summary>How far it is bent; 0 at rest.</summary>
    public float Angle { get; private set; }

    protected override void OnCreate() => m_Wheel.OnWheelRotating += ManageKnobCollision;

    protected override void OnDestroyed() => m_Wheel.OnWheelRotating -= ManageKnobCollision;

    protected override void OnFrame()
    {
        bool collides = MathF.Abs(AngularDistanceToNearestKnob()) < m_KnobSize;
        if (!collides)
            SetAngle(Scalar.Approach(Angle, 0, m_GravityForce * Clock.Delta));
        else if (!m_CollidesWithKnob && AudioManager.IntToMainEnum(m_HitSoundEvent) is { } sound)
            AudioManager.Play(sound);
        m_CollidesWithKnob = collides;
    }

    // A wheel that has never turned rests on a knob, and must not click for it.
    protected override void OnFirstFrame() => m_CollidesWithKnob = true;

    private float AngularDistanceToNearestKnob()
    {
        float width = m_Wheel.GetSlotRotationAngle(1);
        float past = m_Wheel.Transform.Euler.Z % width;
        return past > width / 2 ? past - width : past;
    }

    private void ManageKnobCollision(float degrees)
    {
        float distance = AngularDistanceToNearestKnob();
        if (MathF.Abs(distance) >= m_KnobSize)
            return;

        float side = Angle > 0 || (Angle == 0 && degrees < 0) ? 1 : -1;
        SetAngle(side * MOST_BEND * Scalar.Saturate((m_KnobSize - side * distance) / (2 * m_KnobSize)));
    }

    private void SetAngle(float angle) => Transform.Euler = new(0, 0, Angle = angle);
}
