namespace Tessaloom.Widgets.Demo;

/// <summary>Gives a shaker one ready-made shake, for a button.</summary>
public sealed class DEMO_Shaker : Component
{
    public Shaker m_Shaker = null!;
    public ShakeParameters m_ShakeParameters = new();

    public void Shake() => m_Shaker.Shake(m_ShakeParameters);
}
