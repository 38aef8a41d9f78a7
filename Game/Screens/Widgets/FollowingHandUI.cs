/*
 * Registers with the control manager, on the first frame or through the cheat, and is then driven
 * by its input callbacks. A press records the starting point, enables the image and grows it in;
 * moves and holds reposition the parent transform; a release shrinks and fades the image, then
 * disables it. Each fade first clears the tweens and delayed calls left by the one before.
 */
using Tessaloom.Cheats;
using Tessaloom.Controls;

namespace Tessaloom.Widgets;

/// <summary>
/// A hand that appears under the finger and follows it, so that a capture shows what the player does.
/// </summary>
public sealed class FollowingHandUI : SingletonBehaviour<FollowingHandUI>, IControllable
{
    public bool m_AutoActive = true;
    public bool m_CanBeUsedOnUI;

    // Whether it keeps to the column, or the row, in which the touch began.
    public bool m_FreezeXPosition;
    public bool m_FreezeYPosition;

    /// <summary>Whether it pumps the control manager, in a scene where nothing else does.</summary>
    public bool m_SelfUpdate;
    public float m_SizeFadeInDuration = 0.2f;
    public Ease m_SizeFadeInEasing = Ease.OutBack;
    public float m_SizeFadeOutDuration = 0.2f;
    public Ease m_SizeFadeOutEasing = Ease.Linear;
    public float m_AlphaFadeInDuration = 0.2f;
    public float m_AlphaFadeOutDuration = 0.2f;
    public Transform m_HandParentTransform = null!;
    public Image m_HandImage = null!;

    private float m_FixedXPosition;
    private float m_FixedYPosition;
    private bool m_Registered;

    [ToggleCheat("Active Following Hand", false)]
    public static void ActiveFollowingHand(bool active)
    {
        if (active)
            Instance.AddControllable();
        else
            Instance.RemoveControllable();
    }

    public void AddControllable()
    {
        ControlManager.Instance.AddControllable(this);
        m_Registered = true;
    }

    public void RemoveControllable()
    {
        // Destruction also comes through here, perhaps after the cheat has already removed the
        // hand or when it was never added, so the manager is only asked to remove what was
        // registered.
        if (m_Registered)
            ControlManager.Instance.RemoveControllable(this);
        m_Registered = false;
    }

    public void NotifyInputPressed(int inputId, Vector2 position, float timeStamp)
    {
        if (!m_CanBeUsedOnUI && ControlManager.IsPointerOverUIObject(position))
            return;
        // Must come before the move, which reads the fixed position recorded here when an axis is
        // frozen.
        FadeIn(position);
        Move(position);
    }

    public void NotifyInputMoved(int inputId, Vector2 position, Vector2 delta, float timeStamp) => Move(position);

    public void NotifyInputHeld(int inputId, Vector2 position, float timeStamp) => Move(position);

    public void NotifyInputReleased(int inputId, Vector2 position, float timeStamp) => FadeOut();

    public void ResetInputs()
    {
    }

    public void NotifyAttitudeChanged(Quaternion orientation, float timeStamp)
    {
    }

    protected override void OnFirstFrame()
    {
        if (m_AutoActive)
            AddControllable();
    }

    protected override void OnFrame()
    {
        if (m_SelfUpdate)
            ControlManager.Instance.ManualUpdate();
    }

    protected override void OnDestroyed() => RemoveControllable();

    private void FadeIn(Vector2 position)
    {
        // A new press can arrive while the last release is still fading; without this its pending
        // disable would hide the hand in mid-touch.
        Settle();
        Enable();
        (m_FixedXPosition, m_FixedYPosition) = (position.X, position.Y);
        m_HandImage.Transform.ScaleTo(1, m_SizeFadeInDuration).From(Vector3.Zero).Eased(m_SizeFadeInEasing);
        m_HandImage.FadeTo(1, m_AlphaFadeInDuration).From(0);
    }

    private void FadeOut()
    {
        Settle();
        m_HandImage.Transform.ScaleTo(0, m_SizeFadeOutDuration).Eased(m_SizeFadeOutEasing);
        m_HandImage.FadeTo(0, m_AlphaFadeOutDuration);
        // Waits for the longer of the two fades, so with 0.2 s and 0.5 s the image stays enabled
        // for 0.5 s.
        CallAfter(MathF.Max(m_SizeFadeOutDuration, m_AlphaFadeOutDuration), Disable);
    }

    /// <summary>
    /// With only X frozen, a press at (100, 200) dragged to (150, 260) puts the hand at (100, 260).
    /// </summary>
    private void Move(Vector2 position) => m_HandParentTransform.Position =
        new(m_FreezeXPosition ? m_FixedXPosition : position.X, m_FreezeYPosition ? m_FixedYPosition : position.Y, 0);

    private void Settle()
    {
        // The fade runs on the image and the scaling on its transform, so each is stopped
        // separately.
        Tween.StopAll(m_HandImage);
        Tween.StopAll(m_HandImage.Transform);
        CancelCalls();
    }

    private void Enable() => m_HandImage.Enabled = true;

    private void Disable() => m_HandImage.Enabled = false;
}
