using System.Globalization;
using System.Text.Json.Nodes;
using Tessaloom.MobileToolkit.Analytics;

namespace Tests.Framework.MobileToolkit;

public class RemoteSettingsTests
{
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
        CultureInfo.CurrentCulture = new("fr-FR");
        using var stage = Launch.Consented();
        stage.RunUntil(() => Launch.Manager.LoadingProgress == 1);
        Assert.Equal((2, 1.5f, false), Values);
        Assert.Equal(["gap", "delay", "easy"], RemoteSettings.GetVariableKeys());

        RemoteSettings.UpdateConfig(
            new Dictionary<string, string> { ["delay"] = "0.25", ["easy"] = "0", ["other"] = "1" });
        LogWatch.ExpectWarning("Variable with key gap");
        stage.RunThroughLoading();
        RemoteSettings.UpdateConfig(new Dictionary<string, string> { ["gap"] = "5" });

        LogWatch.ExpectWarning("[RemoteSettings] Trying to update config after timeout. Ignoring values.");
        Assert.Equal((2, 0.25f, true), Values);
    }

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

        Assert.Equal((2, 1.5f, false), Values);
        LogWatch.ExpectError("is not a valid", times: 2);
    }

    [Scenario]
    public void AWrongReadIsLoggedAndGivesNothing()
    {
        using var stage = Stage.With();
        Assert.Equal(0, RemoteSettings.GetInt("gap"));
        LogWatch.ExpectError("not initialized");

        RemoteSettings.Initialize();
        Assert.Equal(0, RemoteSettings.GetInt("delay"));
        LogWatch.ExpectError("Error while accessing variable delay: Incorrect type Int. Expected Float");
        Assert.Null(RemoteSettings.GetString("name"));
        LogWatch.ExpectError("Unknown variable name");
    }
}
