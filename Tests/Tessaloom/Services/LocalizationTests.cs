/*
 * Covers texts, labels and images that follow the active language of LocalizationEngine. Open
 * starts a stage with one engine, a given table and a device language; the static calls then work
 * on that engine. Missing ids, values, languages or a missing engine must lead to a fallback and a
 * log entry, not to an exception.
 */
using Engine.Rendering;
using Engine.UI;
using Tessaloom.Localization;
using static Tessaloom.Localization.LocalizationEngine;

namespace Tests.Framework.Services;

public class LocalizationTests
{
    /// <summary>
    /// The columns are split by semicolons, and "note" is no language. "lines" has no French text,
    /// its \n is two characters that the engine turns into a line break, and the full-width
    /// exclamation mark comes out as "!".
    /// </summary>
    private const string TABLE = """
        id;ENG;FRA;note
        hi;Hi #name#, #n#！;Salut #name#;
        lines;one\nTWO;;unused
        """;

    [Scenario]
    [InlineData("fr", Language.FRA)]
    [InlineData("de", Language.ENG)]
    public void TheDeviceChoosesAmongTheLanguagesOfTheTable(string device, Language chosen)
    {
        using var stage = Open(TABLE, device);
        Assert.Equal(chosen, ActiveLanguage);
        Assert.Equal(["hi", "lines"], GetAllIDs());
    }

    [Scenario]
    public void TextsAreFilledInAndFallBack()
    {
        using var stage = Open(TABLE, "en");
        // Pairs are filled in one after the other: "name" puts in "#n#", which the next pair then
        // turns into 3.
        Assert.Equal("Hi 3, 3!", GetText("hi", "name", "#n#", "n", "3"));
        // Three arguments make no pairs, so even the complete first pair is left out.
        Assert.Equal("Hi #name#, #n#!", GetText("hi", "name", "Ann", "n"));
        LogWatch.ExpectError("should be even (key/value)");

        SetLanguage(Language.FRA);
        // Capitalize raises the first letter only and lowers the rest, even after the line break.
        Assert.Equal("One\ntwo", GetText("lines", Case.Capitalize));
        LogWatch.ExpectWarning("Text with id lines has no value for language FRA. Using ENG text instead.");
        // Ids are case-sensitive, and a language outside the table counts as an unknown text too.
        Assert.Equal([LOCALIZATION_ERROR, LOCALIZATION_ERROR], [GetText("Hi"), GetRawText("hi", Language.CHI)]);
        LogWatch.ExpectWarning("Trying to get unknown text with id", 2);
    }

    [Scenario]
    public void ATableThatCannotBeReadGivesTheErrorText()
    {
        // One repeated id spoils the whole table, so even its first entry is not found.
        using var stage = Open("id;ENG\na;1\na;2", "en");
        LogWatch.ExpectError("same key");
        Assert.Equal(LOCALIZATION_ERROR, GetText("a"));
    }

    [Scenario]
    public void LabelsAndImagesFollowAChangeOfLanguage()
    {
        using var stage = Open(TABLE, "fr");
        Sprite plain = new(new Texture(1, 1)), french = new(new Texture(1, 1));
        var (label, image) = (new Label(), new Image(plain));
        // A language listed twice shows its first sprite.
        var flag = new LocalizedUIImage { m_Data = [new(Language.FRA, french), new(Language.FRA, plain)] };
        new SceneObject("Label", new RectTransform(), label).Spawn();
        new SceneObject("Flag", new RectTransform(), image, flag).Spawn();
        // The French text has no #n#, so that pair goes unused here, but it is kept for the
        // English text below.
        LocalizationTools.Localize(label, "hi", Case.UpperCase, "name", "Ann", "n", "3");
        stage.Step();
        Assert.Equal(("SALUT ANN", french), (label.Text, image.Sprite));

        // A marker that any rewriting would replace: setting the language already active must not
        // refresh the label.
        label.Text = "untouched";
        SetLanguage(Language.FRA);
        Assert.Equal("untouched", label.Text);

        SetLanguage(Language.ENG);
        // There is no English sprite, so the image returns to the one it started with.
        Assert.Equal(("HI ANN, 3!", plain), (label.Text, image.Sprite));
    }

    [Scenario]
    public void WithNoEngineInTheSceneEveryCallFallsBackAsATextDoes()
    {
        // Without an engine, setting a language or resetting the table does nothing, and ENG is
        // reported.
        using var stage = Stage.With(new SceneObject("Empty"));
        SetLanguage(Language.FRA);
        ResetCSV();
        Assert.Equal(Language.ENG, ActiveLanguage);
        Assert.False(SupportsLanguage(Language.ENG));
        Assert.Empty(GetAllIDs());
        Assert.Equal(LOCALIZATION_ERROR, GetText("hi"));
        LogWatch.ExpectWarning("Trying to get unknown text with id hi");
    }

    private static Stage Open(string table, string deviceLanguage)
    {
        // Device language and table are set before Start, where the engine chooses its language.
        var stage = new Stage { Device = { Language = deviceLanguage } };
        var engine = new SceneObject("Localization", new LocalizationEngine { m_LocalizationCSV = new(table) });
        stage.Start(new("Tests", "1.0.0", [new("Stage", () => [engine])]));
        return stage;
    }
}
