using System.Text.RegularExpressions;
using brinkwell.VNT;
using Engine.UI;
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
        var win = World.Find<CanvasWin>()!;
        var needle = new[] { win.m_FirstBonusMultiplier, win.m_BonusMultiplier, win.m_BonusMultiplierx10 }
            .Single(offer => offer.Transform.LocalScale.X > 0.5f).m_ArrowParent;
        game.RunUntil(() => needle.Euler.Z < 4);

        game.Tap("Multiply");
        float stopped = needle.Euler.Z;

        // A player takes a while to end the video, long enough for the button behind it to know that it is showing.
        game.Run(0.5);
        game.TapWhenReady(ending);
        Assert.Equal(earned * (1 + times), Data.Instance.Coins);

        // Paid, the offer is over: the button leaves without waiting for another video, the needle stays where it
        // stopped, and nothing reads "x1".
        for (int frame = 0; frame < 2.5 * game.FramesPerSecond; frame++)
        {
            game.Step();
            Assert.DoesNotContain(game.Texts, text => Regex.IsMatch(text, @"x1(?!\d)"));
            Assert.Equal(stopped, needle.Euler.Z);
            Assert.False(game.Sees("Multiply"), $"The paid button still shows {frame + 1} frames after the video.");
        }

        Assert.False(game.Sees("Multiply") || game.CanTap("Next") || game.CanTap("Multiply"));

        game.Run(1);
        Assert.Equal((State.MENU, $"{earned * (1 + times)}"), (Play.State, game.Text("Coins")));
    }

    // With no fill a video may yet come, and the offer waits for it; without ads none ever will, so none is offered,
    // and the win ends on the green Next, as one that earned nothing.
    [Scenario]
    [InlineData("no fill", 0, true)]
    [InlineData("no fill", 1, false)]
    [InlineData("no fill", 2, true)]
    [InlineData("no fill", 6, true)]
    [InlineData("no ad settings", 0, false)]
    [InlineData("no ad settings", 2, false)]
    [InlineData("an ad platform that the game lacks", 6, false)]
    [InlineData("no rewarded videos", 0, false)]
    public void There_is_a_way_on_without_any_ad(string lack, int level, bool offered)
    {
        Stage.Lack(lack);
        using var game = Won(level);
        game.Run(1);
        Assert.Equal((offered, false), (game.Sees("Multiply"), game.CanTap("Multiply")));

        var win = World.Find<CanvasWin>()!;
        SceneObject[] ways = [win.m_NextButton, win.m_FirstWinNextButton];
        game.RunUntil(() => Array.Exists(ways, way => way.Transform.LocalScale.X > 0.99f), withinSeconds: 10);
        var next = Array.Find(ways, way => way.Transform.LocalScale.X > 0.99f)!;
        Assert.Equal(!offered, next.Transform.Child("Face")!.SceneObject.Get<Image>().Enabled);

        game.Tap("Next");

        Assert.Equal((State.MENU, level + 1), (Play.State, Data.Instance.Level));
    }

    // Beside any offer the way on is the same bare "Next", in the same place, after the same delay; without one it
    // is the green button, a second after the win.
    [Scenario]
    [InlineData(0, 101, true)]
    [InlineData(2, 101, true)]
    [InlineData(6, 101, true)]
    [InlineData(1, 101, false)]
    [InlineData(0, 1, false)]
    [InlineData(2, 1, false)]
    public void Every_win_ends_on_one_way_on(int level, int score, bool offered)
    {
        using var game = Won(level, score);
        Assert.Equal(score < 100, GameManager.Instance.CoinsPerWin == 0);
        game.Run(0.9);
        Assert.False(game.CanTap("Next"));
        game.Run(offered ? 1.4 : 0.8);

        Assert.True(game.CanTap("Next"));
        Assert.DoesNotContain("Collect", game.Texts);
        Assert.Equal(offered, game.Sees("Multiply"));
        var win = World.Find<CanvasWin>()!;
        var next = new[] { win.m_NextButton, win.m_FirstWinNextButton }.Single(way => way.Transform.LocalScale.X > 0.99f);
        Assert.Equal(!offered, next.Transform.Child("Face")!.SceneObject.Get<Image>().Enabled);
        Near.Equal(win.m_NextButton.Transform.Position, next.Transform.Position);

        game.Tap("Next");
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

    private static Play Won(int level, int score = 101)
    {
        var game = Proving.Open(level);
        game.FaceTheBosses(score);
        game.RunUntil(State.WIN);
        return game;
    }
}
