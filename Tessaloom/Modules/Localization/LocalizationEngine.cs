using System.Globalization;
using Engine.Storage;
using Tessaloom.Core.Singletons;
using Tessaloom.CSV;

namespace Tessaloom.Localization;

/// <summary>
/// Serves texts in the player's language, from a table with a line for each text and a column for each language. A
/// lookup never fails: at worst it warns and gives <see cref="LOCALIZATION_ERROR"/>.
/// </summary>
public class LocalizationEngine : ProtectedSingletonBehaviour<LocalizationEngine>
{
    public const string LOCALIZATION_ERROR = "LOC_ERROR";

    public TextAsset m_LocalizationCSV = null!;
    public bool m_ForceLanguage;
    public Language m_ForcedLanguage;

    private CSVFileWithLineAndColumnHeaders? m_ParsedCSV;
    private Dictionary<Language, bool> m_SupportsLanguage = [];
    private Language m_ActiveLanguage;

    /// <summary>Raised whenever a language is set, even the one that is active already.</summary>
    public static event Action<Language>? OnLanguageChanged;

    /// <summary>Each name is also the header of the language's column.</summary>
    public enum Language
    {
        ENG,
        FRA,
        ITA,
        SPA,
        GER,
        CHI,
    }

    public enum Case
    {
        Keep,
        LowerCase,
        UpperCase,
        Capitalize,
    }

    public static Language ActiveLanguage => _Instance?.m_ActiveLanguage ?? Language.ENG;

    /// <summary>Makes a language active; in a scene with no engine there is none to change, and nothing happens.</summary>
    public static void SetLanguage(Language language)
    {
        if (_Instance is not { } engine)
            return;

        engine.m_ActiveLanguage = language;
        OnLanguageChanged?.Invoke(language);
    }

    /// <summary>False for every language in a scene with no engine.</summary>
    public static bool SupportsLanguage(Language language) =>
        _Instance?.m_SupportsLanguage.GetValueOrDefault(language) ?? false;

    public static string GetRawText(string id) => GetRawText(id, ActiveLanguage);

    /// <summary>The text in a language or, where its cell is empty, in English.</summary>
    public static string GetRawText(string id, Language language)
    {
        string? text = FindCell(id, language);
        if (text == "")
        {
            Debug.LogWarning(
                $"[Localization] Text with id {id} has no value for language {language}. Using ENG text instead.");
            text = FindCell(id, Language.ENG);
        }

        if (text is null)
            Debug.LogWarning($"[Localization] Trying to get unknown text with id {id}");

        return text ?? LOCALIZATION_ERROR;
    }

    /// <inheritdoc cref="GetText(string, Case, string[])"/>
    public static string GetText(string id, params string[]? variables) => GetText(id, Case.Keep, variables);

    /// <param name="variables">Keys and values in turn. Each "#key#" in the text gives way to its value.</param>
    public static string GetText(string id, Case casing, params string[]? variables)
    {
        string text = GetRawText(id);
        variables ??= [];
        if (variables.Length % 2 != 0)
            Debug.LogError($"[Localization] Variables parameter count for text {id} should be even (key/value)");
        else
            text = variables.Chunk(2).Aggregate(text, static (filled, pair) => filled.Replace($"#{pair[0]}#", pair[1]));

        return InCase(text, casing);
    }

    /// <summary>In the order of the table, which this loads if need be; none in a scene with no engine.</summary>
    public static List<string> GetAllIDs() => _Instance?.Load().GetLineHeaders() ?? [];

    /// <summary>Forgets the table, so that the next load reads the asset again.</summary>
    public static void ResetCSV()
    {
        if (_Instance is { } engine)
            engine.m_ParsedCSV = null;
    }

    protected override void OnCreate()
    {
        _Instance = this;
        Load();
    }

    private static string? FindCell(string id, Language language) =>
        _Instance?.m_ParsedCSV?.Find(id, language.ToString())?.StringValue.Replace(@"\n", "\n").Replace('\uFF01', '!');

    private static string InCase(string text, Case casing)
    {
        var rules = CultureInfo.CurrentCulture.TextInfo;
        return casing switch
        {
            Case.Keep => text,
            Case.LowerCase => rules.ToLower(text),
            Case.UpperCase => rules.ToUpper(text),
            Case.Capitalize => text == "" ? text : rules.ToUpper(text[0]) + rules.ToLower(text[1..]),
            _ => throw new ArgumentOutOfRangeException(nameof(casing)),
        };
    }

    private static Language SystemLanguage()
    {
        var language = App.Host.Device.Language switch
        {
            "zh" => Language.CHI,
            "fr" => Language.FRA,
            "de" => Language.GER,
            "it" => Language.ITA,
            "es" => Language.SPA,
            _ => Language.ENG,
        };
        return SupportsLanguage(language) ? language : Language.ENG;
    }

    private CSVFileWithLineAndColumnHeaders Load()
    {
        if (m_ParsedCSV is { } loaded)
            return loaded;

        var table = m_ParsedCSV = CSVParser.ParseCSVFileWithLineAndColumnHeaders(m_LocalizationCSV);
        var columns = table.GetColumnHeaders();
        m_SupportsLanguage = Enum.GetValues<Language>().ToDictionary(each => each, each => columns.Contains($"{each}"));
        SetLanguage(m_ForceLanguage ? m_ForcedLanguage : SystemLanguage());
        return table;
    }
}
