namespace brinkwell.VNT;

/// <summary>
/// Builds what follows the finish line in every level: the multiplier rings, and then the row of bosses.
/// </summary>
public sealed class EndLevelCreator : SingletonBehaviour<EndLevelCreator>
{
    public const float BLOCK_LENGTH = 10;

    private const float FIRST_RING_SCALE = 4.5f;
    private const float RING_GROWTH = 0.25f;

    /// <summary>The number of rings, each with a block of ground before it.</summary>
    public int m_DefaultGroundNumberBeforeBosses = 3;

    /// <summary>How far each ring swings.</summary>
    public float[] m_MultiplicatorRotationSpeed = [];
    public Template m_MultiplicatorTemplate = null!;
    public Template m_DefaultGroundTemplate = null!;

    /// <summary>Holds a <see cref="BossGroundInfo"/> for each boss.</summary>
    public Template m_EndBossPart = null!;

    /// <summary>The course runs along its z axis.</summary>
    public Transform m_Parent = null!;

    /// <summary>Stands in for every boss on a bonus level.</summary>
    public Template m_Chest = null!;

    // An entry for each boss. Sizes are given before the level's multiplier.
    public Template[] m_Bosses = [];
    public Material[] m_Materials = [];
    public float[] m_Size = [];
    public float[] m_SizeBonus = [];
    public int[] m_CurrencyToEarn = [];
    public int[] m_CurrencyToEarnBonus = [];

    public IReadOnlyList<float> Size => m_Size;

    public IReadOnlyList<float> SizeBonus => m_SizeBonus;

    public IReadOnlyList<SceneObject> BossesInstance { get; private set; } = [];

    /// <summary>Whether there is a boss at a place in the row, and a score is at least its size.</summary>
    public bool IsMatched(int index, int score) => index < m_Bosses.Length && score >= SizeAt(index);

    protected override void OnFirstFrame() => CreateLevel();

    private float SizeAt(int index) =>
        (Library.Instance.BonusLevel() ? m_SizeBonus : m_Size)[index] * Library.Instance.GetGameMultiplicator();

    private void CreateLevel()
    {
        int rings = m_DefaultGroundNumberBeforeBosses;
        for (int i = 0; i < rings; i++)
        {
            CreateBlock(m_DefaultGroundTemplate, 2 * i, Quaternion.Identity);
            var ring =
                CreateBlock(m_MultiplicatorTemplate, 2 * i + 1, Quaternion.Identity).FindInChildren<RingBehaviour>()!;
            ring.Initialize(i, m_MultiplicatorRotationSpeed[i]);
            ring.Transform.LocalScale = new(FIRST_RING_SCALE * (1 + RING_GROWTH * i));
            ring.Collider.Enabled = ring.LastRing = i == rings - 1;
        }

        CreateBlock(m_DefaultGroundTemplate, 2 * rings, Quaternion.Identity);
        CreateBossPart();
    }

    private SceneObject CreateBlock(Template block, int ZOffset, Quaternion rotation) =>
        block.Spawn(m_Parent.PointToWorld(new(0, 0, BLOCK_LENGTH * ZOffset)), rotation, m_Parent);

    private void CreateBossPart()
    {
        var section = CreateBlock(m_EndBossPart, 2 * m_DefaultGroundNumberBeforeBosses, Quaternion.Identity);
        BossesInstance = [.. section.FindAllInChildren<BossGroundInfo>().Take(m_Bosses.Length).Select(CreateBoss)];
    }

    private SceneObject CreateBoss(BossGroundInfo place, int index)
    {
        bool bonus = Library.Instance.BonusLevel();
        var copy = (bonus ? m_Chest : m_Bosses[index]).Build();
        var boss = copy.FindInChildren<ObstacleBoss>()!;
        boss.Visual.LocalScale = new((m_Size[index] + 500) / 100);
        boss.Index = index;
        boss.Size = SizeAt(index);
        boss.CurrencyToEarn = (bonus ? m_CurrencyToEarnBonus : m_CurrencyToEarn)[index];
        if (!bonus)
            boss.LeftPart.Material = boss.RightPart.Material = m_Materials[index];

        // Spawned last, so that its hit flash remembers the material that it was just given.
        return copy.Spawn(place.BossPlace);
    }
}
