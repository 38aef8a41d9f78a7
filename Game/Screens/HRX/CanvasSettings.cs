/*
 * Opens and closes through the game manager's states, while the two sliders report their changes
 * to static handlers. Each handler writes the new value to the saved data and to the system it
 * governs, so there is no confirm step. Showing and hiding run the same two tweens, forwards and
 * backwards.
 */
using brinkwell.VNT;
using Tessaloom.Haptics;
using Tessaloom.MobileToolkit.GDPR;
using Tessaloom.TweenPlayers;

namespace brinkwell.HRX;

/// <summary>
/// The switches for sound and vibration, which take effect at once, and the way to the privacy panel.
/// </summary>
public sealed class CanvasSettings : BaseCanvas
{
    /// <summary>Fades the backdrop in.</summary>
    public TweenPlayer m_ColorTween = null!;

    /// <summary>Brings the panel in.</summary>
    public TweenPlayer m_AppearTween = null!;
    public SettingsSliderButton m_SoundSlider = null!;
    public SettingsSliderButton m_VibrationSlider = null!;

    public void TriggerShow()
    {
        Click();
        GameManager.Instance.InSettings();
    }

    public void TriggerHide()
    {
        Click();
        GameManager.Instance.InMenu();
    }

    public void OnGDPRClick()
    {
        Click();
        GDPR.ChangeGDPRSettings();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_SoundSlider.OnValueChanged += UpdateSound;
        m_VibrationSlider.OnValueChanged += UpdateVibrations;
    }

    protected override IEnumerator<Wait> _Show()
    {
        // The sliders are set from the saved data at each showing, without animation, before the
        // tweens bring the panel in.
        m_SoundSlider.SetValue(Data.Instance.Sounds, instant: true);
        m_VibrationSlider.SetValue(Data.Instance.Haptics, instant: true);
        m_ColorTween.Play();
        m_AppearTween.Play();
        return TweenPlayerExtensions.WaitForCompletion([m_ColorTween, m_AppearTween]);
    }

    protected override IEnumerator<Wait> _Hide()
    {
        m_AppearTween.PlayReverse();
        m_ColorTween.PlayReverse();
        return TweenPlayerExtensions.WaitForCompletion([m_AppearTween, m_ColorTween]);
    }

    private static void Click() => AudioManager.Play(AudioEvents.OptionButton);

    private static void UpdateSound(bool value)
    {
        // The click is requested before the new value is applied, so it still falls under the
        // previous setting.
        Click();
        Data.Instance.Sounds = value;
        AudioManager.SetAudioEnabled(value);
        // Switching on also starts the looping music; switching off only disables audio.
        if (value)
            AudioManager.Play(AudioEvents.BGM, loop: true);
    }

    private static void UpdateVibrations(bool value)
    {
        Click();
        Data.Instance.Haptics = HapticsManager.HapticsEnabled = value;
    }
}
