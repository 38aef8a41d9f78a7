/*
 * Saves a record with known values in one launch of the game, spoils its text in the preferences
 * file, then launches again and checks what was read, logged and stored. One table of damages
 * drives the main scenario: the same edits spoil the record, predict the mended values and word
 * the warning. The helpers at the end read and rewrite the JSON file that holds the record as XML
 * text. The first launch must be over before the file is spoiled.
 */
using System.Text.Json.Nodes;
using System.Xml.Linq;
using brinkwell.VNT;
using Engine.Storage;
using Tessaloom.Templates.Core;

namespace Tests.Gameplay;

/// <summary>
/// Records that no play could have left, as a hand or a faulty disk might leave them: each is mended as it is read.
/// </summary>
public class RepairedRecordTests
{
    private const int LEVEL = 3;
    private const int COINS = 120;

    /// <summary>
    /// Each edit names an element, the text put into it, the value expected after mending and the
    /// warning's word for it. The empty list is the control: no warning, no kept copy.
    /// </summary>
    private static readonly Dictionary<string, Edit[]> s_Damages = new()
    {
        ["an intact record"] = [],
        ["a negative balance"] = [new("Coins", "-500", "0", "balance")],
        ["a level below the first"] = [new("Level", "-3", "0", "level")],
        ["a level past the last"] = [new("Level", $"{int.MaxValue}", "0", "level")],
        ["a sword that the game lacks"] = [new("CurrentSkinId", "999", "100", "sword")],
        ["a hand colour that the game lacks"] = [new("HandMaterialIndex", "42", "0", "hand colour")],
        ["all of them"] =
        [
            new("Coins", "-1", "0", "balance"), new("Level", "-1", "0", "level"),
            new("CurrentSkinId", "-1", "100", "sword"), new("HandMaterialIndex", "-1", "0", "hand colour"),
        ],
    };

    public static TheoryData<string> Cases => [.. s_Damages.Keys];

    private static string PreferencesFile => Path.Combine(Sandbox.DataFolder, PreferenceFile.NAME);

    [Scenario]
    [MemberData(nameof(Cases))]
    public void A_record_out_of_range_is_mended_once_and_kept_as_it_was_read(string what)
    {
        var edits = s_Damages[what];
        Sandbox.Launch(static () =>
        {
            // The hand colour is set to 1, unlike its mended value 0, so that a repair shows;
            // Original relies on this 1 as the text to replace.
            using var game = Play.Saved(LEVEL, COINS, data => data.HandMaterialIndex = 1);
        });
        string damaged = Stored();
        // A plain text swap, such as 120 to -500 in the Coins element. Replace changes nothing
        // when it finds no match, so the assertion that follows proves each edit took.
        foreach (var edit in edits)
            damaged = damaged.Replace(Element(edit.Name, Original(edit.Name)), Element(edit.Name, edit.Bad));
        Assert.All(edits, edit => Assert.Contains(Element(edit.Name, edit.Bad), damaged));
        Store(damaged);

        using var game = Play.Resumed();
        var repaired = edits.ToDictionary(edit => edit.Name, edit => edit.Repaired);
        string level = repaired.GetValueOrDefault("Level", $"{LEVEL}");
        Assert.Equal(repaired.GetValueOrDefault("Coins", $"{COINS}"), game.Text("Coins"));
        // The screen counts levels from one, the record from zero: a stored 3 reads LEVEL 4, and a
        // level mended to 0 reads LEVEL 1.
        Assert.Equal($"LEVEL {int.Parse(level) + 1}", game.Text("Level"));

        var warnings = LogWatch.Entries.Where(entry => entry.Message.Contains("The saved record was repaired"))
            .ToList();
        // Damages share a single warning, so even the case with four edits expects one. For the
        // intact record the loop below has no turns and never indexes the empty list.
        Assert.Equal(edits.Length == 0 ? 0 : 1, warnings.Count);
        foreach (var edit in edits)
            Assert.Contains($"the {edit.What} {edit.Bad} is now {edit.Repaired}", warnings[0].Message);
        if (edits.Length > 0)
            LogWatch.ExpectWarning("It is kept as it was as \"SAVE_DAMAGED_1\"");

        // Winning a run changes the record, which shows that mended values carry over into the
        // next save while the kept copy stays as it was read.
        new Bot(game).PlayRun();
        game.RunUntil(State.WIN);
        int earned = GameManager.Instance.CoinsPerWin;
        game.Paused = true;

        var stored = XElement.Parse(Stored());
        foreach (var (name, value) in repaired.Where(field => field.Key is not "Coins" and not "Level"))
            Assert.Equal(value, (string?)stored.Element(name));
        Assert.Equal(int.Parse(level) + 1, (int)stored.Element("Level")!);
        int coins = int.Parse(repaired.GetValueOrDefault("Coins", $"{COINS}"));
        Assert.Equal(coins + earned, (int)stored.Element("Coins")!);
        Assert.Equal(edits.Length == 0 ? null : damaged, Kept());
        Assert.DoesNotContain(LogWatch.Entries, entry => entry.Level is LogLevel.Warning or LogLevel.Error);

        string Original(string name) => name switch
        {
            "Coins" => $"{COINS}",
            "Level" => $"{LEVEL}",
            "CurrentSkinId" => $"{DataManager.DEFAULT_SKIN}",
            _ => "1",
        };
    }

    /// <summary>
    /// The label is one above the stored level, so at the last level it shows the greatest int and
    /// one more would overflow. The win must leave the level in place, and the restart must accept
    /// it as in range.
    /// </summary>
    [Scenario]
    public void A_win_at_the_last_level_plays_it_again_and_a_restart_keeps_it()
    {
        const string LAST = "LEVEL 2147483647";
        Sandbox.Launch(static () =>
        {
            using var game = Proving.Open(Data.LAST_LEVEL);
            game.FaceTheBosses(101);
            game.RunUntil(State.WIN);
            game.LeaveWinScreen();
            Assert.Equal((Data.LAST_LEVEL, LAST), (Data.Instance.Level, game.Text("Level")));
        });

        using var game = Play.Resumed();
        Assert.Equal((Data.LAST_LEVEL, LAST), (Data.Instance.Level, game.Text("Level")));
        Assert.Null(Kept());
    }

    /// <summary>The swords owned, and the sword worn, as a record holds them; and the sword that is worn after.</summary>
    public static TheoryData<int[], int, int> Swords => new()
    {
        { [101, 102], 999, 101 },
        { [999], 999, DataManager.DEFAULT_SKIN },
        { [100, 101], 103, 100 },
        { [101], 400, 101 },
    };

    [Scenario]
    [MemberData(nameof(Swords))]
    public void A_sword_worn_is_mended_to_one_that_is_owned(int[] owned, int worn, int wornAfter)
    {
        using var game = Play.Saved(LEVEL, COINS, data => (data.UnlockedSkins, data.CurrentSkinId) = ([.. owned], worn));
        LogWatch.ExpectWarning("The saved record was repaired");

        Assert.Equal(wornAfter, Data.Instance.CurrentSkinId);
        // Union keeps the order and appends the sword only if it is absent: 999 owned alone
        // becomes 999 followed by the default, so the unknown id stays in the record.
        Assert.Equal([.. owned.Union([wornAfter])], Data.Instance.UnlockedSkins);
        Assert.True(SkinManager.Instance.GetSkin(wornAfter)!.IsUnlocked);
        var stored = XElement.Parse(Preferences.Get(Save.KEYNAME));
        Assert.Equal(wornAfter, (int)stored.Element("CurrentSkinId")!);
        Assert.Contains(wornAfter, stored.Element("UnlockedSkins")!.Elements().Select(id => (int)id));
    }

    private static string Element(string name, string value) => $"<{name}>{value}</{name}>";

    /// <summary>
    /// Parses the file afresh on each call, so callers see what the disk holds at that moment. The
    /// method's name hides the File class, hence the full names.
    /// </summary>
    private static JsonNode File() => JsonNode.Parse(System.IO.File.ReadAllText(PreferencesFile))!;

    private static string Stored() => (string)File()[Save.KEYNAME]!;

    private static string? Kept() => (string?)File()[Save.KEYNAME + Save.DAMAGED_SUFFIX + 1];

    private static void Store(string record)
    {
        var file = File();
        file[Save.KEYNAME] = record;
        System.IO.File.WriteAllText(PreferencesFile, file.ToJsonString());
    }

    /// <param name="Name">The element of the stored record.</param>
    /// <param name="What">What the warning calls it.</param>
    private sealed record Edit(string Name, string Bad, string Repaired, string What);
}
