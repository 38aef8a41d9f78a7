/*
 * Lets a seeded random player loose on the game, then checks that the books still balance. The
 * seed picks the ads, the first level and the coins, and then drives Monkey.Act until the clock
 * runs out. Watch rides along as a component and samples the balance and the control lock as
 * frames pass, while a state handler counts the wins. ReturnToMenu has to come before the final
 * checks, because the coin label is read off the menu.
 */
using brinkwell.VNT;
using Engine.Input;
using Engine.UI;
using Tessaloom.Controls;
using Tessaloom.Templates.Core;

namespace Tests.Gameplay;

public class MonkeyTests
{
    private const double LONGEST_LOCK = 10;

    /// <summary>
    /// The order matters: when several of these can be tapped, ReturnToMenu takes the one listed
    /// first.
    /// </summary>
    private static readonly string[] s_WaysOut =
        ["CloseButton", "OK", "Cancel", "Not now", "Done", "No thanks", "Collect", "Next"];

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, Marathon.IsOn ? 200 : 6)];

    [Scenario]
    [MemberData(nameof(Seeds))]
    public void Nothing_that_a_player_does_breaks_the_game(int seed)
    {
        // Seed 3 plays without ads, from level 3 * 7 % 30 = 21 with 993 coins. A seed that lands
        // on levels 0 to 2, such as 13 on level 1, starts with the tutorial still to do.
        bool ads = seed % 3 != 0;
        Stage.EditSettings("MTAdSettings", ("FakeRewardedVideosAvailable", ads), ("FakeInterstitialsAvailable", ads));
        int firstLevel = seed * 7 % 30, wins = 0;
        using var game = Play.Saved(firstLevel, coins: seed * 331 % 2000, record => record.TutoDone = firstLevel > 2);
        RemoveDeveloperTools();
        var watch = new SceneObject("Watch").Spawn().Add(new Watch());
        GameManager.Instance.OnStateChanged += state => wins += state == State.WIN ? 1 : 0;

        var monkey = new Monkey(game, seed);
        while (Clock.Time < (Marathon.IsOn ? 300 : 120))
            monkey.Act();

        ReturnToMenu(game);
        game.Run(5);
        Console.WriteLine($"{wins} wins, {Data.Instance.Coins} coins, {Data.Instance.UnlockedSkins.Count} swords");
        Assert.Equal(firstLevel + wins, Data.Instance.Level);
        Assert.Equal($"{Data.Instance.Coins}", game.Text("Coins"));
        Assert.InRange(watch.LowestBalance, 0, int.MaxValue);
        Assert.InRange(watch.LongestLock, 0, LONGEST_LOCK);
    }

    // A player's build has neither, and a cheat may skip levels.
    private static void RemoveDeveloperTools()
    {
        foreach (string name in (string[])["Cheat menu", "Input recorder"])
            World.FindObject(name)?.Destroy();
    }

    private static void ReturnToMenu(Play game)
    {
        // Each attempt lets a second pass and then takes one way out, so a screen that is still
        // moving gets another chance.
        for (int attempt = 0; attempt < 90; attempt++)
        {
            game.Run(1);
            if (Play.State == State.MENU && (game.CanTap("Settings") || game.CanTap("Shop")))
                return;

            if (Array.Find(s_WaysOut, game.CanTap) is { } way)
                game.Tap(way);
            else if (game.Shows("Flick the wheel!"))
                Flick(game);
            else if (!Data.Instance.TutoDone && game.CanTap("Unlock"))
                game.Tap("Unlock");
            else
                game.Press(Key.Escape);
        }

        Assert.Fail($"There is no way from {Play.State} to the menu. On screen: {string.Join(", ", game.Texts)}");
    }

    // A spin that is paid for hides the wheel's close button until the wheel has been flicked and has stopped.
    private static void Flick(Play game)
    {
        var middle = World.FindObject("Fortune wheel")!.RectTransform.ScreenPoint(new(0.5f));
        game.Drag(middle + new Vector2(-200, 300), new Vector2(400, 0), frames: 10);
    }

    private sealed class Watch : Component
    {
        private double m_LastFree;

        /// <summary>
        /// Starts at 0 and can only fall, so it leaves 0 only if the coins go negative.
        /// </summary>
        public int LowestBalance { get; private set; }

        public double LongestLock { get; private set; }

        protected override void OnFirstFrame() => m_LastFree = Clock.Time;

        protected override void OnFrame()
        {
            // While the controls are locked the last free time stands still and the gap grows: a
            // lock from 20 to 26 seconds gives 6.
            m_LastFree = ControlManager.Instance.Locked ? m_LastFree : Clock.Time;
            LongestLock = Math.Max(LongestLock, Clock.Time - m_LastFree);
            LowestBalance = Math.Min(LowestBalance, Data.Instance.Coins);
        }
    }
}
