/*
 * Checks the full-screen flash and the shaker that displaces an object or skews a camera. Small
 * stages test timing and clean-up frame by frame, while the celebration scenario plays the game or
 * the shop demo through Celebrate and measures each captured frame with Glare. Many checks depend
 * on the exact number of steps, because an effect begins on the step after its call.
 */
using Engine.Rendering;
using Engine.UI;
using Tessaloom.Templates.Core;
using Tessaloom.Widgets;

namespace Tests.Framework.Widgets;

public class FlashAndShakeTests
{
    /// <summary>
    /// A flat curve keeps the shake at full strength until it ends, so a displacement can be
    /// expected late in its duration.
    /// </summary>
    private static readonly Curve s_Steady = Curve.Line(1, 1);

    [Scenario]
    public void AGlobalFlashMakesOneEffectWhichFadesAndGivesWayToTheNext()
    {
        using var stage = Stage.With();
        FlashEffect.GlobalFlash();
        var (canvas, image) = (FlashEffect.Instance.Get<Canvas>(), FlashEffect.Instance.Get<Image>());
        Assert.False(canvas.Enabled);
        stage.Step();
        Assert.Equal((true, Color.White, Screen.Size), (canvas.Enabled, image.Color, image.RectTransform.Size));
        stage.Run(0.25);
        Assert.Equal(0.5f, image.Alpha, 1e-3f);

        FlashEffect.GlobalFlash(1, Color.Red);
        // The first step shows the flash at full strength and the other 30 cover half of its one
        // second at sixty frames a second, hence alpha 0.5.
        stage.Step(31);
        Assert.True(canvas.Enabled);
        Near.Equal(Color.Red with { A = 0.5f }, image.Color);
        stage.Run(0.55);
        Assert.Equal((false, 0), (canvas.Enabled, image.Alpha));
        // The second flash reused the first effect instead of adding another.
        Assert.Single(World.FindAll<FlashEffect>());
    }

    // Each is a moment that flashes and what leads to it, in the game and in the shop demo.
    [Scenario]
    [InlineData("a VIP sword picked up on the track")]
    [InlineData("a VIP sword kept for a video on the win")]
    [InlineData("an outfit unlocked in the shop demo")]
    public void A_celebration_glows_warm_and_never_whites_the_screen_out(string moment)
    {
        using var stage = moment.Contains("VIP", StringComparison.Ordinal)
            ? Play.Saved(level: 4)
            : Stage.OpenDemo("Shop template");
        // Looked up before the celebration, so the effect has to be in the scene already.
        var glow = World.Find<FlashEffect>()!.Get<Canvas>();
        Celebrate(stage, moment);
        stage.RunUntil(() => glow.Enabled);

        List<(float White, float Light)> frames = [];
        for (; glow.Enabled; stage.Step())
            frames.Add(Glare(stage.Capture()));
        // Taken on the first frame without the glow, this is the baseline for the whole list.
        // Comparing against it allows for a scene that is bright in itself.
        var after = Glare(stage.Capture());
        // Without a minimum length, a glow of a frame or two would pass the limits below almost
        // untested.
        Assert.True(frames.Count > 10, $"The glow lasted {frames.Count} frames.");
        foreach (var (white, light) in frames)
        {
            Assert.True(white <= after.White + 0.05f, $"{white:P0} of the screen was white, {after.White:P0} after.");
            Assert.True(light - after.Light <= 0.12f, $"The screen was {light - after.Light:0.00} lighter than after.");
        }
    }

    [Scenario]
    public void AShakeLeavesOtherMovementAloneAndIsReplacedByTheNext()
    {
        var shaker = new Shaker();
        using var stage = Stage.With(new SceneObject("Box", shaker).At(1, 2, 3));
        shaker.Shake(strength: 2, strengthCurve: s_Steady);
        stage.Step(5);
        // The lower bound proves that the box moved at all; the upper one lies just above the
        // square root of 2.
        Assert.InRange(Vector3.Distance(new(1, 2, 3), shaker.Transform.Position), 1e-3f, 1.42f);

        // Moves the box while it is displaced. The next shake must take back only the old shake's
        // own offset, at once and without a step, which leaves exactly 1 + 10 = 11.
        shaker.Transform.Position += new Vector3(10, 0, 0);
        shaker.Shake(new ShakeParameters { Duration = 0.1f });
        Near.Equal(new Vector3(11, 2, 3), shaker.Transform.Position);
        stage.Run(0.2);
        Near.Equal(new Vector3(11, 2, 3), shaker.Transform.Position);
    }

    [Scenario]
    public void AdditiveShakesRestOnlyWhenTheLastEnds()
    {
        var shaker = new Shaker { m_AdditiveShakes = true, m_StrengthCurve = s_Steady };
        using var stage = Stage.With(new SceneObject("Box", shaker));
        shaker.Shake(1);
        shaker.Shake(0.1f);
        // The short shake ended long ago, but its end must not reset the position while the
        // one-second shake still runs.
        stage.Run(0.9);
        Assert.True(shaker.Transform.Position.Length() > 0.1f);
        stage.Run(0.2);
        Near.Equal(Vector3.Zero, shaker.Transform.Position);
    }

    private static void Celebrate(Stage stage, string moment)
    {
        // The kind of stage picks the route: a running game collects the sword on the track, or
        // wins and taps through the reward when it is kept, and the demo goes on to buy in the
        // shop.
        if (stage is Play game)
        {
            game.StartRun(0);
            if (moment.Contains("kept", StringComparison.Ordinal))
            {
                game.RunUntil(State.WIN);
                game.TapWhenReady("Keep it");
                game.TapWhenReady("RewardButton");
            }

            return;
        }

        stage.TapWhenReady("Play");
        for (int i = 0; i < 4; i++)
            stage.TapWhenReady("Poke");
        stage.TapWhenReady("Menu");
        stage.TapWhenReady("Shop");
        stage.TapWhenReady("Buy");
    }

    // The share of the picture that is all but white, and its mean luminance, over a grid of points.
    private static (float White, float Light) Glare(Texture picture)
    {
        const int ACROSS = 12, DOWN = 20;
        var (white, light) = (0, 0f);
        for (int x = 0; x < ACROSS; x++)
        {
            for (int y = 0; y < DOWN; y++)
            {
                var seen = picture.Sample(new((x + 0.5f) / ACROSS, (y + 0.5f) / DOWN));
                // The weakest channel decides, so a warm colour does not count as white: pure
                // yellow has luminance 0.93 but a blue of 0.
                white += MathF.Min(seen.R, MathF.Min(seen.G, seen.B)) > 0.9f ? 1 : 0;
                light += 0.2126f * seen.R + 0.7152f * seen.G + 0.0722f * seen.B;
            }
        }

        // The cast prevents integer division, which would turn 60 white points of 240 into 0
        // instead of 0.25.
        return ((float)white / (ACROSS * DOWN), light / (ACROSS * DOWN));
    }

    [Scenario]
    [InlineData(true)]
    [InlineData(false)]
    public void ACameraIsSkewedOrElseMoved(bool skews)
    {
        var camera = new Camera { FieldOfView = 90, Near = 0.5f };
        var shaker = new Shaker { m_UseProjectionMatrix = skews, m_StrengthCurve = s_Steady };
        using var stage = Stage.With(new SceneObject("Camera", camera, shaker));
        shaker.Shake(duration: 5);
        stage.Step();
        var (skew, moved) = (Vector2.Zero, false);
        // At sixty frames a second, 320 frames outlast the five-second shake, so the checks after
        // the loop see the camera at rest. The largest skew per axis is kept because single frames
        // usually fall short of the limit.
        for (int frame = 0; frame < 320; frame++)
        {
            stage.Step();
            skew = Vector2.Max(skew, Vector2.Abs(camera.Skew));
            moved |= camera.Transform.Position != Vector3.Zero;
        }

        // At most 25 x 0.0002 on a near plane that reaches 0.5 up, and 0.28125 across.
        Near.Equal(skews ? new Vector2(0.01778f, 0.01f) : Vector2.Zero, skew, 5e-4f);
        Assert.Equal((!skews, Vector2.Zero), (moved, camera.Skew));
        Near.Equal(Vector3.Zero, camera.Transform.Position);
    }
}
