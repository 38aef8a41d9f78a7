/*
 * Puts one static front before whichever store adapter is loaded, and reports outcomes through
 * static events. OnCreate adds the adapter beside the manager. InitializePurchasing connects it,
 * or leaves a flag for OnCreate if there is no manager yet. Purchases, restores and prices go
 * through OpenStore, which is null until the adapter reports itself initialized. Buy and Restore
 * run as routines: each hands a fresh record to the adapter, waits for it to be filled in, then
 * raises the events that fit its result.
 */
using Engine.Hosting;
using Tessaloom.Core;
using Tessaloom.Core.Singletons;
using Tessaloom.MobileToolkit.Native;

namespace Tessaloom.MobileToolkit.IAP;

/// <summary>
/// In-app purchases, whatever the store. It grants nothing: what a purchase unlocks is up to its subscribers. Without
/// a manager, every request ends as it does before the store is ready.
/// </summary>
public partial class IAPManager : ProtectedSingletonBehaviour<IAPManager>
{
    private static bool s_AskedForInitialization;

    private IAPPlatform? m_ActivePlatform;
    private bool m_InitializationInProgress;

    /// <summary>Raised with the product's ID.</summary>
    public static event Action<string>? OnPurchaseStarted;

    /// <summary>Raised with the product, and whether it was restored and not bought.</summary>
    public static event Action<ProductData, bool>? OnPurchaseSuccess;

    public static event Action<ProductData>? OnPurchaseFailure;

    public static event Action<RestorePurchaseData>? OnPurchasesRestored;

    public static bool IsInitialized => OpenStore is not null;

    private static IAPManager? Current => IsCreated(false) ? _Instance : null;

    private static IAPPlatform? OpenStore => Current?.m_ActivePlatform is { Initialized: true } store ? store : null;

    public static bool HasPlatform() => GetPlatformType() is not null;

    /// <summary>Connects to the store, once a run: now, or when the manager is created.</summary>
    public static void InitializePurchasing()
    {
        if (Current is { } manager)
            manager._InitializePurchasing();
        else
            s_AskedForInitialization = true;
    }

    /// <summary>
    /// Without an open store the new record keeps its default result, PurchasingUnavailable, and
    /// OnPurchaseStarted is not raised.
    /// </summary>
    public static void BuyProduct(string productID)
    {
        if (OpenStore is { } store)
            _Instance.StartRoutine(Buy(store, productID));
        else
            OnPurchaseFailure?.Invoke(new(productID));
    }

    public static void RestorePurchases()
    {
        var platform = App.Host.Device.Platform;
        // Checked before the platform, so an unsupported device without an open store reports
        // NotInitialized. Asking to connect can only help a later call, since this one fails at
        // once.
        if (OpenStore is not { } store)
        {
            InitializePurchasing();
            Debug.LogError("[IAP] RestorePurchases FAIL. Not initialized.");
            OnPurchasesRestored?.Invoke(new(RestorePurchaseResult.NotInitialized));
        }
        else if (platform is not (DevicePlatform.IPhone or DevicePlatform.Android))
        {
            Debug.LogError($"[IAP] RestorePurchases FAIL. Not supported on this platform. Current = {platform}");
            OnPurchasesRestored?.Invoke(new(RestorePurchaseResult.UnsupportedPlatform));
        }
        else
        {
            _Instance.StartRoutine(Restore(store));
        }
    }

    /// <summary>The price as the player's store writes it, or else <paramref name="productError"/>.</summary>
    public static string GetPrice(string productID, string productError)
    {
        if (OpenStore is { } store)
            return store.GetPrice(productID, productError);

        Debug.LogWarning($"[IAP] Can't get price of product {productID} - System not initialized");
        return productError;
    }

    protected override void OnCreate()
    {
        // InitializePurchasing reaches the manager through _Instance and does nothing without an
        // adapter, so both are set before the flag is looked at.
        _Instance = this;
        if (GetPlatformType() is { } type)
            m_ActivePlatform = SceneObject.Add((IAPPlatform)Activator.CreateInstance(type)!);
        if (s_AskedForInitialization)
            InitializePurchasing();
    }

    /// <summary>
    /// OnCreate makes the type by reflection without arguments, so a concrete adapter needs a
    /// public parameterless constructor.
    /// </summary>
    private static Type? GetPlatformType() =>
        typeof(IAPPlatform).GetAllInheritedTypes().FirstOrDefault(type => !type.IsAbstract);

    private static IEnumerator<Wait> Buy(IAPPlatform store, string productID)
    {
        OnPurchaseStarted?.Invoke(productID);
        DisplayLoader(true);
        var product = new ProductData(productID);
        yield return store.StartRoutine(store.BuyProduct(product));

        // The loader is hidden first, so that subscribers do not run behind it.
        DisplayLoader(false);
        if (product.Result == PurchaseResult.OK)
            OnPurchaseSuccess?.Invoke(product, false);
        else
            OnPurchaseFailure?.Invoke(product);
    }

    private static IEnumerator<Wait> Restore(IAPPlatform store)
    {
        DisplayLoader(true);
        var data = new RestorePurchaseData();
        yield return store.StartRoutine(store.RestorePurchases(data));

        DisplayLoader(false);
        // A failed restore is swapped for a record with the same result and an empty list, so
        // items that the adapter had already added are not reported. With CouldNotVerify and two
        // items, OnPurchaseSuccess is not raised and RestoredItemCount is 0.
        if (data.Result != RestorePurchaseResult.OK)
            data = new(data.Result);
        foreach (var item in data.RestoredItems)
            OnPurchaseSuccess?.Invoke(item, true);
        OnPurchasesRestored?.Invoke(data);
    }

    /// <summary>Covers the wait for the store, on the one platform whose store shows nothing meanwhile.</summary>
    private static void DisplayLoader(bool show)
    {
        if (App.Host.Device.Platform != DevicePlatform.IPhone)
            return;

        if (show)
            QBZNative.Dialogs.ShowLoaderDialog("", "");
        else
            QBZNative.Dialogs.HideLoaderDialog();
    }

    private void _InitializePurchasing()
    {
        // The pattern turns away both a missing adapter and one that is already initialized. The
        // flag is not cleared afterwards, so a manager tells its adapter to connect at most once.
        if (m_InitializationInProgress || m_ActivePlatform is not { Initialized: false })
            return;

        m_InitializationInProgress = true;
        m_ActivePlatform.Initialize();
    }
}
