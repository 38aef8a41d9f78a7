/*
 * Builds the settings pop-up: a scrim and, over it, a window whose dialog holds a sound row, a
 * vibration row and a privacy button. Build makes the CanvasSettings first, because the dialog's
 * buttons are bound to its methods and Switch fills its two slider fields, and then puts it on the
 * root of the screen. Its two tweens, for the window's scale and the scrim's colour, are both set
 * to manual, so neither starts by itself.
 */
using Tessaloom.TweenPlayers;
using static brinkwell.VNT.Content.ScreenParts;

namespace brinkwell.VNT.Content;

/// <summary>The panel of the sound and vibration switches and the way to privacy, over the menu.</summary>
internal static class SettingsScreen
{
    public static SceneObject Build()
    {
        var settings = new HRX.CanvasSettings
        {
            m_AppearTween = Entrance(0.3f),
            m_ColorTween = new TweenPlayer
            {
                m_AutoStart = TweenPlayer.StartBehaviour.Manual,
                m_AnimationType = TweenPlayer.Type.Color,
                m_SpecifyStartEndValues = true,
                m_StartColor = Palette.Scrim with { A = 0 },
                m_TargetColor = Palette.Scrim,
                m_Duration = 0.25f,
            },
        };
        var dialog = Ui.Dialog("SETTINGS", settings.TriggerHide,
            Ui.Setting("Sound", Switch("Sound switch", out settings.m_SoundSlider), Icons.Sound),
            Ui.Setting("Vibration", Switch("Vibration switch", out settings.m_VibrationSlider), Icons.Vibration),
            Ui.Button("Privacy", Palette.Blue, settings.OnGDPRClick, Icons.Shield).Sized(560, 150));
        // Lets Escape press the dialog's own close button. It is found by name, so a dialog whose
        // child is no longer called Close would fail here.
        dialog.Transform.Child("Close")!.SceneObject.Add(new BackKey());
        return Ui.Screen("Settings screen", settings, Ui.Scrim().With(settings.m_ColorTween),
            Ui.Group("Window", settings.m_AppearTween, dialog))
            .Sorted(POP_UP);
    }

    // The kit's switch, whose parts the slider moves.
    private static SceneObject Switch(string name, out SettingsSliderButton slider)
    {
        var parts = Ui.SwitchParts(name, out var track, out var mark, out var knob);
        // The shadow on the track starts clear and both of its state colours are clear too, so the
        // slider has a shadow to colour but none is seen in either state.
        slider = new SettingsSliderButton
        {
            m_BackgroundImage = track,
            m_BackgroundShadow = track.SceneObject.Add(new Shadow { Color = Color.Clear }),
            m_CircleImage = knob,
            m_StatusImage = mark,
            m_OnSprite = Icons.Check,
            m_OffSprite = Icons.Close,
            m_OnColor = Palette.Green,
            m_OffColor = Palette.Grey,
            m_OnShadowColor = Color.Clear,
            m_OffShadowColor = Color.Clear,
        };
        return parts.With(new Image { Color = Color.Clear }, new Button(), slider);
    }
}
