using StandIns.AppAnalytics;
using Tessaloom.MobileToolkit.Analytics;
using Tessaloom.MobileToolkit.IAP;

namespace Tessaloom.TessFirebase;

/// <summary>Sends the hub's events with typed parameters.</summary>
public class FirebaseAnalytics : AnalyticsPlatform
{
    public override void LogEvent(string eventName) => AppEvents.Send(eventName);

    /// <exception cref="InvalidCastException">A value is not a number, a flag or a text.</exception>
    public override void LogEvent(string eventName, Dictionary<string, object?> data) =>
        AppEvents.Send(eventName, [.. data.Select(entry => ToParameter(entry.Key, entry.Value))]);

    public override void LogEvent(string eventName, Dictionary<string, object?> data, float valueToSum) =>
        LogEvent(eventName, data);

    public override void SetConsent(bool consent) => AppEvents.SetCollection(consent);

    public override void LogPurchaseEvent(ProductData product, string itemType, string purchaseLocation)
    {
    }

    public override void GDPRForgetUser()
    {
    }

    private static EventParameter ToParameter(string name, object? value) => value switch
    {
        long integer => new(name, integer),
        int integer => new(name, integer),
        float number => new(name, number),
        double number => new(name, number),
        bool flag => new(name, flag ? 1 : 0),
        _ => new(name, (string?)value),
    };
}
