/*
 * Assembles the leaderboard demo in code: the board's controller and its helpers on one object,
 * and a podium screen with two buttons and a hidden pop-up. Build creates the controllers first,
 * since Popup then writes the layouts, parents, tweens and buttons it makes into their fields.
 * Winning a round computes the score and opens the pop-up with its transition, while a look opens
 * it at once and leaves the score alone. Rows are not built here but handed to the controller as
 * templates. Names, flags and arrows are generated, so the scene needs no assets of its own for
 * them.
 */
using Demos;
using Engine.UI;
using Tessaloom.Audio.Demo;
using Tessaloom.TweenPlayers;

namespace Tessaloom.Leaderboard.Demo;

/// <summary>A podium screen from which a won round, or a mere look, opens the board.</summary>
public static class LeaderboardScene
{
    /// <summary>
    /// The height of a row in three places that have to agree: the row itself, the controller's
    /// m_TileHeight, and the view, which is VISIBLE_ROWS times this, or 1040, high.
    /// </summary>
    private const float ROW = 130;
    private const float WIDTH = 880;
    private const int VISIBLE_ROWS = 8;

    /// <summary>
    /// Seven first names and ten last names give 70 pairs. Keep the two lengths free of a common
    /// divisor: eight and ten would repeat after 40 names and miss half of the pairs.
    /// </summary>
    private static readonly string[] Firsts = ["Swift", "Sir", "Captain", "Tiny", "Lady", "Grumpy", "Turbo"];

    private static readonly string[] Lasts =
        ["Noodle", "Parry", "Pickle", "Comet", "Waffle", "Badger", "Whisk", "Pebble", "Mango", "Sprocket"];

    /// <summary>
    /// The count has to stay odd, since Flag picks the emblem by whether the index is even and the
    /// dye by its remainder. With six dyes, indexes 0 and 6 would both be red with a star, and red
    /// would never get the line.
    /// </summary>
    private static readonly Color[] Dyes =
        [Palette.Red, Palette.Yellow, Palette.Teal, Palette.Purple, Palette.Green, Palette.Pink, Palette.Blue];

    /// <summary>
    /// Has to stay below Dyes, because static fields are set in the order they are written and this
    /// one reads its length. Seven dyes with two emblems each make 14 different flags.
    /// </summary>
    private static readonly Picture[] Flags = [.. Enumerable.Range(0, Dyes.Length * 2).Select(Flag)];

    private static readonly Picture Up = Trend("M64 30 L104 94 L24 94 Z", Palette.Green);
    private static readonly Picture Level = Trend("M30 54 H98 V74 H30 Z", Palette.Grey);
    private static readonly Picture Down = Trend("M64 98 L104 34 L24 34 Z", Palette.Red);

    /// <summary>
    /// The first win takes this player from 250 to 340.
    /// </summary>
    public static SceneObject[] Build() =>
        Build(() => new DEMO_LeaderboardPlayer { m_Score = 250, m_AddScoreValue = 90 });

    /// <param name="player">Makes the <see cref="ILeaderboard"/> of the player's row.</param>
    public static SceneObject[] Build(Func<Component> player)
    {
        // The player's row differs from the others in its colour and in the component that
        // player() adds. That call sits inside the template's function, so it happens when the
        // template is made, not here.
        var board = new LeaderboardController
        {
            m_TileTemplate = new(() => Row(Palette.White)),
            m_TilePlayer = new(() => Row(Palette.Yellow).With(player())),
            m_Flags = [.. Flags],
            m_TileHeight = ROW,
            m_LocalTilePositionReplace = -1.5f * ROW,
            m_VisibleTileCount = VISIBLE_ROWS,
        };
        var manager = new LeaderboardManager { m_LeaderboardController = board };
        var popup = new LeaderboardPopup { m_DelayClimb = 0.8f };
        // The sound events are passed as plain numbers, hence the casts. Clicks and ticks share
        // one sound.
        var sounds = new LeaderboardSoundController
        {
            m_ClickSoundEvent = (int)DEMO_AudioEvents.Coin,
            m_TickSoundEvent = (int)DEMO_AudioEvents.Coin,
            m_ValidationSoundEvent = (int)DEMO_AudioEvents.Solo_OneShot,
        };
        return
        [
            DemoSounds.Manager(),
            new("Leaderboard", manager, board, sounds, new PseudonymGenerator { m_PseudonymCSV = new(Pseudonyms()) },
                new LeaderboardArrow { m_UpArrow = Up, m_NullArrow = Level, m_DownArrow = Down }),
            Ui.Screen("Podium", popup,
                Ui.Backdrop(),
                DemoParts.Rays(1300, Palette.Yellow with { A = 0.5f }).At(Anchor.Center, y: 260),
                Ui.Icon(Icons.Trophy, 520).At(Anchor.Center, y: 260),
                Ui.Button("Win a round", Palette.Green, WinRound).Sized(640, 170).At(Anchor.Center, y: -200),
                Ui.Button("Look", Palette.Blue, () => popup.Show(instant: true, withTransition: false)).Sized(640, 150)
                    .At(Anchor.Center, y: -390),
                Popup(popup, board)),
            DemoFrame.Hints("Win a round: climb the board"),
        ];

        void WinRound()
        {
            // The score comes first, so that the round is already counted when the board opens.
            manager.ComputeScore();
            popup.Show(instant: false, withTransition: true);
        }
    }

    private static SceneObject Popup(LeaderboardPopup popup, LeaderboardController board)
    {
        board.m_VerticalGroup = new ColumnLayout();
        board.m_SizeFilter = new SizeFitter { FitsHeight = true };
        var rows = Ui.Element("Rows", WIDTH, 0, board.m_VerticalGroup, board.m_SizeFilter).Inside(Anchor.Bottom);
        // As wide as Rows and anchored alike, but without a layout, so nothing here arranges what
        // is put in it.
        var lifted = Ui.Element("Lifted", WIDTH, 0).Inside(Anchor.Bottom);
        (board.m_TilesParent, board.m_PlayerTileTempParent) = (rows.Transform, lifted.Transform);

        // Both are manual and do not start by themselves; the pop-up receives them together in
        // m_TweenPlayers. The scrim starts with no alpha and fades to its full colour in the same
        // quarter of a second in which the panel grows.
        var (grow, fade) = (Growing(), new TweenPlayer
        {
            m_AutoStart = TweenPlayer.StartBehaviour.Manual,
            m_AnimationType = TweenPlayer.Type.Color,
            m_TargetColor = Palette.Scrim,
            m_Duration = 0.25f,
        });
        var view =
            Ui.Element("View", WIDTH + 100, VISIBLE_ROWS * ROW, new Mask(), rows, lifted).At(Anchor.Center, y: -16);
        // The panel is 160 higher than the view, which sits 16 below its middle: that leaves 96
        // above the rows, where the ribbon hangs, and 64 below them.
        var panel = Ui.Image(Skins.Panel(Palette.Night)).With(view, Ui.Ribbon("Ranking").At(Anchor.Top), grow)
            .Sized(WIDTH + 100, (VISIBLE_ROWS * ROW) + 160).At(Anchor.Center, y: 70).Scaled(0);
        // A second tween rather than the panel's own, so that the button can grow at a later
        // moment. It has to be set before the button below takes it as a component.
        popup.m_NextButtonTweenPlayer = Growing();
        // Escape closes the board as the button does, once the climb has brought it.
        var next = Ui.Button("Next", Palette.Green, popup.Next).Sized(460, 160).At(Anchor.Bottom, y: 290)
            .With(popup.m_NextButtonTweenPlayer, new BackKey()).Scaled(0);
        (popup.m_Leaderboard, popup.m_NextButton, popup.m_TweenPlayers) =
            (panel.RectTransform, next.RectTransform, [grow, fade]);
        // Only this container starts inactive. The popup component sits on the podium screen
        // outside it.
        return popup.m_Container = Ui.Group(
            "Pop-up", Ui.Scrim(Palette.Scrim with { A = 0 }).With(fade).Part(out popup.m_Background), panel, next)
                .Inactive();
    }

    private static SceneObject Row(Color color)
    {
        // Created before its parts, which are written into its fields as the tree is built.
        // Pictures and texts start empty, to be filled for whoever holds the row.
        var row = new TileDisplayer();
        row.m_Visual = Ui.Image(Skins.Card(color)).Stretched(0, 4, 0, 4).With(
            Ui.Icon(null, 60).At(Anchor.Left, 52, 4).Part(out row.m_ClimbArrow),
            Ui.Caption("", 40, Palette.Slate).Sized(190, 60).At(Anchor.Left, 184, 4).Part(out row.m_RankText),
            Ui.Icon(null, 76).At(Anchor.Left, 330, 4).Part(out row.m_Flag),
            Ui.Caption("", 42).Aligned(Anchor.Left).Sized(330, 60).At(Anchor.Left, 552, 4).Part(out row.m_Pseudonym),
            Ui.Caption("", 46).Aligned(Anchor.Right).Sized(130, 60).At(Anchor.Right, -96, 4).Part(out row.m_ScoreText));
        return Ui.Element("Row", WIDTH, ROW, row, row.m_Visual);
    }

    /// <summary>
    /// Makes a new tween at each call, as the panel and the button each need their own. It starts
    /// from zero, the scale at which both are built, so that nothing jumps when it begins.
    /// </summary>
    private static TweenPlayer Growing() => new()
    {
        m_AutoStart = TweenPlayer.StartBehaviour.Manual,
        m_AnimationType = TweenPlayer.Type.Scale,
        m_SpecifyStartEndValues = true,
        m_StartVector = Vector3.Zero,
        m_Axis = Vector3.One,
        m_Duration = 0.25f,
    };

    // The two lists have no common divisor, so stepping through both at once meets every pair.
    private static string Pseudonyms() => "Name\n" + string.Join('\n', Enumerable.Range(0, Firsts.Length * Lasts.Length)
        .Select(i => $"{Firsts[i % Firsts.Length]} {Lasts[i % Lasts.Length]}"));

    private static Picture Trend(string outline, Color color) =>
        Icons.Draw(p => p.Fill(Figure.Svg(outline).Grown(8), color));

    private static Picture Flag(int index) => Icons.Draw(p =>
    {
        var cloth = Figure.Svg("M8 24 H120 L98 64 L120 104 H8 Z");
        // Index 0 gives a red flag with a star, index 7 a red one with the line.
        var emblem = index % 2 == 0 ? Figure.Star(52, 66, 30, 13) : Figure.Line("M8 104 L52 46 L96 104", 18);
        // The fill covers the inner half of the outline. The emblem is cut to the cloth because
        // the line's thick ends reach past its lower edge.
        p.Stroke(cloth, Palette.Ink, 10).Fill(cloth, Dyes[index % Dyes.Length]).Fill(emblem & cloth, Palette.Paper);
    });
}
