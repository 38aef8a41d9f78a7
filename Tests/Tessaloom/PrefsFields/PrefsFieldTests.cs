/*
 * Checks typed preference fields by what a second field of the same name reads back. Each scenario
 * opens a Stage, makes fields, and compares them with new fields or with the raw Preferences
 * entry, whose key and value are text from Binarise. Making a field stores its default if there is
 * no entry yet, and several scenarios build on that.
 */
using Engine.Storage;
using Tessaloom.Core;
using Tessaloom.PrefsFields;

namespace Tests.Framework.PrefsFields;

public class PrefsFieldTests
{
    [Scenario]
    public void OnlyDefaultsAndWhatWasSavedAreThereAfterAKill()
    {
        Sandbox.Launch(() =>
        {
            Stage.With();
            var count = new IntPrefsField("Count", int.MaxValue);
            var day = new EnumPrefsField<DayOfWeek>("Day", DayOfWeek.Monday);
            var cloud = new StringPrefsField("Cloud", "here");
            // Toggled to false but never saved, so the next start finds the true that the
            // constructor stored.
            new BoolPrefsField("Unsaved", true).ToggleValue();
            // int.MaxValue plus 1 wraps round to int.MinValue, which the next start must read.
            count.AlterValue(1);
            count.Save(saveNow: false);
            day.SetValue(DayOfWeek.Friday);
            day.Save(saveNow: false);
            cloud.MergeWithCloudValue((object)"there");
        });

        using var stage = Stage.With();
        Assert.Equal(int.MinValue, new IntPrefsField("Count", 0).GetValue());
        Assert.Equal(DayOfWeek.Friday, new EnumPrefsField<DayOfWeek>("Day", default).GetValue());
        // Friday is 5, and the enum is stored in a form that an int field can read.
        Assert.Equal(5, new IntPrefsField("Day", 0).GetValue());
        Assert.Equal("there", new StringPrefsField("Cloud", "").GetValue());
        Assert.True(new BoolPrefsField("Unsaved", false).GetValue());
    }

    [Scenario]
    public void ABadEntryIsReportedAndLeftUntilTheFieldIsWritten()
    {
        using var stage = Stage.With();
        foreach (string entry in (string[])["not Base64!", "AAAA", 3.Binarise(), 3f.Binarise(), "3".Binarise()])
        {
            Preferences.Set("Price".Binarise(), entry);

            var price = new DoublePrefsField("Price", 1.5);
            // No value has changed, so the bad entry must outlast this Save.
            price.Save(saveNow: true);

            Assert.Equal((1.5, entry), (price.GetValue(), Preferences.Get("Price".Binarise())));
            LogWatch.ExpectError("Loading of Price failed. Resetting to default values");
            LogWatch.ExpectError("");
        }
    }

    [Scenario]
    public void EntriesMigrateToANewNameAndFromIntToDouble()
    {
        using var stage = Stage.With();
        _ = new IntPrefsField("Old", 7);

        IntPrefsField.MigrateValue("Old", "New");
        // Old is gone by now: the repeat must leave New at 7, and so must the move onto its own
        // name.
        IntPrefsField.MigrateValue("Old", "New");
        IntPrefsField.MigrateValue("New", "New");
        DoublePrefsField.MigrateFromInt("New");

        Assert.False(Preferences.Has("Old".Binarise()));
        Assert.Equal(7, new DoublePrefsField("New", 0).GetValue());
        // The first call made the entry a double, so it no longer casts to int.
        Assert.Throws<InvalidCastException>(() => DoublePrefsField.MigrateFromInt("New"));
    }

    [Scenario]
    public void MisuseIsRefusedAndOtherMergeMethodsKeepTheLocalValue()
    {
        using var stage = Stage.With();
        var best = new IntPrefsField("Best", 1, PrefsField<int>.MergeMethod.Highest);
        var name = new StringPrefsField("Name", "");

        best.MergeWithCloudValue((object)9);
        name.SetValue(null!);

        Assert.Equal(1, best.Load());
        // A boxed long does not unbox to int, so 9L is refused although 9 was accepted.
        Assert.All<object?>([null, 9L], value =>
            Assert.Throws<InvalidCastException>(() => best.MergeWithCloudValue(value)));
        // The null was accepted in memory and is refused only here, on saving.
        Assert.ThrowsAny<ArgumentException>(() => name.Save(saveNow: false));
        Assert.Throws<ArgumentException>(() => new EnumPrefsField<int>("Best", 0));
    }
}
