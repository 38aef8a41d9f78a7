namespace Tessaloom.LocalNotifications;

public enum TriggerDateType
{
    /// <summary>That long from now.</summary>
    TimeSpan,

    /// <summary>That long after today's midnight.</summary>
    SpecificTime,
}

/// <summary>When a notification fires.</summary>
public class DateTrigger
{
    public TriggerDateType TriggerType;
    public int Days;
    public int Hours;
    public int Minutes;
    public int Seconds;

    /// <param name="canSend">False for a time of day that has passed.</param>
    public DateTime ToDateTime(out bool canSend)
    {
        var now = Clock.Now.DateTime;
        var fireTime = Delay(TriggerType == TriggerDateType.SpecificTime ? now.Date : now) switch
        {
            var span when TriggerType == TriggerDateType.TimeSpan => now + span,
            var span when TriggerType == TriggerDateType.SpecificTime => now.Date + span,
            _ => throw new ArgumentOutOfRangeException(nameof(TriggerType)),
        };

        canSend = TriggerType == TriggerDateType.TimeSpan || fireTime > now;
        return fireTime;
    }

    /// <summary>The delay that the fields add up to, or none if it reaches past the calendar from that start.</summary>
    private TimeSpan Delay(DateTime start)
    {
        // In whole seconds, which even the largest of the four fields cannot overflow.
        long seconds = (Days * 86_400L) + (Hours * 3_600L) + (Minutes * 60L) + Seconds;
        if (seconds <= (DateTime.MaxValue - start).TotalSeconds && -seconds <= (start - DateTime.MinValue).TotalSeconds)
            return TimeSpan.FromSeconds(seconds);

        Debug.LogError(
            $"{LocalNotificationsSettings.RESOURCES_PATH}.json: a trigger of {Days} days, {Hours} hours, {Minutes} "
            + $"minutes and {Seconds} seconds reaches past the calendar, so it is taken as no delay");
        return TimeSpan.Zero;
    }
}
