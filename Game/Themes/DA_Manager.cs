using Tessaloom.Cheats;

namespace brinkwell.VNT;

/// <summary>Holds the visual themes ("DA", for art direction), and moves to the next every few levels.</summary>
public sealed class DA_Manager : SingletonBehaviour<DA_Manager>
{
    /// <summary>The levels after which the themes start over.</summary>
    public int m_DA_Loop = 15;
    public int m_LevelCountBeforeChangeDA = 5;

    // An entry for each theme.
    public List<Material> m_Skybox = [];
    public List<Material> m_Enemies = [];
    public List<Material> m_RingObstacles = [];
    public List<Material> m_Shell = [];

    public Material m_SkyboxBonus = null!;
    public Material? m_EnemiesBonus;
    public Material m_RingObstaclesBonus = null!;
    public Material m_ShellBonus = null!;
    public List<Material> m_GroundBonus = [];

    private int m_CurrentDA;

    /// <summary>With the theme's index or, on a bonus level, one past the last.</summary>
    public event Action<int>? OnDAChanged;

    public int DaIndex { get => m_CurrentDA; set => m_CurrentDA = value; }

    public IReadOnlyList<Material> Enemies => m_Enemies;
    public IReadOnlyList<Material> RingObstacles => m_RingObstacles;
    public IReadOnlyList<Material> Shell => m_Shell;
    public Material SkyboxBonus => m_SkyboxBonus;
    public Material? EnemiesBonus => m_EnemiesBonus;
    public Material RingObstaclesBonus => m_RingObstaclesBonus;
    public Material ShellBonus => m_ShellBonus;
    public IReadOnlyList<Material> GroundBonus => m_GroundBonus;

    /// <summary>What <see cref="OnDAChanged"/> says of the level in play.</summary>
    public int Announced => Library.Instance.BonusLevel() ? m_Skybox.Count : m_CurrentDA;

    [SliderCheat("D.A selector", 0, 0, 3, needButtonToTriggerCheat: true)]
    public static void DA_Selector(int value)
    {
        Instance.m_CurrentDA = value;
        Instance.OnDAChanged?.Invoke(value);
    }

    /// <summary>The theme of the level after the record's, since it is asked for as that one is won.</summary>
    public int ComputeDAIndex() => ThemeOf(Data.Instance.Level + 1);

    /// <summary>The record must be loaded by now: put the data manager ahead of this.</summary>
    protected override void OnCreate() => m_CurrentDA = ThemeOf(Data.Instance.Level);

    protected override void OnFirstFrame()
    {
        _UpdateDA();
        ChangeSkybox(m_CurrentDA);
        GameManager.Instance.OnStateChanged += UpdateDA;
        OnDAChanged += ChangeSkybox;
    }

    protected override void OnDestroyed()
    {
        GameManager.Instance?.OnStateChanged -= UpdateDA;
        OnDAChanged -= ChangeSkybox;
    }

    private int ThemeOf(int level) => level % m_DA_Loop / m_LevelCountBeforeChangeDA % m_Skybox.Count;

    private void ChangeSkybox(int value) =>
        Sky.Material = Library.Instance.BonusLevel() ? m_SkyboxBonus : m_Skybox[value % m_Skybox.Count];

    private void _UpdateDA() => OnDAChanged?.Invoke(Announced);

    private void UpdateDA(State state)
    {
        if (state == State.WIN)
            m_CurrentDA = ComputeDAIndex();
        else if (state == State.MENU)
            _UpdateDA();
    }
}
