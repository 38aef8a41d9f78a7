/*
 * Holds two serializable dictionary designs to their JSON forms and to their rules for repeated
 * keys. V1 stores parallel arrays of keys and values, and the last value of a repeated key wins.
 * V2 stores a list of pairs, the first pair wins, and the others stay in the saved list. Fixed
 * cases load both through the Tables asset, then random edits compare V2 with a plain dictionary.
 */
using System.Text.Json;
using CsCheck;
using Engine.Storage;
using Tessaloom.SerializableDictionaries.V1;
using Listed = Tessaloom.SerializableDictionaries.V2.SerializableDictionary<int, string>;

namespace Tests.Framework.SerializableDictionaries;

public class SerializableDictionaryTests
{
    [Scenario]
    public void BothDesignsLoadFromADataAssetAndTreatARepeatedKeyTheirOwnWay()
    {
        const string LIST = """[{"Key":1,"Value":"a"},{"Key":2,"Value":"b"},{"Key":1,"Value":"c"}]""";
        // Three dollar signs make triple braces the insertion, so that single and double braces
        // stay plain JSON.
        Stage.ChangeSettings("Tables.json", $$$"""
            {"First":{"keys":["a","b","a"],"values":[1,2,3]},"Second":{"list":{{{LIST}}}}}
            """);
        using var stage = Stage.With();

        var tables = Assets.Find<Tables>("Tables")!;

        // The second "a" overwrites 1 with 3 but keeps the first place in the order.
        Assert.Equal([new("a", 3), new("b", 2)], new List<KeyValuePair<string, int>>(tables.First));
        Assert.Equal([new(1, "a"), new(2, "b")], new List<KeyValuePair<int, string>>(tables.Second));
        Assert.True(tables.Second.HasKeyCollision);
        Assert.Equal(
            $$$"""{"First":{"keys":["a","b"],"values":[3,2]},"Second":{"list":{{{LIST}}},"keyCollision":true}}""",
            Json.Save(tables));

        // V1 removes by key alone, so the wrong value 0 does not matter. V2 compares the value
        // too, and key 1 shows "a", not "c".
        Assert.True(tables.First.Remove(new KeyValuePair<string, int>("a", 0)));
        Assert.False(tables.Second.Remove(new KeyValuePair<int, string>(1, "c")));
        // Two entries do not fit into the one slot left from index 2.
        Assert.Throws<ArgumentException>(() => tables.Second.CopyTo(new KeyValuePair<int, string>[3], 2));
    }

    [Scenario]
    public void TheFirstDesignReportsAnUnmadeDictionaryAndUnevenArrays()
    {
        Assert.Empty(Json.Load<StringIntDictionary>(Json.Save(new StringIntDictionary())));
        LogWatch.ExpectError("Null dictionary, creating new one to avoid errors");

        // The second text has arrays of equal length, and fails for its null key instead.
        Assert.All(
            ["""{"keys":["a","b"],"values":[1]}""", """{"keys":[null],"values":[1]}"""],
            text => Assert.Throws<JsonException>(() => Json.Load<StringIntDictionary>(text)));
    }

    [Scenario]
    public void TheSecondDesignSavesWhatCodeSeesWhateverCollisionsItWasLoadedWith()
    {
        // Five possible keys for up to eight pairs make repeats common.
        var key = Gen.Int[0, 4];
        Gen.Select(key.Array[0, 8], Gen.Select(key, Gen.Bool).Array[0, 8]).Sample((stored, edits) =>
        {
            string pairs = string.Join(',', stored.Select((k, place) => $$"""{"Key":{{k}},"Value":"{{place}}"}"""));
            var table = Json.Load<Listed>($$"""{"list":[{{pairs}}]}""");
            // Values are places in the list, so stored keys [2, 0, 2] give 2 the value "0" and 0
            // the value "1".
            var model = stored.Distinct().ToDictionary(k => k, k => $"{Array.IndexOf(stored, k)}");
            foreach (var (step, (edited, remove)) in edits.Index())
            {
                if (remove)
                    Assert.Equal(model.Remove(edited), table.Remove(edited));
                else
                    model[edited] = table[edited] = $"edit {step}";
            }

            Assert.Equal(model, table.ToDictionary());
            // A hidden duplicate must not come back after its key was removed or rewritten, which
            // only a save and a load can show.
            Assert.Equal(model, Json.Load<Listed>(Json.Save(table)).ToDictionary());
        }, iter: 1000, threads: 1);
    }

    private sealed class Tables : DataAsset
    {
        /// <summary>
        /// Made through New, because a plain constructor leaves the inner dictionary null and logs
        /// an error.
        /// </summary>
        public StringIntDictionary First = StringIntDictionary.New<StringIntDictionary>();
        public Listed Second = [];
    }
}
