using Engine.Rendering;

namespace Tessaloom.Widgets;

/// <summary>
/// Shakes its object by random offsets, on top of any other movement. On a camera it skews the view instead, so that
/// nothing that hangs from the camera or follows it is disturbed.
/// </summary>
public sealed class Shaker : Component
{
    private const float CAMERA_TRANSLATION_DAMPING_FACTOR = 0.0002f;

    public float m_Strength = 50;
    public float m_Duration = 0.5f;
    public bool m_AdditiveShakes;
    public Curve m_StrengthCurve = Curve.Line(1, 0);
    public bool m_UseProjectionMatrix = true;

    private Camera? m_Camera;
    private Vector3 m_CurrentShakeTranslation;
    private Vector3 m_PreviousShakeTranslation;
    private int m_ShakesInProgress;

    private Camera? SkewedCamera => m_UseProjectionMatrix ? m_Camera : null;

    /// <summary>
    /// What is left out is taken from the settings. A shake that is not additive ends those that run.
    /// </summary>
    public void Shake(
        float? duration = null, float? strength = null, Curve? strengthCurve = null, bool? additiveShakes = null)
    {
        if (!(additiveShakes ?? m_AdditiveShakes) && m_ShakesInProgress > 0)
        {
            m_ShakesInProgress = 0;
            StopRoutines();
            ResetPosition();
        }

        StartRoutine(ShakeRoutine(duration ?? m_Duration, strength ?? m_Strength, strengthCurve ?? m_StrengthCurve));
    }

    public void Shake(ShakeParameters parameters) =>
        Shake(parameters.Duration, parameters.Strength, parameters.StrengthCurve, parameters.AdditiveShake);

    public void SimpleShake() => Shake();

    protected override void OnCreate() => m_Camera = Find<Camera>();

    protected override void OnLateFrame()
    {
        if (m_CurrentShakeTranslation == Vector3.Zero)
            return;

        if (SkewedCamera is { } camera)
            camera.Skew = SkewOf(camera, m_CurrentShakeTranslation.WithoutZ() * CAMERA_TRANSLATION_DAMPING_FACTOR);
        else
            Transform.LocalPosition += m_CurrentShakeTranslation - m_PreviousShakeTranslation;
        (m_PreviousShakeTranslation, m_CurrentShakeTranslation) = (m_CurrentShakeTranslation, Vector3.Zero);
    }

    // The offset is a distance on the near plane; a skew is a share of half that plane.
    private static Vector2 SkewOf(Camera camera, Vector2 offset)
    {
        float halfHeight = camera.Near * MathF.Tan(camera.FieldOfView * Scalar.RADIANS_PER_DEGREE / 2);
        return offset / new Vector2(halfHeight * camera.Aspect, halfHeight);
    }

    private IEnumerator<Wait> ShakeRoutine(float duration, float strength, Curve curve)
    {
        m_ShakesInProgress++;
        for (float clock = 0; clock < duration; clock += Clock.Delta)
        {
            var direction = new Vector3(Chance.Fraction() - 0.5f, Chance.Fraction() - 0.5f, 0);
            m_CurrentShakeTranslation += direction * strength * curve.Evaluate(clock / duration);
            yield return Wait.NextFrame;
        }

        if (--m_ShakesInProgress == 0)
            ResetPosition();
    }

    private void ResetPosition()
    {
        if (SkewedCamera is { } camera)
            camera.Skew = Vector2.Zero;
        else
            Transform.LocalPosition -= m_PreviousShakeTranslation;
        m_CurrentShakeTranslation = m_PreviousShakeTranslation = Vector3.Zero;
    }
}
