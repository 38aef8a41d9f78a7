/*
 * Carries one purchase to the store adapter and back: IAPManager creates it with only an ID, the
 * adapter fills it in, and the purchase events pass it on.
 */
namespace Tessaloom.MobileToolkit.IAP;

public enum PurchaseResult
{
    /// <summary>
    /// As the first member this is the default, so a record whose Result is left unset counts as a
    /// failed purchase.
    /// </summary>
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    Unknown,
    OK,
}

/// <summary>The record of one purchase, which the store adapter fills in.</summary>
public class ProductData(string id)
{
    public string ID = id;
    public decimal LocalizedPrice;
    public string? IsoCurrencyCode;
    public string? TransactionID;
    public PurchaseResult Result;

    /// <summary>The store's receipt, as JSON.</summary>
    public string? Receipt;

    /// <summary>
    /// Result is not among the parameters, so a completed purchase needs OK set separately.
    /// </summary>
    public ProductData(string id, decimal localizedPrice, string isoCurrencyCode, string transactionID, string receipt)
        : this(id) =>
        (LocalizedPrice, IsoCurrencyCode, TransactionID, Receipt) =
        (localizedPrice, isoCurrencyCode, transactionID, receipt);

    public void Copy(ProductData other)
    {
        ID = other.ID;
        LocalizedPrice = other.LocalizedPrice;
        IsoCurrencyCode = other.IsoCurrencyCode;
        TransactionID = other.TransactionID;
        Result = other.Result;
        Receipt = other.Receipt;
    }
}
