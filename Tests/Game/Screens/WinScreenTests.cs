using brinkwell.VNT;
using Tessaloom.Templates.Core;

namespace Tests.Gameplay;

public class WinScreenTests
{
    // The run pays 16. The needle is stopped upright, on the best band.
    [Scenario]
    [InlineData(0, "RewardButton", 5)]
    [InlineData(2, "CloseButton", 1)]
    [InlineData(6, "RewardButton", 10)]
    public void A_video_pays_the_coins_of_the_run_by_the_needle_and_then_leads_to_the_menu(
        int level, string ending, int times)
    {
        using var game = Won(level);
        int earned = Data.Instance.Coins;
        game.Run(1);
        var needle = World.Find<BonusMultiplier>()!.m_ArrowParent;
        game.RunUntil(() => needle.Euler.Z < 4);

        game.Tap("Multiply");
        game.TapWhenReady(ending);
        Assert.Equal(earned * (1 + times), Data.Instance.Coins);
        game.Run(2.5);
        Assert.False(game.CanTap("Next") || game.CanTap("Multiply"));

        game.Run(1);
        Assert.Equal((State.MENU, $"{earned * (1 + times)}"), (Play.State, game.Text("Coins")));
    }

    [Scenario]
    [InlineData(0, "Collect", true)]
    [InlineData(1, "Next", false)]
    [InlineData(2, "Next", true)]
    public void There_is_a_way_on_without_any_ad(int level, string way, bool offered)
    {
        Stage.EditSettings(
            "MTAdSettings", ("FakeRewardedVideosAvailable", false), ("FakeInterstitialsAvailable", false));
        using var game = Won(level);
        game.Run(1);
        Assert.Equal((offered, false), (game.Sees("Multiply"), game.CanTap("Multiply")));

        game.TapWhenReady(way);

        Assert.Equal((State.MENU, level + 1), (Play.State, Data.Instance.Level));
    }

    [Scenario]
    [InlineData(7, null)]
    [InlineData(7, 0)]
    [InlineData(7, 3)]
    [InlineData(int.MaxValue, -1)]
    public void The_shown_balance_ends_on_the_true_one(int amount, int? sprites)
    {
        using var game = Play.Saved(coins: 10);
        DataManager.Instance.WinCoins(amount, null, sprites);
        DataManager.Instance.SpendCoins(4);
        game.Run(2);
        Assert.Equal($"{Data.Instance.Coins}", game.Text("Coins"));
    }

    private static Play Won(int level)
    {
        var game = Proving.Open(level);
        game.FaceTheBosses(101);
        game.RunUntil(State.WIN);
        return game;
    }
}
