using System.Globalization;
using Demos;
using Engine.UI;

namespace Tessaloom.Controls.Demo;

/// <summary>Tries the swipe thresholds and the input locks, and shows what a receiver knows of each finger.</summary>
public sealed class ControlLibDemo : Component
{
    public Label m_DistanceText = null!;
    public Label m_TimeText = null!;
    public Label m_DebugText = null!;
    public Label m_GestureText = null!;

    private readonly SimpleGameControls m_Controls = new();
    private Label m_IdleText = null!;
    private float m_SwipeMinCmDistanceSqr = 0.6f;
    private float m_SwipeTimeThreshold = 0.25f;
    private bool m_SwipeOnMove;
    private bool m_Started;

    public static SceneObject[] Build() =>
        [new ControlLibDemo().Screen(), DemoFrame.Hints("Start the controls, then: tap, double tap, swipe")];

    public void OnControlStartedToggleChanged(bool value)
    {
        m_Started = value;
        if (value)
            m_Controls.StartControls();
        else
            m_Controls.StopControls();
    }

    public void OnSwipeOnMoveToggleChanged(bool value)
    {
        m_SwipeOnMove = value;
        ApplyThresholds();
    }

    public void OnSwipeCmDistanceChanged(float distance)
    {
        m_SwipeMinCmDistanceSqr = distance * distance;
        m_DistanceText.Text = string.Format(CultureInfo.CurrentCulture, "Swipe Min Dist: {0:0.00}cm", distance);
        ApplyThresholds();
    }

    public void OnSwipeTimeChanged(float time)
    {
        m_SwipeTimeThreshold = time;
        m_TimeText.Text = string.Format(CultureInfo.CurrentCulture, "Swipe Max Time: {0:0.00}s", time);
        ApplyThresholds();
    }

    public void SetLockA(bool doLock) => SetLock("A", doLock);

    public void SetLockB(bool doLock) => SetLock("B", doLock);

    protected override void OnCreate()
    {
        OnSwipeCmDistanceChanged(MathF.Sqrt(m_SwipeMinCmDistanceSqr));
        OnSwipeTimeChanged(m_SwipeTimeThreshold);
        SimpleGameControls.OnTap += OnTap;
        SimpleGameControls.OnDoubleTap += OnDoubleTap;
        SimpleGameControls.OnSwipe += OnSwipe;
    }

    protected override void OnFrame()
    {
        ControlManager.Instance.ManualUpdate();
        m_DebugText.Text = ControlManager.Instance.Locked ? "LOCKED" : m_Controls.GetDebugString();
        m_IdleText.Text = m_DebugText.Text.Length > 0 ? ""
            : m_Started ? "Touch the pad" : "Start the controls to follow the fingers";
    }

    protected override void OnDestroyed()
    {
        SimpleGameControls.OnTap -= OnTap;
        SimpleGameControls.OnDoubleTap -= OnDoubleTap;
        SimpleGameControls.OnSwipe -= OnSwipe;
        SetLockA(false);
        SetLockB(false);
        if (m_Started)
            m_Controls.StopControls();
    }

    private static void SetLock(string name, bool doLock)
    {
        if (doLock)
            ControlManager.Instance.AddLock(name);
        else
            ControlManager.Instance.ReleaseLock(name);
    }

    private void ApplyThresholds() =>
        m_Controls.SetSwipeThresholds(m_SwipeMinCmDistanceSqr, m_SwipeTimeThreshold, m_SwipeOnMove);

    private void OnTap(Vector2 position) => m_GestureText.Text = "Tap";

    private void OnDoubleTap(Vector2 position) => m_GestureText.Text = "Double tap";

    private void OnSwipe(Vector2 direction) => m_GestureText.Text = $"Swipe {direction.X:0}, {direction.Y:0}";

    private SceneObject Screen() => Ui.Screen("Controls", this,
        Ui.Backdrop().Adjust<Graphic>(backdrop => backdrop.CatchesPointer = false),
        Ui.Panel(Ui.Column(8,
            Ui.Setting("Controls started", Ui.Switch(false, OnControlStartedToggleChanged)),
            Ui.Setting("Swipe on move", Ui.Switch(false, OnSwipeOnMoveToggleChanged)),
            Ui.Setting("Distance",
                Ui.Slider(0, 3, MathF.Sqrt(m_SwipeMinCmDistanceSqr), OnSwipeCmDistanceChanged).Sized(300, 100))
                .Part(out m_DistanceText),
            Ui.Setting("Time", Ui.Slider(0, 1, m_SwipeTimeThreshold, OnSwipeTimeChanged).Sized(300, 100))
                .Part(out m_TimeText),
            Ui.Setting("Lock A", Ui.Switch(false, SetLockA)),
            Ui.Setting("Lock B", Ui.Switch(false, SetLockB))).At(Anchor.Center, y: 10))
            .Sized(920, 750).Inside(Anchor.Top, y: DemoFrame.HEADER_HEIGHT + 20),
        Ui.Image(Skins.Rounded, Palette.Ink with { A = 0.3f }).Sized(920, 780).Inside(Anchor.Bottom, y: 160).With(
            Fingers(),
            Ui.Icon(Icons.Hand, 200).At(Anchor.Center, y: -50),
            Ui.Title("", 90).Named("Gesture").Sized(840, 120).At(Anchor.Center, y: -240).Part(out m_GestureText)));

    // The receiver's own record of each finger, in a panel that says what its fields are.
    private SceneObject Fingers() =>
        Ui.Image(Skins.Rounded, Palette.Ink with { A = 0.65f }).Named("Fingers").Sized(860, 270)
            .Inside(Anchor.Top, y: 30).With(
            Ui.Caption("Fingers", 34, Palette.Yellow).Aligned(Anchor.Left).Sized(780, 44)
                .Inside(Anchor.TopLeft, 40, 18),
            Ui.Paragraph("", 28, Palette.White).Named("Tracking").Aligned(Anchor.TopLeft).Sized(780, 0)
                .Inside(Anchor.TopLeft, 40, 70).Part(out m_DebugText),
            Ui.Caption("", 30, Palette.Mist).Named("Idle").Aligned(Anchor.Left).Sized(780, 44)
                .Inside(Anchor.TopLeft, 40, 74).Part(out m_IdleText),
            Ui.Caption("IPos, ITS: where and when it went down     Pos, TS: where it is, and now", 26, Palette.Mist)
                .Named("Legend").Aligned(Anchor.Left).Sized(780, 36).Inside(Anchor.BottomLeft, 40, 16));
}
