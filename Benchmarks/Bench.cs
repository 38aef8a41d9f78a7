using Engine.Desktop;
using Engine.Hosting;
using Engine.Input;
using Engine.Rendering;
using Engine.UI;

namespace Benchmarks;

/// <summary>
/// What a benchmark works with: a host on a manual clock that can draw for real, and a table to report in.
/// </summary>
internal sealed class Bench : HeadlessHost
{
    private const int FLOOR_ROUNDS = 12;

    private GameWindow? m_Window;

    public Bench() : base(Directory.CreateTempSubdirectory("edgewise-benchmark-").FullName) => Log.Written += OnLog;

    /// <summary>Whether frames are drawn, at 540 x 960 with 4x anti-aliasing, and waited for.</summary>
    public bool Draws { get; set; }

    /// <summary>Whether an error has been logged, which makes the figures worthless.</summary>
    public bool Failed { get; private set; }

    public GameWindow Window => m_Window ??= GameWindow.OpenHidden(Screen.HEIGHT / 2);

    public override IGraphics Graphics => Window.Graphics;

    /// <summary>Prints a row of the table, as a ratio to another cost of the same run if given one.</summary>
    public void Report(string what, Cost cost, Cost? against = null, string note = "")
    {
        string ratio = against is { } unit ? $"{cost.Milliseconds / unit.Milliseconds:0.00} x" : "";
        Console.WriteLine(
            $"  {what,-50}{cost.Milliseconds,9:0.000} ms{ratio,10}{cost.Bytes,10:0.#} B  {note}".TrimEnd());
    }

    /// <summary>
    /// Prints a row for a run of frames: their median, and their 99th percentile, which shows a hitch that only one
    /// frame in a hundred has, each as a ratio to another cost, and how much that is of the median.
    /// </summary>
    public void Report(string what, IReadOnlyList<Cost> frames, Cost against)
    {
        double[] times = [.. frames.Select(frame => frame.Milliseconds).Order()];
        double median = times[times.Length / 2], slowest = times[times.Length * 99 / 100];
        var (ratio, bytes) = (median / against.Milliseconds, frames.Average(frame => frame.Bytes));
        string note = $"99th percentile {slowest / against.Milliseconds:0.00} x, {slowest / median:0.00} x the median";
        Console.WriteLine($"  {what,-50}{median,9:0.000} ms{ratio,8:0.00} x{bytes,10:0.#} B  {note}");
    }

    /// <summary>Runs frames until a condition holds, and gives the cost of each.</summary>
    public List<Cost> FramesUntil(Func<bool> done, int atMost = 10_000)
    {
        List<Cost> frames = [];
        Action step = () => Step();
        while (!done())
        {
            if (frames.Count == atMost)
                throw new InvalidOperationException($"What was waited for did not come in {atMost} frames.");
            frames.Add(Cost.OfOne(step));
        }

        return frames;
    }

    /// <summary>The cost of each of a number of frames.</summary>
    public List<Cost> EachFrame(int count)
    {
        int left = count;
        return FramesUntil(() => left-- == 0);
    }

    /// <summary>Clicks a control through the pointer: by the name of an object above it, or by its text.</summary>
    /// <exception cref="InvalidOperationException">No such control can be seen.</exception>
    public void Tap(string name)
    {
        var control = Visibility.ShownGraphics()
            .Where(graphic => (graphic as Label)?.Text == name || IsUnder(graphic.Transform, name))
            .Select(graphic => graphic.RectTransform).LastOrDefault()
            ?? throw new InvalidOperationException($"\"{name}\" cannot be seen.");
        InputQueue.MoveMouse(control.ScreenPoint(new(0.5f)));
        InputQueue.SetButton(MouseButton.Left, true);
        Step();
        InputQueue.SetButton(MouseButton.Left, false);
        Step();
    }

    /// <summary>Starts an application of one scene.</summary>
    public void Start(params SceneObject[] roots) =>
        Start(new AppInfo("Benchmarks", "1.0.0", [new("Bench", () => roots)]));

    /// <summary>The cost of a frame of the running application.</summary>
    public Cost Frames(int count = 200) => Cost.Of(() => Step(), count);

    /// <summary>
    /// Measures and reports the least that a drawn frame can cost: a clear, one textured triangle over the whole
    /// screen, and a swap. Call it while nothing else is in the world.
    /// </summary>
    public Cost DrawingFloor()
    {
        var cover = new Mesh
        {
            Positions = [new(-1, -1, 1), new(-1, 3, 1), new(3, -1, 1)],
            Uvs = [new(0, 0), new(0, 2), new(2, 0)],
            Triangles = [0, 1, 2],
        };
        var picture = Texture.Generate(256, 256, (x, y) => new Color(x / 255f, y / 255f, 0.5f));
        var floor = new SceneObject("Floor",
            new Camera { Orthographic = true, OrthographicSize = 1, Backdrop = Backdrop.Color },
            new MeshRenderer(cover, Material.Unlit(Color.White, picture))).Spawn();

        // The best of several rounds: a floor that a busy moment had raised would flatter every ratio to it.
        var cost = Enumerable.Range(0, FLOOR_ROUNDS)
            .Select(_ => Cost.Of(DrawAndWait, times: 50))
            .MinBy(round => round.Milliseconds);
        floor.DestroyNow();
        Report("the drawing floor", cost, cost, Window.Device);
        return cost;
    }

    public override void Draw()
    {
        if (Draws)
            DrawAndWait();
    }

    public override void Dispose()
    {
        base.Dispose();
        m_Window?.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    private static bool IsUnder(Transform? node, string name)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.SceneObject.Name == name)
                return true;
        }

        return false;
    }

    private void DrawAndWait()
    {
        Window.Draw();
        Window.Finish();
    }

    private void OnLog(LogEntry entry)
    {
        if (entry.Level != LogLevel.Error)
            return;
        Failed = true;
        Console.Error.WriteLine(entry);
    }
}
