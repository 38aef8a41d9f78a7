using brinkwell.VNT.Content;
using Tessaloom.MobileToolkit;

namespace Tests.Framework.MobileToolkit;

/// <summary>The game's loading scene, in an application whose other scenes are empty.</summary>
internal static class Launch
{
    public static MobileToolkitManager Manager => MobileToolkitManager.Instance;

    public static Stage First(string language = "en")
    {
        var stage = new Stage { Device = { Language = language } };
        stage.Start(Application());
        stage.Run(0.5);
        return stage;
    }

    /// <summary>A start with consent already given. No frame has run.</summary>
    public static Stage Consented(string language = "en")
    {
        var stage = new Stage { Device = { Language = language } };
        stage.StartConsented(Application());
        return stage;
    }

    private static AppInfo Application() =>
        EdgewiseApp.Create() with { Scenes = [LoadingScreen.Scene, new("Intro", () => []), new("Game", () => [])] };
}
