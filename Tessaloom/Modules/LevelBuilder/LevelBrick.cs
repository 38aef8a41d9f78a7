using Tessaloom.Core;

namespace Tessaloom.LevelBuilder;

/// <summary>
/// The root of a piece of track, which starts at its own origin and ends where the next piece begins.
/// </summary>
public class LevelBrick : Component
{
    public int m_LevelBrickTypeIndex;
    public Transform m_EndBrickTransform = null!;
    public bool m_IncludeInProceduralGeneration = true;

    /// <summary>
    /// The variations, in the order in which they draw; <see cref="FindLevelBrickRandomizers"/> fills it.
    /// </summary>
    public LevelBrickRandomizer[] m_LevelBrickRandomizers = [];

    public int LevelBrickTypeIndex => m_LevelBrickTypeIndex;

    public Transform EndBrickTransform => m_EndBrickTransform;

    public bool IncludeInProceduralGeneration => m_IncludeInProceduralGeneration;

    public LevelBrickRandomizer[] LevelBrickRandomizer => m_LevelBrickRandomizers;

    public void SetEndBrickPosition(Vector3 position) => m_EndBrickTransform.Position = position;

    public void SetEndBrickRotation(Quaternion rotation) => m_EndBrickTransform.Rotation = rotation;

    /// <summary>For recipes: takes the randomizers on the brick and its active descendants, parents first.</summary>
    public void FindLevelBrickRandomizers() => m_LevelBrickRandomizers = [.. FindAllInChildren<LevelBrickRandomizer>()];

    public void Randomize(LehmerRandom? generator)
    {
        foreach (var randomizer in m_LevelBrickRandomizers)
            randomizer.Randomize(generator);
    }
}
