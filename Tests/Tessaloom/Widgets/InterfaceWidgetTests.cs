/*
 * Checks assorted interface widgets: banner, press trigger, sinking button, back key, camera width
 * lock, screenshot region and text labels. Each scenario builds a small screen, sends it input or
 * calls the widget, and compares the resulting state. Taps aim at (540, 960), where the tested
 * element is centred. PaintedStage replaces the captured picture so that a screenshot's pixels
 * reveal where they came from.
 */
using Engine.Input;
using Engine.Rendering;
using Engine.UI;
using Tessaloom.Widgets;

namespace Tests.Framework.Widgets;

public class InterfaceWidgetTests
{
    [Scenario]
    [InlineData(false, "first", 0)]
    [InlineData(true, "second", -1600)]
    public void ABusyBannerDropsAMessageOrStartsOver(bool interrupts, string shown, float y)
    {
        var (image, label) = (new Image(), new Label());
        using var stage = Stage.With(
            Ui.Screen("Banner", new CanvasBannerMessage { m_ResetAnimationOnStart = interrupts },
                Ui.Element("Strip", 1080, 200, image, Ui.Group("Text", label)).At(0, -1600, 0)));
        var banner = CanvasBannerMessage.Instance;
        banner.ShowMessage("first");
        stage.Run(0.5);
        banner.ShowMessage("second");
        // Half a second in, the strip has arrived at 0. A banner that drops messages stays there
        // with the first text, while one that starts over jumps back to its starting height of
        // -1600 with the second.
        Assert.Equal((shown, y), (label.Text, image.Transform.LocalPosition.Y));
        // Long enough for either banner to finish, so the third message is accepted even by the
        // one that drops messages when busy.
        stage.Run(1.75);

        banner.ShowMessage("third", fadeDuration: 2);
        Assert.Equal(("third", 1, 1), (label.Text, label.Alpha, image.Alpha));
        stage.Run(2);
        // A quarter of the opacity is left, which fits a linear two-second fade that began after
        // half a second: 1 - 1.5 / 2 = 0.25. The strip holds its place meanwhile and returns to
        // -1600 only at the end.
        Near.Equal(
            new Vector3(0.25f, 0.25f, 0), new Vector3(label.Alpha, image.Alpha, image.Transform.LocalPosition.Y));
        stage.Run(1);
        Assert.Equal((0, -1600), (image.Alpha, image.Transform.LocalPosition.Y));
    }

    [Scenario]
    public void ATriggerOnAnUnseenGraphicTellsAReleaseOverItFromOneElsewhere()
    {
        var (trigger, graphic, heard) = (new ButtonEventTrigger(), new NonDrawingGraphic(), new List<string>());
        trigger.Down += () => heard.Add("down");
        trigger.Up += () => heard.Add("up");
        trigger.Released += () => heard.Add("released");
        using var stage = Stage.With(Ui.Screen("Screen", Ui.Element("Pad", 200, 200, graphic, trigger)));

        stage.Tap(540, 960);
        // The drag ends 300 pixels to the right, beyond the pad's half-width of 100, so its down
        // is followed by a release without an up.
        stage.Drag(new(540, 960), new(300, 0));
        trigger.Clear();
        stage.Tap(540, 960);
        Assert.Equal(["down", "up", "released", "down", "released", "released"], heard);
        // The graphic has no geometry, yet it received the presses above.
        Assert.True(graphic.Mesh.Vertices.IsEmpty);
    }

    [Scenario]
    public void APerspectiveButtonSinksIntoItsShadowAndStillClicks()
    {
        int clicks = 0;
        var (face, fill, shadow) = (new Image(), new Image(), new Shadow { Distance = new(2, -6), Color = Color.Red });
        var (body, icon) = (Ui.Element("Body", 200, 100, face, shadow), Ui.Element("Icon", 10, 10).At(20, 5, 0));
        // None of its references are set, so this one is expected to destroy itself without
        // disturbing the working button beside it.
        var incomplete = new PerspectiveButton();
        var button = new PerspectiveButton
        {
            m_Body = body.RectTransform,
            m_Background = face,
            m_Shadow = shadow,
            m_ShadowFill = fill,
            m_Elements = [icon.RectTransform],
        };
        using var stage = Stage.With(Ui.Screen("Screen", Ui.Element("Button", 200, 100,
            new Button(() => clicks++), button, incomplete, Ui.Element("Fill", 200, 100, fill), body, icon)));

        stage.Press(540, 960);
        // Pressing lowers body and icon by the shadow's vertical distance of 6: 0 becomes -6 and 5
        // becomes -1. Shadow and fill vanish because the body now covers their place.
        Assert.Equal((-6, -1, false, false), State());
        stage.Release();
        Assert.Equal((0, 5, true, true), State());
        // The fill takes the shadow's colour and bridges the gap it leaves: as wide as the body, 6
        // high, and centred halfway down at -3.
        Assert.Equal(
            (Color.Red, new(200, 6), -3), (fill.Color, fill.RectTransform.Size, fill.Transform.LocalPosition.Y));
        Assert.Equal((1, true), (clicks, incomplete.IsDestroyed));

        (float, float, bool, bool) State() =>
            (body.Transform.LocalPosition.Y, icon.Transform.LocalPosition.Y, shadow.Enabled, fill.Enabled);
    }

    [Scenario]
    public void TheBackKeyClicksOnlyAButtonThatShowsAndCanBeUsed()
    {
        int clicks = 0;
        var (button, group) = (new Button(() => clicks++), new CanvasGroup());
        // The group and the canvas that get switched off sit on the outer screen, so the key has
        // to respect ancestors beyond the nested screen.
        var screen =
            Ui.Screen("Screen", group, Ui.Screen("Nested", Ui.Group("Close", button, new AndroidBackButton())));
        using var stage = Stage.With(screen);
        Action<bool>[] switches =
            [on => button.Interactable = on, on => group.Interactable = on, on => screen.Get<Canvas>().Enabled = on];
        // Each condition is restored before the next is tried, so every press is blocked by one
        // cause alone.
        foreach (var set in switches)
        {
            set(false);
            stage.Press(Key.Escape);
            set(true);
        }

        Assert.Equal(0, clicks);
        stage.Press(Key.Escape);
        Assert.Equal(1, clicks);
    }

    [Scenario]
    [InlineData(1080, 1920, false, 72.73f, 17.778f)]
    [InlineData(800, 600, false, 34.52f, 7.5f)]
    [InlineData(800, 600, true, 72.73f, 17.778f)]
    [InlineData(400, 1000, true, 92, 25)]
    public void TheViewKeepsItsWidth(int width, int height, bool useReference, float fieldOfView, float size)
    {
        var camera = new Camera { Target = new RenderTarget(width, height) };
        var fovLock = new HorizontalFOVLock { m_UseReferenceRatio = useReference, m_HorizontalSize = 1 };
        using var stage = Stage.With(new SceneObject("Camera", camera, fovLock));
        camera.Orthographic = true;
        // The setter must update the camera at once, as no step follows. Size is 10 divided by the
        // aspect: 10 / 0.5625 = 17.778 for 1080 x 1920. With the reference ratio, 800 x 600 gets
        // that same value, but the narrower 400 x 1000 uses its own 0.4 and gets 25.
        fovLock.HorizontalSize = 10;
        Near.Equal(new Vector2(fieldOfView, size), new Vector2(camera.FieldOfView, camera.OrthographicSize), 0.01f);
    }

    [Scenario]
    public void AScreenshotKeepsToTheRectangleThatItFirstHad()
    {
        var region = new ScreenshotRegion();
        using var stage = new PaintedStage();
        stage.Start(
            new("Tests", "1", [new("Scene", () => [Ui.Screen("Screen", Ui.Element("Frame", 20.5f, 10, region))])]));
        Texture? first = null;
        region.StartRoutine(region.TakeScreenshotWithCallback(picture => first = picture));
        // The routine waits for a later point in the frame, so no picture exists until the stage
        // steps.
        Assert.Null(first);
        stage.Step();
        // Moving the region must not matter: the second call returns the same texture, still
        // showing the first rectangle. Its width of 20.5 is rounded up to 21, columns 529 to 549.
        region.Transform.Position = Vector3.Zero;

        Assert.Same(first, region.TakeScreenshot());
        Assert.Equal(new(21, 10), first!.Size);
        Assert.Equal(
            (new Color32(529 % 256, 955 % 256, 0), new Color32(549 % 256, 964 % 256, 0)),
            (first.Pixels[0], first.Pixels[^1]));
    }

    [Scenario]
    public void LabelsShowASliderValueAndTheVersion()
    {
        var (slider, value, version) = (new SliderText(), new Label(), new Label());
        using var stage = Stage.With(
            Ui.Group("Value", value, slider),
            Ui.Group("Version", version, new VersionText()),
            Ui.Group("Bare", new SliderText()));
        // The bare slider text has no label beside it and must report that instead of throwing.
        LogWatch.ExpectError("[SliderText] Missing Text Component or ");
        stage.Step();
        Assert.Equal("V 1.0.0", version.Text);
        foreach (var (number, text) in new[] { (0.26f, "0.3"), (3, "3"), (2.5f, "2.5") })
        {
            slider.SetValue(number);
            Assert.Equal(text, value.Text);
        }
    }

    /// <summary>A screen whose every pixel tells where it is.</summary>
    private sealed class PaintedStage : Stage
    {
        /// <summary>
        /// The byte casts wrap at 256, which is why the expected colours are taken modulo 256.
        /// </summary>
        private readonly Texture m_Frame =
            Texture.Generate(Screen.WIDTH, Screen.HEIGHT, (x, y) => new Color32((byte)x, (byte)y, 0));

        public override Texture Capture() => m_Frame;
    }
}
