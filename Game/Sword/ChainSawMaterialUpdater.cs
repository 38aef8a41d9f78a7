namespace brinkwell.VNT;

/// <summary>
/// Repeats a chainsaw's chain texture more often as the blade grows, so that its links keep their size.
/// </summary>
public sealed class ChainSawMaterialUpdater : Component
{
    private const int CHAIN_SLOT = 1;
    private const float MOST_REPEATS = 200;

    public MeshRenderer m_SkinnedMeshRenderer = null!;

    protected override void OnFrame()
    {
        var chain = m_SkinnedMeshRenderer.OwnMaterial(CHAIN_SLOT);
        if (chain.TextureScale.Y < MOST_REPEATS)
            chain.TextureScale = chain.TextureScale with { Y = m_SkinnedMeshRenderer.BlendWeight };
    }
}
