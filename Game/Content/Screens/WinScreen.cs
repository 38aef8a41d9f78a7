/*
 * Builds the victory screen: the title, the run's earnings, three gauges that offer to multiply
 * them and two Next buttons. The three offers lie in the same place and begin at scale zero, each
 * with its own Entrance to bring it up, and CanvasWin holds a reference to each. BandLimits ties a
 * gauge together: Dial paints the bands from it, Gauge places the figures by it, and
 * BonusMultiplier gets it along with the swinging needle.
 */
using Tessaloom.TweenPlayers;
using static brinkwell.VNT.Content.ScreenParts;

namespace brinkwell.VNT.Content;

/// <summary>The celebration, and the gauge that offers to multiply the run's coins.</summary>
internal static class WinScreen
{
    private const float GAUGE_RADIUS = 350;
    /// <summary>
    /// The needle swings this many degrees to each side, so it turns back inside the outermost
    /// band, which ends at 90.
    /// </summary>
    private const float SWING = 82;

    /// <summary>
    /// Half-angles in degrees from the upright, from the middle band outwards: 0 to 16, 16 to 48,
    /// 48 to 90. BandColors and each offer's multipliers follow the same order, so with [5, 3, 2]
    /// the narrow middle pays x5.
    /// </summary>
    private static readonly float[] BandLimits = [16, 48, 90];
    private static readonly Color[] BandColors = [Palette.Green, Palette.Yellow, Palette.Orange];

    public static SceneObject Build()
    {
        var win = new CanvasWin();
        win.m_NextButton = NextButton(win, out win.m_NextButtonImage);

        // The first win's way on, which stands in for the Next button and reads as it does beside an offer.
        win.m_FirstWinNextButton = NextButton(win, out var face);
        // Hides only the green face. The label stays, and the clear image that NextButton adds
        // still covers the button's area.
        face.Enabled = false;

        return Ui.Screen("Win", win,
            Ui.Scrim(Color.Hex(0x3A23A8, 0.92f)),
            Rays(1100, Palette.Yellow with { A = 0.5f }).At(Anchor.Top, y: -440),
            Ui.Icon(Icons.Trophy, 300).At(Anchor.Top, y: -360).PoppingIn(),
            Ui.Title("VICTORY!", 170).At(Anchor.Top, y: -570).PoppingIn(0.1f),
            Earnings().At(Anchor.Top, y: -730),
            Offer("First offer", [5, 3, 2], out win.m_FirstBonusMultiplier),
            Offer("Offer", [5, 3, 2], out win.m_BonusMultiplier),
            Offer("Bonus offer", [10, 5, 3], out win.m_BonusMultiplierx10),
            AboveBanner(win.m_NextButton, win.m_FirstWinNextButton)).Sorted(FULL_SCREEN);
    }

    private static SceneObject NextButton(CanvasWin win, out Image face) =>
        Ui.Button("Next", Palette.Green, win.NextButton).Sized(520, 170).At(Anchor.Bottom, y: 140).Scaled(0)
            .Part(out face).With(new Image { Color = Color.Clear }, new BackKey());

    private static SceneObject Earnings() =>
        Ui.Label("", 96).Named("Earned").PoppingIn(0.2f).With(new RunCoins(), OverTheCoins());

    private static SceneObject Offer(string name, int[] multipliers, out BonusMultiplier offer)
    {
        // ToAndFro sets no start behaviour, so it is set to manual here; BonusMultiplier holds the
        // tween.
        var swing = ToAndFro(TweenPlayer.Type.Rotate, new(0, 0, SWING), new(0, 0, -SWING), 0.8f);
        swing.m_AutoStart = TweenPlayer.StartBehaviour.Manual;
        // The pivot is 0.17 * 290 = 49 above the picture's foot, the middle of the needle's round
        // hub. It stands 24 above the gauge's foot, where the centre of the dial is.
        var needle =
            Ui.Image(new Picture(100, 290, PaintNeedle)).Pivoted(new(0.5f, 0.17f)).At(Anchor.Bottom, y: 24).With(swing);
        var button = VideoButton("Multiply", "", Palette.Blue, out var video, out var indicator).Sized(760, 176)
            .At(Anchor.Bottom, y: -40);
        var gain = Ui.Label("", 62, Palette.Yellow).Named("Gain").Hugging();
        // The label's parent is the row that VideoButton shows when a video is ready. The coin and
        // the gain join that row, and so give way to the spinner with it.
        indicator.Transform.Parent!.SceneObject.With(Ui.Icon(Icons.Coin, 70), gain);
        offer = new BonusMultiplier
        {
            m_MultiplierAngleValue = 180,
            m_AngleMultiplierLimits = BandLimits,
            m_MultiplierValues = multipliers,
            m_MultiplierRewardedAdButton = video,
            m_IndicatorMultiplierTexts = [indicator],
            m_GainMultiplierTexts = [gain.Get<Label>()],
            m_ArrowParent = needle.RectTransform,
            m_MultiplierRotationLoop = swing,
        };
        return Ui.Element(
            name, 800, 520, offer, Entrance(0.5f), Gauge(multipliers).With(needle).Inside(Anchor.Top), button)
            .At(Anchor.Center, y: -150).Scaled(0);
    }

    /// <summary>
    /// Lays five figures over the dial: the best in the middle and each of the others once on
    /// either side, so multipliers needs three entries.
    /// </summary>
    private static SceneObject Gauge(int[] multipliers)
    {
        var gauge = Ui.Image(Dial);
        for (int band = -2; band <= 2; band++)
        {
            int rank = Math.Abs(band);
            // Middle of the band: for rank 1 it is (16 + 48) / 2 = 32 degrees, for rank 2 (48 +
            // 90) / 2 = 69, on the side given by the sign. Rank 0 is set apart because it has no
            // lower limit to look up.
            float angle = rank == 0 ? 0 : -Math.Sign(band) * (BandLimits[rank - 1] + BandLimits[rank]) / 2;
            // A point 274 from the dial's centre. The 24 added below moves it from the gauge's
            // foot to that centre.
            var place = Vector2.UnitY.Rotate(angle) * (GAUGE_RADIUS - 76);
            gauge.Add(Ui.Label($"x{multipliers[rank]}", rank == 0 ? 80 : 68).Sized(140, 100)
                .At(Anchor.Bottom, place.X, place.Y + 24));
        }

        return gauge;
    }

    /// <summary>
    /// One picture made once and shared by all three gauges. It is 740 by 394, a half circle with a
    /// margin of 20 and 24 more below its centre.
    /// </summary>
    private static Picture Dial { get; } = new(2 * GAUGE_RADIUS + 40, GAUGE_RADIUS + 44, painter =>
    {
        const float MIDDLE = GAUGE_RADIUS + 20;
        // A ring segment 156 thick, symmetrical about the upright: a wedge less the circle of
        // radius 194.
        Figure Band(float halfAngle) =>
            Figure.Wedge(MIDDLE, MIDDLE, GAUGE_RADIUS, -halfAngle, 2 * halfAngle) - Figure.Circle(
                MIDDLE, MIDDLE, GAUGE_RADIUS - 156);

        painter.Outline(Band(90), width: 12, drop: 8);
        // From the widest band to the narrowest, since each is painted whole over the last. The
        // other way round, the widest would cover the rest.
        for (int band = BandLimits.Length - 1; band >= 0; band--)
            painter.Stroke(Band(BandLimits[band]), Palette.Ink, 10)
                .Fill(Band(BandLimits[band]), Palette.Glow(BandColors[band], 0.25f), BandColors[band]);
    });

    private static void PaintNeedle(Painter painter) =>
        painter.Sticker(Figure.Svg("M50 14 L74 236 L26 236 Z") + Figure.Circle(50, 240, 36), Palette.Paper)
            .Fill(Figure.Circle(50, 240, 14), Palette.Red);

    /// <summary>Shows what the run earned.</summary>
    private sealed class RunCoins : Component
    {
        /// <summary>
        /// Read anew each frame, so the text follows any change in the coins.
        /// </summary>
        protected override void OnFrame() =>
            Get<Label>().SetNumber(GameManager.Instance.CoinsPerWin, prefix: "+", suffix: " <sprite=0>");
    }
}
