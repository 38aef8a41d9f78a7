/*
 * Holds a subscription to the skin manager's change event from the first frame until destruction,
 * and lets changes outside the SHOP state pass silently.
 */
namespace brinkwell.VNT;

/// <summary>Clicks when a sword is picked in the shop.</summary>
public sealed class AudioHelper : Component
{
    protected override void OnFirstFrame() => SkinManager.Instance.OnSkinChanged += PlaySkinPicked;

    protected override void OnDestroyed() => SkinManager.Instance?.OnSkinChanged -= PlaySkinPicked;

    private static void PlaySkinPicked(int id)
    {
        if (GameManager.Instance.CurrentState == State.SHOP)
            AudioManager.Play(AudioEvents.OptionButton);
    }
}
