namespace StandIns.Android;

/// <summary>Stands in for the way into Android's classes: the studio's plug-in, and the system's vibrator.</summary>
public static class AndroidInterop
{
    /// <summary>The class that runs the application on Android, and knows its activity.</summary>
    public const string PLAYER_CLASS = "engine.android.Player";

    /// <summary>The name under which the plug-in's and the vibrator's calls are journalled.</summary>
    public const string SERVICE = "android";

    /// <summary>Whether the phone that this pretends to be has a vibrator.</summary>
    public static bool HasVibrator { get; set; } = true;

    public static AndroidHandle OpenClass(string name) => name switch
    {
        "com.oakenlattice.qbz.androidnative.QBZ_AndroidNative" => new PluginClass(),
        "android.content.Context" => new ContextClass(),
        PLAYER_CLASS => new PlayerClass(),
        _ => throw new TypeLoadException($"Android has no class {name}."),
    };
}
