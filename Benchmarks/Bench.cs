using Engine.Desktop;
using Engine.Hosting;
using Engine.Rendering;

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
