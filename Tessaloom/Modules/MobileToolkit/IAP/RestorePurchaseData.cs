namespace Tessaloom.MobileToolkit.IAP;

public enum RestorePurchaseResult
{
    NotInitialized,
    CouldNotVerify,
    UnsupportedPlatform,
    OK,
}

/// <summary>The outcome of asking the store for the player's earlier purchases.</summary>
public class RestorePurchaseData(RestorePurchaseResult result = RestorePurchaseResult.NotInitialized)
{
    public RestorePurchaseResult Result = result;
    public List<ProductData> RestoredItems = [];

    public int RestoredItemCount => RestoredItems.Count;

    /// <summary>Takes another's result, and shares its list.</summary>
    public void Copy(RestorePurchaseData other) => (Result, RestoredItems) = (other.Result, other.RestoredItems);
}
