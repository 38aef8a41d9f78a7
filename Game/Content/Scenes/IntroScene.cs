/*
 * Builds the intro's scene: a stretch of meadow road, two swords, a cage, an imp, a camera, and
 * the title as a curtain. Build makes the actors first and hands their transforms to IntroStory,
 * then hangs the same objects under the story's own object, so that the story moves them in
 * coordinates local to the ground. Prop turns a shape into an object with a mesh and an outline,
 * and Sword and the other helpers supply the pieces.
 */
using Engine.Audio;
using static brinkwell.VNT.Content.Faces;
using static Engine.Rendering.MeshBuilder;

namespace brinkwell.VNT.Content;

/// <summary>
/// The set and the cast of the intro, in which a sword loses its sweetheart to an imp. <see cref="IntroStory"/> plays
/// it.
/// </summary>
public static class IntroScene
{
    public static readonly Scene Scene = new("Intro", Build);

    private static readonly Material Plain = Material.Lit(Color.White);
    private static readonly Material Ink = Material.Outline(Palette.Ink, 0.04f);

    private static SceneObject[] Build()
    {
        // The sky is shared state rather than part of the scene's objects, so it is set here, to
        // the same theme that Meadow uses.
        Sky.Material = Themes.All[0].Sky;
        // The cage and the imp wait overhead, at heights 12 and 15, until the story brings them
        // down. Their x of 0.95 is close to the sweetheart's 0.85, so the cage, 1.15 in radius,
        // lands around her.
        var story = new IntroStory
        {
            Hero = Sword(SwordShapes.Knight(), bow: null, out var heroFrown).At(-0.85f, 0, 0).Transform,
            HeroFrown = heroFrown,
            Sweetheart = Sword(SwordShapes.Knight().Scaled(0.95f, 0.8f, 1), Palette.Pink, out _).At(0.85f, 0, 0)
                .Transform,
            Cage = Prop("Cage", Cage()).At(0.95f, 12, 0).Transform,
            Imp = new SceneObject("Imp", Prop("Body", BossShapes.Imp().Scaled(3.4f), Material.Lit(Palette.Red))
                .With(new Bob { Speed = 16, Squash = 0.1f }))
                .At(0.95f, 15, 0).Transform,
            Hearts = Hearts(),
            Tears = Tears(),
            Camera = new SceneObject("Camera", new Camera { IsMain = true, FieldOfView = 52 }, new SoundListener(),
                new Shaker { m_UseProjectionMatrix = false }).At(0, 3.6f, -15).Turned(3, 0, 0).Transform,
            Curtain = new CanvasGroup(),
        };
        // The tears hang from the sweetheart, so that they go with her when the story puts her
        // under the imp.
        story.Sweetheart.SceneObject.Add(new SceneObject("Tears", story.Tears).At(0, 2.1f, -0.3f).Turned(-90, 0, 0));

        // IntroStory reaches the sound effects and the scene change through Get, so those
        // components have to stay on the same object as the story.
        return
        [
            new SceneObject("Persistent", new SingletonBehaviourManager(), Sounds.Manager.Build()),
            Meadow(),
            new SceneObject("Story", story, new CinematicSoundEffect(),
                new ChangeScene { m_SceneToLoad = EdgewiseApp.GAME_SCENE }, new CurvedWorldIntro(),
                story.Hero.SceneObject, story.Sweetheart.SceneObject, story.Cage.SceneObject, story.Imp.SceneObject,
                story.Camera.SceneObject,
                new SceneObject("Hearts", story.Hearts).At(0, 3.2f, 0).Turned(-90, 0, 0)).At(0, Course.GROUND, 0),
            LoadingScreen.Title("Curtain").With(story.Curtain),
        ];
    }

    /// <summary>
    /// The road's mesh is made once and shared by the blocks, while the verges depend on the
    /// block's number. A side of -1 both moves a verge to the left and mirrors it.
    /// </summary>
    private static SceneObject Meadow()
    {
        var meadow = Themes.All[0];
        var road =
            Grid(2 * Course.HALF_WIDTH + 0.2f, Course.BLOCK, 1, 2).At(0, Course.GROUND, Course.BLOCK / 2).ToMesh();

        // The verges are drawn in and raised to the road, to fill a narrower view than the game's.
        SceneObject Verge(int variant, float side) =>
            new SceneObject("Verge", new MeshRenderer(meadow.Roadside(variant), Plain)).At(2.4f * side, 0.54f, 0)
                .Scaled(side, 1, 1);

        // Range takes a start and a count, so the blocks run from -2 to 11 and the road also
        // reaches behind the origin. The left verge adds 3 to the block's number, to differ from
        // the right one across the road; Roadside is therefore asked for numbers from -2 to 14.
        return new SceneObject("Meadow",
        [
            new MeshRenderer(meadow.Skyline, Road.Distant),
            .. Enumerable.Range(-2, 14).Select(block => new SceneObject("Block",
                new MeshRenderer(road, meadow.Ground), new MeshRenderer(meadow.RoadPattern, Plain), Verge(block, 1),
                Verge(block + 3, -1))
                .At(0, 0, block * Course.BLOCK)),
        ]);
    }

    private static SceneObject Prop(string name, MeshBuilder shape, Material? skin = null) =>
        new(name, new MeshRenderer(shape.ToMesh(), skin ?? Plain, Plain, Ink));

    /// <summary>
    /// Without a bow the sword goes bare. The frown is handed out because the story switches it on
    /// later.
    /// </summary>
    private static SceneObject Sword(MeshBuilder blade, Color? bow, out SceneObject frown)
    {
        var body = blade.Scaled(1.25f, 1, 1).Standing();
        // Measured on the scaled, standing blade before the face is added, so the face follows the
        // blade's height: on a blade that reaches up to 2, it sits at 1.44.
        var face = new Vector3(0, body.Bounds.Max.Y * 0.72f, -0.12f);
        var looks = Eyes(0.17f, 0.36f) + Mouth(0.22f).At(0, -0.3f, 0);
        if (bow is { } color)
            looks += Extrude(0.14f, (0, 0), (0.36f, -0.2f), (0.36f, 0.2f)).Mirrored().Turned(0, 0, -20)
                .At(0.2f, 0.44f, -0.02f).Detail(color);
        // The frowning eyes have the size of the ordinary ones and lie 0.02 nearer to the camera,
        // so that they cover them once they are made active.
        frown = Prop("Frown", Eyes(0.17f, 0.36f, frown: 24).At(face + new Vector3(0, 0, -0.02f))).Inactive();
        return new SceneObject(
            "Sword", Prop("Body", body + looks.At(face)).With(frown, new Bob { Speed = 5, Sway = 7 }));
    }

    /// <summary>
    /// Six bars, 3.2 high, stand just inside the rim of the floor, and the dome starts where they
    /// end.
    /// </summary>
    private static MeshBuilder Cage() => Group(
        Cylinder(0.035f, 3.2f, 5).Standing().At(1.05f, 0, 0).Around(Vector3.Up, 6),
        Cylinder(1.15f, 0.14f, 12).Standing(),
        Dome(1.15f, 12).Scaled(1, 0.55f, 1).At(0, 3.2f, 0),
        Torus(0.22f, 0.06f, segments: 10).At(0, 4, 0)).Smooth().Painted(Palette.Slate, Palette.Purple);

    /// <summary>
    /// Five hearts a second, living 1.8 seconds each, keep about nine in the air. Each swells from
    /// nothing to full size at 0.3 of its life, then shrinks away.
    /// </summary>
    private static ParticleSystem Hearts() =>
        new(Material.Unlit(Color.White, Texture.Paint(64, 64, canvas => new Painter(canvas).Fill(
        Figure.Svg("M32 58 C-12 26 12 -6 32 18 C52 -6 76 26 32 58 Z"), Color.White)), Blend.Alpha))
        {
            AutoPlay = true,
            Loop = true,
            Duration = 1,
            Rate = 5,
            Emitter = Emitters.Cone(30, 0.4f),
            Speed = (1, 1.8f),
            Size = (0.4f, 0.8f),
            Lifetime = 1.8f,
            SizeOverLife = new(new(0, 0, 6, 6), new(0.3f, 1), new(1, 0, -3, -3)),
            Colors = [Palette.Pink, Palette.Red],
        };

    /// <summary>
    /// These do not set AutoPlay as the hearts do: the story starts them. Gravity takes 9.6 off a
    /// drop's upward speed within its 0.8 seconds, so even one that leaves at 4.5 ends up falling.
    /// </summary>
    private static ParticleSystem Tears() => new()
    {
        Loop = true,
        Duration = 1,
        Rate = 40,
        Emitter = Emitters.Cone(55, 0.2f),
        Speed = (3, 4.5f),
        Size = (0.12f, 0.22f),
        Lifetime = 0.8f,
        Gravity = new(0, -12, 0),
        Colors = [Palette.Blue, Palette.Glow(Palette.Blue)],
    };
}
