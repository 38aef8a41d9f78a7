/*
 * Forwards events to AppEvents, turning a dictionary of loose values into typed parameters first.
 * The conversion fills one buffer that the instance keeps and reuses, so two calls with data must
 * not overlap on the same instance. Purchases and requests to forget the user send nothing.
 */
using StandIns.AppAnalytics;
using Tessaloom.MobileToolkit.Analytics;
using Tessaloom.MobileToolkit.IAP;

namespace Tessaloom.TessFirebase;

/// <summary>Sends the hub's events with typed parameters.</summary>
public class FirebaseAnalytics : AnalyticsPlatform
{
    // Filled again for each event, which the stand-in journals before it returns.
    private EventParameter[] m_Parameters = new EventParameter[4];

    public override void LogEvent(string eventName) => AppEvents.Send(eventName);

    /// <exception cref="InvalidCastException">A value is not a number, a flag or a text.</exception>
    public override void LogEvent(string eventName, Dictionary<string, object?> data)
    {
        // The buffer only grows: after an event with six values it stays at six, even if the next
        // has two.
        if (m_Parameters.Length < data.Count)
            m_Parameters = new EventParameter[data.Count];
        int count = 0;
        foreach (var (name, value) in data)
            m_Parameters[count++] = ToParameter(name, value);
        // Only the filled part is sent, or values left from a larger earlier event would go along.
        AppEvents.Send(eventName, m_Parameters.AsSpan(0, count));
    }

    /// <summary>
    /// The sum is dropped; only what is in the data is sent.
    /// </summary>
    public override void LogEvent(string eventName, Dictionary<string, object?> data, float valueToSum) =>
        LogEvent(eventName, data);

    public override void SetConsent(bool consent) => AppEvents.SetCollection(consent);

    public override void LogPurchaseEvent(ProductData product, string itemType, string purchaseLocation)
    {
    }

    public override void GDPRForgetUser()
    {
    }

    /// <summary>
    /// Null reaches the last arm and becomes a null text, while a decimal throws there, before
    /// anything is sent.
    /// </summary>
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
