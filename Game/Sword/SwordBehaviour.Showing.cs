namespace brinkwell.VNT;

// What follows the shown size (blade, camera, tip and trigger), and the flourishes when it changes.
public sealed partial class SwordBehaviour
{
    private const float SIZE_OF_WIDEST_VIEW = 300;
    private const float SHORTEST_TIP = 1;
    private const float LONGEST_TIP = 17;

    // Each pair holds the value for no size at all, and that for the full size.
    public Vector2 m_MinMaxFOV = new(80, 112);
    public Vector2 m_MinMaxZCameraPosition = new(0, 3);
    public Vector2 m_MinMaxYCameraPosition = new(0, 1);
    public Vector3 m_MinCenter, m_MaxCenter;
    public Vector3 m_MinBoxSize, m_MaxBoxSize;

    public Transform m_GuardPosition = null!;

    /// <summary>Kept at the tip of the blade.</summary>
    public Transform m_EdgePosition = null!;

    /// <summary>The effect that runs up the blade when it grows, played again once its seconds are up.</summary>
    public Template m_FXSwordUp = null!;
    public float m_FXSwordUpSeconds = 1;

    /// <summary>Whether a slice only flashes the outline, in place of the pop and the effect.</summary>
    public bool m_IsNewSword;

    private BaseHitFeedback m_HitFeedback = null!;
    private BaseFeedback m_SizeUpFeedback = null!;
    private Camera m_Camera = null!;
    private BoxCollider m_BoxCollider = null!;
    private Material? m_OriginalSwordOutlineMaterial;
    private Tween[]? m_GrowthPop, m_HitPop;

    // Slices come in quick succession, each with its own effect: the effects are kept and played again.
    private EffectPool Growths => field ??= SceneObject.Add(new EffectPool(m_FXSwordUp, m_FXSwordUpSeconds));

    /// <summary>The skin's renderers whose blend shape shows the size.</summary>
    public MeshRenderer[] SkinnedMeshRenderers
    {
        get;
        set
        {
            field = value;
            UpdateSwordSize();
        }
    } = [];

    public MeshRenderer? SkinnedOutline
    {
        get;
        set
        {
            field = value;
            m_OriginalSwordOutlineMaterial ??= value?.Material;
        }
    }

    /// <summary>What the outline flashes in when the sword grows.</summary>
    public Material? MaterialSwordup { get; set; }

    protected override void OnFrame()
    {
        UpdateSwordSize();
        if (!SwordPlayerBehaviour.Instance.End)
            UpdateFieldOfView(m_Size / SIZE_OF_WIDEST_VIEW);
        UpdateEdgePosition(m_Size / m_MaxSize);
        UpdateCollider(m_Size / m_MaxSize);
    }

    private static float Within(Vector2 range, float offset) => Scalar.Mix(range.X, range.Y, offset);

    private void InitMaterialFeedback() =>
        (m_HitFeedback, m_SizeUpFeedback) = (FindInChildren<BaseHitFeedback>()!, FindInChildren<BaseFeedback>()!);

    private void UpdateSwordSize()
    {
        foreach (var renderer in SkinnedMeshRenderers)
            renderer.BlendWeight = m_Size;
    }

    private void UpdateFieldOfView(float offset)
    {
        m_Camera.FieldOfView = Within(m_MinMaxFOV, offset);
        m_Camera.Transform.LocalPosition = m_Camera.Transform.LocalPosition with
        {
            Y = Within(m_MinMaxYCameraPosition, offset),
            Z = Within(m_MinMaxZCameraPosition, offset),
        };
    }

    private void UpdateEdgePosition(float offset) =>
        m_EdgePosition.LocalPosition =
            m_EdgePosition.LocalPosition with { Z = -Scalar.Mix(SHORTEST_TIP, LONGEST_TIP, offset) };

    private void UpdateCollider(float offset)
    {
        m_BoxCollider.Center = Vector3.Lerp(m_MinCenter, m_MaxCenter, Scalar.Saturate(offset));
        m_BoxCollider.Size = Vector3.Lerp(m_MinBoxSize, m_MaxBoxSize, Scalar.Saturate(offset));
    }

    private void ShowGrowth()
    {
        Pop(ref m_GrowthPop, stretch: 1.1f);
        Growths.Take(m_GuardPosition.Position, Quaternion.Identity)
            .Transform.MoveLocalZTo(m_EdgePosition.LocalPosition.Z, GROWTH_SECONDS);
        m_SizeUpFeedback.TriggerFeedback();
    }

    private void ShowHit()
    {
        m_HitFeedback.Hit();
        Pop(ref m_HitPop, stretch: 0.8f);
    }

    // Every slice and every hit pops the sword, so each pop is made once and played again from its start.
    private void Pop(ref Tween[]? pop, float stretch)
    {
        Tween.StopAll(Transform);
        Transform.LocalScale = Vector3.One;
        if (pop is null)
        {
            pop =
            [
                Transform.TurnLocalTo(new(0, 360, 0), 0.3f),
                Transform.ScaleTo(new Vector3(2, 2, stretch), 0.1f),
                Transform.ScaleTo(1, 0.2f).Delayed(0.2f),
            ];
            return;
        }

        foreach (var tween in pop)
            tween.Restart();
    }

    private void FlashOutline()
    {
        SkinnedOutline?.Material = MaterialSwordup;
        CallAfter(GROWTH_SECONDS, ResetOutlineMaterial);
    }

    private void ResetOutlineMaterial() => SkinnedOutline?.Material = m_OriginalSwordOutlineMaterial;
}
