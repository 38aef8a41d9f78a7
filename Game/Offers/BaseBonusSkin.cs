namespace brinkwell.VNT;

/// <summary>
/// A sword that stands on the track, to be tried for the rest of the run. One already owned is not shown.
/// </summary>
public abstract class BaseBonusSkin : Component, ITriggerListener
{
    public BaseSkin m_SkinToUnlock = null!;

    public void OnEntered(Collider other)
    {
        if (other.SceneObject.Tag != Tags.PLAYER)
            return;
        ChangeAppearance();
        DestroyEffect();
    }

    protected abstract void ChangeAppearance();

    protected abstract void DestroyEffect();

    protected override void OnFirstFrame()
    {
        if (m_SkinToUnlock.IsUnlocked)
            SceneObject.Destroy();
        else
            VIPSkinPrevisualizerManager.Instance?.OnSkinAppear?.Invoke(m_SkinToUnlock.GetID());
    }
}
