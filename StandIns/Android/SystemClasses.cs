using StandIns.Journal;

namespace StandIns.Android;

/// <summary>The first step on the way to the vibrator; the other three follow.</summary>
internal sealed class PlayerClass : AndroidHandle
{
    private protected override object? ValueOf(string field) => field == "currentActivity" ? new Context() : null;
}

/// <summary>The context's class, which names the vibrator service.</summary>
internal sealed class ContextClass : AndroidHandle
{
    private protected override object? ValueOf(string field) => field == "VIBRATOR_SERVICE" ? Vibrator.NAME : null;
}

/// <summary>The activity, and the application's context too.</summary>
internal sealed class Context : AndroidHandle
{
    private protected override object? Answer(string method, object[] arguments) => (method, arguments) switch
    {
        ("getApplicationContext", []) => new Context(),
        ("getSystemService", [Vibrator.NAME]) => new Vibrator(),
        _ => base.Answer(method, arguments),
    };
}

/// <summary>The vibrator, whose buzzes go to the journal.</summary>
internal sealed class Vibrator : AndroidHandle
{
    public const string NAME = "vibrator";

    private protected override object? Answer(string method, object[] arguments)
    {
        switch (method, arguments)
        {
            case ("hasVibrator", []):
                return AndroidInterop.HasVibrator;
            case ("vibrate", [long milliseconds]):
                ServiceJournal.Record(AndroidInterop.SERVICE, method, ("milliseconds", milliseconds));
                return null;
            default:
                return base.Answer(method, arguments);
        }
    }
}
