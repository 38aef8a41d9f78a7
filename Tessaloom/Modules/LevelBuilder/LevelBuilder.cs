using Tessaloom.Core;

namespace Tessaloom.LevelBuilder;

/// <summary>Assembles a level from a catalogue of bricks, so that one seed always gives the same level.</summary>
public abstract class LevelBuilder : Component
{
    private const string RUNNER_DEMO_SCENE = "DEMO_Runner";

    public BricksData m_BricksData = null!;

    /// <summary>The frame that a build fills; it holds a <see cref="LevelBrickPlacer"/>.</summary>
    public Template m_LevelTemplate = null!;

    public SeedOverrider[] m_SeedOverrider = [];

    protected LehmerRandom m_LehmerRandom = null!;
    protected LevelBrickPlacer m_LevelBrickPlacer = null!;
    protected SceneObject? m_InstantiatedLevel;
    protected Type? m_LevelBrickEnumType;

    /// <summary>The enumeration that is marked with <see cref="BricksData.LevelBrickEnumAttribute"/>.</summary>
    public static Type? FindLevelBrickEnumType()
    {
        bool inRunnerDemo = SceneLoader.Current.Name.Contains(RUNNER_DEMO_SCENE, StringComparison.Ordinal);
        return (inRunnerDemo ? FindLevelBrickEnumTypeInAssembly("Tessaloom", "Tessaloom.Templates.Runner") : null)
            ?? FindLevelBrickEnumTypeInAssembly("Game")
            ?? FindLevelBrickEnumTypeInAssembly("Demos", "Tessaloom.LevelBuilder.Demo");
    }

    /// <summary>Builds a level and returns its root. An earlier build stays where it is.</summary>
    public abstract SceneObject CreateLevel(uint seed, Transform? parent);

    /// <summary>Destroys the latest build at once, if it is still there.</summary>
    public virtual void DestroyLevel() => m_InstantiatedLevel?.DestroyNow();

    protected override void OnCreate()
    {
        m_LevelBrickEnumType = FindLevelBrickEnumType();
        m_BricksData.CleanLevelBricks();
    }

    protected void AddRandomInLevelBricks()
    {
        foreach (var brick in m_LevelBrickPlacer.LevelBricks)
            brick.Randomize(m_LehmerRandom);
    }

    protected LevelBrick InstantiateLevelBrick(Template<LevelBrick> template) =>
        template.Spawn(m_LevelBrickPlacer.Transform);

    protected uint GetSeed(uint defaultSeed) =>
        Array.Find(m_SeedOverrider, overrider => overrider.DefaultSeed == defaultSeed)?.NewSeed ?? defaultSeed;

    /// <param name="module">The namespace to search, where modules share an assembly.</param>
    private static Type? FindLevelBrickEnumTypeInAssembly(string assemblyName, string? module = null) =>
        AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.GetName().Name == assemblyName)
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsEnum && (module is null || type.Namespace == module))
            .FirstOrDefault(type => type.IsDefined(typeof(BricksData.LevelBrickEnumAttribute), inherit: false));

    /// <summary>
    /// Replaces a seed whose level turned out badly. One with a negative default seed is switched off.
    /// </summary>
    public sealed record SeedOverrider(int DefaultSeed = 1, uint NewSeed = 1);
}
