/*
 * Wires a settings panel to a SimpleGameControls receiver and prints what comes back. The switches
 * and sliders call the public handlers, which keep their own copy of the thresholds and hand the
 * whole set to the receiver. Each frame drives the ControlManager and then rewrites the readout,
 * while gestures arrive through static events and set their own label. The manager and those
 * events outlive this component, so OnDestroyed undoes the subscriptions, the locks and the start.
 */
using System.Globalization;
using Demos;
using Engine.UI;

namespace Tessaloom.Controls.Demo;

/// <summary>
/// Tries the swipe thresholds and the input locks, and shows what the receiver holds: its thresholds, and what it knows
/// of each finger.
/// </summary>
public sealed class ControlLibDemo : Component
{
    // The smallest type of the pad's readout, which still reads in a small window.
    private const float READOUT_SIZE = 38;

    // From the right, counter-clockwise, as the screen's y runs up.
    private static readonly string[] s_Ways =
        ["right", "up and right", "up", "up and left", "left", "down and left", "down", "down and right"];

    /// <summary>
    /// The labels are filled by Screen while it builds its arguments, so they exist before
    /// Ui.Screen receives this component and OnCreate writes to them.
    /// </summary>
    public Label m_DistanceText = null!;
    public Label m_TimeText = null!;
    public Label m_DebugText = null!;
    public Label m_GestureText = null!;

    private readonly SimpleGameControls m_Controls = new();
    private Label m_IdleText = null!;
    private float m_SwipeMinCmDistanceSqr = 0.6f;
    private float m_SwipeTimeThreshold = 0.25f;
    private bool m_SwipeOnMove;
    /// <summary>
    /// Lets OnDestroyed stop the controls only if they are running.
    /// </summary>
    private bool m_Started;

    public static SceneObject[] Build() =>
        [new ControlLibDemo().Screen(), DemoFrame.Hints("Click: tap", "Double-click: double tap", "Flick: swipe")];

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
        // The slider gives plain centimetres but the receiver compares squares: 0.5 cm is stored
        // as 0.25. The label keeps the plain figure.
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
        // Calling the handlers by hand fills both labels and hands the receiver its thresholds
        // before a slider is touched. The root undoes the square that the handler takes: 0.6 goes
        // in as about 0.77 and is stored as 0.6 again, but for rounding.
        OnSwipeCmDistanceChanged(MathF.Sqrt(m_SwipeMinCmDistanceSqr));
        OnSwipeTimeChanged(m_SwipeTimeThreshold);
        // These events are static, so a handler left on them would keep this component reachable
        // and write to its labels after its end.
        SimpleGameControls.OnTap += OnTap;
        SimpleGameControls.OnDoubleTap += OnDoubleTap;
        SimpleGameControls.OnSwipe += OnSwipe;
    }

    protected override void OnFrame()
    {
        // The manager is updated before its lock and the finger records are read for the text.
        ControlManager.Instance.ManualUpdate();
        m_DebugText.Text = ControlManager.Instance.Locked ? "LOCKED" : m_Controls.GetDebugString();
        // The hint shows only while the readout is empty. Released fingers still have a FREE line,
        // so it stays away after the first touch until the records are cleared.
        m_IdleText.Text = m_DebugText.Text.Length > 0 ? ""
            : m_Started ? "Touch the pad" : "Start the controls to follow the fingers";
    }

    protected override void OnDestroyed()
    {
        SimpleGameControls.OnTap -= OnTap;
        SimpleGameControls.OnDoubleTap -= OnDoubleTap;
        SimpleGameControls.OnSwipe -= OnSwipe;
        // The manager is shared, so a lock left on would outlast the demo. Both names are released
        // whether or not their switch is on.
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

    /// <summary>
    /// The receiver replaces all three settings at once, so a change to one must send the other two
    /// along.
    /// </summary>
    private void ApplyThresholds() =>
        m_Controls.SetSwipeThresholds(m_SwipeMinCmDistanceSqr, m_SwipeTimeThreshold, m_SwipeOnMove);

    private void OnTap(Vector2 position) => m_GestureText.Text = "Tap";

    private void OnDoubleTap(Vector2 position) => m_GestureText.Text = "Double tap";

    /// <summary>Says which way the swipe went, to the nearest eighth of a turn, and how far.</summary>
    private void OnSwipe(Vector2 direction)
    {
        // Atan2 gives between minus half a turn and half a turn, which becomes -4 to 4 in eighths.
        // Adding 8 before the remainder keeps the index from going negative: straight down is
        // -0.25 turns, so -2, then 6, "down". Left may come out as 4 or -4, and both land on index
        // 4.
        float turns = MathF.Atan2(direction.Y, direction.X) / MathF.Tau;
        string way = s_Ways[((int)MathF.Round(turns * s_Ways.Length) + s_Ways.Length) % s_Ways.Length];
        float length = ControlManager.GetCmPosition(direction).Length();
        m_GestureText.Text = string.Format(CultureInfo.CurrentCulture, "Swipe {0}, {1:0.0} cm", way, length);
    }

    private SceneObject Screen() => Ui.Screen("Controls", this,
        Ui.Backdrop().Adjust<Graphic>(backdrop => backdrop.CatchesPointer = false),
        Ui.Panel(Ui.Column(8,
            Ui.Setting("Controls started", Ui.Switch(false, OnControlStartedToggleChanged)),
            Ui.Setting("Swipe on move", Ui.Switch(false, OnSwipeOnMoveToggleChanged)),
            Ui.Setting("Shortest swipe",
                Ui.Slider(0, 3, MathF.Sqrt(m_SwipeMinCmDistanceSqr), OnSwipeCmDistanceChanged).Sized(300, 100))
                .Named("Distance"),
            Ui.Setting("Slowest swipe", Ui.Slider(0, 1, m_SwipeTimeThreshold, OnSwipeTimeChanged).Sized(300, 100))
                .Named("Time"),
            Ui.Setting("Lock A", Ui.Switch(false, SetLockA)),
            Ui.Setting("Lock B", Ui.Switch(false, SetLockB))).At(Anchor.Center, y: 12))
            .Sized(920, 700).Inside(Anchor.Top, y: DemoFrame.HEADER_HEIGHT + 20),
        Ui.Image(Skins.Rounded, Palette.Ink with { A = 0.3f }).Named("Pad").Sized(920, 830).Inside(Anchor.Bottom, y: 160)
            .With(
                Receiver(),
                Ui.Icon(Icons.Hand, 150).Inside(Anchor.Bottom, y: 160),
                Ui.Title("", 80).Named("Gesture").Sized(840, 110).Inside(Anchor.Bottom, y: 30)
                    .Part(out m_GestureText)));

    // The receiver's own record of its thresholds and of each finger, in a panel that says what its fields are.
    private SceneObject Receiver() =>
        Ui.Image(Skins.Rounded, Palette.Ink with { A = 0.65f }).Named("Receiver").Sized(860, 480)
            .Inside(Anchor.Top, y: 30).With(
            Ui.Group("Lines", new ColumnLayout { Spacing = 8, Padding = new(40, 20, 40, 20) }).With(
                Ui.Caption("Receiver", READOUT_SIZE, Palette.Yellow).Aligned(Anchor.Left).Sized(780, 48),
                Readout("Distance").Part(out m_DistanceText),
                Readout("Time").Part(out m_TimeText),
                Ui.Element("Fingers", 780, 2 * 1.3f * READOUT_SIZE,
                    Readout("Tracking").Inside(Anchor.TopLeft).Part(out m_DebugText),
                    Ui.Caption("", READOUT_SIZE, Palette.Mist).Named("Idle").Aligned(Anchor.Left).Sized(780, 48)
                        .Inside(Anchor.TopLeft).Part(out m_IdleText)),
                Ui.Caption("IPos, ITS: where and when it went down\nPos, TS: where it is, and now", READOUT_SIZE,
                    Palette.Mist).Named("Legend").Aligned(Anchor.Left).Sized(780, 2 * 1.25f * READOUT_SIZE)));

    /// <summary>
    /// Starts empty. The caller takes the label out with Part, and the handlers or OnFrame write
    /// its text.
    /// </summary>
    private static SceneObject Readout(string name) =>
        Ui.Paragraph("", READOUT_SIZE, Palette.White).Named(name).Aligned(Anchor.TopLeft).Sized(780, 0);
}
