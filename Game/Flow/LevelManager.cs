using Tessaloom.Cheats;
using Tessaloom.LevelBuilder;

namespace brinkwell.VNT;

/// <summary>
/// Builds the saved level afresh whenever the game comes back to the menu: hand-made at first, then generated.
/// </summary>
public sealed class LevelManager : SingletonBehaviour<LevelManager>
{
    private const string TAG = "[LevelManager]";

    public Transform m_Parent = null!;
    public Template[] m_Levels = [];
    public Template[] m_BonusLevels = [];

    /// <summary>Whether levels past the hand-made ones are generated; otherwise those repeat.</summary>
    public bool m_UseProceduralGeneration;
    public LevelBuilder m_LevelBuilder = null!;
    public LevelBuilder m_LevelBuilderBonus = null!;

    /// <summary>
    /// For trying a level out: builds <see cref="m_LevelToTestIndex"/>, counted from 1, whatever is saved.
    /// </summary>
    public bool m_UseCustomLevel;
    public int m_LevelToTestIndex;

    private SceneObject? m_CurrentLevel;
    private bool m_BuiltSinceLateFrame;
    private bool m_CollectBeforeDrawing;

    /// <summary>The parent for effects that must vanish with the level.</summary>
    public Transform? LevelRoot => m_CurrentLevel?.Transform;

    [SelectionCheat("Select level", 1, 0, 1, Data.LAST_LEVEL + 1)]
    public static void SetCurrentLevel(int level)
    {
        Data.Instance.Level = level - 1;
        GameManager.Instance.InMenu();
    }

    protected override void OnCreate() => GameManager.Instance.OnStateChanged += LoadLevel;

    // The first build also makes the models that every later one shares, and casts off many times what they take.
    protected override void OnFirstFrame()
    {
        Rebuild();
        m_CollectBeforeDrawing = true;
    }

    protected override void OnDestroyed() => GameManager.Instance?.OnStateChanged -= LoadLevel;

    // The level before, and all that building this one and its first frame cast off, is collected behind the menu once
    // the level is drawn, once however often it was built in a frame. Left to itself, the collector would choose its
    // own moment for a full collection, as likely as not in a run. After the first build it is collected before it is
    // drawn, too: drawing the scene for the first time takes the driver's own memory up by more than the heap grew,
    // and the process would otherwise peak above where it settles.
    protected override void OnLateFrame()
    {
        if (!m_BuiltSinceLateFrame)
            return;

        m_BuiltSinceLateFrame = false;
        if (m_CollectBeforeDrawing)
            GiveBackMemory();
        m_CollectBeforeDrawing = false;
        StartRoutine(CollectOnceDrawn());
    }

    private void LoadLevel(State newState)
    {
        if (newState == State.MENU && GameManager.Instance.PreviousState != State.SETTINGS)
            Rebuild();
    }

    private void Rebuild()
    {
        CleanLevel();
        CreateLevel();
        m_BuiltSinceLateFrame = true;
    }

    private static IEnumerator<Wait> CollectOnceDrawn()
    {
        yield return Wait.EndOfFrame;
        GiveBackMemory();
    }

    // An aggressive collection also gives back to the system the memory that the heap grew by while building, which a
    // plain one would keep for the allocations to come.
    private static void GiveBackMemory() =>
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    private void CleanLevel()
    {
        if (!m_CurrentLevel.IsAlive())
            return;
        m_CurrentLevel.DestroyNow();
        m_LevelBuilder?.DestroyLevel();
    }

    private void CreateLevel()
    {
        if (m_Levels.Length == 0)
            Debug.LogErrorCat("<color=red>", TAG, " THERE IS NO LEVEL TO LOAD</color>");
        else
            m_CurrentLevel = m_UseCustomLevel ? LoadCustomLevel() : LoadLevel(Data.Instance.Level);
    }

    private SceneObject LoadLevel(int level)
    {
        bool bonus = Library.Instance.BonusLevel();
        if (m_UseProceduralGeneration && level >= m_Levels.Length)
            return Generate(bonus ? m_LevelBuilderBonus : m_LevelBuilder, level);

        var handMade = bonus ? m_BonusLevels : m_Levels;
        return Copy(handMade[level % handMade.Length]);
    }

    private SceneObject LoadCustomLevel()
    {
        int level = m_LevelToTestIndex - 1;
        return level < m_Levels.Length ? Copy(m_Levels[level]) : Generate(m_LevelBuilder, level);
    }

    private SceneObject Generate(LevelBuilder builder, int level) =>
        builder.CreateLevel(seed: (uint)level + 1, m_Parent);

    private SceneObject Copy(Template level) => level.Spawn(Transform.Position, Quaternion.Identity, m_Parent);
}
