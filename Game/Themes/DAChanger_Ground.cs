/*
 * Picks one set of materials for ground and borders in the first frame, by theme index or from the
 * bonus lists, and keeps it through later theme changes.
 */
using Tessaloom.SerializableDictionaries.V2;

namespace brinkwell.VNT;

/// <summary>Dresses a piece of ground and its borders in the theme's materials.</summary>
public sealed class DAChanger_Ground : Component
{
    public MeshRenderer? m_Ground;
    public MeshRenderer? m_Border_L;
    public MeshRenderer? m_Border_R;

    // By theme index.
    public SerializableDictionary<int, List<Material>> m_GroundMaterial = null!;
    public SerializableDictionary<int, List<Material>> m_BorderMaterial = null!;

    public List<Material> m_BorderMaterialBonus = [];
    public List<Material> m_GroundMaterialBonus = [];

    protected override void OnFirstFrame()
    {
        int theme = DA_Manager.Instance.DaIndex;
        var (ground, border) = Library.Instance.BonusLevel()
            ? (m_GroundMaterialBonus, m_BorderMaterialBonus)
            : (m_GroundMaterial[theme], m_BorderMaterial[theme]);
        // Each renderer is given a new collection, not the list it is filled from, and a renderer
        // left null is skipped.
        m_Border_L?.Materials = [.. border];
        m_Border_R?.Materials = [.. border];
        m_Ground?.Materials = [.. ground];
    }
}
