namespace brinkwell.VNT.Content;

/// <summary>The game's particles.</summary>
public static class Effects
{
    public static readonly Color[] Juice = [Color.White, Faces.Flesh, Palette.Yellow, Palette.Pink];
    public static readonly Color[] Gold = [Color.White, Palette.Yellow, Palette.Orange];
    public static readonly Color[] Lime = [Color.White, Palette.Green, Palette.Teal];

    private static readonly Color[] Party = [Palette.Pink, Palette.Yellow, Palette.Blue, Palette.Green, Palette.White];
    private static readonly Material Paper = Material.Unlit(Color.White);
    private static readonly Curve Dwindling = new(new(0, 1), new(0.5f, 0.9f, -0.6f, -0.6f), new(1, 0, -3, -3));
    private static readonly Emitter Onwards = Emitters.Cone(degrees: 55, radius: 0.4f);

    /// <summary>The glitter that runs up a growing blade. Its glitter is gone in this many seconds.</summary>
    public const float SWORD_UP_SECONDS = 0.7f;

    /// <summary>The glitter that runs up a growing blade, for an <see cref="EffectPool"/> to play again.</summary>
    public static Template SwordUp { get; } =
        new(() => new SceneObject("Growth", new ParticleSystem(Paper)
        {
            AutoPlay = true,
            Mesh = Twinkle,
            Space = Space.Self,
            Burst = 4,
            Rate = 16,
            Duration = 0.35f,
            Emitter = Emitters.Sphere(0.35f),
            Speed = 0.8f,
            Size = (0.14f, 0.3f),
            Lifetime = 0.3f,
            SizeOverLife = Dwindling,
            Colors = [Color.White, Faces.Flesh],
        }));

    /// <summary>Thrown ahead of the sword, for a dragon that was cut from head to tail.</summary>
    public static Template PerfectConfetti { get; } = new(() =>
    {
        var confetti = Confetti(50, Emitters.Cone(degrees: 28, radius: 1), speed: (24, 38));
        confetti.AutoPlay = true;
        return new SceneObject("Confetti", new SceneObject("Cannon", confetti).Turned(-22, 0, 0));
    });

    private static Mesh Chip => field ??= MeshBuilder.Lathe(3, (0, -0.6f), (0.6f, 0), (0, 0.6f)).ToMesh();

    private static Mesh Flake => field ??= MeshBuilder.Card(1, 0.6f).TwoSided().ToMesh();

    private static Mesh Twinkle => field ??= Silhouettes.Star(1).Turned(90, 0, 0).TwoSided().ToMesh();

    /// <summary>The burst of a slice. It flies on ahead, or the runner would be past it at once.</summary>
    public static ParticleSystem Splash(Color[] colors, float scale = 1) => new(Paper)
    {
        Mesh = Chip,
        Burst = (int)(14 * MathF.Sqrt(scale)),
        Emitter = Onwards,
        Speed = (9, 19),
        Size = (0.14f * scale, 0.34f * scale),
        Lifetime = (0.35f, 0.7f),
        Spin = (200, 700),
        Gravity = new(0, -10, 0),
        SizeOverLife = Dwindling,
        Colors = colors,
    };

    public static ParticleSystem Confetti(int count, Emitter emitter, Spread speed) => new(Paper)
    {
        Mesh = Flake,
        Burst = count,
        Emitter = emitter,
        Speed = speed,
        Size = (0.25f, 0.45f),
        Lifetime = (1.4f, 2.2f),
        Spin = (200, 600),
        Gravity = new(0, -9, 3),
        Drag = 1,
        Colors = Party,
    };

    /// <summary>White streaks that rush past the runner while it is boosted.</summary>
    public static ParticleSystem SpeedStreaks() => new()
    {
        Loop = true,
        Duration = 1,
        Rate = 70,
        Space = Space.Self,
        Emitter = Emitters.Ring((3, 7), lean: 1),
        Speed = 60,
        Size = 0.09f,
        Stretch = 0.07f,
        Lifetime = 0.45f,
        Colors = [Color.White with { A = 0.8f }],
    };
}
