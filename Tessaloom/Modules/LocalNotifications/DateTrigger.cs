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
        var fireTime = new TimeSpan(Days, Hours, Minutes, Seconds) switch
        {
            var span when TriggerType == TriggerDateType.TimeSpan => now + span,
            var span when TriggerType == TriggerDateType.SpecificTime => now.Date + span,
            _ => throw new ArgumentOutOfRangeException(nameof(TriggerType)),
        };

        canSend = TriggerType == TriggerDateType.TimeSpan || fireTime > now;
        return fireTime;
    }
}
