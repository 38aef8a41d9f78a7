namespace Tessaloom.Core;

/// <summary>Timestamps, which are seconds since 1970 on the player's own clock, and countdown texts.</summary>
public static class TimeExtensions
{
    private const int MINUTE = 60;
    private const int HOUR = 60 * MINUTE;
    private const int DAY = 24 * HOUR;

    private static readonly int[] s_CountdownUnits = [1, MINUTE, HOUR, DAY];

    private static double Now => Clock.Now.DateTime.ToTimestamp();

    /// <summary>The time zone is not looked at: a local time gives a local timestamp.</summary>
    public static double ToTimestamp(this DateTime time) => (time - DateTime.UnixEpoch).TotalMilliseconds / 1000;

    public static double SecondsSinceTimestamp(this double timestamp) => Now - timestamp;

    public static double SecondsUntilTimestamp(this double timestamp) => timestamp - Now;

    public static int SecondsSinceTimestamp(this int timestamp) => (int)SecondsSinceTimestamp((double)timestamp);

    public static int SecondsUntilTimestamp(this int timestamp) => (int)SecondsUntilTimestamp((double)timestamp);

    public static double SecondsSince(this DateTime time) => time.ToTimestamp().SecondsSinceTimestamp();

    public static double SecondsUntil(this DateTime time) => time.ToTimestamp().SecondsUntilTimestamp();

    /// <summary>3725 as 01:02:05, or without hours as 62:05.</summary>
    public static string ToCountdownString(this int seconds, bool hasHours) => hasHours
        ? $"{seconds / HOUR:00}:{(seconds % HOUR).ToCountdownString(hasHours: false)}"
        : $"{seconds / MINUTE:00}:{seconds % MINUTE:00}";

    public static string ToTimeLeftString(this int seconds) => seconds switch
    {
        > HOUR => $"{seconds / HOUR}h",
        > MINUTE => $"{seconds / MINUTE}min",
        _ => $"{seconds}s",
    };

    /// <summary>The seconds in days:hours:minutes:seconds, of which the leading parts may be left out.</summary>
    public static int FromCountdownString(this string text)
    {
        int[] parts = Array.ConvertAll(text.Split(':'), int.Parse);
        return parts.Reverse().Zip(s_CountdownUnits).Aggregate(0, (sum, part) => sum + part.First * part.Second);
    }
}
