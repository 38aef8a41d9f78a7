/*
 * Checks the order in which state changes reach their listeners, and what winning, losing and the
 * menu do to the game's flags and level. The tests drive the Game of PlainGame directly and read
 * the results from Game and Keeper, mostly as one tuple, so that an unwanted side effect shows up
 * too.
 */
using Tessaloom.Templates.Core;
using static Tests.Framework.Templates.PlainGame;

namespace Tests.Framework.Templates;

public class StateTests
{
    [Scenario]
    public void A_change_inside_a_change_finishes_first_and_the_outer_raise_goes_on()
    {
        using var stage = Stage.With(Managers());
        var heard = new List<string>();
        Game.OnStateChanged += state =>
        {
            heard.Add($"a {state} in {Game.CurrentState}");
            if (state == State.SHOP)
                Game.InSettings();
        };
        Game.OnStateChanged += state => heard.Add($"b {state} in {Game.CurrentState}");

        Game.InShop();
        // The first listener answers SHOP with SETTINGS. That inner change reaches both listeners
        // before the second one hears of SHOP, and by then CurrentState is already SETTINGS.
        Assert.Equal(
            ["a SHOP in SHOP", "a SETTINGS in SETTINGS", "b SETTINGS in SETTINGS", "b SHOP in SETTINGS"], heard);
        Assert.Equal((State.SETTINGS, State.SHOP), (Game.CurrentState, Game.PreviousState));

        heard.Clear();
        // Asking for the current state again is still announced, and PreviousState becomes
        // SETTINGS as well.
        Game.InSettings();
        Assert.Equal(["a SETTINGS in SETTINGS", "b SETTINGS in SETTINGS"], heard);
        Assert.Equal(State.SETTINGS, Game.PreviousState);
    }

    [Scenario]
    public void Only_a_win_moves_the_level_on_and_only_the_menu_forgets_it()
    {
        using var stage = Stage.With(Managers());
        Keeper.Data.Level = 4;
        Game.InGame();
        var look = () => (Game.CurrentState, Game.HasWon, Game.CanPlay, Keeper.CurrentLevel);

        // InWin and InLose change the state alone; the flags move only with Win and Lose.
        Game.InWin();
        Assert.Equal((State.WIN, false, true, 4), look());
        Game.InLose();
        Assert.Equal((State.LOSE, false, true, 4), look());
        Game.Lose();
        Assert.Equal((State.LOSE, false, false, 4), look());

        Game.InGame();
        Game.Win();
        Game.Win();
        // Each call of Win counts, so two of them take the level from 4 to 6.
        Assert.Equal((State.WIN, true, false, 6), look());

        bool? wonInMenu = null;
        // Reading the flag inside the event shows that it is cleared before the listeners are
        // told.
        Game.OnStateChanged += _ => wonInMenu = Game.HasWon;
        Game.InMenu();
        Assert.Equal((State.MENU, false), (Game.CurrentState, wonInMenu));
    }
}
