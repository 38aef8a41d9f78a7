/*
 * Builds a log entry from each report and hands it to whoever has subscribed to the event, on the
 * caller's thread and before the call returns. With no subscriber the entry is dropped, as nothing
 * is stored here.
 */
namespace Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <param name="Source">What the entry is about, usually an object or a component.</param>
public readonly record struct LogEntry(
    LogLevel Level, string Message, object? Source = null, Exception? Exception = null)
{
    public override string ToString()
    {
        string source = Source is null ? "" : $" [{Source}]";
        // An exception's full text, stack trace included, takes the place of the message: a
        // warning "Stuck" from Door reads "Warning [Door]: Stuck".
        return $"{Level}{source}: {Exception?.ToString() ?? Message}";
    }
}

/// <summary>Where everything reports. The host decides where the entries go.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message, object? source = null) =>
        Written?.Invoke(new(LogLevel.Info, message, source));

    public static void Warning(string message, object? source = null) =>
        Written?.Invoke(new(LogLevel.Warning, message, source));

    public static void Error(string message, object? source = null) =>
        Written?.Invoke(new(LogLevel.Error, message, source));

    /// <summary>
    /// The message is kept short for subscribers that read it alone.
    /// </summary>
    public static void Exception(Exception exception, object? source = null) =>
        Written?.Invoke(new(LogLevel.Error, exception.Message, source, exception));
}
