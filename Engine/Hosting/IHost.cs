using Engine.Rendering;

namespace Engine.Hosting;

/// <summary>What the engine needs of the world outside it: a window on a desktop, or a script.</summary>
public interface IHost
{
    /// <summary>The settings folder beside the executable.</summary>
    static string ShippedSettingsFolder => Path.Combine(AppContext.BaseDirectory, "Settings");

    /// <summary>The folder that the application keeps its files in.</summary>
    string DataFolder { get; }

    /// <summary>The folder whose files <see cref="Storage.Assets"/> serves.</summary>
    string SettingsFolder => ShippedSettingsFolder;

    DateTimeOffset Now { get; }

    /// <summary>The seed of <see cref="Chance"/>.</summary>
    int RandomSeed { get; }

    /// <summary>The attitude sensor, where there is one.</summary>
    Input.Gyroscope? Gyroscope => null;

    IDevice Device { get; }

    IGraphics Graphics { get; }

    /// <summary>Shows the world as it now stands.</summary>
    void Draw();

    /// <summary>The last frame that was drawn, at the size at which it really was.</summary>
    Texture Capture();
}
