using System.Globalization;
using System.Text;

namespace Tessaloom.Core;

/// <summary>Remaps numbers, and writes them as the player reads them: money, huge amounts, ranks.</summary>
public static class NumberExtensions
{
    private const int LARGEST_EXPONENT = 306;
    private const int LETTERS = 26;

    private static readonly (int Value, string Digits)[] s_RomanDigits =
    [
        (1000, "M"), (900, "CM"), (500, "D"), (400, "CD"), (100, "C"), (90, "XC"),
        (50, "L"), (40, "XL"), (10, "X"), (9, "IX"), (5, "V"), (4, "IV"), (1, "I"),
    ];

    private static readonly Dictionary<int, string> s_HugeMoneySuffixes = [];
    private static bool s_HugeMoneySuffixesInitialized;

    /// <summary>The values are those of <see cref="NumberFormatInfo.CurrencyPositivePattern"/>.</summary>
    public enum CurrencySymbolPosition
    {
        NoSpaceBefore,
        NoSpaceAfter,
        SpaceBefore,
        SpaceAfter,
    }

    public static bool HugeMoneySuffixesInitialized => s_HugeMoneySuffixesInitialized;

    /// <summary>Carries a value from one range to the same place in another, without clamping.</summary>
    public static float Remap(this float value, float from1, float to1, float from2, float to2) =>
        Carry(value, from1, to1, from2, to2);

    public static double Remap(this double value, double from1, double to1, double from2, double to2) =>
        Carry(value, from1, to1, from2, to2);

    public static decimal Remap(this decimal value, decimal from1, decimal to1, decimal from2, decimal to2) =>
        Carry(value, from1, to1, from2, to2);

    /// <summary>Rounds to the nearest integer, and halves to the even one.</summary>
    public static int Remap(this int value, int from1, int to1, int from2, int to2) =>
        (int)MathF.Round(from2 + (float)(value - from1) / (to1 - from1) * (to2 - from2));

    public static int Pow(this int i, int p) => (int)MathF.Pow(i, p);

    public static float Pow(this float f, float p) => MathF.Pow(f, p);

    /// <summary>Readies <see cref="ToHugeMoneyString"/>: K, M, B and T, and from there aa, ab and so on.</summary>
    public static void GenerateHugeMoneySuffixes()
    {
        if (s_HugeMoneySuffixesInitialized)
            return;

        var pairs = Enumerable.InfiniteSequence(0, 1).Select(k => $"{Letter(k / LETTERS)}{Letter(k % LETTERS)}");
        string[] named = ["K", "M", "B", "T"];
        foreach (var (exponent, suffix) in Enumerable.Sequence(3, LARGEST_EXPONENT, 3).Zip(named.Concat(pairs)))
            s_HugeMoneySuffixes[exponent] = suffix;
        s_HugeMoneySuffixesInitialized = true;

        static char Letter(int index) => (char)('a' + index);
    }

    /// <summary>1234567 as 1.23M. An amount below a thousand is written whole.</summary>
    public static string ToHugeMoneyString(this double value, int decimalCount = 2)
    {
        double exponent = 3 * double.Floor(double.Log10(value) / 3);
        if (!double.IsFinite(exponent) || exponent < 3)
            return value.ToMoneyString("", 0, CurrencySymbolPosition.NoSpaceAfter);
        if (!s_HugeMoneySuffixesInitialized)
            throw new InvalidOperationException($"{nameof(GenerateHugeMoneySuffixes)} has not been called.");

        string suffix = s_HugeMoneySuffixes[(int)exponent];
        double scaled = value / double.Pow(10, exponent);
        return scaled.ToMoneyString(suffix, decimalCount, CurrencySymbolPosition.NoSpaceAfter);
    }

    /// <summary>Rounds down, so that the player is never shown more than they have.</summary>
    public static string ToMoneyString(
        this double value,
        string currencySymbol = "$",
        int decimalCount = 0,
        CurrencySymbolPosition position = CurrencySymbolPosition.NoSpaceBefore)
    {
        double scale = double.Pow(10, decimalCount);
        return FormatMoney(double.Floor(value * scale) / scale, currencySymbol, decimalCount, position);
    }

    /// <summary>Rounds to the nearest, unlike the form that takes a double.</summary>
    public static string ToMoneyString(
        this float value,
        string currencySymbol = "$",
        int decimalCount = 0,
        CurrencySymbolPosition position = CurrencySymbolPosition.NoSpaceBefore) =>
        FormatMoney(value, currencySymbol, decimalCount, position);

    public static string ToMoneyString(
        this int value,
        string currencySymbol = "$",
        int decimalCount = 0,
        CurrencySymbolPosition position = CurrencySymbolPosition.NoSpaceBefore) =>
        ((float)value).ToMoneyString(currencySymbol, decimalCount, position);

    public static string ToOrdinalString(this int value) => value + (value % 100, value % 10) switch
    {
        (11 or 12 or 13, _) => "th",
        (_, 1) => "st",
        (_, 2) => "nd",
        (_, 3) => "rd",
        _ => "th",
    };

    /// <summary>The numeral of 1 to 3999, or the empty text for 0.</summary>
    public static string ToRoman(this int number)
    {
        if (number is < 0 or > 3999)
            throw new ArgumentOutOfRangeException("insert value betwheen 1 and 3999");

        var numeral = new StringBuilder();
        foreach (var (value, digits) in s_RomanDigits)
        {
            for (; number >= value; number -= value)
                numeral.Append(digits);
        }

        return numeral.ToString();
    }

    private static T Carry<T>(T value, T from1, T to1, T from2, T to2) where T : INumber<T> =>
        from2 + (value - from1) / (to1 - from1) * (to2 - from2);

    private static string FormatMoney<T>(T amount, string symbol, int decimalCount, CurrencySymbolPosition position)
        where T : IFormattable
    {
        var format = (NumberFormatInfo)NumberFormatInfo.CurrentInfo.Clone();
        format.CurrencySymbol = symbol;
        format.CurrencyPositivePattern = (int)position;
        return amount.ToString($"C{decimalCount}", format);
    }
}
