/*
 * Checks that a pause freezes the clock, draws one dimmed and marked frame, and leaves no trace in
 * the first frame after it.
 */
using static Tests.EngineTests.UI.Elements;

namespace Tests.EngineTests.UI;

public class PauseVeilTests
{
    private const float TOLERANCE = 0.02f;

    [Scenario]
    public void APauseShowsTheLastFrameDimmedAndMarkedOnceAndTheFirstFrameAfterItIsClear()
    {
        // The paper covers the whole screen, so the point sampled below has the same plain colour
        // in each clear frame.
        using var stage = Stage.With(Page(Box("Paper", new Rect(0, 0, 1080, 1920))));
        stage.DrawsEveryFrame = true;
        stage.Step(3);
        var clear = stage.Window.Capture().Sample(new Vector2(0.5f, 0.9f));
        (int drawn, double time) = (stage.DrawsAsked, Clock.Time);

        stage.Paused = true;
        stage.Step(30);
        // Thirty steps while paused ask for a single draw, even with DrawsEveryFrame set, and the
        // time stands still.
        Assert.Equal((drawn + 1, time), (stage.DrawsAsked, Clock.Time));
        Assert.True(stage.Shows("PAUSED"));
        var dimmed = stage.Window.Capture().Sample(new Vector2(0.5f, 0.9f));
        Assert.True(dimmed.R < clear.R / 2 && dimmed.G < clear.G / 2, $"{dimmed} is not a dimmed {clear}.");

        stage.Paused = false;
        stage.Step();
        Assert.False(stage.Shows("PAUSED"));
        Near.Equal(clear, stage.Window.Capture().Sample(new Vector2(0.5f, 0.9f)), TOLERANCE);

        stage.Paused = true;
        // The mark is there as soon as the pause begins, before any step.
        Assert.True(stage.Shows("PAUSED"));
    }
}
