using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using brinkwell.VNT;
using Engine.Storage;
using Tessaloom.Controls;
using Tessaloom.Core;
using Tessaloom.Templates.Core;

namespace Tests.Gameplay;

/// <summary>
/// What the player earns, in a run, at the wheel or for coins or a video, is on the disk before the game shows another
/// frame, with no pause; and the log says that it is, or that the disk refused it and play holds it in memory only.
/// </summary>
public class StoredAtOnceTests
{
    private static readonly Dictionary<string, Earning> s_Earnings = new Earning[]
    {
        new("a won level that beats the best score", () => Won(3), data => data.Level == 4, "Level 4 won"),
        new("a won level that does not", () => Won(3, best: 100_000), data => data.Level == 4, "Level 4 won"),
        new("the coins of the first win, multiplied", Multiplied, data => data is { Level: 1, Coins: > 0 }),
        new("a sword bought in the shop", Bought, data => data is { Coins: 0, UnlockedSkins.Count: 2 },
            @"Skin 1\d\d unlocked"),
        new("coins for a video in the shop", PaidForAVideo, data => data.Coins == 120),
        new("a VIP sword kept for a video", KeptVip, data => data is { Level: 5, CurrentSkinId: 400 }),
        new("a hand colour from the wheel's free spin", () => WonAtTheWheel(forAVideo: false),
            data => data.HandMaterialIndex != 0, @"Hand color \d unlocked"),
        new("a hand colour from a spin paid for with a video", () => WonAtTheWheel(forAVideo: true),
            data => data.HandMaterialIndex != 0, @"Hand color \d unlocked"),
    }.ToDictionary(earning => earning.What);

    public static TheoryData<string> Cases => [.. s_Earnings.Keys];

    public static TheoryData<string> Told => [.. s_Earnings.Values.Where(earning => earning.Said is not null)
        .Select(earning => earning.What)];

    [Scenario]
    [MemberData(nameof(Cases))]
    public void What_the_player_earns_is_on_the_disk_before_the_next_frame(string what)
    {
        var earning = s_Earnings[what];
        using var game = earning.Earn();

        Assert.True(earning.Holds(Data.Instance), $"The player did not earn {what}.");
        Assert.Equal(Data.Instance.XMLSerialize(Save.SaveType), OnDisk());
        if (earning.Said is { } said)
            Assert.Contains(LogWatch.Entries, entry => Regex.IsMatch(entry.Message, $"^{said}\\.$"));
    }

    [Scenario]
    [MemberData(nameof(Told))]
    public void What_the_player_earns_when_the_disk_refuses_it_is_said_to_be_held_in_memory_only(string what)
    {
        var earning = s_Earnings[what];
        Directory.CreateDirectory(Path.Combine(Sandbox.DataFolder, PreferenceFile.NAME));
        using var game = earning.Earn();

        Assert.True(earning.Holds(Data.Instance), $"The player did not earn {what}.");
        LogWatch.ExpectError("preferences.json is a folder, not a file: play goes on, unsaved");
        Assert.Contains(LogWatch.Entries, entry =>
            Regex.IsMatch(entry.Message, $"^{earning.Said}, kept in memory only: the disk refused it\\.$"));
        Assert.DoesNotContain(LogWatch.Entries, entry => Regex.IsMatch(entry.Message, $"^{earning.Said}\\.$"));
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

    private static Play WonAtTheWheel(bool forAVideo)
    {
        var game = Play.Saved(level: 5);
        game.Tap("Wheel");
        game.Run(0.5);
        game.Tap("FREE SPIN");
        SpinUntilWon(game, 400);
        if (forAVideo)
        {
            game.TapWhenReady("Video spin");
            game.TapWhenReady("RewardButton");
            SpinUntilWon(game, -400);
        }

        return game;
    }

    /// <summary>Spins the wheel, and gives the game back on the frame that pays a colour, which is never the one worn.</summary>
    private static void SpinUntilWon(Play game, float pixels)
    {
        int worn = Data.Instance.HandMaterialIndex;
        game.Drag(new Vector2(540 - pixels / 2, 1330), new Vector2(pixels, 0), frames: 10);
        game.RunUntil(() => Data.Instance.HandMaterialIndex != worn);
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
    /// <param name="Said">What the log says was earned, as a pattern, if it says anything.</param>
    private sealed record Earning(string What, Func<Play> Earn, Func<Data, bool> Holds, string? Said = null)
    {
        public override string ToString() => What;
    }
}
