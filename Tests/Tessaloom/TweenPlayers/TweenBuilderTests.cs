/*
 * Checks what each kind of TweenPlayer does to its object: moving, turning, scaling, colouring,
 * filling and following a path. The tests configure a player, put it on a stage and run time; the
 * players start by themselves, and a call of Play puts the start values back and begins anew.
 * Where no duration is set, 0.25 seconds is the half-way point, and a run of one second lasts past
 * the end.
 */
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Tessaloom.TweenPlayers;
using Kind = Tessaloom.TweenPlayers.TweenPlayer.Type;
using Space = Tessaloom.TweenPlayers.TweenPlayer.Space;

namespace Tests.Framework.TweenPlayers;

public class TweenBuilderTests
{
    private static readonly Color s_Start = new(1, 0, 0, 0.2f);

    /// <summary>
    /// The parent is turned by 90 degrees, so its own right points up in the world: a local move
    /// ends at (0, 1), a global one at (1, 0).
    /// </summary>
    [Scenario]
    [InlineData(Space.Local, 0, 1)]
    [InlineData(Space.Global, 1, 0)]
    public void TranslatesInItsSpace(Space space, float x, float y)
    {
        var player = new TweenPlayer { m_SpaceType = space, m_Axis = Vector3.Right };
        using var stage = Stage.With(new SceneObject("Parent", new SceneObject("Box", player)).Turned(0, 0, 90));
        stage.Run(1);
        Near.Equal(new Vector3(x, y, 0), player.Transform.Position);
    }

    [Scenario]
    public void AnElementMovesByItsAnchoredPositionAndKeepsItsDepthAtAReset()
    {
        var player = new TweenPlayer { m_Axis = new(10, 0, 4) };
        var rect = new RectTransform { AnchorMin = Vector2.One, AnchorMax = Vector2.One, AnchoredPosition = new(5, 6) };
        using var stage = Stage.With(Ui.Screen("Screen", new SceneObject("Box", rect, player)));
        stage.Run(1);
        Near.Equal(new Vector3(15, 6, 4), rect.AnchoredPosition3D);
        player.Play();
        // The reset restores x to 5, but the depth of 4 reached by the first run stays.
        Near.Equal(new Vector3(5, 6, 4), rect.AnchoredPosition3D);
    }

    /// <summary>
    /// All cases start at 30 degrees. A turn of 300 is made as -60, so half way is 30 - 30 = 0. A
    /// half turn keeps its sign: 30 - 90 = -60, the same as 300. A full turn is not reduced to
    /// nothing: 30 + 180 = 210.
    /// </summary>
    [Scenario]
    [InlineData(90, 75)]
    [InlineData(300, 0)]
    [InlineData(-180, 300)]
    [InlineData(360, 210)]
    public void TurnsByTheShortestWayButMakesFullTurns(float amplitude, float halfWay)
    {
        var player =
            new TweenPlayer { m_AnimationType = Kind.Rotate, m_Axis = Vector3.Forward, m_Amplitude = amplitude };
        using var stage = Stage.With(new SceneObject("Box", player).Turned(0, 0, 30));
        stage.Run(0.25);
        // The angles are compared as directions, because the same one can be given as -60 or 300.
        Assert.Equal(0, Scalar.TurnBetween(halfWay, player.Transform.Euler.Z), 0.01f);
        player.Play();
        Assert.Equal(30, player.Transform.Euler.Z, 0.01f);
    }

    [Scenario]
    public void EveryKindWithStartValuesRunsFromThemToItsEnd()
    {
        var image = new Image();
        var box = Ui.Element("Box", 10, 10, image);
        // Four players share one object, which works because each kind changes a different
        // property. Rotate takes its angles from StartScale and EndScale as well.
        foreach (var kind in new[] { Kind.Rotate, Kind.Scale, Kind.Color, Kind.Fill })
        {
            box.Add(new TweenPlayer
            {
                m_AnimationType = kind,
                m_SpecifyStartEndValues = true,
                StartScale = new(10),
                EndScale = new(20),
                StartColor = s_Start,
                TargetColor = Color.Blue,
                StartFill = 0.25f,
                EndFill = 0.75f,
            });
        }

        using var stage = Stage.With(box);
        // No time has run yet, so the start values are applied as soon as the stage is built.
        AssertShows(new(10), s_Start, 0.25f);
        stage.Run(1);
        AssertShows(new(20), Color.Blue, 0.75f);

        void AssertShows(Vector3 vector, Color color, float fill)
        {
            Near.Equal(vector, box.Transform.LocalEuler);
            Near.Equal(vector, box.Transform.LocalScale);
            Near.Equal(color, image.Color);
            Assert.Equal(fill, image.FillAmount);
        }
    }

    [Scenario]
    [InlineData(0, "Graphic")]
    [InlineData(1, "SpriteRenderer")]
    [InlineData(2, "CanvasGroup")]
    [InlineData(3, "Renderer")]
    public void TheColourGoesToThePreferredComponentAlone(int preferred, string name)
    {
        var shared = Material.Lit(s_Start);
        var (image, sprite) = (new Image { Color = s_Start }, new SpriteRenderer { Color = s_Start });
        // Both slots hold the same material, so a change made to the material itself would show in
        // shared.
        var (group, mesh) = (new CanvasGroup { Alpha = s_Start.A }, new MeshRenderer(null, shared, shared));
        Component[] components = [image, sprite, group, mesh];
        var player = new TweenPlayer { m_AnimationType = Kind.Color, m_TargetColor = Color.Red, m_ColorMaterialID = 1 };
        // The array is in order of preference. Skipping leaves the expected component as the best
        // one present, and reversing puts it last on the object, so the choice cannot come from
        // the order of the components.
        using var stage = Stage.With(Ui.Element("Box", 10, 10, [.. components.Skip(preferred).Reverse(), player]));
        Assert.Equal(name, ColorBaseTweenBuilder.GetAffectedComponent(player.Transform));

        stage.Run(1);
        // Only the chosen component reaches red's alpha of 1. Alpha is compared because it is all
        // that a CanvasGroup has.
        Assert.Equal(Enumerable.Range(0, 4).Select(i => i == preferred ? 1 : s_Start.A), Alphas());
        // The mesh shows the new colour while the shared material keeps the old one.
        Assert.Equal(s_Start, shared.Color);
        player.Play();
        Assert.All(Alphas(), alpha => Assert.Equal(s_Start.A, alpha));

        float[] Alphas() =>
            [.. new[] { image.Alpha, sprite.Color.A, group.Alpha, mesh.Slots[1]!.Color.A }
                .Select(a => MathF.Round(a, 3))];
    }

    [Scenario]
    public void ColourTweensAddUpAndAGradientSetsTheColourOutright()
    {
        var (added, graded) = (new Image { Color = Color.Black }, new SpriteRenderer { Color = Color.Red });
        using var stage = Stage.With(
            Ui.Element("Added", 10, 10, added,
                new TweenPlayer { m_AnimationType = Kind.Color, m_TargetColor = Color.Red },
                new TweenPlayer { m_AnimationType = Kind.Color, m_TargetColor = Color.Blue }),
            new SceneObject("Graded", graded,
                new TweenPlayer { m_AnimationType = Kind.Gradient, m_SpecifyStartEndValues = true }));
        // The gradient has not touched the colour before time runs.
        Assert.Equal(Color.Red, graded.Color);

        stage.Run(0.25);
        // Each player adds its own half-way share to black, 0.5 red and 0.5 blue, instead of
        // overwriting the other's.
        Near.Equal(new Color(0.5f, 0, 0.5f), added.Color);
        // The gradient gives plain grey here, with nothing left of the red that was there.
        Near.Equal(new Color(0.5f, 0.5f, 0.5f), graded.Color);
    }

    /// <summary>
    /// A CanvasGroup is enough for Color but cannot take a gradient, so that case has its own
    /// message.
    /// </summary>
    [Scenario]
    [InlineData(Kind.Color, false, "a color property")]
    [InlineData(Kind.Gradient, false, "a color property")]
    [InlineData(Kind.Gradient, true, "a gradient-applyable color property")]
    [InlineData(Kind.Fill, true, "an image component")]
    public void AMissingComponentIsReportedAndHoldsUpNoWait(Kind kind, bool hasGroup, string missing)
    {
        var player = new TweenPlayer { m_AnimationType = kind };
        using var stage = Stage.With(new SceneObject("Box", hasGroup ? [new CanvasGroup(), player] : [player]));
        stage.Step();
        LogWatch.ExpectError($"[TweenPlayer] Could not find {missing} on object Box");
        // A player without its component must not count as playing, or whoever waits for its end
        // would wait on.
        Assert.False(player.IsPlaying);
    }

    /// <summary>
    /// Scaled by 2 and set off from (5, 0), the points are (7, 0), (7, 2) and (5, 2), and the path
    /// closes back to its start. Each of the four sides takes a quarter of a second, so the first
    /// corner is (7, 0), or (5, 2) in reverse.
    /// </summary>
    [Scenario]
    [InlineData(false, 7, 0)]
    [InlineData(true, 5, 2)]
    public void APathIsScaledFromWhereTheObjectStandsAndEndsThere(bool reverse, float x, float y)
    {
        var player = new TweenPlayer
        {
            m_AnimationType = Kind.Path,
            m_Path = [new(1, 0, 0), new(1, 1, 0), new(0, 1, 0)],
            m_ReversePath = reverse,
            m_Amplitude = 2,
            m_Duration = 1,
        };
        using var stage = Stage.With(new SceneObject("Box", player).At(5, 0, 0));
        stage.Run(0.25);
        Near.Equal(new Vector3(x, y, 0), player.Transform.Position);
        stage.Run(1);
        Assert.Equal(new Vector3(5, 0, 0), player.Transform.Position);
    }

    [Scenario]
    public void TheFigureOfEightCrossesItsStartAndAnEmptyPathStandsStill()
    {
        var eight = new TweenPlayer
        {
            m_AnimationType = Kind.Path,
            m_PredefinedPath = PathTweenBuilder.Path.Infinite8Loop,
            m_Amplitude = 2,
            m_Duration = 1,
        };
        var empty = new TweenPlayer { m_AnimationType = Kind.Path, m_PathType = TweenPathType.CatmullRom };
        using var stage = Stage.With(Ui.Element("Eight", 10, 10, eight), new SceneObject("Empty", empty).At(1, 2, 3));
        // One round takes a second. Quarter by quarter the figure is at its left end, at the
        // crossing, at its right end and at the start again, reaching 4 to each side for an
        // amplitude of 2.
        foreach (float x in new[] { -4, 0, 4, 0 })
        {
            stage.Run(0.25);
            Near.Equal(new Vector2(x, 0), eight.RectTransform.AnchoredPosition);
            // A path without points leaves its object where it stands and raises no exception.
            Assert.Equal(new Vector3(1, 2, 3), empty.Transform.Position);
        }
    }
}
