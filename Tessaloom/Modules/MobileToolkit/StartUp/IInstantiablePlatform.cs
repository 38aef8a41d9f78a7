namespace Tessaloom.MobileToolkit;

/// <summary>
/// A service adapter that start-up creates. Its static constructor registers it with
/// <see cref="MobileToolkitManager.AddInstantiablePlatform"/>.
/// </summary>
public interface IInstantiablePlatform
{
    /// <summary>The kinds of adapter, in the order in which they are created.</summary>
    enum PlatformType
    {
        Analytics,
        Attribution,
        ExtraAds,
        Notification,
        Other,
    }

    /// <summary>Sets the adapter up. The next one is created when this has finished.</summary>
    IEnumerator<Wait> Instantiate(SceneObject platformObject);

    /// <summary>The name for the adapter's object.</summary>
    string GetName();
}
