using Engine.Storage;
using Tessaloom.SerializableDictionaries.V2;

namespace Tessaloom.LevelBuilder;

/// <summary>
/// The catalogue of brick templates by type. Draws index its lists, so their order is part of every level.
/// </summary>
public class BricksData : DataAsset
{
    private readonly SerializableDictionary<int, List<Template<LevelBrick>>> m_LevelBrickTypeLevelBricks = [];

    public SerializableDictionary<int, List<Template<LevelBrick>>> LevelBrickTypeLevelBricks =>
        m_LevelBrickTypeLevelBricks;

    public bool IsLevelBrickAlreadyImported(Template<LevelBrick> brick) =>
        m_LevelBrickTypeLevelBricks.TryGetValue(TypeOf(brick), out var bricks) && bricks.Contains(brick);

    /// <summary>Lists each brick under its own type, unless it is there already.</summary>
    public void ImportLevelBricks(IEnumerable<Template<LevelBrick>> bricks)
    {
        foreach (var brick in bricks)
            AddLevelBrickByLevelBrickTypeIndex(brick, TypeOf(brick));
    }

    /// <summary>Leaves only bricks that may be drawn, each under its own type, and no type without any.</summary>
    public void CleanLevelBricks()
    {
        RemoveMissingLevelBricks();
        SortLevelBrickByLevelBrickType();
        RemoveEmptyLevelBrickType();
    }

    public void RemoveMissingLevelBricks()
    {
        foreach (var bricks in m_LevelBrickTypeLevelBricks.Values)
            bricks.RemoveAll(
                brick => brick?.Prototype is not { IsDestroyed: false, IncludeInProceduralGeneration: true });
    }

    public void SortLevelBrickByLevelBrickType()
    {
        var strays = new List<Template<LevelBrick>>();
        foreach (var (type, bricks) in m_LevelBrickTypeLevelBricks)
        {
            strays.AddRange(bricks.Where(brick => TypeOf(brick) != type));
            bricks.RemoveAll(brick => TypeOf(brick) != type);
        }

        ImportLevelBricks(strays);
    }

    public void RemoveEmptyLevelBrickType()
    {
        foreach (var (type, _) in m_LevelBrickTypeLevelBricks.Where(entry => entry.Value.Count == 0).ToList())
            m_LevelBrickTypeLevelBricks.Remove(type);
    }

    private static int TypeOf(Template<LevelBrick> brick) => brick.Prototype.LevelBrickTypeIndex;

    private void AddLevelBrickByLevelBrickTypeIndex(Template<LevelBrick> brick, int index)
    {
        if (!m_LevelBrickTypeLevelBricks.TryGetValue(index, out var bricks))
            m_LevelBrickTypeLevelBricks.Add(index, bricks = []);
        if (!bricks.Contains(brick))
            bricks.Add(brick);
    }

    /// <summary>Marks the enumeration whose values are a game's brick type indexes.</summary>
    [AttributeUsage(AttributeTargets.Enum)]
    public sealed class LevelBrickEnumAttribute : Attribute;
}
