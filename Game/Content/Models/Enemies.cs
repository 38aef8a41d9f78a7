/*
 * Turns the models of EnemyShapes into templates for enemies, dragon parts, coins and speed
 * boosts. Themed, Paying, Boosting and Turtle choose the enemy component, the theme changer, if
 * any, and the splash colours, and hand them to Build, which makes and wires the scene object.
 * They do so inside the function given to the template, so each run of it gets components of its
 * own, while the materials here are shared.
 */
namespace brinkwell.VNT.Content;

/// <summary>The enemies of the track, wired and ready to be stood around its axis.</summary>
public static class Enemies
{
    private const int COIN_VALUE = 5;
    private const float SPEED_BOOST = 11;

    /// <summary>
    /// White, so that the colours painted on a mesh show as they are. Build gives it to both slots
    /// of each part, and a model without a theme changer is left with it.
    /// </summary>
    internal static readonly Material Details = Material.Lit(Color.White);
    internal static readonly Material Flash = Material.Unlit(Color.White);
    private static readonly Material Ink = Material.Outline(Palette.Ink, 0.045f);

    /// <summary>The skin for each theme, chosen to stand out from its land and never to be a hazard's red.</summary>
    public static IReadOnlyList<Material> Materials { get; } = Skins(0xB679FF, 0x4F9DFF, 0xFF86CB, 0x4CF0DC);

    /// <summary>
    /// Has four entries, as Materials does. The first and third have the same colour but are
    /// separate materials.
    /// </summary>
    public static IReadOnlyList<Material> ShellMaterials { get; } = Skins(0xF5304B, 0xE0233F, 0xF5304B, 0xFF3D5A);

    public static Material BonusMaterial { get; } = Material.Lit(Palette.Teal);

    public static Material BonusShellMaterial { get; } = Material.Lit(Palette.Red);

    public static Template Cube { get; } = Themed("Cube", EnemyShapes.Cube, () => new DefaultEnemy());

    /// <summary>
    /// The width reaches only the trigger, not the mesh: 0.6 of the usual makes it 0.54 of
    /// Course.ENEMY wide.
    /// </summary>
    public static Template Slim { get; } = Themed("Slim", EnemyShapes.Slim, () => new DefaultEnemy(), width: 0.6f);

    public static Template DragonHead { get; } = Themed("Dragon head", EnemyShapes.DragonHead, () => new DragonPart());

    public static Template DragonBody { get; } = Themed("Dragon body", EnemyShapes.DragonBody, () => new DragonPart());

    public static Template DragonTail { get; } = Themed("Dragon tail", EnemyShapes.DragonTail, () => new DragonPart());

    public static Template Coin { get; } = Paying("Coin", EnemyShapes.Coin);

    public static Template CoinDragonHead { get; } = Paying("Coin dragon head", EnemyShapes.CoinDragonHead);

    public static Template CoinDragonTail { get; } = Paying("Coin dragon tail", EnemyShapes.CoinDragonTail);

    public static Template Speed { get; } = Boosting("Speed", EnemyShapes.Speed, growths: 1);

    /// <summary>
    /// Gives the same SPEED_BOOST as Speed; only the score multiplier differs, 2 instead of 1.
    /// </summary>
    public static Template SpeedDouble { get; } = Boosting("Double speed", EnemyShapes.SpeedDouble, growths: 2);

    /// <param name="open">Whether it starts with its belly towards the player.</param>
    /// <param name="wakes">
    /// Which of its three distances wakes it; at the middle one it is back as it was when reached.
    /// </param>
    public static Template Turtle(bool open, int wakes = TurtleEnemy.ANY_DISTANCE) => new(() =>
        Build("Turtle", EnemyShapes.Turtle, new TurtleEnemy { m_CanSlice = open, m_Index = wakes },
            new DA_SelectorShell(), Effects.Juice)
            .Turned(0, open ? 0 : 180, 0));

    private static Material[] Skins(params int[] colors) =>
        Array.ConvertAll(colors, color => Material.Lit(Color.Hex(color)));

    /// <summary>
    /// The enemy comes as a function because Build writes renderers, parts and particles into it. A
    /// single instance would be rewired by each further build.
    /// </summary>
    private static Template Themed(string name, CuttableModel model, Func<TrackEnemy> kind, float width = 1) =>
        new(() => Build(name, model, kind(), new DAChangerEnemies(), Effects.Juice, width));

    private static Template Paying(string name, CuttableModel model) =>
        new(() => Build(name, model, new CurrencyEnemy { m_MoneyToEarn = COIN_VALUE }, null, Effects.Gold));

    private static Template Boosting(string name, CuttableModel model, int growths) => new(() => Build(name, model,
        new MoveSpeedEnemy
        {
            m_SpeedBoostValue = SPEED_BOOST,
            m_ScoreMultiplier = growths,
            m_TextColor = Palette.Green
        },
        null, Effects.Lime));

    /// <summary>
    /// Whole body and halves are all made up front, with the halves inactive. They stand beside
    /// "Model", not under it, so that ShrinkWhenPassed scales and deactivates the body alone.
    /// </summary>
    private static SceneObject Build(
        string name, CuttableModel model, TrackEnemy enemy, BaseDA_Changer? theme, Color[] splash, float width = 1)
    {
        MeshRenderer Part(Mesh mesh) => new(mesh, Details, Details, Ink);

        var (body, left, right) = (Part(model.Whole), Part(model.Left), Part(model.Right));
        // The trigger is a tenth smaller than Course.ENEMY on each axis, before the width narrows
        // x. Only a DefaultEnemy is told of it below; for other kinds that assignment is skipped.
        var trigger = new BoxCollider { IsTrigger = true, Size = new Vector3(width, 1, 1) * (Course.ENEMY * 0.9f) };
        (enemy.m_Renderer, enemy.m_LeftPart, enemy.m_RightPart, enemy.m_Particle) =
            ([body], left, right, Effects.Splash(splash));
        (enemy as DefaultEnemy)?.m_ColliderToDisable = [trigger];
        // The halves are listed with the body so that they can get the same skin; otherwise a cut
        // enemy would fall apart in plain white.
        theme?.m_Renderers = [body, left, right];

        // The theme goes first, so that the flash knows which skin to put back.
        return (theme is null ? new SceneObject(name) : new SceneObject(name, theme)).With(
            new DefaultEnemyHitFeedback { Renderer = [left, right], m_HitMaterial = Flash, m_Duration = 0.06f },
            enemy,
            trigger,
            enemy.m_Particle,
            new SceneObject("Model", new ShrinkWhenPassed(), new SceneObject("Body", body, new Bob())),
            new SceneObject("Left", left, new RigidBody()).Inactive(),
            new SceneObject("Right", right, new RigidBody()).Inactive());
    }
}
