/*
 * Checks how a screen's timed show and hide sequences fit in with state changes, the input lock
 * and scene changes. Start puts the PlainGame managers and a Screens object on the stage; a change
 * of state reaches Screens.Load, which shows or hides the one SlowScreen. That screen takes a
 * second each way and notes its steps in Journal, so the tests can check both order and number.
 * The Next button asks for the menu and thereby for the hiding.
 */
using Engine.UI;
using Tessaloom.Controls;
using Tessaloom.Templates.Core;
using static Tests.Framework.Templates.PlainGame;

namespace Tests.Framework.Templates;

public class ScreenTests
{
    private readonly SlowScreen m_Screen = new() { m_NotifyDescendants = true };

    private static bool Locked => ControlManager.Instance.Locked;

    [Scenario]
    public void The_first_step_of_a_screen_runs_inside_the_win_and_sees_the_level_just_won()
    {
        using var stage = Start();
        Keeper.Data.Level = 4;
        Game.InGame();
        Keeper.OnLevelChanged += level => m_Screen.Journal.Add($"level {level}");
        Game.OnWin += () => m_Screen.Journal.Add($"won, can play {Game.CanPlay}");

        // The sequence runs up to its first wait inside this call, before the counter goes from 4
        // to 5. OnWin comes after that and still finds CanPlay true; it is false once Win has
        // returned.
        Game.Win();

        Assert.Equal(["OnShow", "showing level 4", "level 5", "won, can play True"], m_Screen.Journal);
        Assert.Equal(
            (State.WIN, State.INGAME, true, false), (Game.CurrentState, Game.PreviousState, Game.HasWon, Game.CanPlay));
    }

    [Scenario]
    public void A_sequence_holds_the_input_and_drops_the_requests_that_come_meanwhile()
    {
        using var stage = Start();
        Assert.False(stage.Shows("Next"));

        Game.InWin();
        // This asks the screen to hide while it is still showing. The request is dropped rather
        // than queued, so Next is still there after the second has passed.
        Game.InMenu();
        stage.Run(0.9);
        Assert.True(stage.Shows("Next") && Locked && !stage.CanTap("Next"));
        stage.Run(0.2);

        stage.Tap("Next");
        // The screen stays visible and locked while _Hide waits, and goes away only at the end.
        Assert.True(stage.Shows("Next") && Locked);
        stage.Run(1.1);
        Assert.False(stage.Shows("Next") || Locked);
        Assert.Equal(["OnShow", "showing level 0", "OnHide"], m_Screen.Journal);
    }

    [Scenario]
    public void A_scene_that_goes_in_the_middle_of_a_sequence_takes_its_lock_along()
    {
        using var stage = Start();
        Game.InWin();
        // Index 1 is the scene named Empty, the second one given to Stage.Of.
        SceneLoader.Load(1);
        stage.Step();
        Assert.False(Locked);
    }

    [Scenario]
    public void A_sequence_that_throws_still_ends_and_the_screen_goes_on_working()
    {
        using var stage = Start();
        Game.InWin();
        // The showing has to end first, or the request to hide would be dropped and nothing would
        // throw.
        stage.Run(1.1);
        m_Screen.Faulty = true;
        Game.InMenu();
        stage.Run(1.1);

        LogWatch.ExpectError("Broken");
        // The exception is logged, yet the screen is hidden and the lock released as after a
        // normal end.
        Assert.False(stage.Shows("Next") || Locked);
        m_Screen.Faulty = false;
        Game.InWin();
        stage.Run(1.1);
        Assert.True(stage.Shows("Next") && !Locked);
        Assert.Equal(["OnShow", "showing level 0", "OnHide", "OnShow", "showing level 0"], m_Screen.Journal);
    }

    private Stage Start()
    {
        // The screen starts inactive, so the first Show is a real change.
        var screen = Ui.Screen("Win", m_Screen, Ui.Button("Next", Palette.Green, () => Game.InMenu())).Inactive();
        var stage = Stage.Of(
            new Scene("Game", () => [Managers(), new SceneObject("Interface", new Screens(m_Screen), screen)]),
            new Scene("Empty", () => []));
        stage.Step();
        return stage;
    }

    private sealed class Screens(BaseCanvas win) : BaseInterfaceManager
    {
        protected override void Load(State state)
        {
            if (state == State.WIN)
                win.Show();
            else
                win.Hide();
        }
    }

    private sealed class SlowScreen : BaseCanvas, IMessageReceiver
    {
        public List<string> Journal { get; } = [];

        /// <summary>Whether the exit throws once it has waited.</summary>
        public bool Faulty { get; set; }

        /// <summary>
        /// With m_NotifyDescendants set, OnShow and OnHide arrive here and land in the same list as
        /// the notes of the sequences.
        /// </summary>
        public void OnMessage(string message, string? argument) => Journal.Add(message);

        protected override IEnumerator<Wait> _Show()
        {
            Journal.Add($"showing level {Keeper.CurrentLevel}");
            yield return Wait.Seconds(1);
        }

        protected override IEnumerator<Wait> _Hide()
        {
            yield return Wait.Seconds(1);
            if (Faulty)
                throw new InvalidOperationException("Broken");
        }
    }
}
