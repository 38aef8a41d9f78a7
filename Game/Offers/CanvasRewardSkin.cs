using Engine.Storage;

namespace brinkwell.VNT;

/// <summary>The pop-up that offers a VIP sword for a video.</summary>
public sealed class CanvasRewardSkin : BaseCanvas
{
    public RewardedAdButton m_AdButton = null!;

    /// <summary>The way out, which comes in a little late.</summary>
    public Transform m_TextNoThanks = null!;

    /// <summary>The identifier of the skin on offer.</summary>
    public int SKIN_TO_UNLOCK_INDEX = 400;

    public void Close() => Hide();

    protected override void OnFirstFrame() => m_AdButton.OnRewardedAdCompleted += UnlockSkin;

    protected override IEnumerator<Wait> _Show()
    {
        m_TextNoThanks.LocalScale = Vector3.Zero;
        m_TextNoThanks.ScaleTo(1, 0.5f).Eased(Ease.Linear).Delayed(1.5f);
        return base._Show();
    }

    private void UnlockSkin(bool seen)
    {
        if (!seen)
            return;

        var skin = SkinManager.Instance.GetSkin(SKIN_TO_UNLOCK_INDEX);
        skin?.Unlock();
        skin?.Equip();
        Save.Store(Data.Instance);
        Preferences.Flush();
        Hide();
    }
}
