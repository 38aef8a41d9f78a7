namespace Tessaloom.MobileToolkit.IAP;

/// <summary>The adapter of a store. <see cref="IAPManager"/> uses the first concrete one that is loaded.</summary>
public abstract class IAPPlatform : Component
{
    /// <summary>Whether the store can sell.</summary>
    public abstract bool Initialized { get; }

    public abstract bool Initializing { get; }

    /// <summary>Starts to connect to the store.</summary>
    public abstract void Initialize();

    /// <summary>Buys a product, and ends when its record is filled in, result included.</summary>
    public abstract IEnumerator<Wait> BuyProduct(ProductData product);

    /// <summary>The price as the player's store writes it, or else <paramref name="productError"/>.</summary>
    public abstract string GetPrice(string productID, string productError);

    /// <summary>Ends when the restored items and the result are filled in.</summary>
    public abstract IEnumerator<Wait> RestorePurchases(RestorePurchaseData data);
}
