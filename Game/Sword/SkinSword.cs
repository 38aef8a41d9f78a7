namespace brinkwell.VNT;

/// <summary>A sword that the player can own. Its preview object is also the model that is worn in a run.</summary>
public sealed class SkinSword : BaseSkin
{
    public override void Equip() => Data.Instance.CurrentSkinId = GetID();

    public override void Unlock()
    {
        WidgetManager.Instance.Flash();
        AudioManager.Play(AudioEvents.UnlockSkin);
        base.Unlock();
    }
}
