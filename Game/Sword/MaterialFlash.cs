namespace brinkwell.VNT;

/// <summary>Puts another material on some renderers for a moment.</summary>
public abstract class MaterialFlash : Component
{
    /// <summary>In seconds of real time.</summary>
    public float m_Duration = 0.2f;
    public Material? m_HitMaterial;
    public Renderer[] Renderer = [];

    private Material?[] m_Mat = [];

    public Material? HitMaterial { get => m_HitMaterial; set => m_HitMaterial = value; }

    /// <summary>Remembers the materials to go back to. Call it again when the renderers are replaced.</summary>
    public void Initialize() => m_Mat = Array.ConvertAll(Renderer, renderer => renderer.Material);

    protected override void OnCreate() => Initialize();

    protected void Flash()
    {
        foreach (var renderer in Renderer)
            renderer.Material = m_HitMaterial;
        StartRoutine(ResetMaterial());
    }

    private IEnumerator<Wait> ResetMaterial()
    {
        yield return Wait.RealSeconds(m_Duration);
        for (int i = 0; i < Renderer.Length; i++)
            Renderer[i].Material = m_Mat[i];
    }
}
