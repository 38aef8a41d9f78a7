using StandIns.Analytics;
using Tessaloom.MobileToolkit.IAP;

namespace Tessaloom.MobileToolkit.Analytics;

/// <summary>
/// The adapter of the engine's built-in analytics, which knows custom events and nothing else. A refusal of analytics
/// switches it off like every other service.
/// </summary>
public class EngineAnalytics : AnalyticsPlatform
{
    public override void LogEvent(string eventName) => BuiltInAnalytics.Send(eventName);

    public override void LogEvent(string eventName, Dictionary<string, object?> data) =>
        BuiltInAnalytics.Send(eventName, data);

    public override void LogEvent(string eventName, Dictionary<string, object?> data, float valueToSum) =>
        LogEvent(eventName, data);

    public override void LogPurchaseEvent(ProductData product, string itemType, string purchaseLocation)
    {
    }

    public override void SetConsent(bool consent) => BuiltInAnalytics.SetEnabled(consent);

    public override void GDPRForgetUser()
    {
    }
}
