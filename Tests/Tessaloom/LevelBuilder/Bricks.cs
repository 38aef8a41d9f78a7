/*
 * Assembles bricks, brick templates and rows of randomized objects for the level tests, and prints
 * which objects of a row are active.
 */
using Tessaloom.LevelBuilder;

namespace Tests.Framework.LevelBuilder;

/// <summary>Small bricks to build test levels from. Each is ten units long.</summary>
public static class Bricks
{
    public static SceneObject Brick(string name, int type, params Entity[] parts)
    {
        var end = new SceneObject("End").At(0, 0, 10);
        var brick = new LevelBrick { m_LevelBrickTypeIndex = type, m_EndBrickTransform = end.Transform };
        var root = new SceneObject(name, [brick, end, .. parts]);
        // Has to follow the assembly of the root, because the brick can find only those
        // randomizers that already hang beneath it.
        brick.FindLevelBrickRandomizers();
        return root;
    }

    /// <summary>
    /// The factory builds a new brick on each run.
    /// </summary>
    public static Template<LevelBrick> Plain(string name, int type) => new(() => Brick(name, type));

    /// <summary>A randomizer over a row of children at x = 0, 1, 2 and so on.</summary>
    public static LevelBrickRandomizer Row(LevelBrickRandomizer.Randomization kind, int count, float percentage = 100)
    {
        // ToList fixes the items; a lazy sequence would create one set for the randomizer and
        // another for the children.
        var items = Enumerable.Range(0, count).Select(i => new SceneObject("Item").At(i, 0, 0)).ToList();
        var randomizer = new LevelBrickRandomizer
        {
            m_Randomization = kind,
            m_ObjectsToRandomize = items,
            m_RandomizationPercentage = percentage,
        };
        return new SceneObject("Row", [randomizer, .. items]).Get<LevelBrickRandomizer>();
    }

    /// <summary>
    /// Gives one digit per object in list order, such as 0100 when only the second is active.
    /// </summary>
    public static string Switches(LevelBrickRandomizer row) =>
        string.Concat(row.ObjectsToRandomize.Select(item => item.Active ? 1 : 0));
}
