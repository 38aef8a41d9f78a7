namespace brinkwell.VNT;

/// <summary>Something that follows every change of theme, the cheat's included.</summary>
public abstract class ThemeFollower : Component
{
    protected abstract void ChangeDA(int value);

    protected override void OnFirstFrame()
    {
        DA_Manager.Instance.OnDAChanged += ChangeDA;
        ChangeDA(DA_Manager.Instance.Announced);
    }

    protected override void OnDestroyed() => DA_Manager.Instance?.OnDAChanged -= ChangeDA;
}

/// <summary>Shows the one set of scenery that belongs to the theme.</summary>
public sealed class DA_SelectorEnvironment : ThemeFollower
{
    public SceneObject[] m_DA = [];
    public SceneObject m_DABonus = null!;

    protected override void ChangeDA(int value)
    {
        bool bonus = Library.Instance.BonusLevel();
        m_DABonus.Active = bonus;
        for (int i = 0; i < m_DA.Length; i++)
            m_DA[i].Active = !bonus && i == value % m_DA.Length;
    }
}

/// <summary>Sets the sky from a list that has an entry for each theme and then one for bonus levels.</summary>
public sealed class DA_SelectorSkybox : ThemeFollower
{
    public Material[] m_DA = [];

    protected override void ChangeDA(int value) => Sky.Material = m_DA[value];
}
