namespace brinkwell.VNT;

/// <summary>Marks one place in the row of bosses.</summary>
public sealed class BossGroundInfo : Component
{
    public Transform m_BossPlace = null!;

    public Transform BossPlace => m_BossPlace;
}
