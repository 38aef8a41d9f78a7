/*
 * Checks that a settings switch slides its knob, changes colour and reports each accepted click
 * once. The switch is put together by hand from its images, shadow and knob, and Look reads the
 * knob's anchor, its position and the background colour.
 */
using Engine.UI;
using Tessaloom.Templates.Core;

namespace Tests.Framework.Templates;

public class SwitchTests
{
    [Scenario]
    public void A_click_slides_the_knob_to_the_other_end_and_takes_no_other_click_on_the_way()
    {
        var knob = Ui.Element("Knob", 92, 92).Inside(Anchor.Left, 8).RectTransform;
        var switched = new SettingsSliderButton
        {
            m_BackgroundImage = new Image(),
            m_BackgroundShadow = new Shadow(),
            m_CircleImage = knob,
            m_StatusImage = Ui.Icon(null, 72).Inside(Anchor.Right, 8).Get<Image>(),
            m_OnColor = Palette.Green,
            m_OffColor = Palette.Grey,
        };
        var heard = new List<bool>();
        switched.OnValueChanged += heard.Add;
        // The knob begins at the left, which is the "on" end. The other end mirrors it: anchor 1
        // with the offset negated.
        float offset = knob.AnchoredPosition.X;
        var element = Ui.Element("Switch", 210, 104, switched.m_BackgroundImage, switched.m_BackgroundShadow,
            new Button(), switched, switched.m_StatusImage.SceneObject, knob.SceneObject);
        using var stage = Stage.With(Ui.Screen("Settings", element));
        stage.Step();

        stage.Tap("Switch");
        // This click comes while the knob is moving and must be lost; otherwise the list would
        // hold a second value.
        stage.Tap("Switch");
        stage.Run(0.5);
        Assert.Equal([false], heard);
        Assert.Equal((1, -offset, Palette.Grey), Look());

        stage.Tap("Switch");
        stage.Run(0.5);
        Assert.Equal([false, true], heard);
        Assert.Equal((0, offset, Palette.Green), Look());

        // The instant change shows without any time passing and raises no event. The next tap
        // therefore adds true straight after the earlier true, with no false between them.
        switched.SetValue(false, instant: true);
        Assert.Equal((1, -offset, Palette.Grey), Look());
        stage.Tap("Switch");
        Assert.Equal([false, true, true], heard);

        (float, float, Color) Look() => (knob.AnchorMin.X, knob.AnchoredPosition.X, switched.m_BackgroundImage.Color);
    }
}
