/*
 * Tests drawing lines with a finger on a bounded region. Paper builds the scene: a screen with the
 * region, an orthographic camera and a pen, which the caller can configure before it starts.
 * Gestures then go through the stage, or straight to ControlManager when a second finger or a
 * vanished pen is involved. Results are read from the LineRenderer objects below the pen.
 */
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Tessaloom.Controls;
using Tessaloom.DrawLine;

namespace Tests.Framework.DrawnLines;

public class DrawLineTests
{
    /// <summary>
    /// Screen pixels per world unit; Paper sizes the camera to match, so a drag of UNIT pixels
    /// moves one unit.
    /// </summary>
    private const float UNIT = 100;

    private static readonly Template s_Line = new(() => new("Line", new LineRenderer(), new EdgeCollider2D()));

    [Scenario]
    public void ALineGainsAPointOnceTheFingerIsFarEnoughFromTheLastAndOnlyInsideTheRegion()
    {
        using var stage = Paper(out var pen, pen => pen.m_Use2DCollider = true);
        stage.Tap(540, 1700);
        Assert.Null(pen.GetCurrentLine());

        var gold = Material.Unlit(Palette.Yellow);
        pen.SetMaterial(gold);
        stage.Press(540, 960);
        // Steps of 0.04 add points at 0.12 and 0.24, since 0.08 is still too near the last point.
        // The end at 0.28 adds none.
        for (int i = 0; i < 7; i++)
            stage.MoveBy(0.04f * UNIT, 0);
        // This leaves the region, the next move returns to Y 1 and adds a point, and the one after
        // leaves again. The move after the release must not count.
        stage.MoveBy(0, 700);
        stage.MoveBy(0, -600);
        stage.MoveBy(0, 600);
        stage.Release();
        stage.MoveBy(0, -650);

        var line = pen.GetCurrentLine()!.Get<LineRenderer>();
        // A press lays down two equal points. They are in world coordinates, as the pen itself
        // stands at (3, 3).
        Vector2[] expected = [new(0, 0), new(0, 0), new(0.12f, 0), new(0.24f, 0), new(0.28f, 1)];
        Assert.Equal(expected, line.Points.Select(point => Vector2.Round(point.WithoutZ() * UNIT) / UNIT));
        Assert.Equal(line.Points, line.Get<EdgeCollider2D>().Points.Select(point => point.WithZ()));
        Assert.Same(gold, line.Material);
    }

    [Scenario]
    [InlineData(false, false, 2)]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 0)]
    public void LinesStayUnlessTheyAreErased(bool onNewDraw, bool onRelease, int left)
    {
        using var stage =
            Paper(out var pen, pen => (pen.m_EraseOnNewDraw, pen.m_EraseOnRelease) = (onNewDraw, onRelease));
        stage.Drag(new(300, 900), new(200, 0));
        stage.Drag(new(300, 800), new(200, 0));
        Assert.Equal(left, pen.FindAllInChildren<LineRenderer>().Count);
    }

    [Scenario]
    public void ASecondFingerIsIgnoredAndALockEndsTheLine()
    {
        using var stage = Paper(out var pen);
        var controls = ControlManager.Instance;
        stage.Press(540, 960);
        controls.NotifyInputPressed(1, new(300, 900), 0);
        controls.NotifyInputMoved(1, new(400, 900), new(100, 0), 0);
        controls.NotifyInputReleased(1, new(400, 900), 0);
        stage.MoveBy(UNIT, 0);

        controls.AddLock("Test");
        controls.ReleaseLock("Test");
        stage.MoveBy(UNIT, 0);

        // Two points from the press and one from the first move. Releasing the lock does not
        // resume the line, so the last move adds nothing.
        Assert.Equal(3, Assert.Single(pen.FindAllInChildren<LineRenderer>()).Points.Count);
    }

    [Scenario]
    public void ADestroyedPenHearsNoMore()
    {
        using var stage = Paper(out var pen);
        pen.DestroyNow();
        ControlManager.Instance.NotifyInputPressed(0, new(540, 960), 0);
        Assert.Null(pen.GetCurrentLine());
    }

    [Scenario]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void DestroyingAPenThatIsNotRegisteredWarnsOfNothing(bool standalone, bool stoppedFirst)
    {
        using var stage = Paper(out var pen, pen => pen.m_StandaloneControls = standalone);
        // In this row the pen has already given up its controls when it is destroyed.
        if (stoppedFirst)
            pen.StopControls();
        pen.DestroyNow();
        Assert.DoesNotContain(LogWatch.Entries, entry => entry.Level == LogLevel.Warning);
    }

    private static Stage Paper(out DrawLine pen, Action<DrawLine>? setUp = null)
    {
        var screen = Ui.Screen("Paper", Ui.Element("Region", 800, 800).Part(out RectTransform region));
        pen = new DrawLine { m_LineTemplate = s_Line, m_ScreenRegion = region };
        // Settings must be in place before the stage starts the pen.
        setUp?.Invoke(pen);
        var stage = Stage.With(
            new SceneObject("Pen", pen).At(3, 3, 0),
            new SceneObject("Camera", new Camera { Orthographic = true, OrthographicSize = 960 / UNIT }).At(0, 0, -10),
            screen);
        stage.Step();
        return stage;
    }
}
