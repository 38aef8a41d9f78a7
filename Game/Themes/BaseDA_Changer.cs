namespace brinkwell.VNT;

/// <summary>Dresses a piece of a level in the theme's material, once, when the piece is created.</summary>
public abstract class BaseDA_Changer : Component
{
    public MeshRenderer[] m_Renderers = [];

    protected abstract Material Choose(DA_Manager themes, bool bonus);

    protected virtual void UpdateMaterial(MeshRenderer[] renderers, Material material)
    {
        foreach (var renderer in renderers)
            renderer.Material = material;
    }

    protected override void OnCreate() =>
        UpdateMaterial(m_Renderers, Choose(DA_Manager.Instance, Library.Instance.BonusLevel()));
}

/// <summary>Enemies keep the colours of the theme in force on bonus levels too.</summary>
public sealed class DAChangerEnemies : BaseDA_Changer
{
    protected override Material Choose(DA_Manager themes, bool bonus) => themes.Enemies[themes.DaIndex];
}

/// <summary>Dresses a ring obstacle, in the bonus material on bonus levels.</summary>
public sealed class DA_SelectorRingObstacle : BaseDA_Changer
{
    protected override Material Choose(DA_Manager themes, bool bonus) =>
        bonus ? themes.RingObstaclesBonus : themes.RingObstacles[themes.DaIndex];
}

/// <summary>Dresses a turtle's shell, in the bonus material on bonus levels.</summary>
public sealed class DA_SelectorShell : BaseDA_Changer
{
    protected override Material Choose(DA_Manager themes, bool bonus) => bonus
        ? themes.ShellBonus
        : themes.Shell[themes.DaIndex];
}
