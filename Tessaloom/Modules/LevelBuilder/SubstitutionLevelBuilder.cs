using Tessaloom.Core;

namespace Tessaloom.LevelBuilder;

/// <summary>
/// Takes the sequence of brick types from an authored level and draws a brick of each type from the catalogue. The
/// draws are: ten thrown away, one for each brick, and then those of the randomizers, all in track order.
/// </summary>
public class SubstitutionLevelBuilder : LevelBuilder
{
    /// <summary>Small seeds give small first values; these draws let neighbouring seeds drift apart.</summary>
    private const int WARM_UP_DRAWS = 10;

    /// <summary>Levels that are only read, for the types of their placers' bricks. Builds take them in turn.</summary>
    public Template[] m_SubstitutionLevels = [];

    /// <summary>How many levels come before the first that is built.</summary>
    public int m_HandmadeLevelCount = 15;

    private SceneObject m_SubstitutionLevelSelected = null!;
    private List<int> m_LevelBrickTypeIndexes = [];
    private List<LevelBrick> m_InstantiatedLevelBrick = [];

    public override SceneObject CreateLevel(uint seed, Transform? parent)
    {
        m_InstantiatedLevelBrick = [];
        ChooseSubstitutionLevel(seed);
        seed = GetSeed(seed);
        SetSeed(seed);
        ComputeLevelBrickTypes();
        var level = SpawnTemplateLevel(parent, seed);
        ReplaceLevelBricks();
        m_LevelBrickPlacer.PlaceBricks(m_InstantiatedLevelBrick);
        AddRandomInLevelBricks();
        return level;
    }

    private static LevelBrickPlacer PlacerOf(SceneObject level) =>
        level.FindInChildren<LevelBrickPlacer>() ?? throw new InvalidOperationException($"{level.Name} has no placer.");

    private void ChooseSubstitutionLevel(uint seed)
    {
        int count = m_SubstitutionLevels.Length;
        int index = unchecked((int)seed - m_HandmadeLevelCount - 1) % count;
        m_SubstitutionLevelSelected = m_SubstitutionLevels[index < 0 ? index + count : index].Prototype;
    }

    private void SetSeed(uint seed)
    {
        m_LehmerRandom = new LehmerRandom(seed);
        for (int i = 0; i < WARM_UP_DRAWS; i++)
            m_LehmerRandom.Range(0, float.PositiveInfinity);
    }

    private void ComputeLevelBrickTypes() => m_LevelBrickTypeIndexes =
        PlacerOf(m_SubstitutionLevelSelected).LevelBricks.ConvertAll(brick => brick.LevelBrickTypeIndex);

    private SceneObject SpawnTemplateLevel(Transform? parent, uint seed)
    {
        m_InstantiatedLevel = m_LevelTemplate.Spawn(parent).Named($"{m_SubstitutionLevelSelected.Name}_Seed:{seed}");
        m_LevelBrickPlacer = PlacerOf(m_InstantiatedLevel);
        return m_InstantiatedLevel;
    }

    private void ReplaceLevelBricks()
    {
        foreach (int type in m_LevelBrickTypeIndexes)
        {
            if (BricksDataContainsLevelBrickTypeIndex(type) && GetLevelBrick(type) is { } template)
                m_InstantiatedLevelBrick.Add(InstantiateLevelBrick(template));
        }
    }

    private bool BricksDataContainsLevelBrickTypeIndex(int type) =>
        m_BricksData.LevelBrickTypeLevelBricks.ContainsKey(type);

    private Template<LevelBrick>? GetLevelBrick(int type) =>
        m_LehmerRandom.Pick(m_BricksData.LevelBrickTypeLevelBricks[type]);
}
