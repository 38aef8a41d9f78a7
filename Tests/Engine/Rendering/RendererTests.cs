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
        Assert.Equal(40, effect.ParticleCount);

        effect.Stop();

        Assert.InRange(stage.RunUntil(() => !effect.IsPlaying), 0.1, 0.55);
    }
}
