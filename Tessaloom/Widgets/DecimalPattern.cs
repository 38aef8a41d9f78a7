namespace Tessaloom.Widgets;

/// <summary>The number formats that show at most some decimals, and no trailing zeros.</summary>
internal static class DecimalPattern
{
    // A double has no more digits than this to show.
    private const int MOST_DECIMALS = 17;

    private static readonly string[] s_Patterns =
        [.. Enumerable.Range(0, MOST_DECIMALS + 1).Select(decimals => "0." + new string('#', decimals))];

    public static string Of(int decimals) => s_Patterns[int.Clamp(decimals, 0, MOST_DECIMALS)];
}
