/*
 * Renders a white card through a blurring camera into a small render target and reads the pixels
 * back. Blurred builds the camera, blur and target, and WhiteOnTheRight places the card so that it
 * fills the right half of the picture. Each capture is judged by its red channel, which a white
 * card takes from 0 to 1.
 */
using Engine.Rendering;
using Tessaloom.Metaballs;

namespace Tests.Framework.Metaballs;

public class MetaballBlurTests
{
    [Scenario]
    public void EveryPassSpreadsAnEdgeFurtherWithoutMovingIt()
    {
        using var stage = Stage.With(Blurred(64, out var blur, out var picture), WhiteOnTheRight());
        // The collection expression runs the lambda at once for 0, 1 and 3 iterations, so each
        // setting is in place before its own capture.
        int[] widths = [.. ((int[])[0, 1, 3]).Select(iterations =>
        {
            blur.iterations = iterations;
            stage.Capture();
            float[] row = [.. picture.GetPixels(0, 32, 64, 1).Select(pixel => pixel.R)];
            // Half of 64 pixels are white, so the row sums to 32. A blur that shifted the edge or
            // lost light would change that sum.
            Assert.Equal(32, row.Sum(), 0.3f);
            return row.Count(level => level is > 0.02f and < 0.98f);
        })];

        Assert.Equal(4, widths[0]);
        Assert.True(widths[0] < widths[1] && widths[1] < widths[2], string.Join(", ", widths));
    }

    [Scenario]
    public void ATinyPictureIsBlurredAtOnePixelEvenAfterAnotherBlurHasTakenTheMaterial()
    {
        var other = new MetaballBlur { blurShader = MetaballBlur.FourTapShader };
        using var stage = Stage.With(Blurred(2, out _, out var picture), WhiteOnTheRight(), new("Other", other));
        stage.Step();
        other.Enabled = false;

        stage.Capture();
        // One black and one white column average to 0.5.
        Assert.All(picture.GetPixels(), pixel => Assert.Equal(0.5f, pixel.R, 0.02f));
    }

    [Scenario]
    [InlineData(null)]
    [InlineData("not a shader")]
    public void ItSwitchesItselfOffWithoutAShaderThatRuns(string? source)
    {
        var blur = new MetaballBlur { blurShader = source is null ? null : new("Broken") { Passes = [source] } };
        using var stage = Stage.With(new SceneObject("Camera", new Camera(), blur));
        stage.Step();
        Assert.False(blur.Enabled);
    }

    private static SceneObject Blurred(int size, out MetaballBlur blur, out RenderTarget picture) => new("Camera",
        new Camera { Orthographic = true, Backdrop = Backdrop.Color, Target = picture = new(size, size) },
        blur = new MetaballBlur { blurShader = MetaballBlur.FourTapShader });

    private static SceneObject WhiteOnTheRight() =>
        new SceneObject("Card", new MeshRenderer(MeshBuilder.Card(20, 20).ToMesh(), Material.Unlit(Color.White)))
            .At(10, 0, 5);
}
