namespace brinkwell.VNT.Content;

/// <summary>The four themes, five levels each, and that of the bonus levels.</summary>
public static class Themes
{
    private const int LEVELS_EACH = 5;

    public static IReadOnlyList<Landscape> All { get; } = [new Meadow(), new Canyon(), new Peaks(), new NeonNight()];

    public static Landscape Bonus { get; } = new Vault();

    public static DA_Manager Manager() => new()
    {
        m_DA_Loop = LEVELS_EACH * All.Count,
        m_LevelCountBeforeChangeDA = LEVELS_EACH,
        m_Skybox = [.. All.Select(theme => theme.Sky)],
        m_RingObstacles = [.. All.Select(theme => theme.Hazard)],
        m_Enemies = [.. Enemies.Materials],
        m_Shell = [.. Enemies.ShellMaterials],
        m_SkyboxBonus = Bonus.Sky,
        m_RingObstaclesBonus = Bonus.Hazard,
        m_EnemiesBonus = Enemies.BonusMaterial,
        m_ShellBonus = Enemies.BonusShellMaterial,
        m_GroundBonus = [Bonus.Ground],
    };

    /// <summary>
    /// An object that shows whichever of its children, one made for each theme, belongs to the theme in force.
    /// </summary>
    public static SceneObject Dressed(string name, Func<Landscape, SceneObject> dress)
    {
        var selector = new DA_SelectorEnvironment
        {
            m_DA = [.. All.Select(theme => dress(theme).Inactive())],
            m_DABonus = dress(Bonus).Inactive(),
        };
        return new SceneObject(name, [selector, .. selector.m_DA, selector.m_DABonus]);
    }
}
