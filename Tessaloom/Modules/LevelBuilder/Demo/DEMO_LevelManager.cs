/*
 * Keeps at most one level of its own on stage: the four spawn methods go through a Show overload,
 * which drops the held level before making the next. Templates are spawned as they are, while
 * builders make theirs from m_Seed. The button fields must be filled before OnCreate, which hooks
 * the spawn methods to them.
 */
using Engine.UI;

namespace Tessaloom.LevelBuilder.Demo;

/// <summary>Shows a hand-made level or a built one, ordinary or bonus, at the press of one of four buttons.</summary>
public sealed class DEMO_LevelManager : Component
{
    public Template m_DefaultTemplateLevel = null!;
    public Template m_BonusTemplateLevel = null!;
    public uint m_Seed = 1;
    public LevelBuilder m_DefaultLevelBuilder = null!;
    public LevelBuilder m_BonusLevelBuilder = null!;
    public Button m_DefaultTemplateLevelButton = null!;
    public Button m_DefaultProceduralLevelButton = null!;
    public Button m_BonusTemplateLevelButton = null!;
    public Button m_BonusProceduralLevelButton = null!;

    private SceneObject? m_CurrentLevel;

    public void SpawnDefaultTemplateLevel() => Show(m_DefaultTemplateLevel);

    public void SpawnDefaultProceduralLevel() => Show(m_DefaultLevelBuilder);

    public void SpawnBonusTemplateLevel() => Show(m_BonusTemplateLevel);

    public void SpawnBonusProceduralLevel() => Show(m_BonusLevelBuilder);

    public void DeleteLevel()
    {
        // Forgetting the level makes a second call do nothing, so this can be called whether or
        // not a level is up.
        m_CurrentLevel?.Destroy();
        m_CurrentLevel = null;
    }

    protected override void OnCreate()
    {
        m_DefaultTemplateLevelButton.Clicked += SpawnDefaultTemplateLevel;
        m_DefaultProceduralLevelButton.Clicked += SpawnDefaultProceduralLevel;
        m_BonusTemplateLevelButton.Clicked += SpawnBonusTemplateLevel;
        m_BonusProceduralLevelButton.Clicked += SpawnBonusProceduralLevel;
    }

    private void Show(Template level)
    {
        DeleteLevel();
        m_CurrentLevel = level.Spawn(Transform);
    }

    private void Show(LevelBuilder builder)
    {
        DeleteLevel();
        // Until m_Seed changes, pressing the button again rebuilds the same level.
        m_CurrentLevel = builder.CreateLevel(m_Seed, Transform);
    }
}
