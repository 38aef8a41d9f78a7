/*
 * Turns analytics calls into lines of text in a static list, which a scenario can read without
 * holding the instance that the toolkit uses. The lines keep the order of the calls.
 */
using Tessaloom.MobileToolkit.Analytics;
using Tessaloom.MobileToolkit.IAP;

namespace Tests.Framework.MobileToolkit;

/// <summary>An analytics service that writes down what it is told. See <see cref="Doubles"/>.</summary>
public abstract class RecordingAnalytics : AnalyticsPlatform
{
    public static List<string> Calls { get; } = [];

    public override void LogPurchaseEvent(ProductData product, string itemType, string purchaseLocation) =>
        Calls.Add($"purchase {product.ID} {itemType} {purchaseLocation}");

    public override void SetConsent(bool consent) => Calls.Add($"consent {consent}");

    public override void GDPRForgetUser() => Calls.Add("forget");

    public override void LogEvent(string eventName) => Calls.Add(eventName);

    /// <summary>
    /// Only the name is kept: the data, and the value to sum in the overload below, leave no trace
    /// in Calls.
    /// </summary>
    public override void LogEvent(string eventName, Dictionary<string, object?> data) => Calls.Add(eventName);

    public override void LogEvent(string eventName, Dictionary<string, object?> data, float valueToSum) =>
        Calls.Add(eventName);
}
