/*
 * Pins how text, numbers, money, timestamps, escapes and XML are converted, mostly as tables of
 * inputs and expected outputs passed through Converts. Tests that depend on the culture set
 * CurrentCulture first, because the conversions read it, or must ignore it, at the moment they
 * run. Data formats have to give the same result under each culture, whereas money follows the
 * player's culture. The clock test sets the stage's start time instead.
 */
using System.Globalization;
using Tessaloom.Core;
using static Tessaloom.Core.NumberExtensions.CurrencySymbolPosition;

namespace Tests.Framework.Core;

public class ConversionTests
{
    [Scenario]
    [InlineData("en-US")]
    [InlineData("fr-FR")]
    [InlineData("tr-TR")]
    public void DataReadsTheSameInEveryCulture(string culture)
    {
        // French and Turkish write the decimal point as a comma, so "1.5" would misread here if
        // parsing followed the current culture.
        CultureInfo.CurrentCulture = new(culture);

        Converts(["", " -12 ", "+7"], [0, -12, 7], text => text.ToInt());
        Converts(["", "1.5", "1.5e3", "1,234.5", "50 %"], [0, 1.5f, 1500, 1234.5f, 0.5f], text => text.ToFloat());
        Assert.Equal((0.125, 0.12m, -3m), ("12.5%".ToDouble(), "12%".ToDecimal(), "3-".ToDecimal()));
        Assert.Equal("Unexpected percentage string", Assert.Throws<FormatException>(() => "5%%".ToFloat()).Message);
        Assert.All<Action>(
            [() => "5%".ToInt(), () => "1.0".ToInt(), () => "%".ToDouble(), () => "1e3".ToDecimal()],
            parse => Assert.Throws<FormatException>(parse));
        Converts(["false", "FALSE", "0", ""], [false, false, true, true], text => text.ToBool());
        // Parts after the first take two decimal digits each: 1.2.3 gives 1*10000 + 2*100 + 3 =
        // 10203. One unreadable part makes the whole result 0.
        Converts(["1.2.3", "2.10", "1.x", "", null], [10203, 210, 0, 0, 0], text => text.ToVersionInt());
        Converts([true, false], ["01:02:05", "62:05"], hasHours => 3725.ToCountdownString(hasHours));
        Assert.Throws<FormatException>(() => "x:1:1:1:1".FromCountdownString());
        // Fields count from the right as seconds, minutes, hours and days. A fifth field adds
        // nothing to the sum, yet it must still be a number, as the throw above shows.
        Converts(["1:02:03", "9:1:00:00:00", "100:00:05"], [3723, 86400, 360005], text => text.FromCountdownString());
        // A larger unit starts only above 60 of the smaller one, so 3600 stays "60min", and
        // remainders are dropped.
        Converts([7300, 3600, 61, 60], ["2h", "60min", "1min", "60s"], seconds => seconds.ToTimeLeftString());
        Converts(
            [1, 12, 22, 103, 111, 0, -1], ["1st", "12th", "22nd", "103rd", "111th", "0th", "-1th"],
            rank => rank.ToOrdinalString());
        Assert.Equal(1.5f, new Record { Speed = 1.5f }.XMLSerialize(typeof(Record)).XMLDeserialize<Record>()!.Speed);
    }

    [Scenario]
    [InlineData("en-US", ".", ",", "-6")]
    [InlineData("fr-FR", ",", "\u202F", "-6 ")]
    [InlineData("tr-TR", ",", ".", "-6")]
    public void AmountsAreWrittenInThePlayersCulture(string culture, string point, string group, string minusSix)
    {
        CultureInfo.CurrentCulture = new(culture);
        // Amounts from 1000 need the suffix table, so this must run before it is generated.
        Assert.Throws<InvalidOperationException>(() => 1000d.ToHugeMoneyString());
        NumberExtensions.GenerateHugeMoneySuffixes();

        (double Amount, string Text)[] huge =
        [
            (0, "0"), (999.99, "999"), (1000, "1.00K"), (1234567, "1.23M"), (2.5e9, "2.50B"), (999.999e12, "999.99T"),
            (1.5e15, "1.50aa"), (2.505e90, "2.50az"), (2.505e93, "2.50ba"), (double.MaxValue, "179.76dt"),
        ];
        // After T come two-letter suffixes from 1e15 in steps of 1000: 1e90 is step 25, "az", and
        // 1e93 is step 26, "ba". Decimals are cut, not rounded.
        Assert.All(huge, row => Assert.Equal(row.Text.Replace(".", point), row.Amount.ToHugeMoneyString()));
        // Whole amounts go down to the next integer, so -5.5 gives -6, not -5.
        Assert.Equal(minusSix, (-5.5).ToHugeMoneyString());
        // The double is cut to 2.99 while the float is rounded to 3.00.
        Assert.Equal(($"$2{point}99", $"$3{point}00"), (2.999.ToMoneyString("$", 2), 2.999f.ToMoneyString("$", 2)));
        Assert.Equal($"1{group}234 €", 1234.ToMoneyString("€", 0, SpaceAfter));
    }

    [Fact]
    public void NumbersRemapAndBecomeNumerals()
    {
        // The exact results are 1.5, 1.5 and 2.5, so halves go to the even integer.
        Assert.Equal([2, 2, 2], [5.Remap(0, 10, 0, 3), 15.Remap(0, 20, 0, 2), 5.Remap(0, 4, 0, 2)]);
        // Values outside the source range are extrapolated, and the target may run backwards: 10 +
        // 2 * (0 - 10) = -10.
        Assert.Equal((-10f, 150d, 0.25m), (3f.Remap(1, 2, 10, 0), 5d.Remap(0, 10, 100, 200), 1m.Remap(0, 4, 0, 1)));
        Assert.Equal((1024, 0), (2.Pow(10), 2.Pow(-1)));
        Converts([1994, 3999, 448, 0], ["MCMXCIV", "MMMCMXCIX", "CDXLVIII", ""], n => n.ToRoman());
        // The text is compared with the exception's ParamName, so it must match letter for letter.
        Assert.All([-1, 4000], n =>
            Assert.Throws<ArgumentOutOfRangeException>("insert value betwheen 1 and 3999", () => n.ToRoman()));
    }

    [Scenario]
    public void TimestampsGoByTheLocalClock()
    {
        using var stage = Stage.With();
        stage.StartedAt = new(1970, 1, 2, 0, 0, 0, 500, TimeSpan.FromHours(3));

        // The local wall clock is counted from 1970 without its offset; going by UTC would give
        // 75600.5.
        Assert.Equal((86400.5, -86400), (0d.SecondsSinceTimestamp(), 0.SecondsUntilTimestamp()));
        Assert.Equal(59.5, new DateTime(1970, 1, 2, 0, 1, 0).SecondsUntil());
    }

    [Scenario]
    public void CodePointEscapesExpandAndABadOneLeavesTheTextAlone()
    {
        Assert.Equal("a😀😀 u+1f600 U+263A U+", "aU+1F600U+1F600 u+1f600 U+263A U+".UTF8ToUTF32());
        // D800 is a surrogate and has no character of its own, so even the valid escape before it
        // stays unexpanded.
        Assert.Equal("U+1F600 U+0D800", "U+1F600 U+0D800".UTF8ToUTF32());
        LogWatch.ExpectWarning("was raised during UTF32ization");
    }

    [Theory]
    [InlineData("""<!DOCTYPE Record [<!ENTITY x "1">]><Record><Speed>&x;</Speed></Record>""")]
    [InlineData("""<!DOCTYPE Record SYSTEM "file:///nowhere.dtd"><Record/>""")]
    public void XmlWithADtdIsRefused(string xml) => Assert.Contains(
        "DTD", Assert.Throws<InvalidOperationException>(xml.XMLDeserialize<Record>).InnerException!.Message);

    private static void Converts<TFrom, TTo>(TFrom[] inputs, TTo[] expected, Func<TFrom, TTo> convert) =>
        Assert.Equal(expected, inputs.Select(convert));

    /// <summary>
    /// XmlSerializer needs a public type and writes public fields.
    /// </summary>
    public sealed class Record
    {
        public float Speed;
    }
}
