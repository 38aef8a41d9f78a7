using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tessaloom.MobileToolkit.IAP;

// Takes receipts apart for whoever verifies them. A receipt of the wrong shape gives nothing.
public partial class IAPManager
{
    private const string PAYLOAD = "Payload";

    public static void ValidateProductGooglePlayReceipt(string? receipt, out string? json, out string? signature)
    {
        // The payload is an object, or the JSON text of one.
        var payload = ParseObject(ParseObject(receipt)?[PAYLOAD]?.ToString());
        json = payload?["json"]?.ToString();
        signature = payload?["signature"]?.ToString();
    }

    public static void ValidateProductIOSReceipt(string? receipt, out string? payload) =>
        payload = ParseObject(receipt)?[PAYLOAD]?.ToString();

    private static JsonObject? ParseObject(string? text)
    {
        try
        {
            return JsonNode.Parse(text ?? "", null, new() { AllowDuplicateProperties = false }) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
