/*
 * Builds a button by hand from a body, icon, outline, shadow and fill, presses it, and checks how
 * far the parts sink and that they return.
 */
using Engine.UI;
using Tessaloom.Widgets;

namespace Tests.Gameplay;

public class PerspectiveButtonTests
{
    /// <summary>
    /// A height of 0 takes the drop from the shadow's distance, -8; a height of -5 is the drop
    /// itself.
    /// </summary>
    [Scenario]
    [InlineData(0, -8)]
    [InlineData(-5, -5)]
    public void A_pressed_button_sinks_by_its_height_and_comes_back_wherever_the_finger_is_lifted(
        float height, float drop)
    {
        var (face, fill, shadow) = (new Image(), new Image(), new Shadow { Distance = new(0, -8), Color = Color.Red });
        var (body, icon) = (Ui.Element("Body", 200, 100, face, shadow), Ui.Element("Icon", 10, 10).At(20, 5, 0));
        var outline = Ui.Element("Outline", 220, 120);
        // Has an outline but no body or other parts, and is expected to destroy itself rather than
        // fail or move the outline a second time.
        var incomplete = new PerspectiveButtonVNT { m_Outline = outline.RectTransform };
        var button = new PerspectiveButtonVNT
        {
            m_Body = body.RectTransform,
            m_Background = face,
            m_Shadow = shadow,
            m_ShadowFill = fill,
            m_Outline = outline.RectTransform,
            m_Height = height,
            m_Elements = [icon.RectTransform],
        };
        using var stage = Stage.With(Ui.Screen("Screen", Ui.Element("Button", 200, 100,
            new Button(), button, incomplete, outline, Ui.Element("Fill", 200, 100, fill), body, icon)));
        stage.Step();
        Assert.Equal((Color.Red, -drop, drop / 2),
            (fill.Color, fill.RectTransform.SizeDelta.Y, fill.Transform.LocalPosition.Y));

        stage.Press(540, 960);
        // With a drop of -8 the icon goes from 5 to -3 and the outline shrinks from 120 to 112.
        Assert.Equal((drop, 5 + drop, 120 + drop, false, false), Look());
        // The finger is lifted far to the side, so the return cannot depend on a release over the
        // button.
        stage.MoveBy(600, 0);
        stage.Release();
        Assert.Equal((0, 5, 120, true, true), Look());
        Assert.True(incomplete.IsDestroyed);

        (float, float, float, bool, bool) Look() => (body.Transform.LocalPosition.Y, icon.Transform.LocalPosition.Y,
            outline.RectTransform.SizeDelta.Y, shadow.Enabled, fill.Enabled);
    }
}
