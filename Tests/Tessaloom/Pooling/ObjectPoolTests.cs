/*
 * Checks how a pool fills, grows, hands out copies and takes them back, mostly through its counts
 * of available and busy objects. A pool is set up either by its fields before the stage starts or
 * by SetPoolData afterwards, which also replaces the template of a pool in use. Particle effects
 * return by themselves, so that scenario only takes copies and lets time pass.
 */
using Engine.Rendering;
using Tessaloom.Pooling;
using static Tessaloom.Pooling.ObjectPool;

namespace Tests.Framework.Pooling;

public class ObjectPoolTests
{
    private static readonly Template Coin = new(() => new SceneObject("Coin"));

    [Scenario]
    public void FillingIsSpreadOverFrames()
    {
        var pool = new ObjectPool { m_PooledObject = Coin, m_InitialCount = 5, m_ProgressiveInstantiationPerFrame = 2 };
        using var stage = Stage.With(new SceneObject("Pool", pool));

        // One copy exists after the start, then two come with each frame until the five are
        // reached, and no more after that.
        foreach (int expected in (int[])[1, 3, 5, 5])
        {
            Assert.Equal(expected, pool.AvailableCount);
            stage.Step();
        }
    }

    /// <summary>
    /// Doubling three adds three, but doubling nothing must still add one, or an empty pool could
    /// never serve a request.
    /// </summary>
    [Scenario]
    [InlineData(ExtensionMethod.Add, 3, 1)]
    [InlineData(ExtensionMethod.Double, 3, 3)]
    [InlineData(ExtensionMethod.Double, 0, 1)]
    public void AnEmptyPoolWarnsAndGrows(ExtensionMethod method, int initialCount, int growth)
    {
        using var stage = Stage.With(new SceneObject("Pool", new ObjectPool().As(out var pool)));
        pool.SetPoolData(Coin, initialCount, method);
        int added = 0;
        // Subscribed after the initial fill, so only growth is counted.
        pool.OnObjectAdded += _ => added++;

        // Takes one more than the pool holds. That last take triggers the growth and uses one of
        // the new copies, leaving growth - 1 available.
        for (int i = 0; i <= initialCount; i++)
            Assert.True(pool.PoolTake().IsLive);

        Assert.Equal((growth, growth - 1, initialCount + 1), (added, pool.AvailableCount, pool.BusyCount));
        LogWatch.ExpectWarning("Instanciating at runtime");
    }

    [Scenario]
    public void CopiesComeBackLastFirstAndGoWithTheirTemplate()
    {
        var pool = new ObjectPool { m_PooledObject = Coin, m_InitialCount = 3 };
        using var stage = Stage.With(new SceneObject("Pool", pool));
        SceneObject[] coins = [pool.PoolTake(), pool.PoolTake(), pool.PoolTake()];

        pool.Clear();
        Assert.DoesNotContain(coins, coin => coin.Active);
        // The copy taken last is the first to be handed out again.
        Assert.Equal([coins[2], coins[1]], [pool.PoolTake(), pool.PoolTake()]);

        // Two coins are out and one is in the pool at this point, and a new template destroys them
        // all.
        pool.SetPoolData(new(() => new SceneObject("Gem")), 1);
        stage.Step();
        Assert.All(coins, coin => Assert.True(coin.IsDestroyed));
        Assert.Equal("Gem", Assert.Single(pool.Pool).Name);
    }

    [Scenario]
    public void AParticleEffectReturnsItselfOnceEachTimeThatItEnds()
    {
        var sparks = new Template(() =>
            new SceneObject("Sparks", new ParticleSystem { AutoPlay = true, Burst = 3 }, new PooledParticle()));
        var pool = new ObjectPool { m_PooledObject = sparks, m_InitialCount = 1 };
        using var stage = Stage.With(new SceneObject("Pool", pool));

        // The second round shows that a reused effect plays again. A count of exactly one
        // afterwards shows that it was not returned twice.
        for (int use = 0; use < 2; use++)
        {
            pool.PoolTake();
            stage.Run(0.5);
            Assert.Equal((0, 1), (pool.AvailableCount, pool.BusyCount));
            stage.Run(1);
            Assert.Equal((1, 0), (pool.AvailableCount, pool.BusyCount));
        }
    }
}
