/*
 * Keeps tuning variables as text under their keys and converts them when they are read. Initialize
 * must come first: it fills the table from the settings, and UpdateConfig only overwrites
 * variables already in it, so values that arrive earlier have nothing to land on. Timeout then
 * closes the table to updates. The typed getters share Read, which checks key and type, parses the
 * current text and, if that fails, tries the default text.
 */
using System.Diagnostics.CodeAnalysis;
using Tessaloom.Core;

namespace Tessaloom.MobileToolkit.Analytics;

/// <summary>
/// Tuning values that a service may replace during start-up. Each has a type and a local default in the
/// <see cref="AnalyticsSettings"/>. A read never fails: at worst it logs an error and gives a fallback.
/// </summary>
public static class RemoteSettings
{
    private static readonly OrderedDictionary<string, RemoteVariable> s_Variables = [];
    /// <summary>
    /// Nothing sets this back to false, so a later Initialize restores the defaults but does not
    /// let remote values in again.
    /// </summary>
    private static bool s_TimeoutAsked;
    private static bool s_Initialized;

    /// <summary>
    /// Raised at the end of Initialize, when the defaults can already be read. A later subscriber
    /// is not told of a past call, so it should check Initialized first.
    /// </summary>
    public static event Action? OnInitialize;

    public static bool Initialized => s_Initialized;

    /// <summary>Puts every variable at its default. Of two with one key, the first holds.</summary>
    public static void Initialize()
    {
        s_Variables.Clear();
        foreach (var variable in GetRemoteSettingsVariables())
        {
            variable.UpdateCurrentValue(variable.DefaultValue);
            s_Variables.TryAdd(variable.Key, variable);
        }

        s_Initialized = true;
        OnInitialize?.Invoke();
    }

    /// <summary>Takes no more remote values, so that the rules never change in the middle of play.</summary>
    public static void Timeout() => s_TimeoutAsked = true;

    public static string[] GetVariableKeys() => [.. s_Variables.Keys];

    public static void UpdateConfig(IReadOnlyDictionary<string, string> values)
    {
        if (s_TimeoutAsked)
        {
            Debug.LogWarning("[RemoteSettings] Trying to update config after timeout. Ignoring values.");
            return;
        }

        // The loop walks the local variables, so a key in values that the settings do not define
        // is ignored.
        foreach (var (key, variable) in s_Variables)
        {
            if (values.TryGetValue(key, out string? value))
            {
                variable.UpdateCurrentValue(value);
                continue;
            }

            Debug.LogWarning($"[RemoteSettings] Variable with key {key} is defined in the local settings "
                + $"but not found in Remote Config. Settings to default value {variable.CurrentValue}");
        }
    }

    public static string? GetString(string key) => Read(key, RemoteVariableType.String, static text => text);

    public static int GetInt(string key) => Read(key, RemoteVariableType.Int, static text => text.ToInt());

    public static float GetFloat(string key) =>
        Read(key, RemoteVariableType.Float, static text => Finite(text.ToFloat()));

    public static double GetDouble(string key) =>
        Read(key, RemoteVariableType.Double, static text => Finite(text.ToDouble()));

    public static bool GetBool(string key) => Read(key, RemoteVariableType.Bool, static text => text.ToBool());

    private static List<RemoteVariable> GetRemoteSettingsVariables() =>
        AnalyticsSettings.GetSettings()?.RemoteSettings.FindAll(variable => variable is not null) ?? [];

    /// <summary>
    /// For example, an Int variable with the default "5", whose current text makes the parser throw
    /// a FormatException, logs an error and yields 5. If the default cannot be parsed either, or
    /// the check of key and type fails, the result is null, 0 or false.
    /// </summary>
    private static T? Read<T>(string key, RemoteVariableType type, Func<string, T> parse)
    {
        if (!CheckCorrectAccessor(key, type, out string? error))
        {
            Report(key, error);
            return default;
        }

        var variable = s_Variables[key];
        if (TryParse(variable.CurrentValue, parse, out var value))
            return value;

        Report(key, $"\"{variable.CurrentValue}\" is not a valid {type}");
        TryParse(variable.DefaultValue, parse, out value);
        return value;
    }

    /// <summary>
    /// On success the key is sure to be in the table, which the indexer in Read relies on.
    /// </summary>
    private static bool CheckCorrectAccessor(
        string key, RemoteVariableType type, [NotNullWhen(false)] out string? error)
    {
        if (!s_Initialized)
            error = "Remote settings are not initialized";
        else if (!s_Variables.TryGetValue(key, out var variable))
            error = $"Unknown variable {key}";
        else if (variable.VariableType != type)
            error = $"Incorrect type {type}. Expected {variable.VariableType}";
        else
            error = null;
        return error is null;
    }

    private static bool TryParse<T>(string text, Func<string, T> parse, out T? value)
    {
        try
        {
            value = parse(text);
            return true;
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            value = default;
            return false;
        }
    }

    /// <summary>
    /// Turns infinity and NaN into an exception that TryParse catches, so Read handles them like
    /// malformed text.
    /// </summary>
    private static T Finite<T>(T number) where T : INumberBase<T> =>
        T.IsFinite(number) ? number : throw new OverflowException();

    private static void Report(string key, string error) =>
        Debug.LogError($"[GameAnalyticsRemote] Error while accessing variable {key}: {error}");
}
