namespace brinkwell.VNT.Widgets;

/// <summary>Notes the blend weights between which a previewed sword may be shown. It does nothing itself.</summary>
public sealed class PreviewSkinSwordAnimator : Component
{
    public MeshRenderer? m_Sword;
    public Vector2 m_SwordMinMax = new(15, 30);
}
