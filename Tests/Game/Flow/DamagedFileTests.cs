/*
 * Damages one stored or shipped file at a time and checks that the game says so, plays on and
 * keeps what it could not read. Each case in s_Damages pairs an action that does the damage with
 * one that checks what is left, and s_Before carries the damaged text from the first to the
 * second. The test saves a game, closes it, applies the damage, resumes, wins a level and only
 * then goes through the log and the files.
 */
using System.Text.Json.Nodes;
using brinkwell.VNT;
using Engine.Hosting;
using Engine.Storage;
using Tessaloom.Controls;
using Tessaloom.Templates.Core;

namespace Tests.Gameplay;

public class DamagedFileTests
{
    /// <summary>
    /// Differs from 0, the level of a new record, so the level that is resumed tells whether the
    /// saved record was read.
    /// </summary>
    private const int LEVEL = 3;

    /// <summary>
    /// Each case gives its name, the log level and text expected, the level resumed, the damage and
    /// the check. Cutting preferences.json short still resumes LEVEL, because the backup holds the
    /// record; cutting both short gives 0 and two warnings. The names are the keys, so a repeated
    /// one throws when the table is built. The actions run only inside the test, so they may use
    /// static fields that are declared further down.
    /// </summary>
    private static readonly Dictionary<string, Damage> s_Damages = new Damage[]
    {
        new("preferences.json", Warning, "preferences.json is unreadable and is being set aside", LEVEL,
            () => CutShort(DataFile(PreferenceFile.NAME)), () => SetAside(DataFile(PreferenceFile.NAME))),
        new("preferences.json and its backup", Warning, "is unreadable and is being set aside", 0,
            () => Array.ForEach(Stored, CutShort), () => Array.ForEach(Stored, SetAside), Times: 2),
        new("preferences.json, a folder", Error, "preferences.json is a folder, not a file: play goes on, unsaved", LEVEL,
            () => ReplaceWithFolder(DataFile(PreferenceFile.NAME)),
            () => Assert.True(Directory.Exists(DataFile(PreferenceFile.NAME)))),
        new("notifications.json", Warning, "notifications.json is unreadable and is kept as notifications.json.unreadable-1",
            LEVEL, () => CutShort(DataFile("notifications.json")), () => SetAside(DataFile("notifications.json"))),
        new("the player's record", Error, "\"SAVE\" cannot be read; it is kept as \"SAVE_DAMAGED_1\"", 0,
            () => EditRecord(record => record.Replace("</Data>", "")), KeptRecord),
        new("MTAdSettings.json", Error, "MTAdSettings.json is ignored: line", LEVEL,
            () => CutShortSettings("MTAdSettings.json"), () => Unchanged(SettingsFile("MTAdSettings.json")),
            Then: (Warning, "No ad settings could be read from MTAdSettings.json: the game plays on without ads")),
        new("MTAdSettings.json missing", Warning, "No ad settings could be read from MTAdSettings.json: the game plays on without ads",
            LEVEL, () => Stage.ChangeSettings("MTAdSettings.json", null),
            () => Assert.False(File.Exists(SettingsFile("MTAdSettings.json")))),
        new("an ad platform that does not exist", Warning,
            "MTAdSettings.json names the ad platform \"Tessaloom.Nowhere.NoAds\", which the game does not have", LEVEL,
            () => Stage.EditSettings("MTAdSettings", ("MainAdPlatformClassName", "Tessaloom.Nowhere.NoAds")),
            () => Assert.Contains("Tessaloom.Nowhere.NoAds", File.ReadAllText(SettingsFile("MTAdSettings.json")))),
        new("a setting of the wrong type", Error, "MTAdSettings.json is ignored: $.FakeInterstitialsAvailable", LEVEL,
            () => Stage.EditSettings("MTAdSettings", ("FakeInterstitialsAvailable", "often")),
            () => Assert.Contains("\"often\"", File.ReadAllText(SettingsFile("MTAdSettings.json"))),
            Then: (Warning, "No ad settings could be read from MTAdSettings.json: the game plays on without ads")),
        new("MTAnalyticsSettings.json", Error, "MTAnalyticsSettings.json is ignored: line", LEVEL,
            () => CutShortSettings("MTAnalyticsSettings.json"),
            () => Unchanged(SettingsFile("MTAnalyticsSettings.json")), Then: (Error, UNKNOWN_KEY),
            ThenTimes: AT_EACH_READ),
        new("MTAnalyticsSettings.json missing", Error, UNKNOWN_KEY, LEVEL,
            () => Stage.ChangeSettings("MTAnalyticsSettings.json", null),
            () => Assert.False(File.Exists(SettingsFile("MTAnalyticsSettings.json"))), Times: AT_EACH_READ),
        new("an analytics setting of the wrong type", Error, "MTAnalyticsSettings.json is ignored: $.RemoteSettings",
            LEVEL, () => Stage.EditSettings("MTAnalyticsSettings", ("RemoteSettings", "none")),
            () => Assert.Contains("\"none\"", File.ReadAllText(SettingsFile("MTAnalyticsSettings.json"))),
            Then: (Error, UNKNOWN_KEY), ThenTimes: AT_EACH_READ),
        new("MTLocalNotificationSettings.json", Error, "MTLocalNotificationSettings.json is ignored: line", LEVEL,
            () => CutShortSettings("MTLocalNotificationSettings.json"),
            () => Unchanged(SettingsFile("MTLocalNotificationSettings.json")), Then: (Error, NO_NOTIFICATIONS)),
        new("MTLocalNotificationSettings.json missing", Error, NO_NOTIFICATIONS, LEVEL,
            () => Stage.ChangeSettings("MTLocalNotificationSettings.json", null),
            () => Assert.False(File.Exists(SettingsFile("MTLocalNotificationSettings.json")))),
        new("a notification setting of the wrong type", Error,
            "MTLocalNotificationSettings.json is ignored: $.AutoInitialize", LEVEL,
            () => Stage.EditSettings("MTLocalNotificationSettings", ("AutoInitialize", "often")),
            () => Assert.Contains("\"often\"", File.ReadAllText(SettingsFile("MTLocalNotificationSettings.json"))),
            Then: (Error, NO_NOTIFICATIONS)),
        new("a notification a hundred million days away", Error,
            "MTLocalNotificationSettings.json: a trigger of 100000000 days, 0 hours, 0 minutes and 0 seconds reaches past",
            LEVEL, () => Stage.ChangeSettings("MTLocalNotificationSettings.json", FAR_NOTIFICATION),
            () => Assert.Equal(FAR_NOTIFICATION, File.ReadAllText(SettingsFile("MTLocalNotificationSettings.json")))),
        new("a consent text", Error, "gdpr_en.json is ignored", LEVEL,
            () => CutShortSettings("gdpr_en.json"), () => Unchanged(SettingsFile("gdpr_en.json")), Reach: ReadPrivacy),
        new("remote-config.json", Warning, "remote-config.json is ignored", LEVEL,
            () => Write(DataFile("remote-config.json"), """{"easymode": "true", "multgap": """),
            () => Unchanged(DataFile("remote-config.json"))),
        new("remote-config.json, a pipe", Warning, "remote-config.json is ignored: It is a pipe, not a plain file.",
            LEVEL, () => Pipe.Make(DataFile("remote-config.json")),
            () => Assert.True(File.Exists(DataFile("remote-config.json")))),
        new("remote-config.json of a hundred kilobytes", Warning,
            "remote-config.json is ignored: It holds 100 KB, more than the 64 KB that it may.", LEVEL,
            () => Write(DataFile("remote-config.json"), $$"""{"easymode": "true", "pad": "{{new string('x', 102_369)}}"}"""),
            () => Unchanged(DataFile("remote-config.json"))),
        new("an input recording", Error, "Could not read ControlSequence_global_bad.csv: Line 2", LEVEL,
            () => Write(Recording, "1;0;5;5;2;0;0;False\n2;0\n"), () => Unchanged(Recording),
            Times: Stage.HasTools ? 1 : 0),
        new("an input recording of five megabytes", Error,
            "Could not read ControlSequence_global_bad.csv: It holds 5 MB, more than the 4 MB that a recording may hold",
            LEVEL, () => Write(Recording, string.Concat(Enumerable.Repeat("1;0;5;5;2;0;0;False\n", 262_144))),
            () => Unchanged(Recording), Times: Stage.HasTools ? 1 : 0),
    }.ToDictionary(damage => damage.What);

    /// <summary>
    /// What the damage left behind, by path, or under "record" for the record inside the
    /// preferences. It is shared by the cases and not cleared, so an action has to write its entry
    /// before its check reads it.
    /// </summary>
    private static readonly Dictionary<string, string> s_Before = [];

    /// <summary>
    /// Only the names go to the test runner; the test looks the case up again, as its delegates are
    /// of no use in a test's name.
    /// </summary>
    public static TheoryData<string> Cases => [.. s_Damages.Keys];

    /// <summary>What each read of a remote key says when no keys could be had.</summary>
    private const string UNKNOWN_KEY = "Unknown variable ";

    /// <summary>A number of times that stands for as often as the game reads what the file held, and at least once.</summary>
    private const int AT_EACH_READ = -1;

    private const string NO_NOTIFICATIONS = "[LocalNotifications] Missing Settings for LocalNotifications. Disabling feature.";

    private const string FAR_NOTIFICATION =
        """{"Notifications": [{"ID": 1, "Title": "Far", "Body": "Off", "DateTriggers": [{"Days": 100000000}]}]}""";

    /// <summary>
    /// Worked out at each use rather than stored, so the paths follow the sandbox's data folder of
    /// the moment.
    /// </summary>
    private static string[] Stored => [DataFile(PreferenceFile.NAME), DataFile(PreferenceFile.NAME + ".bak")];

    private static string Recording =>
        DataFile($"{InputRecorderController.NAME_PREFIX}_global_bad{InputRecorderController.FILE_EXTENSION}");

    [Scenario]
    [MemberData(nameof(Cases))]
    public void A_damaged_file_is_reported_once_and_kept_and_the_game_plays_on(string what)
    {
        var damage = s_Damages[what];
        // The first game is disposed at the end of the lambda, before any damage is done, so the
        // files on disk are those of a finished session. The lambda is static and can use
        // constants but no locals of the test.
        Sandbox.Launch(static () =>
        {
            using var game = Play.Saved(LEVEL, coins: 120);
        });
        damage.Apply();

        using var game = Play.Resumed();
        // Has to end back on the menu, since the bot starts its run right after. Most cases have
        // no such step, because starting the game already reads their file.
        damage.Reach?.Invoke(game);
        Assert.Equal(damage.Level, Data.Instance.Level);
        new Bot(game).PlayRun();
        game.RunUntil(State.WIN);
        game.Run(1);
        Assert.Equal(damage.Level + 1, Data.Instance.Level);

        // Looking away writes the preferences, where a damaged record is kept.
        game.Paused = true;

        Expect(damage.Kind, damage.Message, damage.Times);
        // The pattern does not match null, so a case without a second message skips this.
        if (damage.Then is var (kind, message))
            Expect(kind, message, damage.ThenTimes);
        // Comes after the expectations, which account for the entries they name. A warning or
        // error that is still in the log here was not foreseen by the case and fails it.
        Assert.DoesNotContain(LogWatch.Entries, entry => entry.Level is LogLevel.Warning or LogLevel.Error);
        damage.IsKept();
    }

    /// <summary>
    /// Treats a kind other than Warning as an error, so a case may use only these two. A count of 0
    /// is valid too: the recording cases expect it where the build has no tools.
    /// </summary>
    private static void Expect(LogLevel kind, string message, int times) =>
        (kind == Warning ? (Action<string, int>)LogWatch.ExpectWarning : LogWatch.ExpectError)(
            message, times == AT_EACH_READ ? Reads(kind, message) : times);

    /// <summary>
    /// Turns AT_EACH_READ into a real number by counting the matching entries: if five reads
    /// complained, five are expected. None at all fails here, since otherwise a silent game would
    /// pass with 0.
    /// </summary>
    private static int Reads(LogLevel kind, string message)
    {
        int times = LogWatch.Entries.Count(entry => entry.Level == kind && entry.Message.Contains(message));
        Assert.True(times > 0, $"Nothing said \"{message}\".");
        return times;
    }

    /// <summary>The consent texts are read when a consent screen opens: for this player, the privacy one.</summary>
    private static void ReadPrivacy(Play game)
    {
        game.Tap("Settings");
        // Waits for the button, as the settings panel may not take a tap at once.
        game.TapWhenReady("Privacy");
        game.Run(1);
        game.Tap("Back");
        game.Run(1);
        game.TapWhenReady("Close");
        game.Run(1);
        Assert.Equal(State.MENU, Play.State);
    }

    /// <summary>
    /// A property and not a field, because s_Damages uses it in its initializer: static fields are
    /// set in the order of the text, and one declared down here would still hold its default then.
    /// </summary>
    private static LogLevel Warning => LogLevel.Warning;

    private static LogLevel Error => LogLevel.Error;

    private static string DataFile(string name) => Path.Combine(Sandbox.DataFolder, name);

    private static string SettingsFile(string name) => Path.Combine(Sandbox.DataFolder, "Settings", name);

    /// <summary>
    /// Notes the text as it writes it, so that Unchanged and SetAside can compare with it later.
    /// </summary>
    private static void Write(string path, string text)
    {
        File.WriteAllText(path, text);
        s_Before[path] = text;
    }

    /// <summary>What a crash or a full disk leaves: the first half of the file.</summary>
    private static void CutShort(string path) => Write(path, Half(File.ReadAllText(path)));

    private static void CutShortSettings(string name)
    {
        // Starts from the shipped file, not from a copy in the sandbox. What is noted for the
        // check is then read back from the sandbox, so it is the text that the game will find.
        Stage.ChangeSettings(name, Half(File.ReadAllText(Path.Combine(IHost.ShippedSettingsFolder, name))));
        s_Before[SettingsFile(name)] = File.ReadAllText(SettingsFile(name));
    }

    /// <summary>What a careless hand leaves: the file gone, and a folder of its name. The backup holds the record.</summary>
    private static void ReplaceWithFolder(string path)
    {
        // The move comes first, as a folder cannot take the name of a file that is still there. It
        // overwrites because an earlier backup may exist, and the game resumes LEVEL from the file
        // moved here.
        File.Move(path, path + ".bak", overwrite: true);
        Directory.CreateDirectory(path);
    }

    /// <summary>
    /// Rounds down, so 7 characters leave 3. A JSON object cut this way loses its closing brace and
    /// no longer parses.
    /// </summary>
    private static string Half(string text) => text[..(text.Length / 2)];

    private static void Unchanged(string path) => Assert.Equal(s_Before[path], File.ReadAllText(path));

    /// <summary>
    /// The copy set aside must hold the damaged text itself, not a repaired one. The suffix ends in
    /// 1 because it is the first copy of that file in the sandbox.
    /// </summary>
    private static void SetAside(string path) =>
        Assert.Equal(s_Before[path], File.ReadAllText(path + ".unreadable-1"));

    /// <summary>
    /// The record is a string inside the JSON of the preferences. Only that string is edited and
    /// the file is written back as valid JSON, so the game can read the file and fails on the
    /// record alone.
    /// </summary>
    private static void EditRecord(Func<string, string> edit)
    {
        var file = JsonNode.Parse(File.ReadAllText(DataFile(PreferenceFile.NAME)))!;
        s_Before["record"] = edit((string)file[Save.KEYNAME]!);
        file[Save.KEYNAME] = s_Before["record"];
        File.WriteAllText(DataFile(PreferenceFile.NAME), file.ToJsonString());
    }

    /// <summary>
    /// Reads the preferences again after the pause has written them. The 1 is joined on as text,
    /// which gives the key that the expected message names, SAVE_DAMAGED_1.
    /// </summary>
    private static void KeptRecord()
    {
        var file = JsonNode.Parse(File.ReadAllText(DataFile(PreferenceFile.NAME)))!;
        Assert.Equal(s_Before["record"], (string?)file[Save.KEYNAME + Save.DAMAGED_SUFFIX + 1]);
    }

    /// <param name="Level">The level that the game resumes, from the record or from a new one.</param>
    /// <param name="Times">How often the message is logged, or <see cref="AT_EACH_READ"/>.</param>
    /// <param name="Then">What the part that went without the file says it does instead, if anything.</param>
    /// <param name="Reach">What the player does for the file to be read, if starting is not enough.</param>
    /// <param name="ThenTimes">How often that is said, or <see cref="AT_EACH_READ"/>.</param>
    private sealed record Damage(
        string What, LogLevel Kind, string Message, int Level, Action Apply, Action IsKept, int Times = 1,
        (LogLevel, string)? Then = null, Action<Play>? Reach = null, int ThenTimes = 1)
    {
        public override string ToString() => What;
    }
}
