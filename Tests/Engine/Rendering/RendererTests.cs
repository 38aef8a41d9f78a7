/*
 * Checks that materials are copied for one renderer alone and that particle systems emit, stop and
 * reuse storage as they should. The particle tests place their systems in a stage, move its time
 * on with Run and then read ParticleCount and IsPlaying. The times are chosen between the moments
 * when particles are born and die, so changing a rate, lifetime or run length means working the
 * counts out again.
 */
using Engine.Rendering;

namespace Tests.EngineTests.Rendering;

public class RendererTests
{
    [Scenario]
    public void AnOwnMaterialIsCopiedOnceAndLeavesTheSharedOneAlone()
    {
        var shared = new Material(Shader.Lit) { Name = "Shell", Emission = Color.Blue };
        var renderer = new MeshRenderer(null, shared);

        var own = renderer.OwnMaterial();
        own.Color = Color.Red;

        Assert.Same(own, renderer.OwnMaterial());
        Assert.Equal(("Shell (Own)", Color.Blue, Color.White), (own.Name, own.Emission, shared.Color));
        // Assigning Material drops the own copy, so the next call has to copy again and must not
        // hand out the shared one.
        renderer.Material = shared;
        Assert.NotSame(shared, renderer.OwnMaterial());
    }

    [Scenario]
    [InlineData(30)]
    [InlineData(144)]
    public void AnEffectEmitsItsBurstAndItsRateThenSaysOnceThatItHasStopped(int framesPerSecond)
    {
        var effect = new ParticleSystem { Burst = 5, Rate = 20, Duration = 0.5f, Lifetime = 1 };
        var below = new ParticleSystem { Burst = 3 };
        int stops = 0;
        effect.Stopped += () => stops++;
        using var stage = Stage.With(new SceneObject("Effect", effect, new SceneObject("Below", below)));
        stage.FramesPerSecond = framesPerSecond;

        effect.Play();
        stage.Run(0.2);
        // Playing an effect that is still running adds no second burst: 5 + 20 × 0.5 s gives 15,
        // and at 0.8 s none has reached its lifetime of 1 s.
        effect.Play();
        stage.Run(0.6);
        Assert.Equal((15, 3, 0), (effect.ParticleCount, below.ParticleCount, stops));

        stage.Run(2);
        Assert.Equal((0, false, 1), (effect.ParticleCount, effect.IsPlaying, stops));
    }

    [Scenario]
    public void ALoopRunsUntilItIsStoppedAndKeepsToItsLimit()
    {
        var effect =
            new ParticleSystem { AutoPlay = true, Loop = true, Rate = 600, MaxParticles = 40, Lifetime = 0.5f };
        using var stage = Stage.With(new SceneObject("Effect", effect));
        stage.Run(3.2);
        // Without the limit, 600 a second living 0.5 s would keep about 300 alive.
        Assert.Equal(40, effect.ParticleCount);

        effect.Stop();

        // Stop ends only the emission; particles already out live on for up to 0.5 s, with a
        // little room for whole frames.
        Assert.InRange(stage.RunUntil(() => !effect.IsPlaying), 0.1, 0.55);
    }

    // Effects lend and borrow their particles' storage: one that plays again must start afresh, in storage that no
    // other effect still holds. A short effect played over and over beside long ones shows any sharing.
    [Scenario]
    public void EffectsThatTakeTurnsWithStorageNeverShareIt()
    {
        var brief = new ParticleSystem { Burst = 20, Lifetime = 0.1f, Speed = 0 };
        var lasting = new ParticleSystem { Burst = 30, Lifetime = 2, Speed = 0 };
        var later = new ParticleSystem { Burst = 10, Lifetime = 2, Speed = 0 };
        using var stage = Stage.With(
            new SceneObject("Brief", brief), new SceneObject("Lasting", lasting), new SceneObject("Later", later));

        lasting.Play();
        for (int round = 0; round < 4; round++)
        {
            brief.Play();
            stage.Run(0.05);
            Assert.Equal((20, 30), (brief.ParticleCount, lasting.ParticleCount));
            stage.Run(0.15);
            Assert.Equal((0, false), (brief.ParticleCount, brief.IsPlaying));
        }

        later.Play();
        brief.Play();
        // Lasting is now 1.8 s old and still whole, while the next 1.2 s take both it and later
        // past their 2 s.
        stage.Run(1);
        Assert.Equal((0, 30, 10), (brief.ParticleCount, lasting.ParticleCount, later.ParticleCount));
        stage.Run(1.2);
        Assert.Equal((0, 0), (lasting.ParticleCount, later.ParticleCount));
    }
}
