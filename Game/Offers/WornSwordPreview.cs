namespace brinkwell.VNT;

/// <summary>
/// Shows the sword worn on whichever page of the shop is shown, so that a VIP sword worn is seen from the first page,
/// which the shop opens on, while its cell is on a page of its own.
/// </summary>
public sealed class WornSwordPreview : DefaultSkinPreview
{
    protected override bool NeedUpdateVisual(int skinId, out BaseSkin? skin)
    {
        skin = SkinManager.Instance.GetSkin(skinId);
        return skin is not null;
    }
}
