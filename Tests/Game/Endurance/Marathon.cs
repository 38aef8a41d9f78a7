namespace Tests.Gameplay;

/// <summary>The endurance runs have a short form, and a long one that an environment variable asks for.</summary>
internal static class Marathon
{
    public static bool IsOn => Environment.GetEnvironmentVariable("EDGEWISE_MARATHON") == "1";
}
