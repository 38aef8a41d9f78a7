/*
 * Listens to the paid revenue of each ad format from the component's first frame on, and sends an
 * analytics event for each payment. The type registers itself with the toolkit's manager in its
 * static constructor, which a mere typeof does not run.
 */
using StandIns.AppAnalytics;
using StandIns.Mediation;
using Tessaloom.MobileToolkit;
using static Tessaloom.MobileToolkit.IInstantiablePlatform;

namespace Tessaloom.TessFirebase;

/// <summary>Reports the revenue of every mediated impression as an analytics event.</summary>
public class FirebaseAshfernMAX : Component, IInstantiablePlatform
{
    static FirebaseAshfernMAX() =>
        MobileToolkitManager.AddInstantiablePlatform(PlatformType.Other, typeof(FirebaseAshfernMAX));

    public string GetName() => "FirebaseAshfern";

    /// <summary>
    /// Ends at once, as the subscribing is left to the first frame.
    /// </summary>
    public IEnumerator<Wait> Instantiate(SceneObject platformObject)
    {
        yield break;
    }

    protected override void OnFirstFrame()
    {
        foreach (var format in AdMediation.Formats)
            format.RevenuePaid += OnAdRevenuePaidEvent;
    }

    /// <summary>
    /// The revenue is passed on unconverted, so it has to be in dollars already.
    /// </summary>
    private static void OnAdRevenuePaidEvent(string adIdentifier, AdInfo adInfo) => AppEvents.Send(
        "ad_impression",
        new("ad_platform", "AppLovin"),
        new("ad_source", adInfo.Network),
        new("ad_unit_name", adInfo.AdUnit),
        new("ad_format", adInfo.Format),
        new("value", adInfo.Revenue),
        new("currency", "USD"));
}
