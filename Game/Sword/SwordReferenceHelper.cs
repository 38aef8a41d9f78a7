namespace brinkwell.VNT;

/// <summary>Sits on a sword's model, and hands the model's renderers to the sword that wears it.</summary>
public sealed class SwordReferenceHelper : Component
{
    /// <summary>Every renderer that grows, the outline included.</summary>
    public MeshRenderer[] m_SkinnedMeshRenderers = [];
    public MeshRenderer? m_SkinnedOutline;

    /// <summary>The blade, which flashes on growth and on a hit.</summary>
    public Renderer m_SwordRenderer = null!;
    public Material? m_MaterialFeedbackUp;

    public void Trigger(SwordBehaviour sword)
    {
        sword.SkinnedMeshRenderers = m_SkinnedMeshRenderers;
        sword.SkinnedOutline = m_SkinnedOutline;
        sword.MaterialSwordup = m_MaterialFeedbackUp;
        foreach (var flash in sword.FindAllInChildren<MaterialFlash>())
        {
            flash.Renderer = [m_SwordRenderer];
            flash.Initialize();
        }
    }

    protected override void OnFirstFrame()
    {
        if (GameManager.Instance is { CurrentState: State.SHOP })
            AudioManager.Play(AudioEvents.OptionButton);
    }
}
