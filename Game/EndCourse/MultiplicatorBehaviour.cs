using Tessaloom.TweenPlayers;

namespace brinkwell.VNT;

/// <summary>One panel of a <see cref="RingBehaviour"/>. Its value, from 1 to 9, rises with the level.</summary>
public sealed class MultiplicatorBehaviour : Component, ITriggerListener
{
    private const int LEVELS_PER_CYCLE = 30;
    private const int LEVELS_PER_POINT = 5;

    public int m_Value = 2;
    public Color m_Color = Color.White;

    /// <summary>Where each value is in the panel's texture, a grid four wide and three high, from the top row.</summary>
    public Vector2[] m_Offset =
    [
        new(0, 2f / 3), new(0.25f, 2f / 3), new(0.5f, 2f / 3), new(0.75f, 2f / 3),
        new(0, 1f / 3), new(0.25f, 1f / 3), new(0.5f, 1f / 3), new(0.75f, 1f / 3),
        new(0, 0),
    ];

    private MeshRenderer? m_MeshRenderer;
    private bool m_Touch;

    public void OnEntered(Collider other)
    {
        if (m_Touch || other.Find<SwordBehaviour>() is null)
            return;
        m_Touch = true;

        var ring = FindInParents<RingBehaviour>()!;
        FindInParents<TweenPlayer>()!.Stop();
        ring.Material = m_MeshRenderer?.Material ?? ring.Material;
        AudioManager.Play(AudioEvents.Multiplicator);
        ring.MultiplicatorEffect(m_Value, SceneObject, m_Color);
    }

    protected override void OnCreate()
    {
        m_Value = ComputeValue();
        m_MeshRenderer = FindInChildren<MeshRenderer>();
        m_MeshRenderer?.OwnMaterial().TextureOffset = m_Offset[m_Value - 1];
    }

    private int ComputeValue() => m_Value + Math.Max(0, Data.Instance.Level % LEVELS_PER_CYCLE / LEVELS_PER_POINT);
}
