using Engine.Hosting;

namespace Tests.Support;

public partial class Stage
{
    /// <summary>The shipped settings or, once the scenario has changed any, its own copy of them.</summary>
    public override string SettingsFolder => SettingsInUse;

    private static string OwnSettings => Path.Combine(Sandbox.DataFolder, "Settings");

    private static string SettingsInUse => Directory.Exists(OwnSettings) ? OwnSettings : IHost.ShippedSettingsFolder;

    /// <summary>Replaces a settings file, or with null removes it. Do so before it is first read.</summary>
    public static void ChangeSettings(string fileName, string? text)
    {
        CopyShippedSettings();
        string path = Path.Combine(OwnSettings, fileName);
        if (text is null)
            File.Delete(path);
        else
            File.WriteAllText(path, text);
    }

    private static void CopyShippedSettings()
    {
        if (Directory.Exists(OwnSettings))
            return;

        Directory.CreateDirectory(OwnSettings);
        if (new DirectoryInfo(IHost.ShippedSettingsFolder) is { Exists: true } shipped)
            Tessaloom.Core.IOExtensions.Copy(shipped, OwnSettings, generateNewGUIDS: false);
    }
}
