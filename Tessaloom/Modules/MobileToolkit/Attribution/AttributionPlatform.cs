using Tessaloom.Core.Singletons;
using Tessaloom.MobileToolkit.Common;
using Tessaloom.MobileToolkit.GDPR;
using Tessaloom.MobileToolkit.IAP;

namespace Tessaloom.MobileToolkit.Attribution;

/// <summary>The adapter of a service that tells which campaign brought an installation, and what it earned.</summary>
public abstract class AttributionPlatform<T> : SingletonBehaviour<T>, IGDPRForgettable where T : Component
{
    public abstract void GDPRForgetUser();

    /// <summary>Called once for an installation, the first time that any attribution adapter starts.</summary>
    protected abstract void _RegisterAppForAdNetworkAttribution();

    protected abstract void _UpdateConversionValue(int value);

    /// <summary>Called for each new purchase, and never for a restored one.</summary>
    protected abstract void _LogPurchase(ProductData product);

    /// <summary>For the adapter to call when it has started its SDK.</summary>
    protected void PostInitialization()
    {
        var profile = MobileToolkitProfile.Instance;
        if (!profile.RegisteredForAttribution)
        {
            profile.RegisterForAttribution();
            _RegisterAppForAdNetworkAttribution();
        }

        IAPManager.OnPurchaseSuccess += IAPManager_OnPurchaseSuccess;
    }

    /// <summary>Where a conversion value would be worked out. None is sent.</summary>
    protected void UpdateConversionValue()
    {
    }

    private void IAPManager_OnPurchaseSuccess(ProductData product, bool isRestore)
    {
        if (!isRestore)
            _LogPurchase(product);
    }
}
