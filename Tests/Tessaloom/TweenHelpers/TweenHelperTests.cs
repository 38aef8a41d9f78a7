/*
 * Checks the ready-made panel animations: sliding off and onto the screen, scaling, and blending a
 * shadow's colour. The tests share m_Panel, 200 by 100 and resting at s_Rest, which Start places
 * on a screen; the first test builds its own canvas instead. Expected positions are worked out
 * from a canvas that reaches 540 to each side and 960 up and down from its centre. Time passes
 * only through stage.Run, so values can be read in the middle of a tween.
 */
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Tessaloom.TweenHelpers;

namespace Tests.Framework.TweenHelpers;

public class TweenHelperTests
{
    private static readonly Vector2 s_Rest = new(30, 40);

    private readonly RectTransform m_Panel = new() { SizeDelta = new(200, 100), AnchoredPosition = s_Rest };

    [Scenario]
    [InlineData(ScreenSide.Left, false)]
    [InlineData(ScreenSide.Right, false)]
    [InlineData(ScreenSide.Up, false)]
    [InlineData(ScreenSide.Down, false)]
    [InlineData(ScreenSide.Left, true)]
    [InlineData(ScreenSide.Up, true)]
    public void OutOfScreenTheNearEdgeTouchesTheCanvas(ScreenSide side, bool throughCamera)
    {
        var camera = new Camera { Orthographic = true };
        // The camera stands away from the origin, so a result that depended on its position would
        // fail in the cases that use it.
        var canvas = new Canvas { Mode = CanvasMode.Camera, Camera = throughCamera ? camera : null };
        (m_Panel.Pivot, m_Panel.LocalScale) = (new(0.25f, 0.1f), new(2));
        using var stage = Stage.With(
            new SceneObject("Camera", camera).At(7, 3, 0),
            Ui.Element("Screen", 0, 0, canvas, new SceneObject("Panel", m_Panel)));

        var outside = m_Panel.GetOutOfScreenAnchoredPosition(side);
        // The position is only worked out; the panel itself has not moved.
        Assert.Equal(s_Rest, m_Panel.AnchoredPosition);
        // At scale 2 the panel measures 400 by 200. The pivot at a quarter of the width leaves 300
        // to its right and 100 to its left; the one at a tenth of the height leaves 180 above and
        // 20 below. The other coordinate keeps its rest value.
        Vector2 expected = side switch
        {
            ScreenSide.Left => new(-540 - 300, 40),
            ScreenSide.Right => new(540 + 100, 40),
            ScreenSide.Up => new(30, 960 + 20),
            _ => new(30, -960 - 180),
        };
        Near.Equal(expected, outside.WithoutZ(), 0.01f);
    }

    [Scenario]
    public void SlidesOutToRestUnseenAtItsPlaceAndBackIn()
    {
        using var stage = Start();
        m_Panel.Preset_MoveOutOfScreen_InBack(ScreenSide.Left);
        stage.Run(0.15);
        // The target is -540 - 100 = -640, which is 670 from the start. Half way the easing stands
        // at -0.0877, so the panel has first backed off to the right, to about 88.8.
        Assert.Equal(30 + 670 * 0.0876975f, m_Panel.AnchoredPosition.X, 0.01f);
        stage.Run(0.15);
        // Once hidden, the panel is put back at its resting place, which is where the slide in
        // then ends.
        Assert.Equal((false, s_Rest), (m_Panel.SceneObject.Active, m_Panel.AnchoredPosition));

        m_Panel.Preset_MoveInScreen_OutBack(ScreenSide.Right);
        Assert.Equal(new(640, 40), m_Panel.AnchoredPosition);
        stage.Run(0.3);
        Assert.Equal((true, s_Rest), (m_Panel.SceneObject.Active, m_Panel.AnchoredPosition));
    }

    [Scenario]
    public void InASequenceTheStartIsMeasuredWhenItsTurnComes()
    {
        using var stage = Start();
        new Timeline(m_Panel).Rest(1).Then(m_Panel.Preset_MoveInScreen_OutBack_ForSequence(ScreenSide.Right));
        stage.Run(0.5);
        Assert.Equal(s_Rest, m_Panel.AnchoredPosition);

        // The size changes during the rest, after the tween was made. The start must follow it:
        // 540 + 200 = 740, not 640.
        m_Panel.SizeDelta = new(400);
        stage.Run(0.5);
        Near.Equal(new Vector2(740, 40), m_Panel.AnchoredPosition, 0.1f);
        stage.Run(0.15);
        // Half way the easing stands at 1.0877 of the 710 to cover, so the panel has passed its
        // place and is at about -32.3.
        Assert.Equal(30 - 710 * 0.0876975f, m_Panel.AnchoredPosition.X, 0.01f);
    }

    [Scenario]
    public void ScalesDownOutOfSightAndSpringsUpOnlyWhenItStarts()
    {
        using var stage = Start();
        m_Panel.Preset_ScaleDown_InBack();
        stage.Run(0.3);
        // Unlike the slide, this leaves the end value in place: the scale remains zero.
        Assert.Equal((false, Vector3.Zero), (m_Panel.SceneObject.Active, m_Panel.LocalScale));

        // An odd scale shows that the spring starts from zero whatever was there before.
        m_Panel.LocalScale = new(5);
        new Timeline(m_Panel).Rest(1).Then(m_Panel.Preset_ScaleUp_Elastic());
        stage.Run(0.9);
        // Making the tween must not activate the panel; that waits for its turn after one second.
        Assert.False(m_Panel.SceneObject.Active);
        stage.Run(0.1);
        Assert.True(m_Panel.SceneObject.Active);
        Near.Equal(Vector3.Zero, m_Panel.LocalScale);
        stage.Run(0.6);
        Assert.Equal(Vector3.One, m_Panel.LocalScale);
    }

    [Scenario]
    public void AShadowBlendsFromItsColourAtTheCallAndNeverOvershoots()
    {
        using var stage = Start();
        var shadow = m_Panel.SceneObject.Add(new Shadow { Color = Color.Black });
        // The curve runs to 2, so a quarter of the time already gives half the blend.
        shadow.TweenColor(Color.Red, 1).Eased(Curve.Line(0, 2));
        // The blend must ignore this blue, since it took black as its start at the call above.
        shadow.Color = Color.Blue;
        stage.Run(0.25);
        Near.Equal(new Color(0.5f, 0, 0), shadow.Color);
        stage.Run(1);
        // The curve is beyond 1 by now, but the colour stops at the target.
        Assert.Equal(Color.Red, shadow.Color);
    }

    private Stage Start() => Stage.With(Ui.Screen("Screen", new SceneObject("Panel", m_Panel)));
}
