/*
 * Checks the size boost taken before a run, for coins or for a video: its price, how many levels
 * it holds and how far videos stack. The sword's score measures it, at 100 a boost.
 */
using brinkwell.VNT;
using Engine.Input;

namespace Tests.Gameplay;

public class BoosterTests
{
    [Scenario]
    public void A_boost_lasts_two_levels_and_the_settings_do_not_repeat_it()
    {
        using var game = Play.Saved(level: 7, coins: 200);
        game.Tap("Size up");
        game.Tap("Settings");
        game.Run(0.5);
        game.Press(Key.Escape);
        game.Run(0.5);
        Assert.True(Data.Instance is { Coins: 0, FirstSizeUpSeen: true });

        // The boost is held for two levels: the score is 100 before the first and second runs and
        // back to 0 before the third, when the video is offered again.
        foreach (var (score, offered) in new[] { (100, true), (100, false), (0, true) })
        {
            Assert.Equal((score, offered), (Play.Sword.Score, game.Sees("Size up video")));
            Outcome.Of(game, () => game.StartRun());
        }
    }

    [Scenario]
    public void Without_the_coins_nothing_is_bought()
    {
        using var game = Play.Saved(level: 7, coins: 199);
        game.Tap("Size up");
        game.Run(0.5);
        Assert.True(game.Shows("Not enough coin!") && Data.Instance is { Coins: 199, FirstSizeUpSeen: false }
            && Play.Sword.Score == 0);
    }

    [Scenario]
    public void Whole_videos_boost_and_three_are_the_most()
    {
        // The first video is closed early and must add nothing, so four endings give three boosts,
        // or 300, after which the offer is gone.
        using var game = Play.Saved(level: 7, edit: data => data.FirstSizeUpSeen = true);
        foreach (string ending in new[] { "CloseButton", "RewardButton", "RewardButton", "RewardButton" })
        {
            game.TapWhenReady("Size up video");
            game.Run(1);
            game.TapWhenReady(ending);
        }

        Assert.Equal((300, false), (Play.Sword.Score, game.Sees("Size up video")));
    }
}
