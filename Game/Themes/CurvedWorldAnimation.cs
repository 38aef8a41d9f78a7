/*
 * Tweens the Y curvature from one bound to the other and, when that finishes, calls Swing again
 * with the bounds exchanged: from -20 to 20 in ten seconds by default, then back.
 */
namespace brinkwell.VNT;

/// <summary>Swings the bend up and down without end.</summary>
public sealed class CurvedWorldAnimation : Component
{
    public CurvedWorld m_CurveScript = null!;
    public Vector2 m_MinMaxY = new(-20, 20);
    public Curve m_CurveTween = Curve.Eased(0, 1);
    public float m_DurationTween = 10;

    protected override void OnFirstFrame() => Swing(m_MinMaxY.X, m_MinMaxY.Y);

    private void Swing(float from, float to)
    {
        m_CurveScript.SetYCurvature(from);
        Tween.Value(this, () => from, m_CurveScript.SetYCurvature, to, m_DurationTween)
            .Eased(m_CurveTween)
            .WhenFinished(() => Swing(to, from));
    }
}
