/*
 * Draws lines and full-picture effects and checks single pixels of the result. The line test asks
 * the camera where a point of the line lands and reads the colour there. The effect test stacks
 * several Recolor components on one camera, each running a formula over the picture that the one
 * before it left.
 */
using Engine.Rendering;

namespace Tests.EngineTests.Rendering;

public class LineAndEffectTests
{
    [Scenario]
    [InlineData(true)]
    [InlineData(false)]
    public void ALineShowsAlongItsPointsWithRoundEndsAndMayLoop(bool orthographic)
    {
        var camera = new Camera { Orthographic = orthographic, Backdrop = Backdrop.Color };
        var line = new LineRenderer
        {
            Width = 0.6f,
            Tint = Color.Red,
            Space = Space.Self,
            Points = { new(-2, 0, 0), new(-2, 0, 0), new(0, 0.1f, 0), new(2, 0, 0), new(2, 3, 0) },
        };
        using var stage = Stage.With(new("Camera", camera), new SceneObject("Line", line).At(0, -1, 10));

        Assert.All(
            [(-1, 0.25f), (1, -0.15f), (2, 2), (-2.2f, 0), (2.15f, -0.15f)], at => Near.Equal(Color.Red, At(at)));
        // Half the width is 0.3. The point (-2.28, 0.28) would be inside a square end but is 0.4
        // from the tip, so only a round end leaves it black. (0, 1.5) is halfway along the closing
        // segment.
        Assert.All([(-1, 0.45f), (-2.28f, 0.28f), (0, 1.5f)], at => Near.Equal(Color.Black, At(at)));
        line.Loop = true;
        Near.Equal(Color.Red, At((0, 1.5f)));

        Color At((float X, float Y) local)
        {
            var pixel = camera.WorldToScreen(line.Transform.PointToWorld(new(local.X, local.Y, 0)));
            return stage.ColorAt(pixel.X, pixel.Y);
        }
    }

    [Scenario]
    public void EffectsTakeTurnsWithinTheirCamerasViewportAndOneThatFailsIsPassedOver()
    {
        using var stage = Stage.With(
            new SceneObject("Behind", new Camera { Backdrop = Backdrop.Color, BackgroundColor = Color.Blue }),
            new SceneObject("Inset",
                new Camera { Backdrop = Backdrop.Color, BackgroundColor = Color.Red, Viewport = new(0, 0, 0.5f, 0.5f) },
                new Recolor("c.grba"),
                new Recolor("c * 0.0") { Enabled = false },
                new Recolor("nonsense"),
                new Recolor("vec4(c.rgb * 0.5 + vec3(0.2, 0, 0), 1)")));

        var picture = stage.Capture();

        // Red becomes green by the swap, then (0, 0.5, 0) plus 0.2 of red. In the other order the
        // result would be (0, 0.7, 0).
        Near.Equal(new Color(0.2f, 0.5f, 0), picture.Sample(new(0.25f)), 0.01f);
        Near.Equal(Color.Blue, picture.Sample(new(0.75f)));
        LogWatch.ExpectError("does not compile");
    }

    private sealed class Recolor(string formula) : Component, IImageEffect
    {
        /// <summary>
        /// The doubled dollar sign makes single braces plain shader text, and only the doubled ones
        /// take in the formula.
        /// </summary>
        private readonly Material m_Material = new(new Shader("Recolor")
        {
            Passes = [$$"""vec4 shade(vec2 uv) { vec4 c = texture(u_Source, uv); return {{formula}}; }"""],
        });

        public void Apply(RenderTarget source, RenderTarget destination) =>
            App.Host.Graphics.Filter(source, destination, m_Material);
    }
}
