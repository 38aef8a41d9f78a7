using Tessaloom.TweenPlayers;

namespace brinkwell.VNT.Content;

/// <summary>
/// Ways of standing enemies around the track's axis, at z = 0. Angles are the sword's: 0 left, 90 up, 180 right.
/// </summary>
internal static class Formations
{
    /// <summary>From one link of a dragon to the next.</summary>
    public const float LINK = 1.3f;

    private const float FIRST_TIER = 2.1f;
    private const float TIER = Course.ENEMY;
    private const float SWAY_TILT = 55;

    /// <summary>Enemies on each other's heads, away from the axis; a longer sword reaches more of them.</summary>
    public static SceneObject Stack(Template enemy, int height, float angle) => new SceneObject("Stack",
        [.. Enumerable.Range(0, height).Select(tier => enemy.Build().At(0, FIRST_TIER + tier * TIER, 0))])
            .Turned(0, 0, 90 - angle);

    /// <summary>A stack that rocks from left to right and back.</summary>
    public static SceneObject Totem(Template enemy, int height, float speed) => new SceneObject("Tilt",
        Stack(enemy, height, 90)
            .With(Swing(), new TotemCreator { m_Speed = speed, m_BodyPartCountRaw = height, m_BodyPart = enemy }))
        .Turned(0, 0, SWAY_TILT);

    /// <summary>A dragon that lies still, winding from one angle to another.</summary>
    public static SceneObject Snake(DragonKind kind, int links, float from, float to) => Chain(kind, links, link =>
        float.Lerp(from, to, (1 - MathF.Cos(MathF.PI * link / (links - 1))) / 2));

    /// <summary>A dragon with a wave that travels down it.</summary>
    public static SceneObject Wave(DragonKind kind, int links)
    {
        var dragon = Chain(kind, links, _ => 90);
        foreach (var link in dragon.Transform.Children)
            link.SceneObject.Add(Swing());
        dragon.Add(new DragonCreator
        {
            m_Speed = 42,
            m_BodyPartDelayAnimation = 0.2f,
            m_BodyPartCount = links,
            m_BodyStep = LINK,
            m_DragonHead = kind.Head,
            m_BodyParts = kind.Body,
            m_EndBodyPart = kind.Tail,
        });
        return new SceneObject("Tilt", dragon).Turned(0, 0, SWAY_TILT);
    }

    /// <summary>A dragon that rocks nearly as one.</summary>
    public static SceneObject Rocker(DragonKind kind, int links)
    {
        var dragon = Chain(kind, links, _ => 90);
        return dragon.With(new DragonWidget { m_CubesToRotate = [.. dragon.Transform.Children], m_RotateDuration = 2 });
    }

    private static SceneObject Chain(DragonKind kind, int links, Func<int, float> angleOf) => new("Dragon",
    [
        new DragonEnemy(),
        .. Enumerable.Range(0, links).Select(link =>
            Stack(link == 0 ? kind.Head : link == links - 1 ? kind.Tail : kind.Body, 1, angleOf(link))
                .At(0, 0, link * LINK)),
    ]);

    // Its creator sets how far and how long.
    private static TweenPlayer Swing() => new()
    {
        m_AutoStart = TweenPlayer.StartBehaviour.Manual,
        m_AnimationType = TweenPlayer.Type.Rotate,
        m_Axis = Vector3.Forward,
        m_Curve = Curve.Eased(0, 1),
        m_LoopCount = Tween.FOREVER,
        m_LoopType = TweenLoopType.Yoyo,
    };
}

/// <summary>What a dragon is made of.</summary>
internal sealed record DragonKind(Template Head, Template Body, Template Tail)
{
    public static DragonKind Plain { get; } = new(Enemies.DragonHead, Enemies.DragonBody, Enemies.DragonTail);

    public static DragonKind Golden { get; } = new(Enemies.CoinDragonHead, Enemies.Coin, Enemies.CoinDragonTail);
}
