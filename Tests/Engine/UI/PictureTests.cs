/*
 * Checks how a Picture is painted into textures for the sizes at which images show it, and how
 * long those textures live. Shown only makes an image; Drawn also reads its mesh, which is what
 * gets the picture painted. Small copies share a texture with text, while large ones have a
 * texture of their own that goes when nothing shows it. TexelsAcross tells how fine a copy is, and
 * sampling tells whether the right paint is in it.
 */
using System.Runtime.CompilerServices;
using Engine.Rendering;
using Engine.UI;

namespace Tests.EngineTests.UI;

public class PictureTests
{
    [Scenario]
    public void APictureIsWorkedOutOnceAndPaintedWhenDrawnForEachSize()
    {
        int drawn = 0;
        var picture = new Picture(100, 100, p =>
        {
            drawn++;
            p.Fill(Figure.Box(0, 0, 100, 100), Palette.Red);
        });
        Image[] images = [Shown(picture, 50), Shown(picture, 51), Shown(picture, 300)];
        // Making the images must not run the drawing; reading their meshes below runs it once for
        // all three sizes.
        Assert.Equal(0, drawn);

        var across = images.Select(TexelsAcross).ToArray();
        Assert.Equal(1, drawn);
        // Sizes 50 and 51 get copies equally fine, since densities go in steps and not by the
        // exact size.
        Assert.Equal(across[0], across[1]);
        Assert.InRange(across[0], 51, 100);
        Assert.InRange(across[2], 300, 600);
        var middle = (images[2].Mesh.Vertices[0].Uv + images[2].Mesh.Vertices[2].Uv) / 2;
        Near.Equal(Palette.Red, images[2].Texture!.Sample(middle), tolerance: 0.01f);
    }

    [Scenario]
    public void APictureIsNeverPaintedFinerThanItsMostDensity()
    {
        // A limit that falls between steps is not reached: at 1.5 the copy is 142 across, about
        // 100 times the root of two, and not 150.
        foreach (var (most, expected) in new[] { (1f, 100), (1.5f, 142), (2f, 200) })
        {
            var picture = new Picture(100, 100, p => p.Fill(Figure.Box(0, 0, 100, 100), Palette.Red))
            {
                MaxDensity = most,
            };
            Assert.Equal(expected, TexelsAcross(Shown(picture, 1000)));
        }
    }

    [Scenario]
    public void PicturesOverflowIntoTexturesOfTheirOwnAndLeaveRoomForText()
    {
        var label = Ui.Label("A<sprite=0>").Get<Label>();
        var tall = Drawn(Swatch(new(0, 0, 200)), 300);
        // Each swatch has its index as its red, so a copy painted over by another would show the
        // wrong number.
        var images = Enumerable.Range(0, 80).Select(i => Shown(Swatch(new((byte)i, 0, 0)), 150)).ToList();

        foreach (var (index, image) in images.Index())
        {
            var middle = (image.Mesh.Vertices[0].Uv + image.Mesh.Vertices[2].Uv) / 2;
            Assert.Equal(new Color32((byte)index, 0, 0), (Color32)image.Texture!.Sample(middle));
        }

        Assert.Same(label.Texture, images[0].Texture);
        Assert.NotSame(label.Texture, images[^1].Texture);
        Assert.NotSame(label.Texture, tall.Texture);
        Assert.Equal(400, tall.Texture!.Height);
        // The label's mesh is first read here, after the pictures have taken their places, so its
        // letter and sprite must still find room.
        Assert.Equal(4 * 4, label.Mesh.Vertices.Length);
    }

    [Scenario]
    public void ASmallPictureTakesWhatIsLeftOfATallerShelfRatherThanRowsOfItsOwn()
    {
        var (tall, small) = (Drawn(Swatch(Palette.Red), 90), Drawn(Swatch(Palette.Green), 20));
        Assert.Same(tall.Texture, small.Texture);
        Assert.Equal(142, TexelsAcross(tall));
        Assert.Equal(25, TexelsAcross(small));
        // The copies are 142 and 25 across, yet start at the same height in the texture, so the
        // small one stands beside the tall one.
        Assert.Equal(tall.Mesh.Vertices[0].Uv.Y, small.Mesh.Vertices[0].Uv.Y);
    }

    [Scenario]
    public void APictureTooLargeToShareKeepsItsOwnTextureOnlyWhileSomethingShowsIt()
    {
        var picture = new Picture(1000, 1000, p => p.Fill(Figure.Box(0, 0, 1000, 1000), Palette.Blue))
        {
            MaxDensity = 1,
        };
        var shown = Drawn(picture, 1000);
        // The centre of the whole texture can be sampled because the picture has it to itself.
        Near.Equal(Palette.Blue, shown.Texture!.Sample(new(0.5f)), tolerance: 0.01f);
        Assert.NotSame(Drawn(picture, 20).Texture, shown.Texture);
        Assert.Same(shown.Texture, Drawn(picture, 1000).Texture);

        var gone = TextureShownOnce(picture);
        // The copy at 600 has no image left and may be collected; the one at 1000 is still held by
        // the image in shown.
        GC.Collect();
        Assert.False(gone.IsAlive);
        Assert.Same(shown.Texture, Drawn(picture, 1000).Texture);

        // Asking again for the size that was let go must paint it afresh, 708 across.
        var again = Drawn(picture, 600).Texture!;
        Assert.Equal(708, again.Width);
        Near.Equal(Palette.Blue, again.Sample(new(0.5f)), tolerance: 0.01f);
    }

    [Scenario]
    public void APictureLetsItsOwnTextureGoOnceTheLastImageThatShowsItIsDestroyed()
    {
        var picture = new Picture(1000, 1000, p => p.Fill(Figure.Box(0, 0, 1000, 1000), Palette.Blue))
        {
            MaxDensity = 1,
        };
        var (first, second) = (Ui.Icon(picture, 1000), Ui.Icon(picture, 1000));
        using var stage = Stage.With(first, second);
        var texture = TextureOf(first);
        Assert.Same(texture, TextureOf(second));

        // Both icons show one texture, so it outlives the first and is disposed with the second,
        // with no wait for a collection.
        first.DestroyNow();
        Assert.False(texture.IsDisposed);
        second.DestroyNow();
        Assert.True(texture.IsDisposed);
        Assert.NotSame(texture, Drawn(picture, 1000).Texture);
    }

    // At a size of its own, so that nothing else holds the copy; read, so that no painting of it is under way.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference TextureShownOnce(Picture picture)
    {
        // Since the method is not inlined, the strong reference ends with its frame, and the
        // caller's collection is free to take the texture.
        var texture = Drawn(picture, 600).Texture!;
        Assert.Equal(708, texture.Width);
        _ = texture.Pixels;
        return new(texture);
    }

    private static Texture TextureOf(SceneObject icon)
    {
        // The mesh is read first, so that the picture is painted before its texture is handed out.
        var image = icon.Get<Image>();
        _ = image.Mesh;
        return image.Texture!;
    }

    private static Image Drawn(Picture picture, float side)
    {
        var image = Shown(picture, side);
        _ = image.Mesh;
        return image;
    }

    private static Picture Swatch(Color32 color) => new(100, 100, p => p.Fill(Figure.Box(0, 0, 100, 100), color));

    /// <summary>
    /// Vertices 0 and 2 are opposite corners, so the difference of their U times the texture's
    /// width is the copy's width in texels. Rounding takes off the float error.
    /// </summary>
    private static int TexelsAcross(Image image) => (int)MathF.Round(
        (image.Mesh.Vertices[2].Uv.X - image.Mesh.Vertices[0].Uv.X) * image.Texture!.Width);

    private static Image Shown(Picture picture, float side) => Ui.Icon(picture, side).Get<Image>();
}
