using System.Diagnostics;
using System.Net.NetworkInformation;
using System.Text.Json;
using System.Text.RegularExpressions;
using Engine.Storage;
using Tessaloom.Templates.Core;

namespace Tests.Gameplay;

/// <summary>
/// The game's executable, killed at random moments while a player keeps changing the record and looking away, which
/// stores it at once. Every restart has to carry on from the last record that reached the disk.
/// </summary>
public partial class KillTests
{
    private const string SOUND_ON = "<Sounds>true</Sounds>";
    private const string SOUND_OFF = "<Sounds>false</Sounds>";
    private const int MOST_LOOKS = 10;

    [Scenario]
    public void A_game_killed_while_it_writes_restarts_on_the_record_last_stored()
    {
        RequireLoopbackAndDisplay();
        Sandbox.Launch(static () =>
        {
            using var game = Play.Saved(level: 1, coins: 250);
        });
        var folder = Directory.CreateDirectory(Path.Combine(Sandbox.DataFolder, "Edgewise"));
        foreach (var file in Directory.GetFiles(Sandbox.DataFolder, PreferenceFile.NAME + "*"))
            File.Move(file, Path.Combine(folder.FullName, Path.GetFileName(file)));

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

    /// <summary>What a restart reads: the file, or its backup when a kill fell between the two renames.</summary>
    private static string StoredRecord(string folder) =>
        JsonDocument.Parse(StoredText(folder)).RootElement.GetProperty(Save.KEYNAME).GetString()!;

    private static string StoredText(string folder)
    {
        string path = Path.Combine(folder, PreferenceFile.NAME);
        return File.Exists(path) ? File.ReadAllText(path) : File.ReadAllText(path + ".bak");
    }

    private static string Flipped(string record) =>
        SoundSwitch().Replace(record, match => match.Value.Contains("true") ? SOUND_OFF : SOUND_ON);

    private static void RequireLoopbackAndDisplay()
    {
        bool offline = NetworkInterface.GetAllNetworkInterfaces().All(network =>
            network.NetworkInterfaceType == NetworkInterfaceType.Loopback
            || network.OperationalStatus != OperationalStatus.Up);
        Assert.True(offline, "The game pings a public host: run this test where loopback is the only network.");
        Assert.False(Environment.GetEnvironmentVariable("DISPLAY") is null or "", "The game needs a display.");
    }

    [GeneratedRegex($"{SOUND_ON}|{SOUND_OFF}")]
    private static partial Regex SoundSwitch();

    private readonly record struct Aftermath(bool Wrote, bool CutShort, bool Checked);

    /// <summary>
    /// One start of the game, in a window of its own, played until it is killed. The player opens the settings,
    /// flips the sound switch and looks away, which pauses the game and so stores the record.
    /// </summary>
    private sealed class Round : IDisposable
    {
        private const double LONGEST_START = 60;

        private readonly string m_File;
        private readonly string m_Stored;
        private readonly DateTime m_Began = DateTime.UtcNow;
        private readonly Process m_Game;
        private readonly string m_Window;
        private readonly string m_Elsewhere;
        private readonly Task m_Watch;
        private volatile bool m_Killed;
        private volatile bool m_KillAtDraft;

        public Round(string folder, string stored)
        {
            (m_File, m_Stored) = (Path.Combine(folder, PreferenceFile.NAME), stored);
            m_Watch = Task.Run(Watch);
            var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Edgewise"))
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            start.Environment["XDG_DATA_HOME"] = Path.GetDirectoryName(folder);
            m_Game = Process.Start(start)!;
            m_Game.BeginOutputReadLine();
            m_Game.BeginErrorReadLine();
            try
            {
                m_Window = Xdotool("search", "--sync", "--pid", $"{m_Game.Id}", "--name", "^Edgewise$").Split('\n')[0];
                m_Elsewhere = Xdotool("search", "--maxdepth", "0", "--name", ".*").Split('\n')[0];
                Xdotool(
                    "windowsize", m_Window, "540", "960", "windowmove", m_Window, "0", "0", "windowfocus", m_Window);
            }
            catch
            {
                Kill();
                throw;
            }
        }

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
            var timer = Stopwatch.StartNew();
            while (StoredSoFar() == 0)
            {
                Assert.True(timer.Elapsed.TotalSeconds < LONGEST_START, "The game never stored the sound switch.");
                FlipAndLookAway();
            }

            for (int look = 1; look < looks; look++)
                FlipAndLookAway();

            // The game writes as soon as it sees that it has lost the focus, so the kill follows that closely.
            m_KillAtDraft = atDraft;
            // A click is lost while the game has yet to see that it has the focus again.
            Xdotool(
                "sleep", "0.15", "mousemove", "418", "412", "click", "1", "sleep", "0.05", "windowfocus", m_Elsewhere);
            Thread.Sleep(TimeSpan.FromSeconds(atDraft ? 1 : lag));
            Kill();
        }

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

        /// <summary>Reads the file back after every write; writes come a fifth of a second apart at the most.</summary>
        private void Watch()
        {
            var last = File.GetLastWriteTimeUtc(m_File);
            var draft = new FileInfo(m_File + ".tmp");
            while (!m_Killed)
            {
                draft.Refresh();
                if (m_KillAtDraft && draft.Exists && draft.LastWriteTimeUtc >= m_Began)
                    Kill();

                var file = new FileInfo(m_File);
                if (file.Exists && file.LastWriteTimeUtc != last && Record() is { } record)
                {
                    last = file.LastWriteTimeUtc;
                    lock (Writes)
                        Writes.Add(record);
                }

                // A draft lives for a millisecond or two, so a watch that lies in wait for one never sleeps.
                if (!m_KillAtDraft)
                    Thread.Sleep(1);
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

        private void FlipAndLookAway() => Xdotool(
            "mousemove", "54", "55", "click", "1", "sleep", "0.15", "mousemove", "418", "412", "click", "1",
            "sleep", "0.05", "windowfocus", m_Elsewhere, "sleep", "0.03", "windowfocus", m_Window);

        /// <summary>Leaves no game behind when a check has failed before the kill.</summary>
        public void Dispose()
        {
            Kill();
            m_Game.Dispose();
        }

        private void Kill()
        {
            lock (m_Game)
            {
                if (m_Killed)
                    return;
                m_Game.Kill();
                m_Game.WaitForExit();
                m_Killed = true;
            }
        }

        private static string Xdotool(params string[] arguments)
        {
            using var tool =
                Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
            var output = tool.StandardOutput.ReadToEndAsync();
            if (!tool.WaitForExit(TimeSpan.FromSeconds(LONGEST_START)))
            {
                tool.Kill();
                Assert.Fail($"xdotool {string.Join(' ', arguments)} did not finish: the game has no window.");
            }

            return output.Result.Trim();
        }
    }
}
