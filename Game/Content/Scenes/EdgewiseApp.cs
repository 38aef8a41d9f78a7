namespace brinkwell.VNT.Content;

/// <summary>The game as a host runs it: its name, and its scenes by build index.</summary>
public static class EdgewiseApp
{
    public const string NAME = "Edgewise";

    public const int LOADING_SCENE = 0;
    public const int INTRO_SCENE = 1;
    public const int GAME_SCENE = 2;

    /// <summary>Registers the content that is looked up by name, and describes the application.</summary>
    public static AppInfo Create()
    {
        ToolkitScreens.Register();
        LoadingScreen.Prepare();
        Save.Prepare(typeof(Data));
        string version = typeof(EdgewiseApp).Assembly.GetName().Version!.ToString(fieldCount: 3);
        return new(NAME, version, [LoadingScreen.Scene, IntroScene.Scene, GameScene.Scene]);
    }
}
