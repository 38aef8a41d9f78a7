/*
 * Keeps a level's bricks in track order and lines them up so that each starts at the pose where
 * the one before it ends. PlaceBricks sets a cursor to the placer's own pose, and PlaceBrick moves
 * a brick there, then advances the cursor to that brick's end. Inserting, replacing and removing
 * change only the list, so PlaceBricks has to follow before the track joins up again.
 */
using Engine.Physics;

namespace Tessaloom.LevelBuilder;

/// <summary>
/// Chains a level's bricks end to start from its own pose. Edits move nothing until they are placed again.
/// </summary>
public class LevelBrickPlacer : Component
{
    /// <summary>The bricks in track order.</summary>
    public List<LevelBrick> m_LevelBricks = [];

    private Vector3 m_NextSpawnPosition;
    private Quaternion m_NextSpawnRotation = Quaternion.Identity;

    public List<LevelBrick> LevelBricks => m_LevelBricks;

    /// <summary>For recipes: takes the bricks of the active children, in order.</summary>
    public void GetLevelBricksInChildren()
    {
        m_LevelBricks = [];
        foreach (var child in Transform.Children)
        {
            if (child.SceneObject.Active && child.Find<LevelBrick>() is { } brick)
                m_LevelBricks.Add(brick);
        }
    }

    public void PlaceBricks() => PlaceBricks(m_LevelBricks);

    public void PlaceBricks(List<LevelBrick> bricks)
    {
        // Copied, so later changes to the caller's list do not reach this one.
        m_LevelBricks = [.. bricks];
        if (m_LevelBricks.Count == 0)
            return;

        (m_NextSpawnPosition, m_NextSpawnRotation) = (Transform.Position, Transform.Rotation);
        foreach (var brick in m_LevelBricks)
            PlaceBrick(brick);
    }

    /// <summary>
    /// The index runs from 0 to Count, where Count appends; anything else throws.
    /// </summary>
    public void InsertLevelBrickAtIndex(LevelBrick brick, int index) => m_LevelBricks.Insert(index, brick);

    public void ReplaceBrick(LevelBrick oldBrick, LevelBrick newBrick, bool destroyOldLevelBrick)
    {
        int index = m_LevelBricks.IndexOf(oldBrick);
        if (index < 0)
        {
            // Nothing is swapped or destroyed in this case, so newBrick stays outside the list.
            ShowBrickNotExistMessage(oldBrick.SceneObject.Name);
            return;
        }

        m_LevelBricks[index] = newBrick;
        if (destroyOldLevelBrick)
            oldBrick.SceneObject.Destroy();
    }

    public void RemoveBrick(LevelBrick brick)
    {
        // Only the list entry goes; the brick's object stays in the scene.
        if (!m_LevelBricks.Remove(brick))
            ShowBrickNotExistMessage(brick.SceneObject.Name);
    }

    private static void ShowBrickNotExistMessage(string brickName) => Debug.LogErrorCat(
        "[LevelBuilder] The given level brick ", brickName, " not exist in the current list of m_LevelBricks");

    private void PlaceBrick(LevelBrick brick)
    {
        // The brick moves before its end pose is read; otherwise the next one would line up with
        // where this one used to end.
        brick.Transform.Rotation = m_NextSpawnRotation;
        brick.Transform.Teleport(m_NextSpawnPosition);
        (m_NextSpawnPosition, m_NextSpawnRotation) =
            (brick.EndBrickTransform.Position, brick.EndBrickTransform.Rotation);
    }
}
