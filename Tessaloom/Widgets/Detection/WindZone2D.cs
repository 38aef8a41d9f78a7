using Engine.Physics;

namespace Tessaloom.Widgets;

/// <summary>Pushes the 2D bodies that stay in its trigger.</summary>
public class WindZone2D : Component, ITriggerListener2D
{
    /// <summary>Where the wind blows to, in degrees anticlockwise from the x axis.</summary>
    public float m_Angle;

    public float m_Strength;

    public void OnEntered(Collider2D other)
    {
    }

    public void OnStayed(Collider2D other)
    {
        var (sin, cos) = MathF.SinCos(m_Angle * Scalar.RADIANS_PER_DEGREE);
        other.Body?.AddForce(new Vector2(cos, sin) * m_Strength);
    }
}
