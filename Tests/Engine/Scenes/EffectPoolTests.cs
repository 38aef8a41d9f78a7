/*
 * Checks that a pool lends copies of an effect for a set time, takes them back by itself and lends
 * them again as if new. The pool lives on an object in the stage, so copies come back only as Run
 * moves time on; KeptCount tells how many are waiting to be lent.
 */
using Engine.Rendering;
using Engine.Tweens;

namespace Tests.EngineTests.Scenes;

public class EffectPoolTests
{
    private static readonly Template Effect = new(() => new SceneObject("Effect",
        new ParticleSystem { AutoPlay = true, Burst = 5, Lifetime = 1, Speed = 0 }));

    // A copy taken again must be one no one else holds, at its new pose, with its old tween gone and its burst afresh.
    [Scenario]
    public void ACopyIsLentToOneTakerAtATimeAndComesBackAfresh()
    {
        var pool = new EffectPool(Effect, seconds: 0.5f);
        using var stage = Stage.With(new SceneObject("Owner", pool));

        var first = pool.Take(new(1, 0, 0), Quaternion.Identity);
        var second = pool.Take(new(2, 0, 0), Quaternion.Identity);
        // This tween would last 5 s, far beyond the loan of 0.5 s, so it is still under way when
        // the copy goes back.
        first.Transform.MoveTo(new(9, 9, 9), 5);
        stage.Run(0.3);
        Assert.NotSame(first, second);
        Assert.Equal((5, 5), (first.Get<ParticleSystem>().ParticleCount, second.Get<ParticleSystem>().ParticleCount));

        // At 0.6 s the loans are over but the particles, which live 1 s, are not; a copy lent
        // again must show 5, not 10.
        stage.Run(0.3);
        Assert.Equal((false, false, 2), (first.Active, second.Active, pool.KeptCount));

        var again = pool.Take(new(3, 0, 0), Quaternion.Identity);
        var other = pool.Take(new(4, 0, 0), Quaternion.Identity);
        // Only two copies are kept, so the third take has to build one.
        var third = pool.Take(new(5, 0, 0), Quaternion.Identity);
        stage.Run(0.1);
        Assert.Equal(3, new[] { again, other, third }.Distinct().Count());
        Assert.Contains(again, new[] { first, second });
        Assert.Equal(0, pool.KeptCount);
        Assert.All([again, other, third], copy => Assert.Equal(5, copy.Get<ParticleSystem>().ParticleCount));
        Near.Equal(new Vector3(3, 0, 0), again.Transform.Position);
        Assert.False(Tween.AnyOn(again.Transform));
        Assert.All([again, other, third], copy => Assert.Same(pool.Transform, copy.Transform.Parent));
    }

    [Scenario]
    public void ACopyDestroyedWhileLentIsNotKept()
    {
        var pool = new EffectPool(Effect, seconds: 0.5f);
        using var stage = Stage.With(new SceneObject("Owner", pool));
        var copy = pool.Take(Vector3.Zero, Quaternion.Identity);
        copy.Destroy();
        // Running past 0.5 s lets the moment of return go by for a copy that no longer exists.
        stage.Run(0.6);

        Assert.Equal(0, pool.KeptCount);
        Assert.NotSame(copy, pool.Take(Vector3.Zero, Quaternion.Identity));
    }
}
