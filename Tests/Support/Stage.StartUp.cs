using System.Text.Json.Nodes;
using brinkwell.VNT.Content;
using Tessaloom.MobileToolkit.Common;

namespace Tests.Support;

/// <summary>Ways through the toolkit's start-up, for scenarios that are about something else.</summary>
public partial class Stage
{
    /// <summary>How long the placeholder ads take to load.</summary>
    public const double AD_LOAD_SECONDS = 2;

    /// <summary>
    /// Like <see cref="With"/>, with consent given and the toolkit's services running in the scene. Ads are still
    /// loading; the placeholders' buttons are "CloseButton" and "RewardButton".
    /// </summary>
    public static Stage WithToolkit(params SceneObject[] roots)
    {
        ToolkitScreens.Register();
        var stage = new Stage();
        stage.StartConsented(
            new("Tests", "1.0.0", [new("Stage", () => [LoadingScreen.Toolkit(sceneToLoad: 0), .. roots])]));
        return stage;
    }

    /// <summary>Edits a settings file, as in <c>("MTBuildSettings", ("IsPlaytestBuild", true))</c>.</summary>
    public static void EditSettings(string name, params (string Member, JsonNode? Value)[] changes)
    {
        var settings = JsonNode.Parse(File.ReadAllText(Path.Combine(SettingsInUse, $"{name}.json")))!;
        foreach (var (member, value) in changes)
            settings[member] = value;
        ChangeSettings($"{name}.json", settings.ToJsonString());
    }

    /// <summary>
    /// Leaves the game with no rewarded video in one of the ways that its settings can: "no ad settings", "an ad
    /// platform that the game lacks" or "no rewarded videos". With "no fill", videos may yet come, and none does.
    /// </summary>
    public static void Lack(string videos)
    {
        switch (videos)
        {
            case "no fill":
                EditSettings(
                    "MTAdSettings", ("FakeRewardedVideosAvailable", false), ("FakeInterstitialsAvailable", false));
                break;
            case "no ad settings":
                ChangeSettings("MTAdSettings.json", null);
                break;
            case "an ad platform that the game lacks":
                EditSettings("MTAdSettings", ("MainAdPlatformClassName", "Tessaloom.Nowhere.NoAds"));
                break;
            case "no rewarded videos":
                EditSettings("MTAdSettings", ("EnableRewardedVideos", false));
                break;
            default:
                throw new ArgumentException($"No such lack of videos as \"{videos}\".", nameof(videos));
        }
    }

    /// <summary>Opens the first scene as for a player who has answered the consent screens before.</summary>
    public void StartConsented(AppInfo app, bool ads = true, bool analytics = true)
    {
        // The preferences can be reached only once the application has started, and the first scene reads them.
        var first = app.Scenes[0] with
        {
            Build = () =>
            {
                MobileToolkitProfile.Instance.SetConsent(ads, analytics);
                return app.Scenes[0].Build();
            },
        };
        Start(app with { Scenes = [first, .. app.Scenes.Skip(1)] });
    }

    /// <summary>Runs until the scene that follows the loading screen has had its first frame.</summary>
    /// <returns>The seconds that it took.</returns>
    public double RunThroughLoading() => RunUntil(() => SceneLoader.CurrentIndex != EdgewiseApp.LOADING_SCENE);
}
