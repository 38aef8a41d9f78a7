using System.Text.Json;

namespace Engine.Storage;

/// <summary>
/// What ships with the application, by name: whatever content has registered, and the files of the host's settings
/// folder, without their extensions. A file is read once. One that is malformed is reported and counts as missing.
/// </summary>
public static class Assets
{
    private const string JSON = ".json";

    private static readonly string[] s_TextExtensions = [JSON, ".csv", ".txt"];
    private static readonly Dictionary<string, object> s_Registered = [];
    private static readonly Dictionary<string, TextAsset?> s_Texts = [];
    private static readonly Dictionary<string, DataAsset?> s_Data = [];
    private static readonly Queue<Action> s_Requests = [];

    /// <summary>Gives a name to something made in code. It hides any file or earlier asset of that name.</summary>
    public static void Register(string name, object asset)
    {
        s_Registered[name] = asset;
        (asset as DataAsset)?.Name = name;
    }

    /// <summary>
    /// The asset of a name, or null. A file can be had as a <see cref="TextAsset"/> or, if it is JSON, as the
    /// <see cref="DataAsset"/> whose fields it holds.
    /// </summary>
    /// <exception cref="InvalidCastException">The name belongs to an asset of another type.</exception>
    public static T? Find<T>(string name) where T : class => (T?)Find(name, typeof(T));

    /// <inheritdoc cref="Find{T}"/>
    public static object? Find(string name, Type type)
    {
        object? asset = s_Registered.GetValueOrDefault(name) ?? FindFile(name, type);
        return asset is null || type.IsInstanceOfType(asset)
            ? asset
            : throw new InvalidCastException($"The asset \"{name}\" is a {asset.GetType().Name}, not a {type.Name}.");
    }

    /// <summary>
    /// The registered assets of a type whose names begin with "folder/", in the order of their names.
    /// </summary>
    public static IEnumerable<T> FindAll<T>(string folder) => s_Registered
        .Where(entry => entry.Key.StartsWith(folder + '/', StringComparison.Ordinal))
        .OrderBy(entry => entry.Key, StringComparer.Ordinal)
        .Select(entry => entry.Value)
        .OfType<T>();

    /// <summary>Finds an asset at the start of the next frame, and not in the caller's.</summary>
    public static void Request(string name, Type type, Action<object?> deliver) =>
        s_Requests.Enqueue(() => deliver(Find(name, type)));

    internal static void ServeRequests()
    {
        for (int waiting = s_Requests.Count; waiting > 0; waiting--)
            Guard.Run(null, s_Requests.Dequeue());
    }

    internal static string? NameOf(object asset) => asset is DataAsset { Name: not "" } data
        ? data.Name
        : s_Registered.FirstOrDefault(entry => entry.Value == asset).Key
            ?? s_Texts.FirstOrDefault(entry => entry.Value == asset).Key;

    private static object? FindFile(string name, Type type) =>
        type.IsSubclassOf(typeof(DataAsset)) ? FindData(name, type)
        : type.IsAssignableFrom(typeof(TextAsset)) ? FindText(name)
        : null;

    private static TextAsset? FindText(string name)
    {
        if (s_Texts.TryGetValue(name, out var known))
            return known;

        string? path = s_TextExtensions.Select(extension => PathOf(name + extension)).FirstOrDefault(File.Exists);
        return s_Texts[name] = path is null ? null : Reporting(path, () => ReadText(path));
    }

    private static DataAsset? FindData(string name, Type type)
    {
        // Entered as missing first, so that files that name each other in a circle come to an end.
        if (s_Data.TryAdd(name, null) && FindText(name) is { } file)
        {
            s_Data[name] = Reporting(PathOf(name + JSON), () => (DataAsset)Json.Load(file.Text, type));
            s_Data[name]?.Name = name;
        }

        return s_Data[name];
    }

    private static TextAsset ReadText(string path)
    {
        string text = File.ReadAllText(path);
        if (Path.GetExtension(path) == JSON)
            Json.Parse(text).Dispose();
        return new TextAsset(text);
    }

    private static T? Reporting<T>(string path, Func<T> read) where T : class
    {
        try
        {
            return read();
        }
        catch (Exception fault) when (fault is JsonException || LocalDisk.IsRefusal(fault))
        {
            Log.Error($"{path} is ignored: {fault.Message}");
            return null;
        }
    }

    private static string PathOf(string file) => Path.Combine(App.Host.SettingsFolder, file);
}
