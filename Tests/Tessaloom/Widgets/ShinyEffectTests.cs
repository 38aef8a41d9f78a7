/*
 * Runs a shine sweep on a simulated stage, checking when its finish callback fires and where the
 * strip stands. Tests set up the shared effect before building the stage, then advance time by
 * measured amounts. A sweep lasts one second after its delay.
 */
using Engine.Rendering;
using Engine.UI;
using Tessaloom.Widgets;

namespace Tests.Framework.Widgets;

public class ShinyEffectTests
{
    private readonly ShinyEffect m_Shine = new() { m_ShinySprite = new Sprite(new Texture(16, 32)) };

    [Scenario]
    [InlineData(0, 0.5f, 60)]
    [InlineData(0, 1, 60)]
    [InlineData(0.5f, 1, 60)]
    [InlineData(0.33f, 1, 47)]
    public void TellsOfEverySweepOnce(float delay, float trigger, int framesPerSecond)
    {
        (m_Shine.m_Delay, m_Shine.m_EndEventTrigger) = (delay, trigger);
        int told = 0;
        m_Shine.OnFinished += () => told++;
        using var stage = Stage.With(Ui.Element("Button", 300, 100, m_Shine));
        stage.FramesPerSecond = framesPerSecond;
        // Stops 0.1 s before the trigger, so with 0.5 and 1 the checks fall at 1.4, 2.9 and so on,
        // events at 1.5, 3.
        stage.Run(delay + trigger - 0.1);
        for (int sweeps = 0; sweeps < 5; sweeps++)
        {
            Assert.Equal(sweeps, told);
            stage.Run(delay + 1);
        }
    }

    [Scenario]
    public void SweepsRightAcrossPopsItsStarAndStartsAfreshAfterABreak()
    {
        m_Shine.m_EndEventTrigger = 0.5f;
        var star = new ShinyStar { m_ShinyEffect = m_Shine };
        using var stage = Stage.With(Ui.Element("Button", 300, 100, m_Shine), new SceneObject("Star", star));
        var effect = m_Shine.Transform.Child("Effect")!.RectTransform;
        // Height fills the button, width keeps 16:32, and the start is -(300 + 50) / 2.
        Assert.Equal((new Vector2(50, 100), -175), (effect.Size, effect.LocalPosition.X));

        stage.Run(0.75);
        Assert.Equal(0.5f, star.Transform.LocalScale.X, 0.04f);
        m_Shine.SceneObject.Active = false;
        stage.Run(2);
        // -175 + 0.75 * 350, unmoved by the inactive seconds.
        Assert.Equal(87.5f, effect.LocalPosition.X, 0.01f);
        m_Shine.SceneObject.Active = true;
        stage.Run(0.25);
        Assert.Equal(-87.5f, effect.LocalPosition.X, 0.01f);
    }
}
