using Tessaloom.MobileToolkit.Ads;
using Tessaloom.TweenPlayers;

namespace brinkwell.VNT.Content;

/// <summary>What the game's screens share.</summary>
internal static class ScreenParts
{
    // The order in which screens lie over each other.
    public const int HUD = 0, MENU = 10, FULL_SCREEN = 20, TUTORIAL = 30, COINS = 40, POP_UP = 50, MESSAGE = 60;

    /// <summary>How far below the top of the screen its first row is.</summary>
    public const float TOP_ROW = -112;

    private static readonly Curve Overshoot = new(new CurveKey(0, 0, OutTangent: 4.5f), new CurveKey(1, 1));

    /// <summary>
    /// Draws a score in front of the coins that fly to the counter. They fly from the bosses and from the win's needle
    /// straight to the top right, across the middle of the top, where the score is, and would cover it.
    /// </summary>
    public static Canvas OverTheCoins() => new() { OverridesSorting = true, SortOrder = COINS + 1 };

    /// <summary>The part of a screen that the banner ad leaves free.</summary>
    public static SceneObject AboveBanner(params ReadOnlySpan<Entity> parts) =>
        Ui.Group("Safe zone", new SafeZoneUIContainer()).With(parts);

    /// <summary>The round button in the top left corner that Escape also presses.</summary>
    public static SceneObject CornerButton(string name, Sprite icon, Color color, Action? clicked = null) =>
        Ui.RoundButton(name, icon, color, clicked).Sized(132).At(Anchor.TopLeft, 108, TOP_ROW).With(new BackKey());

    /// <summary>
    /// A button for a rewarded video, which shows a spinner in place of its contents while there is none.
    /// </summary>
    public static SceneObject VideoButton(
        string name, string text, Color color, out RewardedAdButton button, out Label label)
    {
        button = new RewardedAdButton { m_PlacementName = AdSettings.DEFAULT_PLACEMENT, m_IncludedInPlaytests = true };
        var spinner = Turning(seconds: 1, TweenPlayer.StartBehaviour.Manual);
        var ready = Ui.Row(18, Ui.Icon(Icons.Video, 92), Ui.Label(text, 62).Hugging().Part(out label)).Named("Ready")
            .At(Anchor.Center, y: 8);
        var waiting = Ui.Group("Waiting", Ui.Icon(Icons.Retry, 84).At(Anchor.Center, y: 8).With(spinner));
        return Ui.Element(name, 560, 168,
            button,
            new AdsButton
            {
                m_RewardedAdButton = button,
                m_ClaimAds = ready,
                m_NoClaimAds = waiting,
                m_Loading = spinner
            },
            Ui.Group("Face", new Image(), new ButtonFace(button) { Color = color }),
            ready,
            waiting);
    }

    /// <summary>Sunbeams that turn slowly behind something to be proud of.</summary>
    public static SceneObject Rays(float size, Color color) =>
        Ui.Image(Icons.Rays, color).Named("Rays").Sized(size).With(Turning(seconds: 16));

    /// <summary>Springs its object up from nothing when it is played.</summary>
    public static TweenPlayer Entrance(
        float seconds, TweenPlayer.StartBehaviour start = TweenPlayer.StartBehaviour.Manual) => new()
        {
            m_AutoStart = start,
            m_AnimationType = TweenPlayer.Type.Scale,
            m_SpecifyStartEndValues = true,
            m_StartVector = Vector3.Zero,
            m_Axis = Vector3.One,
            m_Duration = seconds,
            m_Curve = Overshoot,
        };

    /// <summary>Goes from one value to another and back, for ever.</summary>
    public static TweenPlayer ToAndFro(TweenPlayer.Type what, Vector3 from, Vector3 to, float seconds) => new()
    {
        m_AnimationType = what,
        m_SpecifyStartEndValues = true,
        m_StartVector = from,
        m_Axis = to,
        m_Duration = seconds,
        m_Curve = Curve.Eased(0, 1),
        m_LoopCount = Tween.FOREVER,
        m_LoopType = TweenLoopType.Yoyo,
    };

    public static TweenPlayer Pulse() => ToAndFro(TweenPlayer.Type.Scale, Vector3.One, new(1.06f), 0.6f);

    private static TweenPlayer Turning(
        float seconds, TweenPlayer.StartBehaviour start = TweenPlayer.StartBehaviour.AtCreation) => new()
        {
            m_AutoStart = start,
            m_AnimationType = TweenPlayer.Type.Rotate,
            m_Axis = Vector3.Forward,
            m_Amplitude = -360,
            m_Duration = seconds,
            m_LoopCount = Tween.FOREVER,
        };
}
