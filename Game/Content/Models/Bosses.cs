namespace brinkwell.VNT.Content;

/// <summary>
/// The row that ends a level, from the meekest to the mightiest, and the chest that replaces them on bonus levels.
/// </summary>
public static class Bosses
{
    /// <summary>The way that the camera looks at the row; the bosses' numbers face it.</summary>
    public const float VIEW_YAW = -58;

    private static readonly Material Ink = Material.Outline(Palette.Ink, 0.09f);

    private static readonly (string Name, int Skin, Func<MeshBuilder> Shape)[] Cast =
    [
        ("Jelly", 0x62E06B, BossShapes.Jelly),
        ("Toadstool", 0xFF5E6C, BossShapes.Toadstool),
        ("Bandit", 0x3FC47A, BossShapes.Bandit),
        ("Ghost", 0xE6DDFF, BossShapes.Ghost),
        ("Crab", 0xFF7A4D, BossShapes.Crab),
        ("Pumpkin", 0xFFA12E, BossShapes.Pumpkin),
        ("Yeti", 0xF2FAFF, BossShapes.Yeti),
        ("Robot", 0x8FC6EE, BossShapes.Robot),
        ("Kraken", 0xC46BFF, BossShapes.Kraken),
        ("Golem", 0xA9A2BD, BossShapes.Golem),
        ("Imp", 0xFF4660, BossShapes.Imp),
        ("Dragon king", 0x6C5CE0, BossShapes.DragonKing),
    ];

    public static IReadOnlyList<Template> All { get; } = [.. Cast.Select(boss => Boss(boss.Name, boss.Shape))];

    public static IReadOnlyList<string> Names { get; } = [.. Cast.Select(boss => boss.Name)];

    /// <summary>The colour of each boss's skin, as it was designed.</summary>
    public static IReadOnlyList<Color> Skins { get; } = [.. Cast.Select(boss => Color.Hex(boss.Skin))];

    public static IReadOnlyList<Material> Materials { get; } = [.. Skins.Select(skin => Material.Lit(skin))];

    public static Template Chest { get; } = Boss("Chest", BossShapes.Chest);

    private static Template Boss(string name, Func<MeshBuilder> shape)
    {
        var model = new CuttableModel(shape, whole: false);
        return new(() =>
        {
            var body = new SceneObject(
                "Body", Half("Left", model.Left, out var left), Half("Right", model.Right, out var right));
            var sign = Ui.Sign("Sign",
                Ui.Label("0", 190).Named("Size").Part(out Label size),
                Ui.Label("NEW", 84, Palette.Yellow).At(Anchor.Center, y: 150).Part(out Label fresh))
                    .Turned(0, VIEW_YAW, 0)
                    // A long blade stands through the row in which the numbers hang: they are drawn over it.
                    .Adjust<Canvas>(canvas => canvas.OverTheWorld = true);
            return new SceneObject(name,
                new SceneObject("Visual", body.Turned(0, VIEW_YAW * 0.6f, 0)).As(out var visual),
                new SceneObject("Burst", Effects.Splash(Effects.Juice, scale: 3.5f).As(out var burst)).At(0, 3, 0)
                    .Turned(-40, 0, 0),
                sign,
                new Stature(body.Transform, sign.Transform, model),
                new BoxCollider { IsTrigger = true, Center = new(0, 3, -1), Size = new(8, 8, 1) },
                new DefaultEnemyHitFeedback
                {
                    Renderer = [left, right],
                    m_HitMaterial = Enemies.Flash,
                    m_Duration = 0.1f
                },
                new ObstacleBoss
                {
                    m_Text = size,
                    m_NewFeedback = fresh,
                    m_Visual = visual.Transform,
                    m_LeftPart = left,
                    m_RightPart = right,
                    m_Particle = burst,
                });
        });
    }

    private static SceneObject Half(string name, Mesh mesh, out MeshRenderer renderer) =>
        new(name, renderer = new(mesh, Enemies.Details, Enemies.Details, Ink),
            new RigidBody { IsKinematic = true, Mass = 1.3f });

    /// <summary>
    /// The end course scales a boss in step with its size, and the last is ten times the first. This tames that to a
    /// square root, so that each is taller than the one before and all fit one view, and hangs the number above.
    /// </summary>
    private sealed class Stature(Transform body, Transform sign, CuttableModel model) : Component
    {
        protected override void OnCreate()
        {
            float scale = body.Parent!.LocalScale.X;
            float height = 3.8f + MathF.Sqrt(scale);
            body.LocalScale = new(height / scale);
            sign.LocalPosition = new(0, height * (model.Left.Bounds.Max.Y + 0.22f), 0);
            sign.LocalScale *= height / 6;
        }
    }
}
