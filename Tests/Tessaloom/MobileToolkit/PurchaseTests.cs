/*
 * Drives in-app purchases and restores against a scripted store and checks what listeners and the
 * analytics services get to hear. The constructor turns the manager's events into lines of text in
 * m_Heard, so a scenario can compare outcome and order in one list. OpenStore puts the Store
 * double in place and runs start-up to its end; after that a request needs stage time to pass
 * before its answer arrives. The receipt scenario calls the parser directly and needs no stage.
 */
using System.Text.Json.Nodes;
using Engine.Hosting;
using StandIns.Attribution;
using StandIns.GameTelemetry;
using StandIns.SocialAnalytics;
using Tessaloom.MobileToolkit.IAP;

namespace Tests.Framework.MobileToolkit;

public class PurchaseTests
{
    private readonly List<string> m_Heard = [];

    public PurchaseTests()
    {
        IAPManager.OnPurchaseStarted += id => m_Heard.Add($"started {id}");
        IAPManager.OnPurchaseSuccess += (product, restored) =>
            m_Heard.Add($"{(restored ? "restored" : "bought")} {product.ID}");
        IAPManager.OnPurchaseFailure += product => m_Heard.Add($"failed {product.Result}");
        IAPManager.OnPurchasesRestored += data => m_Heard.Add($"{data.Result} {data.RestoredItemCount}");
    }

    [Scenario]
    public void WithoutAStoreEveryRequestFailsPolitely()
    {
        // No store double is loaded and no time is run after the requests, so both failures have
        // to be raised within the calls themselves.
        using var stage = Stage.WithToolkit();
        IAPManager.BuyProduct("gems");
        IAPManager.RestorePurchases();

        Assert.Equal(["failed PurchasingUnavailable", "NotInitialized 0"], m_Heard);
        Assert.Equal("?", IAPManager.GetPrice("gems", "?"));
        LogWatch.ExpectError("[IAP] RestorePurchases FAIL. Not initialized.");
    }

    [Scenario]
    public void OnlyNewPurchasesAreReported()
    {
        Doubles.Load<RecordingAnalytics>();
        Stage.EditSettings(
            "MTAnalyticsSettings", ("Adjust_IAPEvents", JsonNode.Parse("""{"keys":["gems"],"values":["token"]}""")));
        using var stage = OpenStore(DevicePlatform.IPhone);
        // The store takes one second over a request. At 0.5 s the loader must cover the screen,
        // and at 1.5 s it must be gone. Running the requests one after another also fixes the
        // order of the lines in m_Heard.
        foreach (var request in new Action[] { () => IAPManager.BuyProduct("gems"),
            () => IAPManager.BuyProduct("junk"), IAPManager.RestorePurchases })
        {
            request();
            stage.Run(0.5);
            Assert.True(stage.Sees("Native loader"));
            stage.Run(1);
            Assert.False(stage.Sees("Native loader"));
        }

        // The store accepts gems only, so junk ends as UserCancelled. The two restored items are
        // announced singly before the closing count.
        Assert.Equal(
            ["started gems", "bought gems", "started junk", "failed UserCancelled", "restored a", "restored b", "OK 2"],
            m_Heard);
        Assert.Equal(
            ["purchase gems default default"], RecordingAnalytics.Calls.Where(call => call.StartsWith("purchase")));
        // The amount is in cents, 4.99 becoming 499. Taking the last call also shows that neither
        // junk nor the restored items, which came later, were reported as business.
        Assert.Equal(
            "business currency=EUR amount=499 type=default item=gems cart=default signed=true",
            Journal.Calls(Telemetry.SERVICE)[^1]);
        Assert.Equal(
            """purchase amount=4.99 currency=EUR parameters={"fb_description":"gems"}""",
            Journal.Calls(SocialEvents.SERVICE)[^1]);
        Assert.Equal(["event number=1 revenue=4.99 currency=EUR"], Journal.Calls(AttributionService.SERVICE)[1..]);
    }

    [Scenario]
    public void ARestoreThatFailsHandsOutNothing()
    {
        using var stage = OpenStore(DevicePlatform.Android);
        // The store fills in two items even when the result is a failure, so the count of 0 below
        // shows that they were withheld.
        World.Find<Store>()!.Restoring = RestorePurchaseResult.CouldNotVerify;
        IAPManager.RestorePurchases();
        stage.Run(2);
        // The platform changes between the requests, and no time runs after the second: an
        // unsupported platform is refused at once.
        stage.Device.Platform = DevicePlatform.Desktop;
        IAPManager.RestorePurchases();

        Assert.Equal(["CouldNotVerify 0", "UnsupportedPlatform 0"], m_Heard);
        LogWatch.ExpectError("Not supported on this platform. Current = Desktop");
    }

    [Scenario]
    public void ReceiptsOfTheWrongShapeGiveNothing()
    {
        (string Receipt, string? Json)[] cases =
        [
            ("""{ "Payload": { "json": "j", "signature": "j" } }""", "j"),
            ("""{ "Payload": "{ \"json\": \"j\", \"signature\": \"j\" }" }""", "j"),
            ("""{ "Payload": 3 }""", null),
            ("not json", null),
        ];
        // The payload may be an object or a string that itself holds JSON. A number, or text that
        // is not JSON, leaves both outputs null instead of throwing.
        foreach (var (receipt, expected) in cases)
        {
            IAPManager.ValidateProductGooglePlayReceipt(receipt, out string? json, out string? signature);
            Assert.Equal((expected, expected), (json, signature));
        }
    }

    /// <summary>
    /// The double is loaded before purchasing is initialized, and the platform is set before
    /// loading runs. The caller owns the stage and disposes it.
    /// </summary>
    private static Stage OpenStore(DevicePlatform platform)
    {
        Doubles.Load<Store>();
        IAPManager.InitializePurchasing();
        var stage = Launch.Consented();
        stage.Device.Platform = platform;
        stage.RunThroughLoading();
        return stage;
    }

    /// <summary>Sells gems and nothing else, and takes a second over everything. See <see cref="Doubles"/>.</summary>
    public abstract class Store : IAPPlatform
    {
        private bool m_Open;

        public RestorePurchaseResult Restoring { get; set; } = RestorePurchaseResult.OK;

        public override bool Initialized => m_Open;

        public override bool Initializing => false;

        public override void Initialize() => m_Open = true;

        public override string GetPrice(string productID, string productError) => productError;

        public override IEnumerator<Wait> BuyProduct(ProductData product)
        {
            yield return Wait.Seconds(1);
            // Price and receipt are filled in for a cancelled purchase too, so only Result tells
            // the two outcomes apart.
            product.Result = product.ID == "gems" ? PurchaseResult.OK : PurchaseResult.UserCancelled;
            (product.LocalizedPrice, product.IsoCurrencyCode) = (4.99m, "EUR");
            product.Receipt = """{"Store":"Play","Payload":"{\"json\":\"{}\",\"signature\":\"abc\"}"}""";
        }

        public override IEnumerator<Wait> RestorePurchases(RestorePurchaseData data)
        {
            yield return Wait.Seconds(1);
            (data.Result, data.RestoredItems) = (Restoring, [new("a"), new("b")]);
        }
    }
}
