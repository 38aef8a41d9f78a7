/*
 * Keeps a running total of arriving shares and counts the label towards it.
 */
using Engine.Tweens;

namespace Tessaloom.Widgets.Demo;

/// <summary>Adds up the shares of the sprites that arrive, with a bump for each.</summary>
public sealed class SpriteBurstDemo : Component
{
    public SpriteBurstSpawner m_Spawner = null!;
    public CountingText m_Money = null!;

    private double m_MoneyCount;

    protected override void OnCreate()
    {
        m_Money.SetValue(m_MoneyCount = 0);
        m_Spawner.OnSpriteReachedDestination += Collect;
    }

    private void Collect(double share)
    {
        // The total is kept here because the label's own value lags behind while a count runs.
        m_MoneyCount += share;
        m_Money.CountTo(m_MoneyCount, 0.1f);
        // Clears what an unfinished bump left, so quick arrivals don't build up scale.
        m_Money.Transform.LocalScale = Vector3.One;
        Tween.StopAll(m_Money.Transform);
        m_Money.Transform.PunchScale(new(0.5f), 0.12f, swingsPerSecond: 10, rebound: 1);
    }
}
