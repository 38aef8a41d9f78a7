using Tessaloom.LevelBuilder;
using Brick = Engine.Scenes.Template<Tessaloom.LevelBuilder.LevelBrick>;

namespace brinkwell.VNT.Content;

/// <summary>What every level has besides its bricks.</summary>
public static class LevelFrame
{
    /// <summary>A frame with no track yet, for a level builder to fill.</summary>
    public static Template Empty { get; } = new(() => Around(Track([])));

    /// <summary>A hand-made level: the bricks given, between the start and the end.</summary>
    public static Template Level(params Brick[] bricks) => new(() =>
    {
        var track = Track([Bricks.Start, .. bricks, Bricks.End]);
        int coins = track.FindAllInChildren<CurrencyEnemy>().Count;
        return Around(track).With(new LevelInfo
        {
            EnemyCount = track.FindAllInChildren<TrackEnemy>().Count - coins,
            CurrencyCount = coins,
            LevelLength = track.Get<LevelBrickPlacer>().LevelBricks[^1].Transform.Position.Z,
        });
    });

    /// <summary>
    /// The plan of a generated level: only kinds of brick, each to be replaced by one from the catalogue.
    /// </summary>
    public static Template Plan(string name, params LevelBrickTypes[] kinds) => new(() =>
    {
        LevelBrickTypes[] all = [LevelBrickTypes.Start, .. kinds, LevelBrickTypes.End];
        var plan = new SceneObject(name,
            [.. all.Select(kind => new SceneObject($"{kind}", new LevelBrick { m_LevelBrickTypeIndex = (int)kind }))]);
        plan.Add(new LevelBrickPlacer()).GetLevelBricksInChildren();
        return plan;
    });

    internal static SceneObject Track(Brick[] bricks)
    {
        var track = new SceneObject(
            "Track", [new LevelBrickPlacer().As(out var placer), .. bricks.Select(brick => brick.Build())]);
        placer.GetLevelBricksInChildren();
        placer.PlaceBricks();
        return track;
    }

    private static SceneObject Around(SceneObject track)
    {
        var runner = Runner.Build();
        return new SceneObject("Level", runner, Runner.CameraRig(runner.Transform), track,
            new VIPSkinLevelBuilder { m_Placer = track.Get<LevelBrickPlacer>(), m_VIPLevelBrick = Bricks.Vip });
    }
}
