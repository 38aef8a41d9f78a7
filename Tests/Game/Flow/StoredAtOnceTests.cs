using System.Text.Json.Nodes;
using brinkwell.VNT;
using Engine.Storage;
using Tessaloom.Controls;
using Tessaloom.Core;
using Tessaloom.Templates.Core;

namespace Tests.Gameplay;

/// <summary>
/// What the player earns, in a run or for coins or a video, is on the disk before the game shows another frame, with
/// no pause; a hand colour from the wheel, within a second.
/// </summary>
public class StoredAtOnceTests
{
    private static readonly Dictionary<string, Earning> s_Earnings = new Earning[]
    {
        new("a won level that beats the best score", () => Won(3), data => data.Level == 4),
        new("a won level that does not", () => Won(3, best: 100_000), data => data.Level == 4),
        new("the coins of the first win, multiplied", Multiplied, data => data is { Level: 1, Coins: > 0 }),
        new("a sword bought in the shop", Bought, data => data is { Coins: 0, UnlockedSkins.Count: 2 }),
        new("coins for a video in the shop", PaidForAVideo, data => data.Coins == 120),
        new("a VIP sword kept for a video", KeptVip, data => data is { Level: 5, CurrentSkinId: 400 }),
        new("a hand colour from the wheel", WonAtTheWheel, data => data.HandMaterialIndex != 0, AtOnce: false),
    }.ToDictionary(earning => earning.What);

    public static TheoryData<string> Cases => [.. s_Earnings.Keys];

    [Scenario]
    [MemberData(nameof(Cases))]
    public void What_the_player_earns_is_on_the_disk_before_the_next_frame(string what)
    {
        var earning = s_Earnings[what];
        using var game = earning.Earn();
        if (!earning.AtOnce)
            game.Run(1.05);

        Assert.True(earning.Holds(Data.Instance), $"The player did not earn {what}.");
        Assert.Equal(Data.Instance.XMLSerialize(Save.SaveType), OnDisk());
    }

    private static string OnDisk() => (string)JsonNode.Parse(
        File.ReadAllText(Path.Combine(Sandbox.DataFolder, PreferenceFile.NAME)))![Save.KEYNAME]!;

    private static Play Won(int level, int best = 0)
    {
        var game = Proving.Open(level, data => data.BestScore = best);
        game.FaceTheBosses(101);
        game.RunUntil(State.WIN);
        return game;
    }

    private static Play Multiplied()
    {
        var game = Won(0);
        game.Run(1);
        game.Tap("Multiply");
        game.TapWhenReady("RewardButton");
        return game;
    }

    private static Play Bought()
    {
        var game = InShop(coins: 300);
        game.Tap("Buy");
        game.RunUntil(() => !ControlManager.Instance.Locked);
        return game;
    }

    private static Play PaidForAVideo()
    {
        var game = InShop(coins: 0);
        game.TapWhenReady("Free coins");
        World.Find<SoftCurrencyTab>()!.m_RewardedAdButton.Click();
        game.TapWhenReady("RewardButton");
        return game;
    }

    private static Play KeptVip()
    {
        var game = Play.Saved(level: 4);
        game.StartRun(0);
        game.RunUntil(State.WIN);
        game.TapWhenReady("Keep it");
        game.TapWhenReady("RewardButton");
        return game;
    }

    private static Play WonAtTheWheel()
    {
        var game = Play.Saved(level: 5);
        game.Tap("Wheel");
        game.Run(0.5);
        game.Tap("FREE SPIN");
        game.Drag(new Vector2(340, 1330), new Vector2(400, 0), frames: 10);
        game.RunUntil(() => game.CanTap("Close"));
        return game;
    }

    private static Play InShop(int coins)
    {
        var game = Play.Saved(level: 3, coins, data => (data.UnlockedSkins, data.CurrentSkinId) = ([100], 100));
        game.Tap("Shop");
        game.Run(0.5);
        return game;
    }

    /// <param name="Earn">Starts the game, earns something, and gives the game back at the moment it is earned.</param>
    /// <param name="Holds">Whether the record in memory holds what was earned.</param>
    /// <param name="AtOnce">Whether it is on the disk as it is earned, or by the end of the next second.</param>
    private sealed record Earning(string What, Func<Play> Earn, Func<Data, bool> Holds, bool AtOnce = true)
    {
        public override string ToString() => What;
    }
}
