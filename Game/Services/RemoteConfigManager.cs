using Tessaloom.MobileToolkit.Analytics;

namespace brinkwell.VNT;

/// <summary>
/// The game's remote keys, read anew at every call. Levels are counted from 1. Start-up has already filled the table;
/// initialising it again here would throw the remote values away.
/// </summary>
public sealed class RemoteConfigManager : SingletonBehaviour<RemoteConfigManager>
{
    public int GetLevelToShowShopTutorial() => Traced("SHOP TUTORIAL LEVEL = ", RemoteSettings.GetInt("shoptutorial"));

    public int GetLevelToShowFortuneWheel() => Traced("FORTUNE WHEEL LEVEL = ", RemoteSettings.GetInt("fortunewheel"));

    public int GetLevelToShowSizeUp() => RemoteSettings.GetInt("sizeuplevel");

    public float GetDelayBeforeShowNextButton() => Traced("Next Button Delay = ", RemoteSettings.GetFloat("nextdelay"));

    /// <summary>The levels from one offer of the coin multiplier to the next; at least 1.</summary>
    public int GetMultiplicatorLevelFrequence() =>
        Math.Max(1, Traced("Show multiplicator every ", RemoteSettings.GetInt("multgap"), " level"));

    public int GetRateTheApp() => Traced("RATE THE APP = ", RemoteSettings.GetInt("ratelevel"));

    public int GetFirstInterstitial() => Traced("FIRST INTER = ", RemoteSettings.GetInt("firstinter"));

    /// <summary>The seconds between two full-screen ads.</summary>
    public int GetCooldownInterstitial() => Traced("COOLDOWN = ", RemoteSettings.GetInt("interdelay"));

    public int GetVIPSkin_1() => RemoteSettings.GetInt("vip1");

    public int GetVIPSkin_2() => RemoteSettings.GetInt("vip2");

    public bool GetEasyMode() => RemoteSettings.GetBool("easymode");

    // Straight to the engine's log, so that a release build also says which values were in force.
    private static T Traced<T>(string label, T value, string unit = "")
    {
        Log.Info($"{label}{value}{unit}");
        return value;
    }
}
