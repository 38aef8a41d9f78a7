/*
 * Walks through the consent screens, the privacy panel and the consent popup as a player would,
 * and checks what is stored, shown and passed on to the services. Launch.First begins without an
 * answer and Launch.Consented with one given. TapInTurn presses controls by name or path, and
 * Answers reads back what the profile holds. Scenarios about services load RecordingAnalytics
 * before the launch and compare its calls in order.
 */
using System.Text.Json;
using Engine.UI;
using Tessaloom.MobileToolkit;
using Tessaloom.MobileToolkit.Ads;
using Tessaloom.MobileToolkit.Analytics;
using Tessaloom.MobileToolkit.Common;
using Tessaloom.MobileToolkit.GDPR;

namespace Tests.Framework.MobileToolkit;

public class ConsentTests
{
    /// <summary>
    /// Read from the profile on each use, so it shows what is stored at that moment and not what a
    /// screen displays.
    /// </summary>
    private static (bool Ads, bool Analytics) Answers =>
        (MobileToolkitProfile.Instance.AdsConsent, MobileToolkitProfile.Instance.AnalyticsConsent);

    [Scenario]
    [InlineData("Accept", true, true)]
    [InlineData("Customize,Accept all", true, true)]
    [InlineData("Customize,Confirm", false, false)]
    [InlineData("Customize,Analytics/Row/Switch,Ads/Row/Details,See the services,Close,Confirm", false, true)]
    public void EveryWayThroughTheScreensStoresItsAnswerAndLeadsOn(string taps, bool ads, bool analytics)
    {
        using var stage = Launch.First();
        // The last case turns play statistics on and merely reads about ads, giving (false, true).
        // Customize followed by Confirm shows that both switches start off.
        TapInTurn(stage, taps.Split(','));

        Assert.False(stage.Sees("Welcome") || stage.Sees("Customize"));
        Assert.Equal((ads, analytics), Answers);
        // Loading has to finish now, so the answer must also have released the game's start.
        stage.RunThroughLoading();
    }

    [Scenario]
    public void ASecondStartAsksNothing()
    {
        // The first launch stores its answer as a player's earlier session would, and the second
        // must find it.
        Sandbox.Launch(() =>
        {
            using var first = Launch.First();
            TapInTurn(first, "Let me choose", "Analytics/Row/Switch", "Confirm my choices");
            first.RunThroughLoading();
        });

        using var second = Launch.First();
        Assert.False(second.Sees("Welcome"));
        Assert.Equal((false, true), Answers);
        second.RunThroughLoading();
        // The journal spans both launches, so this event may be logged on the first one and not
        // again.
        Assert.Single(Journal.EventNames, "first_connection_group");
    }

    [Scenario]
    [InlineData("fr", "Bienvenue dans Edgewise")]
    [InlineData("de", "Welcome to Edgewise")]
    public void EveryLabelHasItsWordsInTheSystemLanguage(string language, string greeting)
    {
        using var stage = Launch.First(language);
        // German has no texts of its own and falls back to English.
        Assert.True(stage.Shows(greeting));
        AssertNoLabelIsEmpty();

        TapInTurn(stage, "Customize", "Ads/Row/Details", "Partners");
        // The privacy panel and the VZero panel are not reached from the first screens, so they
        // are opened directly to have their labels checked as well.
        GDPR.ChangeGDPRSettings();
        GDPRPanel.InstantiatePanel(ProjectType.VZero);
        AssertNoLabelIsEmpty();

        // Inactive labels are included so that pages not yet opened are checked too.
        static void AssertNoLabelIsEmpty() =>
            Assert.All(World.FindAll<Label>(includeInactive: true), label => Assert.NotEmpty(label.Text));
    }

    /// <param name="english">The English file's damage: "half" of it, "-" for none at all, or what it holds.</param>
    /// <param name="french">The same for the French file; "=" leaves either as it ships.</param>
    /// <param name="errors">What the log says, once each, apart by "|".</param>
    [Scenario]
    [InlineData("en", "half", "=", "gdpr_en.json is ignored", "Bienvenue dans Edgewise")]
    [InlineData("en", "-", "=", "gdpr_en.json is missing: the consent texts come from gdpr_fr.json instead",
        "Bienvenue dans Edgewise")]
    [InlineData("en", "[1, 2]", "=", "gdpr_en.json holds array, not sections of texts: the consent texts come from gdpr_fr.json",
        "Bienvenue dans Edgewise")]
    [InlineData("fr", "=", "{}", "gdpr_fr.json has no section \"privacypolicy\": the consent texts come from gdpr_en.json",
        "Welcome to Edgewise")]
    [InlineData("fr", "=", """{"privacypolicy": {"header": 5}}""",
        "gdpr_fr.json has no text \"privacypolicy/header\"", "Welcome to Edgewise")]
    [InlineData("en", "{}", "-",
        "gdpr_en.json has no section \"privacypolicy\": the consent texts come from the wording built into the game|"
            + "gdpr_fr.json is missing: the consent texts come from the wording built into the game",
        "Welcome to Edgewise")]
    public void ConsentIsNeverAskedForWithoutItsWords(
        string language, string english, string french, string errors, string greeting)
    {
        // Both files are damaged before the launch that reads them. The language asked for is
        // tried first, then the other one, then the wording built into the game. With an English
        // file of "{}" and no French file, both fail in turn and leave one error each.
        Damage("gdpr_en.json", english);
        Damage("gdpr_fr.json", french);
        using var stage = Launch.First(language);
        Assert.True(stage.Shows(greeting));
        TapInTurn(stage, "Customize", "Ads/Row/Details", "Partners");
        GDPR.ChangeGDPRSettings();
        GDPRPanel.InstantiatePanel(ProjectType.VZero);
        stage.Run(0.5);
        // A greeting alone would not prove enough: every label of the opened panels needs words,
        // hidden ones included.
        Assert.All(World.FindAll<Label>(includeInactive: true), label => Assert.NotEmpty(label.Text));

        foreach (string error in errors.Split('|'))
            LogWatch.ExpectError(error);
        // The expected errors are accounted for by now, so any warning or error still in the log
        // was not foreseen.
        Assert.DoesNotContain(LogWatch.Entries, entry => entry.Level is LogLevel.Warning or LogLevel.Error);

        static void Damage(string file, string damage)
        {
            string shipped = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Settings", file));
            // A null removes the file, while cutting it at half its length leaves JSON that cannot
            // be parsed.
            if (damage != "=")
                Stage.ChangeSettings(file, damage switch { "-" => null, "half" => shipped[..(shipped.Length / 2)], _ => damage });
        }
    }

    [Fact]
    public void TheTwoLanguagesHaveTheSameKeys()
    {
        // The sequences are compared in order, so both files must list their sections and texts in
        // the same order, not merely hold the same ones.
        Assert.Equal(Keys("en"), Keys("fr"));

        // Flattens each file to paths such as "privacypolicy/header". A section that is not an
        // object would throw here.
        static IEnumerable<string> Keys(string language) => JsonElement
            .Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Settings", $"gdpr_{language}.json")))
            .EnumerateObject()
            .SelectMany(section => section.Value.EnumerateObject().Select(text => $"{section.Name}/{text.Name}"));
    }

    [Scenario]
    public void ThePrivacyPanelTellsTheServicesOnlyOfChanges()
    {
        ScriptedAds.Install();
        using var stage = StartRecording();
        OpenPrivacy(stage);
        // Leaving the panel with nothing changed must not report anything.
        TapInTurn(stage, "Done");
        Assert.Empty(RecordingAnalytics.Calls);

        OpenPrivacy(stage);
        TapInTurn(stage, "Ads");
        // The switch already shows the new choice, while the stored answers stay as they were
        // until Done is tapped.
        Assert.True(stage.Sees("Ads/Off") && stage.Sees("Analytics/On") && !stage.Sees("Ads/On"));
        Assert.Equal((true, true), Answers);

        TapInTurn(stage, "Done");
        Assert.False(stage.Sees("Privacy"));
        Assert.Equal((false, true), Answers);
        // Once one answer differs, both are reported, the unchanged one included.
        Assert.Equal(["gdpr_adconsent_False", "gdpr_analyticsconsent_True", "consent True"], RecordingAnalytics.Calls);
        Assert.Equal("consent False", ScriptedAds.Calls[^1]);
    }

    [Scenario]
    public void ForgetMeReachesTheRunningServicesOnceConfirmed()
    {
        using var stage = StartRecording();
        // This component is simply placed in the scene, to prove that forgetting also reaches
        // services that are not analytics adapters.
        new SceneObject("Attribution", new Forgetful()).Spawn();
        OpenPrivacy(stage);
        TapInTurn(stage, "Forget me", "Cancel");
        // Cancelling the question must leave every service untouched.
        Assert.Empty(RecordingAnalytics.Calls);

        TapInTurn(stage, "Forget me", "Yes, forget me");
        // The analytics service forgets first, then the component in the scene, and the event that
        // records the request comes last.
        Assert.Equal(["forget", "attribution forgets", "gdpr_forgetme"], RecordingAnalytics.Calls);
        Assert.True(stage.Shows("Done: the service behind “Finding new players” has forgotten this installation"));
        TapInTurn(stage, "OK");
        Assert.False(stage.Shows("has forgotten"));
        Assert.True(stage.Sees("Privacy"));
    }

    /// <summary>Once asked, the player knows the service by the name of its row, and by no other.</summary>
    [Scenario]
    [InlineData("en", "Finding new players", "“Finding new players”", "Forget me", "Yes, forget me")]
    [InlineData("fr", "Nouveaux joueurs", "«\u00A0Nouveaux joueurs\u00A0»", "M’oublier", "Oui, m’oublier")]
    public void PrivacyAndForgettingNameTheServiceAsTheConsentScreensDo(
        string language, string name, string quoted, string forget, string accept)
    {
        using var stage = Launch.First(language);
        TapInTurn(stage, "Customize", "Analytics/Row/Details");
        AssertNamed(name);

        GDPR.ChangeGDPRSettings();
        stage.Run(1);
        AssertNamed(name);
        TapInTurn(stage, forget);
        // In the question and in the confirmation the name stands inside a sentence, so it is
        // looked for with the quotation marks of its language.
        AssertNamed(quoted);
        TapInTurn(stage, accept);
        AssertNamed(quoted);

        // Checks all texts on screen, ignoring case, for the presence of the name and for the
        // absence of the word "attribution".
        void AssertNamed(string shown)
        {
            Assert.DoesNotContain(stage.Texts, text => text.Contains("attribution", StringComparison.OrdinalIgnoreCase));
            Assert.Contains(stage.Texts, text => text.Contains(shown, StringComparison.OrdinalIgnoreCase));
        }
    }

    /// <summary>The list of choices is taller than its place, and shows at each edge whether it goes on there.</summary>
    [Scenario]
    [InlineData("en")]
    [InlineData("fr")]
    public void TheChoicesShowThatTheyGoOnOutOfView(string language)
    {
        using var stage = Launch.First(language);
        TapInTurn(stage, "Customize");
        // At the top of the list just the lower mark shows; after the drags it must be the other
        // way round.
        Assert.Equal((false, true), (stage.Sees("More above"), stage.Sees("More below")));

        for (int drag = 0; drag < 3; drag++)
        {
            // Three drags reach the end of the list, and the second after each lets the movement
            // settle.
            stage.Drag(new(540, 900), new(0, 600));
            stage.Run(1);
        }

        Assert.Equal((true, false), (stage.Sees("More above"), stage.Sees("More below")));
    }

    /// <summary>What the attribution service measures is shared only with the play-statistics answer.</summary>
    [Scenario]
    [InlineData("en", "Ad measurement", "Finding new players", "Attribution stand-in")]
    [InlineData("fr", "Mesure des publicités", "Nouveaux joueurs", "Attribution simulée")]
    public void AdMeasurementAndAttributionAreListedUnderPlayStatistics(
        string language, string measurement, string acquisition, string partner)
    {
        using var stage = Launch.First(language);
        TapInTurn(stage, "Customize", "Ads/Row/Details", "Partners");
        // The partner must not appear among the services listed under ads, since that answer does
        // not govern it.
        Assert.False(stage.Shows(partner));

        TapInTurn(stage, "Close", "Ads/Row/Details", "Analytics/Row/Details");
        foreach (string text in new[] { measurement, acquisition })
        {
            // Exactly one active label may carry the text, and its path must lie under the
            // play-statistics row.
            var label = Assert.Single(World.FindAll<Label>(), label => label.Text == text);
            Assert.Contains("/Analytics/", label.SceneObject.Path, StringComparison.Ordinal);
        }

        // The list of the row's services is at the end of its explanation, below the fold.
        for (int drag = 0; drag < 3; drag++)
        {
            stage.Drag(new(540, 900), new(0, 600));
            stage.Run(0.5);
        }

        TapInTurn(stage, "Partners");
        Assert.True(stage.Shows(partner));
    }

    [Scenario]
    public void WhileThePopupIsOwedTheServicesWaitForIt()
    {
        Doubles.Load<RecordingAnalytics>();
        using var stage = Launch.Consented();
        // Consent was given at the start, so the popup has to be made due again before loading
        // completes.
        MobileToolkitProfile.Instance.EnforceGDPR();
        stage.RunThroughLoading();
        GDPR.AskConsentIfNeeded(() => RecordingAnalytics.Calls.Add("answered"));
        stage.Run(1);

        TapInTurn(stage, "Play");
        // Tapping Play without Agree starts no service.
        Assert.False(AdManager.IsInitialized || TessAnalytics.IsInitialized);

        TapInTurn(stage, "Agree", "Play");
        Assert.True(AdManager.IsInitialized);
        // Consent has to reach the service before its session starts, and the caller's callback
        // runs after both. Later calls are of no interest here.
        Assert.Equal(["consent True", "session_start", "answered"], RecordingAnalytics.Calls.Take(3));
    }

    [Scenario]
    public void ALinkOpensWebPagesAndNothingElse()
    {
        var link = new GDPRLink();
        using var stage = Stage.With(Ui.Screen("Screen", Ui.Caption("").Named("Link").With(link)));
        // The file address is refused with a warning and the tap on it opens nothing, so a single
        // page is recorded after two taps.
        foreach (string address in new[] { "https://example.org/privacy", "file:///bin/sh" })
        {
            link.SetLink(address);
            stage.Step();
            stage.Tap(link);
        }

        Assert.Equal([new Uri("https://example.org/privacy")], stage.Device.OpenedPages);
        LogWatch.ExpectWarning("is not the address of a web page");
    }

    private static Stage StartRecording()
    {
        // The double must be loaded before the launch, because the toolkit takes up its adapters
        // as it starts. Clearing the calls afterwards removes those of the start-up.
        Doubles.Load<RecordingAnalytics>();
        var stage = Launch.Consented();
        stage.RunThroughLoading();
        RecordingAnalytics.Calls.Clear();
        return stage;
    }

    private static void OpenPrivacy(Stage stage)
    {
        GDPR.ChangeGDPRSettings();
        stage.Run(1);
    }

    private static void TapInTurn(Stage stage, params string[] controls)
    {
        // The half second after each tap gives the next screen time to appear, since the following
        // control may exist only there.
        foreach (string control in controls)
        {
            stage.Tap(control);
            stage.Run(0.5);
        }
    }

    private sealed class Forgetful : Component, IGDPRForgettable
    {
        public void GDPRForgetUser() => RecordingAnalytics.Calls.Add("attribution forgets");
    }
}
