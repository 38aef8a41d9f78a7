using System.Buffers;
using System.Globalization;
using System.Text;
using Engine.Storage;
using Tessaloom.CSV;
using static Tessaloom.Controls.InputRecorderController;

namespace Tessaloom.Controls;

/// <summary>
/// The recordings in the data folder: a line an event, <c>time;id;x;y;event;dx;dy;on the interface</c>. A file that
/// cannot be had is logged, and nothing is thrown.
/// </summary>
internal static class RecordingFile
{
    private const int FIELDS = 8;

    /// <summary>
    /// Four megabytes hold some twenty minutes of steady dragging. What is larger is no recording of this panel, and
    /// reading it would stop the game for seconds and take the memory of many.
    /// </summary>
    private const long LARGEST_BYTES = 4 << 20;

    // What any file system refuses, so that a recording can be passed on to another machine.
    private static readonly SearchValues<char> s_Forbidden = SearchValues.Create("/\\:*?\"<>|");

    /// <summary>The text without what a file name cannot hold, which leaves it no way out of the folder.</summary>
    public static string Clean(string text) =>
        string.Concat(text.Where(letter => !char.IsControl(letter) && !s_Forbidden.Contains(letter)));

    public static IEnumerable<string> Names() => Directory.Exists(App.Host.DataFolder)
        ? Directory.GetFiles(App.Host.DataFolder).Select(path => Path.GetFileNameWithoutExtension(path))
        : [];

    public static void Write(string id, IEnumerable<InputData> events) =>
        Attempt("write", id, path =>
            DataFile.WriteAnew(path, Encoding.UTF8.GetBytes(string.Concat(events.Select(LineOf)))));

    public static InputData[] Read(string id)
    {
        InputData[] events = [];
        Attempt("read", id, path =>
        {
            if (new FileInfo(path) is { Exists: true, Length: > LARGEST_BYTES } file)
            {
                string megabytes = (file.Length / (double)(1 << 20)).ToString("0.#", CultureInfo.InvariantCulture);
                throw new IOException(
                    $"It holds {megabytes} MB, more than the {LARGEST_BYTES >> 20} MB that a recording may hold.");
            }

            var table = CSVParser.ParseCSVFile(path) ?? throw new FileNotFoundException("There is no such file.");
            events = [.. Enumerable.Range(0, table.LineCount).Select(line => EventOf(table, line))];
        });
        return events;
    }

    public static void Delete(string id) => Attempt("delete", id, DataFile.Delete);

    private static string LineOf(InputData e) => FormattableString.Invariant(
        $"{e.Timestamp};{e.Id};{e.Position.X};{e.Position.Y};{(int)e.InputEvent};{e.Delta.X};{e.Delta.Y};{e.OnUI}\n");

    private static InputData EventOf(CSVFile table, int line)
    {
        if (table.ColumnCount < FIELDS || (InputEvent)table[line, 4].IntValue is var kind && !Enum.IsDefined(kind))
            throw NoEvent();
        return new(Number(0), table[line, 1].IntValue, new(Number(2), Number(3)), kind, new(Number(5), Number(6)),
            table[line, 7].BoolValue);

        float Number(int column) =>
            table[line, column].FloatValue is var number && float.IsFinite(number) ? number : throw NoEvent();

        FormatException NoEvent() => new($"Line {line + 1} is not an input event.");
    }

    private static void Attempt(string verb, string id, Action<string> work)
    {
        string name = $"{NAME_PREFIX}_{Clean(id)}{FILE_EXTENSION}";
        try
        {
            work(Path.Combine(App.Host.DataFolder, name));
        }
        catch (Exception fault)
            when (fault is IOException or UnauthorizedAccessException or FormatException or OverflowException)
        {
            Debug.LogError($"[Input Recorder] Could not {verb} {name}: {fault.Message}");
        }
    }
}
