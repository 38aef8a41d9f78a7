using static brinkwell.VNT.Content.ScreenParts;

namespace brinkwell.VNT.Content;

/// <summary>The score and the pop-ups of a run. Nothing on it but the way home stops a drag.</summary>
internal static class InGameScreen
{
    private static readonly Template Perfect = new(() => Ui.Title("PERFECT!", 150).With(new CanvasGroup()).PoppingIn());

    private static readonly Template Multiplier = new(() =>
        Ui.Element("Multiplier", 0, 0, new CanvasGroup(), Ui.Image(Icons.Rays).Sized(520), Ui.Label("", 210))
            .PoppingIn());

    private static readonly Template BossCoins = new(() => Ui.Label("", 120, Palette.Yellow).PoppingIn());

    private static readonly Template FloatingScore = new(() => Ui.Element("Floating score", 0, 0, new Legible(),
        Ui.Label("", 92).With(new CountingText { m_Prefix = "+" }).PoppingIn()));

    // What the pop-ups and the score of a run can show. Their glyphs are made with the scene, behind the loading
    // screen, rather than at the first slice.
    private const string SHOWN_IN_A_RUN = "+0123456789.:x! ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    public static SceneObject Build()
    {
        Font.Heavy.Prepare(SHOWN_IN_A_RUN);
        // No lock: taking one would drop the finger whose drag has just started the run.
        var hud = new CanvasInGame
        {
            m_LockInputsDuringSequence = false,
            m_PerfectFX = Perfect,
            m_PerfectConfettiFX = Effects.PerfectConfetti,
            m_MultiplierFX = Multiplier,
            m_CoinTextBoss = BossCoins,
            m_DestroyPerfectDelay = 1.1f,
            m_PlaceToSpawnPerfect = Place("Perfect", -440),
            m_PlaceToSpawnMultiplier = Place("Multiplier", -500),
            m_PlaceToSpawnTextBoss = Place("Boss coins", 0),
            m_StartPosition = Place("Score during the run", -240),
            m_EndPosition = Place("Score for the bosses", -320),
        };
        hud.m_Score = Ui.Element("Score block", 0, 0, Ui.Label("0", 150).Named("Score").Part(out hud.m_TextCombo))
            .At(Anchor.Top, y: -240).With(OverTheCoins());
        var texts = Ui.Group("Floating scores");

        return Ui.Screen("In game", hud,
            texts.With(new TextFeedbackManager
            {
                m_DefaultTextFeedback = FloatingScore,
                m_Parent = texts.Transform,
                m_DefaultLifeTimeDelay = 0.7f,
                m_MovingLifeTimeDelay = 0.7f
            }),
            hud.m_Score,
            hud.m_StartPosition.SceneObject,
            hud.m_EndPosition.SceneObject,
            hud.m_PlaceToSpawnPerfect.SceneObject,
            hud.m_PlaceToSpawnMultiplier.SceneObject,
            hud.m_PlaceToSpawnTextBoss.SceneObject,
            CornerButton("Home", Icons.Home, Palette.Blue, hud.BackToMenu).HiddenInCaptures(),
            Ui.Label("", 36).At(Anchor.Bottom, y: 200).Part(out Label size).With(new TextSwordSize { m_Text = size }))
                .Sorted(HUD);
    }

    private static Transform Place(string name, float y) => Ui.Element(name, 0, 0).At(Anchor.Top, y: y).Transform;

    /// <summary>
    /// A score is given the pose of its enemy, which may lie on its side or off the screen. This brings it into view.
    /// </summary>
    private sealed class Legible : Component
    {
        private const float MARGIN = 170;
        private const float SHARE_OF_TILT = 0.15f;

        /// <summary>How far the middle of a score keeps from the blade on the screen: over half its width.</summary>
        private const float CLEARANCE = 150;

        protected override void OnLateFrame()
        {
            var label = Transform.Children[0];
            var place = Vector2.Clamp(
                Transform.Position.WithoutZ(), new(MARGIN), Screen.Size - new Vector2(MARGIN, 4 * MARGIN));
            label.Position = ClearOfTheBlade(place + new Vector2(0, 150)).WithZ();
            label.Euler = new(0, 0, Scalar.TurnBetween(0, Transform.Euler.Z) * SHARE_OF_TILT);
        }

        // A score is shown where the blade has just cut, and a long blade would run through it: it steps aside, away
        // from the line from the hands to the tip.
        private static Vector2 ClearOfTheBlade(Vector2 place)
        {
            if (SwordPlayerBehaviour.Instance is not { } runner || Camera.Main is not { } camera)
                return place;

            var hilt = camera.WorldToViewport(runner.m_Parent.Position);
            var tip = camera.WorldToViewport(
                runner.m_Parent.PointToWorld(new(0, 0, -SwordModel.LengthAt(runner.Sword.Size))));
            var (from, along) = (hilt.WithoutZ() * Screen.Size, (tip - hilt).WithoutZ() * Screen.Size);
            if (hilt.Z <= 0 || tip.Z <= 0 || along.LengthSquared() < 1)
                return place;

            var across = Vector2.Normalize(new(-along.Y, along.X));
            float reach = Vector2.Dot(place - from, along) / along.LengthSquared();
            float aside = Vector2.Dot(place - from, across);
            if (reach is < 0 or > 1 || MathF.Abs(aside) >= CLEARANCE)
                return place;
            return place + (across * ((aside < 0 ? -CLEARANCE : CLEARANCE) - aside));
        }
    }
}
