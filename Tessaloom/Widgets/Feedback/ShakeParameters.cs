namespace Tessaloom.Widgets;

/// <summary>A ready-made shake, for a caller to keep among its settings and hand to a <see cref="Shaker"/>.</summary>
public sealed class ShakeParameters
{
    public float Strength = 50;
    public float Duration = 0.5f;
    public Curve? StrengthCurve = Curve.Line(1, 0);
    public bool AdditiveShake;
}
