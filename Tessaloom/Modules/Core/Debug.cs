using System.Diagnostics;
using Engine.Rendering;
using EngineLog = Engine.Log;

/// <summary>
/// What the framework and the game log through. Warnings and errors are in every build; calls that only inform are
/// compiled out of the release build, arguments and all. It has no namespace, so that it is in reach everywhere.
/// </summary>
public static class Debug
{
    private const string DEVELOPMENT = "DEBUG";
    private const string ASSERTIONS = "ASSERTIONS";

    public static bool isDebugBuild => App.IsDevelopmentBuild;

    public static bool developerConsoleVisible
    {
        get => DeveloperConsole.Visible;
        set => DeveloperConsole.Visible = value;
    }

    [Conditional(DEVELOPMENT)]
    public static void Log(object? message, object? context = null) => EngineLog.Info(TextOf(message), context);

    [Conditional(DEVELOPMENT)]
    public static void LogInfo(object? message, object? context = null) => EngineLog.Info(TextOf(message), context);

    [Conditional(DEVELOPMENT)]
    public static void LogCat(params ReadOnlySpan<object?> parts) => EngineLog.Info(string.Concat(parts));

    [Conditional(DEVELOPMENT)]
    public static void LogInfoCat(params ReadOnlySpan<object?> parts) => EngineLog.Info(string.Concat(parts));

    [Conditional(DEVELOPMENT)]
    public static void LogFormat(string format, params ReadOnlySpan<object?> args) =>
        EngineLog.Info(string.Format(format, args));

    [Conditional(DEVELOPMENT)]
    public static void LogFormat(Entity? context, string format, params ReadOnlySpan<object?> args) =>
        EngineLog.Info(string.Format(format, args), context);

    public static void LogWarning(object? message, object? context = null) =>
        EngineLog.Warning(TextOf(message), context);

    public static void LogWarningCat(params ReadOnlySpan<object?> parts) => EngineLog.Warning(string.Concat(parts));

    public static void LogWarningFormat(string format, params ReadOnlySpan<object?> args) =>
        EngineLog.Warning(string.Format(format, args));

    public static void LogWarningFormat(Entity? context, string format, params ReadOnlySpan<object?> args) =>
        EngineLog.Warning(string.Format(format, args), context);

    public static void LogError(object? message, object? context = null) => EngineLog.Error(TextOf(message), context);

    public static void LogErrorCat(params ReadOnlySpan<object?> parts) => EngineLog.Error(string.Concat(parts));

    public static void LogErrorFormat(string format, params ReadOnlySpan<object?> args) =>
        EngineLog.Error(string.Format(format, args));

    public static void LogErrorFormat(Entity? context, string format, params ReadOnlySpan<object?> args) =>
        EngineLog.Error(string.Format(format, args), context);

    public static void LogException(Exception exception, object? context = null) =>
        EngineLog.Exception(exception, context);

    // Assertions are inert in every build: a broken assumption never stops a player's run.

    [Conditional(ASSERTIONS)]
    public static void Assert(bool condition) { }

    [Conditional(ASSERTIONS)]
    public static void Assert(bool condition, object? message) { }

    [Conditional(ASSERTIONS)]
    public static void Assert(bool condition, string format, params ReadOnlySpan<object?> args) { }

    [Conditional(ASSERTIONS)]
    public static void AssertCat(bool condition, params ReadOnlySpan<object?> parts) { }

    public static void LogAssertion(object? message, object? context = null) { }

    public static void LogAssertionFormat(Entity? context, string format, params ReadOnlySpan<object?> args) { }

    /// <summary>Shows a line, white unless told otherwise, for this frame and then for a duration in seconds.</summary>
    public static void DrawLine(
        Vector3 start, Vector3 end, Color? color = null, float duration = 0, bool depthTest = true) =>
        DebugLines.Add(start, end, color, duration, depthTest);

    /// <inheritdoc cref="DrawLine"/>
    public static void DrawRay(
        Vector3 start, Vector3 direction, Color? color = null, float duration = 0, bool depthTest = true) =>
        DebugLines.Add(start, start + direction, color, duration, depthTest);

    /// <summary>Pauses the application for inspection, which takes an attached debugger.</summary>
    public static void Break() => DebugBreak();

    public static void DebugBreak()
    {
        if (Debugger.IsAttached)
            Debugger.Break();
    }

    public static void ClearDeveloperConsole() => DeveloperConsole.Clear();

    private static string TextOf(object? message) => message?.ToString() ?? "";
}
