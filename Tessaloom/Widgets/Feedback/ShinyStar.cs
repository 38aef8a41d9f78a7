using Engine.Tweens;

namespace Tessaloom.Widgets;

/// <summary>Pops its object up from nothing at every sweep of a shine.</summary>
public sealed class ShinyStar : Component
{
    public required ShinyEffect m_ShinyEffect;
    public float m_ScaleDuration = 0.5f;
    public Curve m_ScaleCurve = Curve.Line(0, 1);

    protected override void OnCreate() => m_ShinyEffect.OnFinished += Pop;

    private void Pop() => Transform.ScaleTo(1, m_ScaleDuration).From(Vector3.Zero).Eased(m_ScaleCurve);
}
