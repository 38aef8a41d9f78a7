/*
 * Checks how data objects turn into JSON and back, and how assets are found by name. Some tests
 * pass a Tuning straight through Json.Save and Json.Load; the lookup tests first place a file with
 * Stage.ChangeSettings, then start a Stage, then call Assets.Find. Tuning and Wave offer fields of
 * many kinds, whose initial values show what came from the text and what did not.
 */
using System.Text.Json;
using CsCheck;
using Engine.Storage;

namespace Tests.EngineTests.Storage;

public class AssetsTests
{
    private enum Mood
    {
        Calm,
        Wild,
    }

    [Scenario]
    public void StoredFieldsSurviveASaveAndALoadAndNothingElseDoes()
    {
        var boss = new Template(() => new SceneObject("Boss"));
        // Registered before saving, because a template is stored by its registered name and
        // loading looks that name up to return this same object.
        Assets.Register("Boss", boss);
        var saved = new Tuning(secret: 5, scratch: 6)
        {
            Title = "é\"",
            Speed = float.PositiveInfinity,
            Mood = Mood.Wild,
            Tint = new(0.1f, 0.2f, 0.3f, 0.4f),
            Waves = [new(3) { Places = [new(1, 2, 3)] }, null],
            Boss = boss,
            Cache = { ["a"] = 1 },
        };

        var loaded = Json.Load<Tuning>(Json.Save(saved));

        Assert.Equal(
            (saved.Title, saved.Speed, saved.Mood, saved.Tint), (loaded.Title, loaded.Speed, loaded.Mood, loaded.Tint));
        Assert.Equivalent(saved.Waves, loaded.Waves, strict: true);
        Assert.Same(boss, loaded.Boss);
        Assert.Equal((5, 0), loaded.Privates);
        Assert.Empty(loaded.Cache);
        // This template builds the same object but was never registered, so there is no name to
        // store and saving throws.
        Assert.Throws<NotSupportedException>(() => Json.Save(new Tuning { Boss = new(boss.Build) }));
    }

    [Scenario]
    public void FilesAreFoundByNameAndReadOnce()
    {
        // Number 1 gives Mood.Wild, a null list leaves Waves empty, Unknown is passed over, and
        // the absent Speed keeps its initial 4.
        Stage.ChangeSettings("Tuning.json", """{ "Mood": 1, "Waves": null, "Unknown": 1 }""");
        Stage.ChangeSettings("Words.csv", "\uFEFFa;b");
        using var stage = Stage.With();

        var tuning = Assets.Find<Tuning>("Tuning")!;

        Assert.Equal(("Tuning", Mood.Wild, 4f), (tuning.Name, tuning.Mood, tuning.Speed));
        Assert.Empty(tuning.Waves);
        Assert.Same(tuning, Assets.Find<Tuning>("Tuning"));
        Assert.Equal("a;b", Assets.Find<TextAsset>("Words")!.Text);
        Assert.Null(Assets.Find<Tuning>("Nothing"));
        Assert.Null(Assets.Find<Template>("Nothing"));
        // The name now belongs to a TextAsset, so asking for a Tuning throws rather than returning
        // null or the object found earlier.
        Assets.Register("Tuning", new TextAsset(""));
        Assert.Throws<InvalidCastException>(() => Assets.Find<Tuning>("Tuning"));
    }

    /// <summary>
    /// Broken JSON is placed by line and column, counted from one; well-formed JSON of the wrong
    /// shape by its path. In the second case two spaces and eleven characters come before the stray
    /// comma, hence column 14.
    /// </summary>
    [Scenario]
    [InlineData("", "line 1, column 1")]
    [InlineData("{\n  \"Speed\": 1,,\n}", "line 2, column 14")]
    [InlineData("[]", "$:")]
    [InlineData("""{ "Speed": "fast" }""", "$.Speed:")]
    [InlineData("""{ "Mood": "Sleepy" }""", "$.Mood:")]
    [InlineData("""{ "Boss": "Nobody" }""", "$.Boss:")]
    [InlineData("""{ "Waves": [{}, { "Count": 99999999999 }] }""", "$.Waves[1].Count:")]
    public void AMalformedFileIsReportedOnceWithItsPlaceAndCountsAsMissing(string text, string place)
    {
        Stage.ChangeSettings("Tuning.json", text);
        using var stage = Stage.With();

        Assert.Null(Assets.Find<Tuning>("Tuning"));
        Assert.Null(Assets.Find<Tuning>("Tuning"));

        LogWatch.ExpectError($"Tuning.json is ignored: {place}");
    }

    [Scenario]
    public void AnyValueInAnyFieldLoadsOrIsAJsonError()
    {
        using var stage = Stage.With();
        var value = Gen.OneOf(
            "null", "true", "-1", "1.5", "1e999", "99999999999", "\"\"", "\"NaN\"", "\"Wild\"",
            "\"\\uD800\"", "\"\\u0000\"", "[]", "[null]", "[[]]", "[1]", "{}",
            """{"R":null}""", """[{"Count":"NaN"}]""", """[{"Places":[null]}]""");
        var name = Gen.OneOf("Title", "Speed", "Mood", "Tint", "Waves", "Boss", "Cache", "m_Secret", "\\uD800");

        // A sample passes when loading succeeds or throws JsonException; another exception, such
        // as an overflow or a null reference, fails it.
        Gen.Select(name, value, (key, json) => $"{{\"{key}\":{json}}}").Sample(
            text => Record.Exception(() => Json.Load<Tuning>(text)) is null or JsonException, iter: 3000, threads: 1);
    }

    private sealed class Wave(int count)
    {
        public int Count = count;
        public Vector3[] Places = [];
    }

    private sealed class Tuning(int secret, int scratch) : DataAsset
    {
        public string Title = "";
        public float Speed = 4;
        public Mood Mood;
        public Color Tint;
        public List<Wave?> Waves = [];
        public Template? Boss;
        public Dictionary<string, int> Cache = [];

        [Stored] private readonly int m_Secret = secret;
        private readonly int m_Scratch = scratch;

        /// <summary>
        /// Both private fields start at 0 here, so a 5 in m_Secret after loading can only have come
        /// from the text.
        /// </summary>
        public Tuning() : this(0, 0)
        {
        }

        public (int, int) Privates => (m_Secret, m_Scratch);
    }
}
