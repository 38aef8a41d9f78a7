using brinkwell.VNT;
using Tessaloom.Templates.Core;

namespace Tests.Gameplay;

public class WithoutVideosTests
{
    // With no fill a video may yet come, and each offer waits for it behind its spinner. Without videos none ever will:
    // nothing offers one, nothing counts on one, and every screen leads on. The player has had the booster's first,
    // paid, boost; the level's win brings the VIP sword that was tried on the way.
    [Scenario]
    [InlineData("no fill", true)]
    [InlineData("no ad settings", false)]
    [InlineData("an ad platform that the game lacks", false)]
    [InlineData("no rewarded videos", false)]
    public void Nothing_waits_for_a_video_that_cannot_come(string lack, bool offered)
    {
        Stage.Lack(lack);
        using var game = Play.Saved(level: 4, coins: 1000, data => data.FirstSizeUpSeen = true);
        Assert.Equal((offered, offered), (game.Sees("Booster"), game.Sees("Size up video")));

        game.Tap("Shop");
        game.Run(0.5);
        Assert.Equal(offered, game.Sees("Free coins"));
        Assert.Equal(!offered, Math.Abs(game.PointOn("Buy").X - Screen.WIDTH / 2) < 1);
        game.Tap("VIP");
        Assert.Equal((offered, !offered), (game.Shows("kept for a video"), game.Shows("tried for a run")));
        game.Tap("Close");

        game.Tap("Wheel");
        game.Run(0.5);
        Assert.Equal(offered ? "5" : "1", game.Text("Spins"));
        game.Tap("FREE SPIN");
        game.Drag(new Vector2(340, 1330), new Vector2(400, 0), frames: 10);
        game.RunUntil(() => game.CanTap("Close"));
        game.Run(0.5);
        Assert.Equal((offered, !offered), (game.Sees("Video spin"), game.Shows("NO SPINS LEFT")));
        Assert.Equal(offered ? "4" : "0", game.Text("Spins"));
        game.Tap("Close");

        game.Run(0.5);
        game.StartRun(0);
        game.RunUntil(State.WIN);
        game.Run(2);
        Assert.Equal(offered, game.Sees("Keep it"));
        game.LeaveWinScreen();
        Assert.Equal((State.MENU, 5), (Play.State, Data.Instance.Level));
    }
}
