/*
 * Checks how remotely supplied values replace locally declared ones, and when they are refused.
 * The constructor writes the declarations into the settings before a scenario starts its stage,
 * and Values reads the three variables together. The scenarios then move through initialization,
 * an update and the timeout in different orders. Values are parsed on reading, so bad text shows
 * up as an error at the read and not at the update.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using StandIns.GameTelemetry;
using Tessaloom.Analytics.GameAnalytics;
using Tessaloom.MobileToolkit.Analytics;

namespace Tests.Framework.MobileToolkit;

public class RemoteSettingsTests
{
    /// <summary>
    /// The key gap is declared twice on purpose: the first entry wins, so its default is 2 and not
    /// 99.
    /// </summary>
    public RemoteSettingsTests() => Stage.EditSettings("MTAnalyticsSettings", ("RemoteSettings", JsonNode.Parse("""
        [
          { "Key": "gap", "VariableType": "Int", "DefaultValue": "2" },
          { "Key": "delay", "VariableType": "Float", "DefaultValue": "1.5" },
          { "Key": "easy", "VariableType": "Bool", "DefaultValue": "False" },
          { "Key": "gap", "VariableType": "Int", "DefaultValue": "99" }
        ]
        """)));

    private static (int, float, bool) Values =>
        (RemoteSettings.GetInt("gap"), RemoteSettings.GetFloat("delay"), RemoteSettings.GetBool("easy"));

    [Scenario]
    public void ValuesAreTakenWhileTheBarShowsAndNotAfter()
    {
        // French writes decimals with a comma, so parsing by the current culture would not read
        // 1.5 and 0.25 as meant.
        CultureInfo.CurrentCulture = new("fr-FR");
        using var stage = Launch.Consented();
        // A full bar is not yet the end of loading, so the update that follows still falls inside
        // the accepted window.
        stage.RunUntil(() => Launch.Manager.LoadingProgress == 1);
        Assert.Equal((2, 1.5f, false), Values);
        Assert.Equal(["gap", "delay", "easy"], RemoteSettings.GetVariableKeys());

        // A key left out keeps its value, with a warning; one that is not defined is passed over.
        RemoteSettings.UpdateConfig(
            new Dictionary<string, string> { ["delay"] = "0.25", ["easy"] = "0", ["other"] = "1" });
        LogWatch.ExpectWarning("[RemoteSettings] Variable with key gap is defined in the local settings "
            + "but not found in Remote Config. Settings to default value 2");
        // Once loading has ended the window is closed, and the 5 sent for gap next must leave the
        // 2 in place.
        stage.RunThroughLoading();
        RemoteSettings.UpdateConfig(new Dictionary<string, string> { ["gap"] = "5" });

        LogWatch.ExpectWarning("[RemoteSettings] Trying to update config after timeout. Ignoring values.");
        // The text 0 sent for easy reads as true here, so do not count on it meaning false.
        Assert.Equal((2, 0.25f, true), Values);
        Assert.DoesNotContain(LogWatch.Entries, entry => entry.Level != LogLevel.Info);
    }

    [Scenario]
    public void AnAnswerThatOvertakesStartUpWaitsForTheVariablesAndComesOnce()
    {
        File.WriteAllText(
            Path.Combine(Sandbox.DataFolder, RemoteConfig.FILE_NAME), """{"gap":"5","delay":"0.5","easy":"true"}""");
        using var stage = Stage.With();
        GameAnalyticsRemote.Initialize();
        // Telemetry starts before RemoteSettings is initialized, so the answer arrives while there
        // are no variables to receive it.
        Telemetry.Start();

        // The file is read off the frame, so the answer comes when the reading is done, however many frames that takes.
        stage.RunUntil(() => RemoteConfig.GetValue("gap") is not null, withinSeconds: 600);
        // The answer held back until now is applied during this call, which is why the values are
        // already the remote ones on the next line.
        RemoteSettings.Initialize();
        Assert.Equal((5, 0.5f, true), Values);

        // Initializing again brings back the local defaults. Had the answer been delivered a
        // second time, it would have met the closed window and logged a warning.
        RemoteSettings.Timeout();
        RemoteSettings.Initialize();
        Assert.Equal((2, 1.5f, false), Values);
        Assert.DoesNotContain(LogWatch.Entries, entry => entry.Message.Contains("after timeout"));
    }

    /// <summary>
    /// NaN and 1e99 are included because .NET's float parsing accepts both, the second as infinity,
    /// yet a read has to give the default 1.5.
    /// </summary>
    [Scenario]
    [InlineData("soon")]
    [InlineData("NaN")]
    [InlineData("1e99")]
    [InlineData("5%%")]
    public void AValueThatDoesNotParseGivesTheLocalDefault(string text)
    {
        using var stage = Stage.With();
        RemoteSettings.Initialize();
        RemoteSettings.UpdateConfig(new Dictionary<string, string> { ["gap"] = text, ["delay"] = text });
        LogWatch.ExpectWarning("Variable with key easy");

        // The value is taken as it came, and each read that cannot make it a number says so.
        Assert.DoesNotContain(LogWatch.Entries, entry => entry.Level != LogLevel.Info);
        Assert.Equal((2, 1.5f, false), Values);
        // The second read is deliberate: the failure is not remembered, so two reads log two
        // errors for each of the two bad keys.
        Assert.Equal((2, 1.5f, false), Values);
        LogWatch.ExpectError($"Error while accessing variable gap: \"{text}\" is not a valid Int", times: 2);
        LogWatch.ExpectError($"Error while accessing variable delay: \"{text}\" is not a valid Float", times: 2);
    }

    [Scenario]
    [InlineData(false)]
    [InlineData(true)]
    public void WithNoVariableDeclaredEachReadSaysSo(bool withoutSettings)
    {
        // Missing settings and an empty list must behave alike: initialization stays quiet, and
        // only the reads complain.
        if (withoutSettings)
            Stage.ChangeSettings("MTAnalyticsSettings.json", null);
        else
            Stage.EditSettings("MTAnalyticsSettings", ("RemoteSettings", new JsonArray()));
        using var stage = Stage.With();
        RemoteSettings.Initialize();
        Assert.DoesNotContain(LogWatch.Entries, entry => entry.Level != LogLevel.Info);

        Assert.Equal((0, 0, false), Values);
        foreach (string key in new[] { "gap", "delay", "easy" })
            LogWatch.ExpectError($"[GameAnalyticsRemote] Error while accessing variable {key}: Unknown variable {key}");
    }

    [Scenario]
    public void AWrongReadIsLoggedAndGivesNothing()
    {
        using var stage = Stage.With();
        // Before initialization even a declared variable gives 0, not its default of 2.
        Assert.Equal(0, RemoteSettings.GetInt("gap"));
        LogWatch.ExpectError("not initialized");

        RemoteSettings.Initialize();
        // A Float read as Int is refused, not cut down to 1.
        Assert.Equal(0, RemoteSettings.GetInt("delay"));
        LogWatch.ExpectError("Error while accessing variable delay: Incorrect type Int. Expected Float");
        Assert.Null(RemoteSettings.GetString("name"));
        LogWatch.ExpectError("Unknown variable name");
    }
}
