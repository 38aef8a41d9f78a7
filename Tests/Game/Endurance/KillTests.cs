using System.Diagnostics;
using System.Text.Json;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Engine.Storage;
using Engine.UI;
using Tessaloom.Templates.Core;

namespace Tests.Gameplay;

/// <summary>
/// The game's executable, killed at random moments while a player keeps changing the record and looking away, which
/// stores it at once, or right after the player has won a level or paid for a sword. Every restart has to carry on
/// from the last record that reached the disk, and what was earned is on it before the game shows another frame.
/// </summary>
public partial class KillTests
{
    private const string SOUND_ON = "<Sounds>true</Sounds>";
    private const string SOUND_OFF = "<Sounds>false</Sounds>";
    private const int MOST_LOOKS = 10;

    /// <summary>A level that the shop is open at, and the coins for a sword or two.</summary>
    private const int SHOP_LEVEL = 4;
    private const int SHOP_COINS = 1000;
    private const int FIRST_PRICE = 300;

    [Scenario]
    public void A_game_killed_while_it_writes_restarts_on_the_record_last_stored()
    {
        GameProcess.RequireLoopbackAndDisplay();
        var folder = GameProcess.PrepareFolder(static () =>
        {
            using var game = Play.Saved(level: 1, coins: 250);
        });

        var random = new Random(7);
        int kills = Marathon.IsOn ? 100 : 6, afterWrites = 0, duringWrites = 0, checkedRestarts = 0;
        string stored = StoredRecord(folder.FullName);
        for (int kill = 1; kill <= kills; kill++)
        {
            using var round = new Round(folder.FullName, stored);
            int looks = random.Next(MOST_LOOKS + 1);
            if (looks == 0)
                round.KillAfter(random.NextDouble() * 2.5);
            else
                round.KillAfterLooks(looks, lag: random.NextDouble() * 0.06, atDraft: random.Next(2) == 0);

            var outcome = round.Judge();
            Progress($"Kill {kill} of {kills}, after {looks} looks: {(outcome.Wrote ? "after a write" : "no write")}");
            afterWrites += outcome.Wrote ? 1 : 0;
            duringWrites += outcome.CutShort ? 1 : 0;
            checkedRestarts += outcome.Checked ? 1 : 0;
            stored = StoredRecord(folder.FullName);
        }

        Console.WriteLine($"{kills} kills: {afterWrites} after a write, {duringWrites} during one; "
            + $"{checkedRestarts} restarts stored records, each going on from the one last stored");
        Assert.Empty(Directory.GetFiles(folder.FullName, "*.unreadable-*"));
        Assert.DoesNotContain(Save.DAMAGED_SUFFIX, StoredText(folder.FullName));
        Assert.DoesNotMatch(" (Warning|Error): ", File.ReadAllText(Path.Combine(folder.FullName, "log.txt")));
        Assert.InRange(afterWrites, kills / 2, kills);
    }

    [Scenario]
    public void A_game_killed_right_after_a_win_or_a_payment_restarts_with_what_was_earned()
    {
        GameProcess.RequireLoopbackAndDisplay();
        var folder = ShopFolder();

        var random = new Random(11);
        int kills = Marathon.IsOn ? 24 : 8;
        var tally = new Dictionary<string, int>();
        int cutShort = 0;
        var slowestWrite = TimeSpan.Zero;
        for (int kill = 0; kill < kills; kill++)
        {
            bool win = kill % 2 == 0;
            var moment = (Moment)(kill / 2 % 4);
            string before = Edit(folder.FullName, record => win
                ? Set(record, "Level", "0")
                : Set(Set(Set(Set(record, "Level", $"{SHOP_LEVEL}"), "Coins", $"{SHOP_COINS}"), "CurrentSkinId", "100"),
                    "UnlockedSkins", "\n    <int>100</int>\n  "));

            using var round = new Round(folder.FullName, before);
            round.KillAfterEarning(moment, random.NextDouble());
            if (win)
                round.PlayToTheWin();
            else
                round.BuyASword();
            var judged = round.Judged();

            // Every record written since holds what was earned, and so does the disk, unless the kill cut the first of
            // those writes short, which leaves the record of before it.
            string after = StoredRecord(folder.FullName);
            Assert.All(judged.Writes, written => Assert.True(Earned(win, before, written), written));
            Assert.True(Earned(win, before, after) || (judged.WriteCutShort && Same(before, after)),
                $"After a kill {moment} {(win ? "a win" : "a payment")}, the disk holds:\n{after}");
            string what = $"{(win ? "win" : "payment")} {moment}";
            Progress($"Kill {kill + 1} of {kills}, {what}: the disk holds "
                + (Same(before, after) ? "the record of before" : "what was earned"));
            tally[what] = tally.GetValueOrDefault(what) + 1;
            cutShort += judged.WriteCutShort ? 1 : 0;
            if (judged.WrittenAfter > slowestWrite)
                slowestWrite = judged.WrittenAfter.Value;
        }

        Console.WriteLine($"{kills} kills after an earning, each restarting with it: "
            + string.Join(", ", tally.Select(entry => $"{entry.Value} {entry.Key}"))
            + $"; {cutShort} cut short the first write after it, and the slowest was read back "
            + $"{slowestWrite.TotalMilliseconds:0} ms after the report");
        Assert.Empty(Directory.GetFiles(folder.FullName, "*.unreadable-*"));
        Assert.DoesNotContain(Save.DAMAGED_SUFFIX, StoredText(folder.FullName));
        Assert.DoesNotMatch(" (Warning|Error): ", File.ReadAllText(Path.Combine(folder.FullName, "log.txt")));
    }

    /// <summary>A data folder whose record is at the first level, with the coins for a sword or two.</summary>
    private static DirectoryInfo ShopFolder() => GameProcess.PrepareFolder(static () =>
    {
        using var game = Play.Saved(level: 0, coins: SHOP_COINS);
    });

    /// <summary>Says how far the test has come, so that a slow machine is not taken for a hung one.</summary>
    private static void Progress(string text) => Console.WriteLine(text);

    /// <summary>Whether a record holds, beside what it held before, the level won or the sword paid for.</summary>
    private static bool Earned(bool win, string before, string after)
    {
        var (was, now) = (XElement.Parse(before), XElement.Parse(after));
        int Number(XElement record, string name) => (int)record.Element(name)!;
        int Swords(XElement record) => record.Element("UnlockedSkins")!.Elements().Count();
        return win
            ? Number(now, "Level") == Number(was, "Level") + 1 && Number(now, "Coins") >= Number(was, "Coins")
            : Number(now, "Coins") == Number(was, "Coins") - FIRST_PRICE && Swords(now) == Swords(was) + 1
                && Number(now, "Level") == Number(was, "Level");
    }

    /// <summary>Whether two records hold the same, however they are laid out.</summary>
    private static bool Same(string record, string other) =>
        XNode.DeepEquals(XElement.Parse(record), XElement.Parse(other));

    private static string Set(string record, string element, string value) =>
        Regex.Replace(record, $"<{element}>.*?</{element}>|<{element} />", $"<{element}>{value}</{element}>",
            RegexOptions.Singleline);

    /// <summary>Changes the stored record while no game runs, as the round that follows needs it.</summary>
    /// <returns>The record as it now is.</returns>
    private static string Edit(string folder, Func<string, string> edit)
    {
        var file = System.Text.Json.Nodes.JsonNode.Parse(StoredText(folder))!;
        string record = edit((string)file[Save.KEYNAME]!);
        file[Save.KEYNAME] = record;
        File.WriteAllText(Path.Combine(folder, PreferenceFile.NAME), file.ToJsonString());
        return record;
    }

    private static string StoredRecord(string folder) =>
        JsonDocument.Parse(StoredText(folder)).RootElement.GetProperty(Save.KEYNAME).GetString()!;

    /// <summary>What a restart reads: the file, or its backup when a kill fell between the two renames.</summary>
    private static string StoredText(string folder)
    {
        string path = Path.Combine(folder, PreferenceFile.NAME);
        return File.Exists(path) ? File.ReadAllText(path) : File.ReadAllText(path + ".bak");
    }

    private static string Flipped(string record) =>
        SoundSwitch().Replace(record, match => match.Value.Contains("true") ? SOUND_OFF : SOUND_ON);

    [GeneratedRegex($"{SOUND_ON}|{SOUND_OFF}")]
    private static partial Regex SoundSwitch();

    private readonly record struct Aftermath(bool Wrote, bool CutShort, bool Checked);

    /// <param name="Writes">The records written after the earning, each as it was read back.</param>
    /// <param name="WriteCutShort">Whether the kill came while the first write after the earning was under way.</param>
    /// <param name="WrittenAfter">How long after the journal's report of the earning its first write was read back.</param>
    private readonly record struct Earning(IReadOnlyList<string> Writes, bool WriteCutShort, TimeSpan? WrittenAfter);

    /// <summary>When, after the player has earned something, the game is killed.</summary>
    private enum Moment
    {
        /// <summary>
        /// A fifth of a second after the game has logged that it stored it, which it does in the frame that earned it:
        /// before the second that passed before it was written, the disk would not yet have held it.
        /// </summary>
        Soon,

        /// <summary>A second and a half to two and a half after that line.</summary>
        Later,

        /// <summary>Within a sixteenth of a second of the first write after it.</summary>
        AfterTheWrite,

        /// <summary>As that write begins its draft.</summary>
        AtTheDraft,
    }

    /// <summary>
    /// One start of the game, in a window of its own, played until it is killed. The player opens the settings,
    /// flips the sound switch and looks away, which pauses the game and so stores the record; or wins a level, or buys
    /// a sword in the shop.
    /// </summary>
    private sealed class Round : IDisposable
    {
        private const double LONGEST_SILENCE = GameProcess.LONGEST_SILENCE;

        /// <summary>How many runs the player may lose before the level has to be won.</summary>
        private const int MOST_LOSSES = 20;

        /// <summary>What the log says as the menu decides which buttons to show.</summary>
        private const string MENU_SHOWN = "FORTUNE WHEEL LEVEL";

        /// <summary>
        /// Far longer than the shop's roulette turns, on a machine ten times slower: after this the taps are taken to
        /// have come before the menu or the shop could see them.
        /// </summary>
        private const double ROULETTE_AND_MORE = 60;

        /// <summary>
        /// Far longer than a frame of the game on a machine ten times slower: a tap not seen by then is taken as lost.
        /// </summary>
        private const double FLIP_SHOWN = 5;

        /// <summary>How long a tap on the settings button is given to bring the settings in before it is tried again.</summary>
        private const double PANEL_SHOWN = 3;

        // The sound switch, and a point of its track that the knob never covers.
        private const string SWITCH_X = "418", SWITCH_Y = "412";
        private const int TRACK_X = 420, TRACK_Y = 412;

        private readonly string m_File;
        private readonly string m_Stored;
        private readonly DateTime m_Began = DateTime.UtcNow;
        private readonly GameProcess m_Game;
        private readonly string m_Window;
        private readonly string m_Elsewhere;
        private readonly Task m_Watch;
        private volatile bool m_KillAtDraft;

        // When the game is to be killed after the player has earned something, and what the journal then says.
        private Moment m_Moment;
        private double m_Chance;
        private volatile string? m_Earning;
        private volatile bool m_KillAtDraftAfterEarning;
        private long m_JournalRead;
        private string m_StoredLine = "";
        private long m_LogRead;
        private DateTime? m_StoredAt;

        // When the watch saw the earning in the journal, how many writes it had seen before it, and when it is to kill.
        private DateTime? m_EarnedAt;
        private int m_WritesBeforeEarning;
        private DateTime? m_KillAt;
        private TimeSpan? m_WrittenAfter;

        // When the earning was seen, for a kill at the first draft after it; the round's start for looks.
        private DateTime m_DraftsFrom;
        private readonly int m_MenusBefore;

        /// <param name="under">What runs the game in its place, as <see cref="GameProcess.Start"/> has it.</param>
        public Round(string folder, string stored, params string[] under)
        {
            (m_File, m_Stored, m_DraftsFrom) = (Path.Combine(folder, PreferenceFile.NAME), stored, m_Began);
            m_MenusBefore = Lines(Path.Combine(folder, Engine.Storage.LogFile.NAME), MENU_SHOWN);
            var last = File.GetLastWriteTimeUtc(m_File);
            m_Game = GameProcess.Start(folder, under);
            m_Watch = Task.Run(() => Watch(last));
            try
            {
                m_Window = m_Game.Window();
                m_Elsewhere = Xdotool("search", "--maxdepth", "0", "--name", ".*").Split('\n')[0];
                Xdotool(
                    "windowsize", m_Window, "540", "960", "windowmove", m_Window, "0", "0", "windowfocus", m_Window);
                Progress("The game's window is up.");
            }
            catch
            {
                Kill();
                throw;
            }
        }

        public GameProcess Game => m_Game;

        /// <summary>The game's window, and one elsewhere on the screen for the player to look at.</summary>
        public string Window => m_Window;

        public string Elsewhere => m_Elsewhere;

        /// <summary>The records that the game has stored so far, each as it was read back.</summary>
        private List<string> Writes { get; } = [];

        public void KillAfter(double seconds)
        {
            Thread.Sleep(TimeSpan.FromSeconds(seconds));
            Kill();
        }

        /// <summary>
        /// Kills the game a moment after the player has looked away so many times since it was up, or else as soon as
        /// the last look has it begin to write the draft of the file.
        /// </summary>
        public void KillAfterLooks(int looks, double lag, bool atDraft)
        {
            WaitForTheMenu();
            var timer = Stopwatch.StartNew();
            while (StoredSoFar() == 0)
            {
                Assert.True(timer.Elapsed.TotalSeconds < LONGEST_SILENCE, "The game never stored the sound switch.");
                FlipAndLookAway();
            }

            for (int look = 1; look < looks; look++)
                FlipAndLookAway();

            // The game writes as soon as it sees that it has lost the focus, so the kill follows that closely.
            ShowTheSwitch();
            m_KillAtDraft = atDraft;
            Xdotool("mousemove", SWITCH_X, SWITCH_Y, "click", "1", "sleep", "0.05", "windowfocus", m_Elsewhere);
            Thread.Sleep(TimeSpan.FromSeconds(atDraft ? 1 : lag));
            Kill();
        }

        /// <summary>Swings the sword as a player would, until the level is won.</summary>
        public void PlayToTheWin()
        {
            Expect("level_success", stored: " won.");
            int lost = Reported("level_fail"), started = Reported("level_start");
            var timer = Stopwatch.StartNew();
            long shown = Shown();
            while (!Earned)
            {
                // A slow machine only makes the runs longer: the level has to be won before too many are lost, and
                // the game has to show something new now and then.
                Assert.True(Reported("level_fail") - lost <= MOST_LOSSES, "The level was lost too many times.");
                if (Shown() != shown)
                    (shown, timer) = (Shown(), Stopwatch.StartNew());
                if (Reported("level_start") != started)
                {
                    started = Reported("level_start");
                    Progress("A run has begun.");
                }

                Assert.True(timer.Elapsed.TotalSeconds < LONGEST_SILENCE, "The game stopped in the run.");
                Xdotool("windowraise", m_Window, "mousemove", "270", "600", "mousedown", "1", "sleep", "0.1",
                    "mousemove", "150", "600", "sleep", "0.3", "mousemove", "390", "600", "sleep", "0.3", "mousemove",
                    "270", "600", "sleep", "0.1", "mouseup", "1");
            }
        }

        /// <summary>Opens the shop and pays for the next sword, and waits until the roulette has given it.</summary>
        public void BuyASword()
        {
            Expect("Skin_unlocked_id_", stored: " unlocked.");
            WaitForTheMenu();
            var timer = Stopwatch.StartNew();

            // The menu's buttons pop in, and then the shop's page, later on a busy machine: a tap that comes too soon
            // is tried again. One that comes while the roulette turns is ignored, and the roulette is short of this.
            while (true)
            {
                Xdotool("sleep", "1", "windowraise", m_Window, "mousemove", "475", "460", "click", "1", "sleep", "1.5",
                    "mousemove", "160", "815", "click", "1");
                for (var wait = Stopwatch.StartNew(); wait.Elapsed.TotalSeconds < ROULETTE_AND_MORE; Thread.Sleep(10))
                {
                    if (Earned)
                        return;
                }

                Assert.True(timer.Elapsed.TotalSeconds < LONGEST_SILENCE, "The sword was never given.");
            }
        }

        public void WaitForTheMenu()
        {
            m_Game.WaitForLog(MENU_SHOWN, m_MenusBefore + 1);
            Progress("The menu is shown.");
        }

        /// <summary>Flips the sound switch and looks away, over and over, until something has come of it.</summary>
        public void FlipUntil(Func<bool> done)
        {
            var timer = Stopwatch.StartNew();
            while (!done())
            {
                Assert.True(timer.Elapsed.TotalSeconds < LONGEST_SILENCE, "Nothing came of the flips.");
                ShowTheSwitch();
                Xdotool("mousemove", SWITCH_X, SWITCH_Y, "click", "1", "sleep", "0.05", "windowfocus", m_Elsewhere,
                    "sleep", "0.5", "windowfocus", m_Window);
            }
        }

        public void StoreAFlip()
        {
            int stored = StoredSoFar();
            for (var timer = Stopwatch.StartNew(); StoredSoFar() == stored; FlipAndLookAway())
                Assert.True(timer.Elapsed.TotalSeconds < LONGEST_SILENCE, "The game never stored the sound switch.");
        }

        /// <summary>Has the game killed at a moment after what the player is about to earn.</summary>
        /// <param name="chance">Where in its span the moment falls, from 0 to 1.</param>
        public void KillAfterEarning(Moment moment, double chance) => (m_Moment, m_Chance) = (moment, chance);

        /// <summary>Once the player has earned it, waits for the kill, and tells what was written after it.</summary>
        public Earning Judged()
        {
            var (seen, writes) = (m_EarnedAt!.Value, m_WritesBeforeEarning);
            switch (m_Moment)
            {
                case Moment.AfterTheWrite:
                    WaitForAWriteAfter(writes);
                    Thread.Sleep(TimeSpan.FromSeconds(m_Chance / 16));
                    Kill();
                    break;
                case Moment.AtTheDraft:
                    WaitForAWriteAfter(writes);
                    Kill();
                    break;
            }

            // The watch kills at the moments counted from the earning, which it has seen the instant it came.
            m_Watch.Wait();
            Assert.True(m_Moment is not (Moment.Soon or Moment.Later) || m_StoredAt is not null,
                $"The game never logged \"{m_StoredLine.Trim()}\" after the earning.");
            var draft = new FileInfo(m_File + ".tmp");
            bool cut = draft.Exists && draft.LastWriteTimeUtc >= m_DraftsFrom;
            Assert.True(cut || Writes.Count > writes, $"Nothing was written in the {Since(seen)} s after the earning.");
            return new(Writes[writes..], cut && Writes.Count == writes, m_WrittenAfter);
        }

        private double Since(DateTime moment) => Math.Round((m_Game.KilledAt - moment).TotalSeconds, 2);

        private void WaitForAWriteAfter(int writes)
        {
            var timer = Stopwatch.StartNew();
            while (StoredSoFar() == writes && !m_Game.HasExited)
            {
                Assert.True(timer.Elapsed.TotalSeconds < LONGEST_SILENCE, "Nothing was written after the earning.");
                Thread.Sleep(1);
            }
        }

        /// <summary>
        /// Has the watch look out for the journal's report of what the player is about to earn, and arms the kill at
        /// the first draft written after it; the kills timed from the earning count from the line that the game logs
        /// once it has stored it, so that a slow machine cannot have them come before the game could store it.
        /// </summary>
        private void Expect(string name, string stored)
        {
            (m_JournalRead, m_LogRead) = (Length(Journal), Length(LogFile));
            m_KillAtDraftAfterEarning = m_Moment == Moment.AtTheDraft;
            m_Earning = $"\"name\":\"{name}";
            m_StoredLine = stored;
        }

        private bool Earned
        {
            get
            {
                lock (Writes)
                    return m_EarnedAt is not null;
            }
        }

        /// <summary>How much the game has told its log and its services so far.</summary>
        private long Shown() => Length(LogFile) + Length(Journal);

        private static long Length(string path) => GameProcess.Length(path);

        private string Journal => m_Game.JournalPath;

        private string LogFile => m_Game.LogPath;

        /// <summary>How many times the game has told its analytics of an event whose name begins so.</summary>
        private int Reported(string name) => Lines(Journal, $"\"name\":\"{name}");

        private static int Lines(string path, string holding) => GameProcess.Lines(path, holding);

        /// <summary>
        /// Checks that each record stored was the one before it with the switch flipped, starting from the one that
        /// the game was given; and tells whether a write was made, and whether the kill cut one short.
        /// </summary>
        public Aftermath Judge()
        {
            m_Watch.Wait();
            var writes = Writes;
            Assert.Equal([.. writes.Prepend(m_Stored).SkipLast(1).Select(Flipped)], writes);

            var file = new FileInfo(m_File);
            var draft = new FileInfo(m_File + ".tmp");
            bool cut = (draft.Exists && draft.LastWriteTimeUtc >= m_Began) || !file.Exists;
            return new(cut || writes.Count > 0, cut, writes.Count > 0);
        }

        private int StoredSoFar()
        {
            lock (Writes)
                return Writes.Count;
        }

        /// <summary>
        /// Reads the file back after every write, and notes when the journal reports what the player earns, and how
        /// many writes came before it. The journal is read first, so that a write that follows its report at once is
        /// counted after it.
        /// </summary>
        private void Watch(DateTime last)
        {
            var draft = new FileInfo(m_File + ".tmp");
            var looked = DateTime.UtcNow;
            while (!m_Game.HasExited)
            {
                if (m_Earning is { } earning && m_EarnedAt is null && Gained(Journal, ref m_JournalRead, earning))
                {
                    lock (Writes)
                        (m_EarnedAt, m_WritesBeforeEarning) = (DateTime.UtcNow, Writes.Count);

                    // The coarse clock of the file system may date a draft a tick before the watch saw the report.
                    m_DraftsFrom = looked.AddMilliseconds(-20);
                    m_KillAtDraft = m_KillAtDraftAfterEarning;
                }

                if (m_EarnedAt is { } earnedAt && m_StoredAt is null)
                {
                    if (Gained(LogFile, ref m_LogRead, m_StoredLine))
                    {
                        m_StoredAt = DateTime.UtcNow;
                        m_KillAt = m_Moment switch
                        {
                            Moment.Soon => m_StoredAt.Value.AddSeconds(0.2),
                            Moment.Later => m_StoredAt.Value.AddSeconds(1.5 + m_Chance),
                            _ => null,
                        };
                    }
                    else if (DateTime.UtcNow - earnedAt > TimeSpan.FromSeconds(LONGEST_SILENCE))
                    {
                        // The game never said that it stored what was earned; the judgement says so.
                        Kill();
                    }
                }

                looked = DateTime.UtcNow;
                if (looked >= m_KillAt)
                    Kill();

                draft.Refresh();
                if (m_KillAtDraft && draft.Exists && draft.LastWriteTimeUtc >= m_DraftsFrom)
                    Kill();

                var file = new FileInfo(m_File);
                if (file.Exists && file.LastWriteTimeUtc != last && Record() is { } record)
                {
                    last = file.LastWriteTimeUtc;
                    lock (Writes)
                    {
                        Writes.Add(record);
                        if (m_EarnedAt is { } earned && m_WrittenAfter is null)
                            m_WrittenAfter = DateTime.UtcNow - earned;
                    }
                }

                // A draft lives for a millisecond or two, so a watch that lies in wait for one never sleeps.
                if (!m_KillAtDraft && !m_KillAtDraftAfterEarning)
                    Thread.Sleep(1);
            }

            // Whether a file has gained the text since it was last read, up to its last whole line.
            static bool Gained(string path, ref long read, string text)
            {
                try
                {
                    using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
                    if (file.Length < read)
                    {
                        // The file has dropped its older half: what it holds now was there before.
                        read = file.Length;
                        return false;
                    }

                    var gained = new byte[file.Length - read];
                    file.Position = read;
                    file.ReadExactly(gained);
                    int end = Array.LastIndexOf(gained, (byte)'\n') + 1;
                    read += end;
                    return System.Text.Encoding.UTF8.GetString(gained, 0, end).Contains(text, StringComparison.Ordinal);
                }
                catch (IOException)
                {
                    return false;
                }
            }

            string? Record()
            {
                try
                {
                    return StoredRecord(Path.GetDirectoryName(m_File)!);
                }
                catch (IOException)
                {
                    return null;
                }
            }
        }

        /// <summary>
        /// Flips the sound switch, sees it flipped and looks away until the game has stored the flip: it stores it as
        /// soon as it sees the look-away, and a second after the flip anyway. A flip that has yet to be stored is never
        /// followed by another, which would take it back before the disk held it.
        /// </summary>
        private void FlipAndLookAway()
        {
            int stored = StoredSoFar();
            var timer = Stopwatch.StartNew();
            bool on = ShowTheSwitch();
            do
            {
                Assert.True(timer.Elapsed.TotalSeconds < LONGEST_SILENCE, "The sound switch never flipped.");
                Xdotool("mousemove", SWITCH_X, SWITCH_Y, "click", "1");

                // The switch shows the flip in the frame that takes the tap; one not shown long after was lost.
                for (var shown = Stopwatch.StartNew(); SwitchStands() != !on && shown.Elapsed.TotalSeconds < FLIP_SHOWN;)
                    Thread.Sleep(10);
            }
            while (ShowTheSwitch() == on);

            Xdotool("windowfocus", m_Elsewhere);
            while (StoredSoFar() == stored)
            {
                Assert.True(timer.Elapsed.TotalSeconds < LONGEST_SILENCE, "The game never stored the sound switch.");
                Thread.Sleep(10);
            }

            Xdotool("windowfocus", m_Window);
        }

        /// <summary>
        /// Has the settings shown, with the game's window in front and the focus in it, and tells which way the sound
        /// switch stands. A tap on the settings button is tried again while the menu's buttons pop in, later on a busy
        /// machine; one on the settings' backdrop does nothing.
        /// </summary>
        private bool ShowTheSwitch()
        {
            Xdotool("windowraise", m_Window, "windowfocus", m_Window);
            var timer = Stopwatch.StartNew();
            var tapped = TimeSpan.FromSeconds(-PANEL_SHOWN);
            while (true)
            {
                if (SwitchStands() is { } on)
                    return on;

                Assert.True(timer.Elapsed.TotalSeconds < LONGEST_SILENCE, "The settings never showed the sound switch.");
                if ((timer.Elapsed - tapped).TotalSeconds >= PANEL_SHOWN)
                    (_, tapped) = (Xdotool("mousemove", "54", "55", "click", "1"), timer.Elapsed);
                Thread.Sleep(20);
            }
        }

        /// <summary>
        /// Which way the sound switch stands, by the colour of a point of its track that the knob leaves bare; neither
        /// while the settings are away, come in, or lie under the veil that a pause lays over the game.
        /// </summary>
        private static bool? SwitchStands() => ScreenColor.At(TRACK_X, TRACK_Y) switch
        {
            var seen when seen == (Color32)Palette.Green => true,
            var seen when seen == (Color32)Palette.Grey => false,
            _ => null,
        };

        /// <summary>Leaves no game behind when a check has failed before the kill.</summary>
        public void Dispose()
        {
            Kill();
            m_Game.Dispose();
        }

        private void Kill() => m_Game.Kill();

        private static string Xdotool(params string[] arguments) => GameProcess.Xdotool(arguments);
    }
}
