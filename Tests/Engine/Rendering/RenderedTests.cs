/*
 * Checks the renderer from end to end: a test sets up an eye and a few objects, draws a frame
 * through the stage, and compares pixels with expected colours. Eye, Square and Shows at the
 * bottom serve most tests, and the formula above Eye turns positions into the pixel numbers used
 * throughout. Reading a colour reflects the scene as it is then, so tests change something and
 * simply read again. Some tests read the window's counts of draws, triangles and resources, or
 * memory use, where pixels could not tell the difference.
 */
using Engine.Rendering;

namespace Tests.EngineTests.Rendering;

/// <summary>Draws for real, and reads the pixels back.</summary>
public class RenderedTests
{
    /// <summary>
    /// The corners run clockwise as the eye sees them, so the front shows. The square is 2 units
    /// wide, with texel (0, 0) at the lower left.
    /// </summary>
    private static readonly Mesh s_Square = new()
    {
        Positions = [new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)],
        Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        Triangles = [0, 1, 2, 0, 2, 3],
    };

    [Scenario]
    public void TheNearerSurfaceWinsWhereTwoCross()
    {
        using var stage =
            Stage.With(Eye(), Square(Color.Red).At(0, 0, 5).Turned(0, 45, 0), Square(Color.Green).At(0, 0, 5));

        // The turn brings the red square's right side nearer and takes its left side away. No
        // fixed order of drawing gives both results; only a comparison of depth at each pixel
        // does.
        Shows(Color.Green, stage.ColorAt(440, 960));
        Shows(Color.Red, stage.ColorAt(640, 960));
    }

    [Scenario]
    public void OnlyAClockwiseFaceShowsEvenInAMirror()
    {
        var twoSided = Material.Unlit(Color.Blue);
        twoSided.DoubleSided = true;
        using var stage = Stage.With(Eye(),
            Square(Color.Red).At(-2, 2, 10),
            Square(Color.Red).At(2, 2, 10).Turned(0, 180, 0),
            Square(Color.Green).At(-2, -2, 10).Scaled(-1, 1, 1),
            Square(twoSided).At(2, -2, 10).Turned(0, 180, 0));

        // At a distance of 10, an offset of 2 is 192 pixels, which puts the four squares around
        // the centre at 540 ± 192 and 960 ± 192.
        Shows(Color.Red, stage.ColorAt(348, 1152));
        Shows(Color.Black, stage.ColorAt(732, 1152));
        Shows(Color.Green, stage.ColorAt(348, 768));
        Shows(Color.Blue, stage.ColorAt(732, 768));
    }

    [Scenario]
    public void TheBendDropsWhatIsFarAndBringsItIntoView()
    {
        var rigid = Material.Unlit(Color.Blue);
        rigid.Bends = false;
        using var stage = Stage.With(Eye(),
            Square(Color.Green).At(-3, 0, 10),
            Square(Color.Red).At(0, 0, 60).Scaled(3),
            Square(rigid).At(20, 0, 60).Scaled(3),
            Square(Color.White).At(0, 170, 160).Scaled(5));
        Shows(Color.Red, stage.ColorAt(540, 960));
        // The white square's lower edge is at 960 + 960 * 165 / 160 = 1950, above the top of the
        // screen at 1920, so only three are drawn.
        Assert.Equal(3, stage.Window.Counts.Draws);

        ShaderValues.Global.SetVector("_Curvature", new(0, -0.04f, 0, 0));
        ShaderValues.Global.SetFloat("_Distance", 10);

        // 50 units past the distance the drop is 10, and 150 past it, 90.
        Shows(Color.Black, stage.ColorAt(540, 960));
        // Red drops by 10 at a depth of 60, and 960 - 160 = 800. White drops from 170 to 80 at a
        // depth of 160, which is 1440, so culling has to reckon with the bend. Green, no farther
        // than the bend's start, and the rigid blue stay put.
        Shows(Color.Red, stage.ColorAt(540, 800));
        Shows(Color.White, stage.ColorAt(540, 1440));
        Shows(Color.Green, stage.ColorAt(252, 960));
        Shows(Color.Blue, stage.ColorAt(860, 960));
    }

    [Scenario]
    public void FogFadesThingsIntoTheSkyBehindThem()
    {
        Sky.Material = Sky.Gradient(Color.Blue, Color.Green, fogStart: 10, fogEnd: 70);
        using var stage = Stage.With(Eye(Backdrop.Sky), Square(Color.Red).At(0, 0, 500).As(out var square));
        // The square is far beyond the fog's end at 70, so this pixel gives the pure sky colour
        // towards which the nearer squares are then measured.
        var sky = stage.ColorAt(540, 960);
        Assert.Equal(1, stage.Window.Counts.Draws);
        Assert.True(sky.G > sky.B && stage.ColorAt(540, 1900).B > 0.95f);

        // Fog grows evenly from 10 to 70: nothing at 5, half at 40, and 59 / 60 at 69, which the
        // tolerance takes for 1.
        foreach (var (distance, fog) in new[] { (5, 0), (40, 0.5f), (69, 1) })
        {
            square.At(0, 0, distance);
            Shows(Color.Mix(Color.Red, sky, fog), stage.ColorAt(540, 960));
        }
    }

    [Scenario]
    public void BlendedThingsAreLaidOnFromFarToNearUnlessOrdered()
    {
        using var stage = Stage.With(Eye(),
            Square(Material.Unlit(new(1, 0, 0, 0.5f), blend: Blend.Alpha)).At(0, 0, 4),
            Square(Material.Unlit(new(0, 1, 0, 0.5f), blend: Blend.Alpha)).At(0, 0, 5).As(out var far),
            Square(Material.Unlit(new(0, 0, 1, 0.5f), blend: Blend.Additive)).At(0, 0, 6),
            Square(Color.Black).At(0, 0, 7),
            Square(Material.Unlit(Color.White, blend: Blend.Alpha)).At(0, 0, 8));
        // From the back: black, plus half blue, is (0, 0, 0.5); half green over it gives (0, 0.5,
        // 0.25); half red gives (0.5, 0.25, 0.125). White is hidden behind the black square.
        Shows(new(0.5f, 0.25f, 0.125f), stage.ColorAt(540, 960));

        // Green now comes last although it is farther away than red, so it covers red and the two
        // swap their shares.
        far.Get<Renderer>().SortOrder = 1;
        Shows(new(0.25f, 0.5f, 0.125f), stage.ColorAt(540, 960));
    }

    [Scenario]
    public void AnOutlineSurroundsAFlatShadedBoxAndGrowsWithItsBlendShape()
    {
        var box = MeshBuilder.Box(2, 2, 2).MorphingTo(MeshBuilder.Box(2, 4, 2)).ToMesh();
        var renderer = new MeshRenderer(box, Material.Unlit(Color.Red), Material.Outline(Color.Green, 0.3f));
        using var stage = Stage.With(
            new SceneObject(
                "Eye", new Camera { Orthographic = true, OrthographicSize = 9.6f, Backdrop = Backdrop.Color }),
            new SceneObject("Box", renderer).At(0, 0, 10));

        // The view is 100 pixels to the unit, so the box ends at 640 and 1060, and the outline at
        // 670 and 1090.
        Shows(Color.Red, stage.ColorAt(630, 1050));
        // This point lies diagonally off the corner, where an outline pushed out along each flat
        // face separately would leave a gap.
        Shows(Color.Green, stage.ColorAt(660, 1080));
        Shows(Color.Black, stage.ColorAt(680, 960));

        // At five times the full weight the height is 2 + 5 * 2 = 12, so the top is at 1560 and
        // the outline's edge at 1590.
        renderer.BlendWeight = 500;
        Shows(Color.Red, stage.ColorAt(540, 1550));
        Shows(Color.Green, stage.ColorAt(540, 1575));
    }

    [Scenario]
    public void ChangesToATextureAMaterialAndAMeshShowInTheNextFrame()
    {
        var texture = Texture.Generate(2, 2, (x, y) => new Color(x, y, 0), TextureFilter.Sharp);
        using var stage =
            Stage.With(Eye(), Square(Material.Unlit(Color.White, texture)).At(0, 0, 2).As(out var square));
        // At a distance of 2 the square covers 60 to 1020 across and 480 to 1440 up, so each of
        // the four texels is 480 pixels wide.
        Shows(Color.Red, stage.ColorAt(700, 800));
        Shows(Color.Green, stage.ColorAt(400, 1100));

        texture.SetPixel(0, 1, Color.Blue);
        Shows(Color.Blue, stage.ColorAt(400, 1100));

        // Only the block that changed is sent again, to its own place.
        texture.SetPixel(1, 1, Color.White);
        Shows(Color.White, stage.ColorAt(700, 1100));
        Shows(Color.Blue, stage.ColorAt(400, 1100));
        // The pixel's coordinates, about (0.35, 0.65), move to (0.85, 0.15), which is the red
        // texel at (1, 0).
        square.Get<Renderer>().OwnMaterial().TextureOffset = new(0.5f, -0.5f);
        Shows(Color.Red, stage.ColorAt(400, 1100));

        // The triangles now point past the vertices.
        s_Square.Positions = [new(-1, -1, 0), new(1, 1, 0)];
        stage.Capture();
        Assert.Equal(0, stage.Window.Counts.Triangles);
    }

    [Scenario]
    public void AMipmappedTextureDrawnSmallShowsTheBlendOfItsPixelsAndKeepsItAfterAChange()
    {
        const int SIDE = 1024;
        var texture = Texture.Generate(
            SIDE, SIDE, (x, y) => (x + y) % 2 == 0 ? Color.White : Color.Black, TextureFilter.Mipmapped);
        using var stage = Stage.With(Eye(), Square(Material.Unlit(Color.White, texture)).At(0, 0, 2));
        // The square is 960 pixels wide for 1024 texels, so a pixel covers slightly more than one.
        // Without blending, these points would come out near black or white.
        foreach (var (x, y) in new[] { (400, 800), (540, 960), (700, 1100), (610, 870) })
            Near.Equal(new Color(0.5f, 0.5f, 0.5f), stage.ColorAt(x, y), tolerance: 0.05f);

        // The smaller levels must be made anew after the fill, or the old grey would still mix in.
        texture.Fill(Color.Red);
        Shows(Color.Red, stage.ColorAt(540, 960));
    }

    [Scenario]
    public void APaintingThatTheDeviceHoldsIsPaintedAgainWhenItsPixelsAreWanted()
    {
        int paintings = 0;
        var texture = Texture.Generate(2, 2, (x, y) =>
        {
            // Counting only the call for the first pixel gives the number of whole paintings, not
            // of pixels.
            paintings += x == 0 && y == 0 ? 1 : 0;
            return new Color(x, y, 0);
        }, TextureFilter.Sharp);
        using var stage =
            Stage.With(Eye(), Square(Material.Unlit(Color.White, texture)).At(0, 0, 2));
        Shows(Color.Green, stage.ColorAt(400, 1100));
        Assert.Equal(1, paintings);

        Assert.Equal(Color.Red, texture.GetPixel(1, 0));
        Assert.Equal(new Color(1, 1, 0), texture.Sample(new(0.75f, 0.75f)));
        // Asking for a pixel paints the texture a second time, and the sample after it uses those
        // same pixels, so the count stops at two.
        Assert.Equal(2, paintings);

        // A change keeps the pixels from then on, and the device takes only the block that changed.
        texture.SetPixel(0, 1, Color.Blue);
        Shows(Color.Blue, stage.ColorAt(400, 1100));
        Shows(Color.Red, stage.ColorAt(700, 800));
        Assert.Equal(Color.Blue, texture.GetPixel(0, 1));
        Assert.Equal(2, paintings);
    }

    [Scenario]
    public void ALargePaintingReachesTheDeviceWithoutAnArrayOfItsSize()
    {
        const int SIDE = 1024;
        // The integer division gives 0 in the lower half of each axis and 1 in the upper, so the
        // four quarters are blue, magenta, cyan and white.
        var texture = Texture.Generate(
            SIDE, SIDE, (x, y) => new Color(x * 2 / SIDE, y * 2 / SIDE, 1), TextureFilter.Sharp);
        using var stage = Stage.With(Eye(), Square(Material.Unlit(Color.White, Texture.White)).At(0, 0, 2));
        // The first frame is drawn with another texture, so that what drawing sets up once is not
        // counted against the large one.
        stage.Capture();

        Square(Material.Unlit(Color.White, texture)).At(0, 0, 2).Spawn();
        long before = GC.GetAllocatedBytesForCurrentThread();
        stage.Window.Draw();
        // The limit is one byte a pixel, about a million in all, where an array of four-byte
        // pixels would take four times that.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, SIDE * SIDE);

        Shows(new Color(0, 1, 1), stage.ColorAt(400, 1100));
        Shows(new Color(1, 0, 1), stage.ColorAt(700, 800));
        Assert.Equal(Color.White, texture.GetPixel(SIDE - 1, SIDE - 1));
        Assert.Equal(Color.Blue, texture.GetPixel(0, SIDE / 2 - 1));
    }

    [Scenario]
    public void APictureKeptOnTheDeviceTakesChangesThereAndIsReadBackFromIt()
    {
        var texture = new Texture(2, 2) { Filter = TextureFilter.Sharp, KeptOnDevice = true };
        texture.SetPixels(0, 0, 2, 1, [Color.Red, Color.Green]);
        // Not a using declaration, because the stage is disposed of partway and the texture is
        // read afterwards.
        var stage = Stage.With(Eye(), Square(Material.Unlit(Color.White, texture)).At(0, 0, 2));
        Shows(Color.Red, stage.ColorAt(400, 800));
        Shows(Color.Green, stage.ColorAt(700, 800));

        // Set while the device alone holds the pixels, a block is sent by itself and leaves the rest as it was.
        texture.SetPixels(0, 1, 2, 1, [Color.Blue, Color.White]);
        Shows(Color.Blue, stage.ColorAt(400, 1100));
        Shows(Color.White, stage.ColorAt(700, 1100));
        Shows(Color.Red, stage.ColorAt(400, 800));
        // Pixels come row by row from the bottom, so the row set first is also the first in the
        // array.
        Assert.Equal([Color.Red, Color.Green, Color.Blue, Color.White], texture.GetPixels());

        texture.SetPixel(1, 0, Color.Blue);
        Shows(Color.Blue, stage.ColorAt(700, 800));
        Shows(Color.Blue, stage.ColorAt(400, 1100));
        texture.SetPixel(1, 1, Color.Green);
        // This frame hands the last change to the device, which is what the reading after the
        // disposal has to bring back.
        stage.Capture();

        // The pixels come back before the device goes.
        stage.Dispose();
        Assert.Equal([Color.Red, Color.Blue, Color.Blue, Color.Green], texture.GetPixels());
    }

    [Scenario]
    public void ATextureThatNothingPaintsIsSentAsFarAsItWasWritten()
    {
        // Texels are 240 pixels wide, from (60, 480).
        var texture = new Texture(4, 4) { Filter = TextureFilter.Sharp };
        texture.SetPixel(0, 0, Color.Red);
        texture.SetPixel(1, 1, Color.Blue);
        using var stage =
            Stage.With(Eye(), Square(Material.Unlit(Color.White, texture)).At(0, 0, 2));
        Shows(Color.Red, stage.ColorAt(180, 600));
        Shows(Color.Blue, stage.ColorAt(420, 840));

        // A transparent texel leaves the material's own colour.
        Shows(Color.White, stage.ColorAt(900, 1320));
        Shows(Color.White, stage.ColorAt(660, 1080));

        // This texel is in the top row, which nothing had written when the texture was first sent,
        // so the change has to reach past that part.
        texture.SetPixel(3, 3, Color.Green);
        Shows(Color.Green, stage.ColorAt(900, 1320));
        Shows(Color.Red, stage.ColorAt(180, 600));
    }

    [Scenario]
    public void CamerasKeepToTheirLayersViewportsAndTargets()
    {
        var target = new RenderTarget(32, 32);
        var filming = new Camera { Target = target, Mask = Layers.Mask(Layers.PREVIEW), Backdrop = Backdrop.Color };
        filming.BackgroundColor = Color.Clear;
        // The inset takes the right half and the lowest quarter of the screen, 540 to 1080 by 0 to
        // 480. Its order puts it over the eye's picture, and an empty mask leaves only its
        // backdrop.
        var inset = new Camera { Viewport = new(0.5f, 0, 0.5f, 0.25f), Mask = 0, Order = 1, Backdrop = Backdrop.Color };
        inset.BackgroundColor = Color.Blue;
        using var stage = Stage.With(
            new SceneObject("Cameras", inset, filming), Eye().As(out var eye),
            Square(Color.Red).At(0, 1, 4).OnLayer(Layers.PREVIEW),
            new SceneObject("Picture", new SpriteRenderer(new Sprite(target) { PixelsPerUnit = 16 })).At(0, 5, 10));
        eye.Get<Camera>().Mask = Layers.Mask(Layers.DEFAULT);

        // The red square itself would cover this pixel, but it is on the preview layer, which the
        // eye leaves out.
        Shows(Color.Black, stage.ColorAt(540, 1100));
        // The sprite is 32 / 16 = 2 units high around Y 5. This pixel is at Y 5.42 on it, which is
        // row 22 of the target, the same one read directly below.
        Shows(Color.Red, stage.ColorAt(540, 1480));
        Shows(Color.Blue, stage.ColorAt(800, 200));
        Shows(Color.Black, stage.ColorAt(300, 200));
        Shows(Color.Red, target.GetPixel(16, 22));
        Shows(Color.Clear, target.GetPixel(16, 8));
    }

    [Scenario]
    public void ParticlesAndDebugLinesAreDrawnWhereTheCameraSaysTheyAre()
    {
        // A single particle without speed stays at its emitter, so the place to look is known.
        var spark = new ParticleSystem { AutoPlay = true, Burst = 1, Speed = 0, Size = 1, Colors = [Color.Red] };
        var camera = new Camera { Skew = new(0.3f, -0.2f), Backdrop = Backdrop.Color };
        using var stage = Stage.With(
            new SceneObject("Eye", camera).At(10, 1, 0).Turned(0, -90, 20),
            new SceneObject("Spark", spark).At(0, 2, 1));
        stage.Step();
        // The camera is turned, rolled and skewed, so the pixel is asked of WorldToScreen; the
        // test fails if drawing and conversion disagree.
        var pixel = camera.WorldToScreen(spark.Transform.Position);
        Shows(Color.Red, stage.ColorAt(pixel.X, pixel.Y));

        DebugLines.Add(new(-1, 0, 1), new(-1, 4, 1), Color.Green, depthTest: false);
        pixel = camera.WorldToScreen(new(-1, 2, 1));
        // The line shows in development builds only, so the expected answer depends on the build.
        Assert.Equal(App.IsDevelopmentBuild, stage.ColorAt(pixel.X, pixel.Y).G > 0.3f);
        stage.Step();
        // The line lasts until the next step. The point lies behind the spark, and the ray to it
        // passes about 0.1 from the spark's centre, so red shows again.
        Shows(Color.Red, stage.ColorAt(pixel.X, pixel.Y));
    }

    [Scenario]
    public void TheDeviceLetsGoOfMeshesThatAreDisposedOfOrForgotten()
    {
        var (first, second) =
            (new MeshRenderer(null, Material.Lit(Color.Red)), new MeshRenderer(null, Material.Lit(Color.Red)));
        using var stage = Stage.With(Eye(), new SceneObject("Boxes", first, second).At(0, 0, 5));
        // The meshes are made inside the lambda, so no local keeps them alive and the second can
        // be collected once its renderer drops it.
        int held =
            Held(() => (first.Mesh, second.Mesh) = (MeshBuilder.Sphere(1).ToMesh(), MeshBuilder.Sphere(1).ToMesh()));

        Assert.Equal(held - 1, Held(() => first.Mesh!.Dispose()));
        Assert.Equal(held - 2, Held(() => second.Mesh = null));

        int Held(Action change)
        {
            change();
            stage.Capture();
            // The first frame puts the change on the device, the collection finds meshes that
            // nothing refers to, and the second frame lets the device release them.
            GC.Collect();
            stage.Capture();
            return stage.Window.Counts.Resources;
        }
    }

    [Scenario]
    public void WhatIsOutOfViewIsSentToTheDeviceBeforeItComesIntoView()
    {
        using var stage = Stage.With(Eye(), Square(Color.Red).At(0, 0, 2));
        stage.Capture();
        var (draws, held) = (stage.Window.Counts.Draws, stage.Window.Counts.Resources);

        var picture = Texture.Generate(2, 2, (x, y) => new Color(x, y, 1));
        var mesh = MeshBuilder.Box(1, 1, 1).ToMesh();
        new SceneObject("Behind", new MeshRenderer(mesh, Material.Unlit(Color.White, picture))).At(0, 0, -5).Spawn();
        stage.Capture();

        // The object behind the eye adds no draw, yet two resources more are held, its mesh and
        // its picture.
        Assert.Equal((draws, held + 2), (stage.Window.Counts.Draws, stage.Window.Counts.Resources));
    }

    // Once it has built anything, the compiler keeps a description of every built-in function: some 7 MB.
    [Scenario]
    public void TheCompilerLetsGoOfWhatItKeepsOnceAFramesProgramsAreBuiltAndBuildsMoreLater()
    {
        // Four mebibytes leave room for the new program but not for the roughly 7 MB of
        // descriptions, should the compiler keep them.
        const long MOST = 4 << 20;
        if (!OperatingSystem.IsLinux())
            Assert.Skip("Only the GNU C library says what its heaps hold.");

        using var stage = Stage.With(Eye());
        stage.Capture();
        long before = NativeCounts.UsedInHeaps;
        Square(Color.Red).At(-1.5f, 0, 5).Spawn();
        stage.Capture();
        Assert.InRange(NativeCounts.UsedInHeaps - before, 0, MOST);

        var green = Texture.Generate(2, 2, (_, _) => Color.Green);
        Square(Material.Unlit(Color.White, green)).At(1.5f, 0, 5).Spawn();
        // The textured square needs the compiler again after it has let go, and the first square
        // must go on being drawn.
        Shows(Color.Red, stage.ColorAt(252, 960));
        Shows(Color.Green, stage.ColorAt(828, 960));
    }

    // At 90 degrees, a point at (x, y, z) shows at the pixel (540 + 960 x / z, 960 + 960 y / z).
    private static SceneObject Eye(Backdrop backdrop = Backdrop.Color) =>
        new("Eye", new Camera { FieldOfView = 90, Backdrop = backdrop });

    private static SceneObject Square(Color color) => Square(Material.Unlit(color));

    private static SceneObject Square(Material material) => new("Square", new MeshRenderer(s_Square, material));

    /// <summary>
    /// The tolerance is about 8 of 255 levels, enough for rounding but far less than the gap
    /// between the colours compared here.
    /// </summary>
    private static void Shows(Color expected, Color actual) => Near.Equal(expected, actual, tolerance: 0.03f);
}
