/*
 * Passes analytics events to the social SDK and queues those that come before it is initialised.
 * Every LogEvent overload ends in Send, which asks SocialEvents.IsInitialized and then either
 * sends at once or adds to m_BufferedEvents. FacebookManager.OnInit makes ShootBufferedEvents
 * replay the queue in its order and empty it.
 */
using StandIns.SocialAnalytics;
using Tessaloom.MobileToolkit.Analytics;
using Tessaloom.MobileToolkit.IAP;

namespace Tessaloom.Facebook;

/// <summary>Sends the hub's events to the social network, holding them back until its SDK is ready.</summary>
public class FacebookAnalytics : AnalyticsPlatform
{
    private readonly List<BufferedEvent> m_BufferedEvents = [];

    /// <summary>
    /// An instance made after OnInit was raised gets no replay and needs none, as Send then finds
    /// the SDK ready.
    /// </summary>
    public FacebookAnalytics() => FacebookManager.OnInit += ShootBufferedEvents;

    public override void LogEvent(string eventName) => Send(eventName, null, null);

    public override void LogEvent(string eventName, Dictionary<string, object?> data) => Send(eventName, data, null);

    public override void LogEvent(string eventName, Dictionary<string, object?> data, float valueToSum) =>
        Send(eventName, data, valueToSum);

    public override void LogPurchaseEvent(ProductData product, string itemType, string purchaseLocation)
    {
        if (!SocialEvents.IsInitialized)
            return;

        var parameters = new Dictionary<string, object?> { ["fb_description"] = product.ID };
        SocialEvents.SendPurchase((float)product.LocalizedPrice, product.IsoCurrencyCode, parameters);
    }

    /// <summary>
    /// Before the SDK is ready this does nothing: <see cref="FacebookManager"/> then reads the profile.
    /// </summary>
    public override void SetConsent(bool consent)
    {
        if (SocialEvents.IsInitialized)
            FacebookManager.SetCollection(consent);
    }

    public override void GDPRForgetUser()
    {
    }

    /// <summary>
    /// A queued event gets its own copy of the dictionary, so the caller may change or reuse the
    /// one it passed.
    /// </summary>
    private void Send(string eventName, Dictionary<string, object?>? data, float? valueToSum)
    {
        if (SocialEvents.IsInitialized)
            SocialEvents.Send(eventName, valueToSum, data);
        else
            m_BufferedEvents.Add(new(eventName, data is null ? null : new(data)));
    }

    private void ShootBufferedEvents()
    {
        // Send would add to this list during the loop if the SDK were not ready. OnInit is raised
        // only after IsInitialized was found true, so the events go straight out.
        foreach (var (eventName, data) in m_BufferedEvents)
            Send(eventName, data, null);

        m_BufferedEvents.Clear();
    }

    private readonly record struct BufferedEvent(string EventName, Dictionary<string, object?>? Data = null);
}
