/*
 * Floods the game with queued clicks and checks that they open one rewarded video, that the video
 * counts one click, and that none it took reaches the game behind it. InShop and Won lead to the
 * two buttons that offer a video. Burst only fills the input queue, so a scenario has to run the
 * game afterwards for the clicks to arrive.
 */
using brinkwell.VNT;
using Engine.Input;
using Engine.UI;
using Tessaloom.MobileToolkit.Ads;
using Tessaloom.Templates.Core;

namespace Tests.Gameplay;

public class VideoBurstTests
{
    // A frame takes one change of a button, so a burst reaches the game over many frames: long after the video opened,
    // and, where the button stays, after the video has loaded again.
    [Scenario]
    [InlineData("Free coins")]
    [InlineData("Multiply")]
    public void A_burst_of_clicks_shows_one_video_that_counts_one_click_and_that_Escape_closes(string button)
    {
        using var game = button == "Multiply" ? Won() : InShop();
        var (shows, clicks) = (0, 0);
        AdManager.OnAdSeen += (type, _, _) => shows += type == AdType.RewardedVideo ? 1 : 0;
        AdManager.OnAdClicked += (type, _, _) => clicks += type == AdType.RewardedVideo ? 1 : 0;
        game.RunUntil(() => game.CanTap(button) && AdManager.IsAdReady(AdType.RewardedVideo), withinSeconds: 10);
        game.Run(1);
        int coins = Data.Instance.Coins;

        Burst(game.PointOn(button));
        game.Run(3 * BaseAd.TIME_BETWEEN_REQUESTS);
        // What is left of the burst once the video is open must count neither as a click on it nor
        // as another show, and the coins must not move before the video is finished.
        Assert.Equal((1, 0, coins), (shows, clicks, Data.Instance.Coins));
        Assert.True(game.Sees("Placeholder video"));

        Burst(game.PointOn("Placeholder video"));
        game.Run(2);
        Assert.Equal((1, 1), (shows, clicks));

        game.Press(Key.Escape);
        Assert.False(game.Sees("Placeholder video"));
        game.Run(1);
        Assert.Equal(1, shows);
    }

    // A click that the video took, even the one that closed it, is not the game's.
    [Scenario]
    public void A_burst_on_the_video_ends_with_it()
    {
        using var game = InShop();
        var shows = 0;
        AdManager.OnAdSeen += (type, _, _) => shows += type == AdType.RewardedVideo ? 1 : 0;
        var free = World.FindAll<Tessaloom.Widgets.RewardedAdButton>().Single(button => button.SceneObject.Name == "Free coins").RectTransform;
        game.TapWhenReady("Free coins");
        game.Run(1);

        // Where the video's button that collects lies over the shop's.
        var (low, high) = (free.ScreenPoint(Vector2.Zero), free.ScreenPoint(Vector2.One));
        var collect = World.FindAll<Button>().Single(button => button.SceneObject.Name == "RewardButton").RectTransform;
        // Tries a 10 by 10 grid of points on the collecting button; at = 37, for example, is the
        // point (0.75, 0.35) of it. First throws when none lies inside the shop's button, so the
        // scenario cannot pass without an overlap.
        var over = Enumerable.Range(0, 100).Select(at => collect.ScreenPoint(new(at % 10 / 10f + 0.05f, at / 10 / 10f + 0.05f)))
            .First(point => point.X > low.X && point.Y > low.Y && point.X < high.X && point.Y < high.Y);
        Burst(over, clicks: 100);
        game.Run(3 * BaseAd.TIME_BETWEEN_REQUESTS);

        Assert.Equal((1, 120), (shows, Data.Instance.Coins));
        Assert.False(game.Sees("Placeholder video"));
    }

    /// <summary>
    /// Queues the clicks without stepping the game. At one change a frame, 40 clicks take 80 frames
    /// and 100 take 200, all at the same point.
    /// </summary>
    private static void Burst(Vector2 at, int clicks = 40)
    {
        InputQueue.MoveMouse(at);
        for (int click = 0; click < clicks; click++)
        {
            InputQueue.SetButton(MouseButton.Left, true);
            InputQueue.SetButton(MouseButton.Left, false);
        }
    }

    private static Play InShop()
    {
        var game = Play.Saved(level: 3);
        game.Tap("Shop");
        return game;
    }

    /// <summary>
    /// The score matters: at 101 the run earns coins and the win screen offers Multiply, while a
    /// score of 1 earns nothing and brings no such button.
    /// </summary>
    private static Play Won()
    {
        var game = Proving.Open(2);
        game.FaceTheBosses(101);
        game.RunUntil(State.WIN);
        return game;
    }
}
