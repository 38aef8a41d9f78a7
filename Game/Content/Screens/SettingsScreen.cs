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
        dialog.Transform.Child("Close")!.SceneObject.Add(new BackKey());
        return Ui.Screen("Settings screen", settings, Ui.Scrim().With(settings.m_ColorTween),
            Ui.Group("Window", settings.m_AppearTween, dialog))
            .Sorted(POP_UP);
    }

    private static SceneObject Switch(string name, out SettingsSliderButton slider)
    {
        var knob = Ui.Image(Skins.RoundButton(Palette.Paper)).Sized(92).Inside(Anchor.Left, 8);
        var status = Ui.Icon(Icons.Check, 72).Inside(Anchor.Right, 8);
        slider = new SettingsSliderButton
        {
            m_BackgroundImage = new Image(Skins.Pill),
            m_BackgroundShadow = new Shadow { Distance = new(0, -7) },
            m_CircleImage = knob.RectTransform,
            m_StatusImage = status.Get<Image>(),
            m_OnSprite = Icons.Check,
            m_OffSprite = Icons.Close,
            m_OnColor = Palette.Green,
            m_OffColor = Palette.Grey,
            m_OnShadowColor = Palette.Shade(Palette.Green),
            m_OffShadowColor = Palette.Slate,
        };
        return Ui.Element(
            name, 210, 104, slider.m_BackgroundImage, slider.m_BackgroundShadow, new Button(), slider, status, knob);
    }
}
