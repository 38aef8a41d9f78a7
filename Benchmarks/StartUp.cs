/*
 * Publishes the game and a bare window into a temporary folder, starts them by turns and prints
 * the medians side by side. Compare drives it: both builds and a player's save are prepared once,
 * then each round hands the two executables to Measure. Measure watches the error output for the
 * first-frame line, reads memory and processor time from /proc while the process still runs, and
 * then ends it. Sample.Median reduces the samples to one per program. The folder, builds and save
 * included, is deleted at the end even when a step throws.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using brinkwell.VNT;
using brinkwell.VNT.Content;
using Engine.Storage;
using Tessaloom.MobileToolkit.Common;
using Tessaloom.Templates.Core;

namespace Benchmarks;

/// <summary>
/// The published game beside a bare window on the same libraries, each self-contained, started in turn: the time
/// from starting the process to its first frame, its peak memory, and the processor time that it takes to sit idle,
/// the game in its menu. Both are asked to play sound, on a device that discards it if the machine has none.
/// </summary>
internal sealed class StartUp : IBenchmark
{
    private const int ROUNDS = 3;
    /// <summary>
    /// The level as it is printed; SavePlayer stores one less, 27 for 28.
    /// </summary>
    private const int LEVEL = 28;
    /// <summary>
    /// Measure looks for this text in the error output, so both programs must write it there word
    /// for word; otherwise a start waits out s_Patience and throws.
    /// </summary>
    private const string FIRST_FRAME = "The first frame was shown";
    private const int SIGTERM = 15;
    private const int CLOCK_TICKS = 2;

    /// <summary>
    /// Lets the game get from its first frame to its menu before idling is measured; the bare
    /// window is given no such time.
    /// </summary>
    private static readonly TimeSpan s_Settling = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan s_Idling = TimeSpan.FromSeconds(10);
    /// <summary>
    /// Bounds two waits: the one for the first frame, and the one for the process to exit once it
    /// has been asked to.
    /// </summary>
    private static readonly TimeSpan s_Patience = TimeSpan.FromSeconds(60);

    public void Run(Bench bench)
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is null)
        {
            Console.WriteLine("  needs Linux and a display");
            return;
        }

        string folder = Directory.CreateTempSubdirectory("edgewise-start-up-").FullName;
        try
        {
            Compare(bench, folder);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Compare(Bench bench, string folder)
    {
        string root = RepositoryRoot();
        string bare = Publish(Path.Combine(root, "Benchmarks", "BareWindow", "BareWindow.csproj"), folder);
        string game = Publish(Path.Combine(root, "Edgewise", "Edgewise.csproj"), folder);
        string data = Path.Combine(folder, "data");
        SavePlayer(bench, Path.Combine(data, EdgewiseApp.NAME));

        List<Sample> bareSamples = [], gameSamples = [];
        // The two alternate within a round, so that a machine that slows down or warms up during
        // the run affects both. All starts share one data folder, which is not restored between
        // them.
        for (int round = 0; round < ROUNDS; round++)
        {
            bareSamples.Add(Measure(bare, data, settling: TimeSpan.Zero));
            gameSamples.Add(Measure(game, data, s_Settling));
        }

        var (b, g) = (Sample.Median(bareSamples), Sample.Median(gameSamples));
        Console.WriteLine($"  the median of {ROUNDS} starts each, published self-contained; the game on level {LEVEL}");
        Row("to the first frame: a bare window", $"{b.FirstFrame.TotalMilliseconds,9:0} ms", "");
        Row("and the game", $"{g.FirstFrame.TotalMilliseconds,9:0} ms", $"{g.FirstFrame / b.FirstFrame,8:0.00} x");
        Row("peak memory: a bare window", $"{b.PeakMegabytes,9:0} MB", "");
        Row("and the game, in its menu", $"{g.PeakMegabytes,9:0} MB", $"{g.PeakMegabytes / b.PeakMegabytes,8:0.00} x");
        Row("processor time when idle: a bare window", $"{b.IdleCores,9:0.00} cores", "");
        Row("and the game, in its menu", $"{g.IdleCores,9:0.00} cores", "");
    }

    private static void Row(string what, string value, string ratio) =>
        Console.WriteLine($"  {what,-50}{value}{ratio}".TrimEnd());

    /// <summary>
    /// Climbs from the folder of the running binaries until one holds Edgewise.slnx. Above the file
    /// system's root the parent is null, which ends the loop and throws.
    /// </summary>
    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Edgewise.slnx")))
            folder = folder.Parent;
        return folder?.FullName ?? throw new InvalidOperationException("The benchmarks run from outside the sources.");
    }

    /// <returns>The executable.</returns>
    private static string Publish(string project, string folder)
    {
        string name = Path.GetFileNameWithoutExtension(project);
        string output = Path.Combine(folder, name);
        using var publish = Process.Start(new ProcessStartInfo("dotnet",
            ["publish", project, "-c", "Release", "-r", RuntimeInformation.RuntimeIdentifier, "--self-contained",
                "-o", output, "-v", "quiet", "-nologo"])
        { RedirectStandardOutput = true })!;
        // Reading to the end comes before waiting: a child that fills the pipe while nobody reads
        // it would block and never exit. The text is only used in the exception.
        string said = publish.StandardOutput.ReadToEnd();
        publish.WaitForExit();
        if (publish.ExitCode != 0)
            throw new InvalidOperationException($"{name} could not be published: {said}");
        return Path.Combine(output, name);
    }

    /// <summary>Leaves the record of a player who has consented, seen the intro and reached the level.</summary>
    private static void SavePlayer(Bench bench, string dataFolder)
    {
        var app = EdgewiseApp.Create();
        // The app runs with a single empty scene in place of its own, so the preferences are
        // written under its settings without the game being played.
        bench.Start(app with { Scenes = [new("Nothing", () => [])] });
        MobileToolkitProfile.Instance.SetConsent(true, true);
        Save.Store(new Data { Level = LEVEL - 1, HasSeenCinematic = true, TutoDone = true });
        // The flush has to precede the copying below, which takes the preferences from disk. The
        // pattern also picks up files whose names continue after preferences.json.
        Preferences.Flush();
        Directory.CreateDirectory(dataFolder);
        foreach (string file in Directory.EnumerateFiles(bench.DataFolder, "preferences.json*"))
            File.Copy(file, Path.Combine(dataFolder, Path.GetFileName(file)), overwrite: true);
    }

    private static Sample Measure(string executable, string dataHome, TimeSpan settling)
    {
        var start = new ProcessStartInfo(executable) { RedirectStandardError = true, RedirectStandardOutput = true };
        // Points the program at the prepared save, which lies in a subfolder named after the app.
        start.Environment["XDG_DATA_HOME"] = dataHome;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        // Taken before the process is started, so that the cost of launching it counts towards the
        // first frame.
        long started = Stopwatch.GetTimestamp();
        using var process = Process.Start(start)!;
        var shown = new TaskCompletionSource<TimeSpan>();
        // Runs on another thread for each line. Data is null when the stream ends, which compares
        // as not true, and TrySetResult keeps the first time if the text appears again.
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data?.Contains(FIRST_FRAME, StringComparison.Ordinal) == true)
                shown.TrySetResult(Stopwatch.GetElapsedTime(started));
        };
        // The output is read only to be dropped, since a full pipe would stall the program being
        // measured.
        process.OutputDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
        try
        {
            if (!shown.Task.Wait(s_Patience))
                throw new InvalidOperationException($"{executable} showed no frame within {s_Patience}.");
            Thread.Sleep(settling);
            double before = ProcessorSeconds(process.Id);
            Thread.Sleep(s_Idling);
            // Processor seconds used per second of waiting: 0.5 s over the 10 s of idling gives
            // 0.05 cores, and several busy threads can exceed 1.
            double idle = (ProcessorSeconds(process.Id) - before) / s_Idling.TotalSeconds;
            return new(shown.Task.Result, PeakMegabytes(process.Id), idle);
        }
        finally
        {
            // Asks the process to close first and kills it outright only if it is still running
            // after s_Patience. This runs after a timeout too, so no program is left behind.
            _ = Kill(process.Id, SIGTERM);
            if (!process.WaitForExit(s_Patience))
                process.Kill();
        }
    }

    // The fields after the parenthesised name, which may hold spaces; user and system time are the 12th and 13th.
    private static double ProcessorSeconds(int process)
    {
        string stat = File.ReadAllText($"/proc/{process}/stat");
        // Skipping the parenthesis and the space after it makes index 0 the field that follows the
        // name. With 100 ticks per second, 150 user and 50 system ticks come to 2 seconds.
        string[] fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return (double.Parse(fields[11]) + double.Parse(fields[12])) / TicksPerSecond();
    }

    /// <summary>
    /// VmHWM is the highest resident size since the start, in kB, so 204800 gives 200. It covers
    /// start-up as well as idling, and Single throws if the line is missing.
    /// </summary>
    private static double PeakMegabytes(int process) => File.ReadLines($"/proc/{process}/status")
        .Where(line => line.StartsWith("VmHWM:", StringComparison.Ordinal))
        .Select(line => double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024)
        .Single();

    private static long TicksPerSecond() => SystemConfiguration(CLOCK_TICKS);

    [DllImport("libc", EntryPoint = "sysconf")]
    private static extern long SystemConfiguration(int name);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int process, int signal);

    private readonly record struct Sample(TimeSpan FirstFrame, double PeakMegabytes, double IdleCores)
    {
        /// <summary>
        /// Sorts each figure by itself and takes the middle one, index 1 of 3, so the result may
        /// combine different starts. An empty list throws.
        /// </summary>
        public static Sample Median(List<Sample> samples) => new(
            samples.Select(sample => sample.FirstFrame).Order().ElementAt(samples.Count / 2),
            samples.Select(sample => sample.PeakMegabytes).Order().ElementAt(samples.Count / 2),
            samples.Select(sample => sample.IdleCores).Order().ElementAt(samples.Count / 2));
    }
}
