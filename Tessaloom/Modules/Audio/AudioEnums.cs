namespace Tessaloom.Audio;

/// <summary>The code that may bring an enumeration of audio events, in order of precedence.</summary>
public enum AudioEnumOwner
{
    /// <summary>Counts only in the runner template's demo scene.</summary>
    RunnerTemplate,
    Game,
    AudioDemo,
}

/// <summary>Where modules declare their enumeration of audio events, before an audio manager is created.</summary>
public static class AudioEnums
{
    public const string RUNNER_DEMO_SCENE = "DEMO_Runner";

    private static readonly Dictionary<AudioEnumOwner, Type> s_Declared = [];

    /// <summary>
    /// Declares an enumeration that carries <see cref="AudioEnumAttribute"/>. An owner's first one holds.
    /// </summary>
    public static void Declare<T>(AudioEnumOwner owner) where T : struct, Enum
    {
        if (!typeof(T).IsDefined(typeof(AudioEnumAttribute), inherit: false))
            throw new ArgumentException($"{typeof(T).Name} is not marked as an enumeration of audio events.");
        s_Declared.TryAdd(owner, typeof(T));
    }

    internal static Type? Of(AudioEnumOwner owner) => s_Declared.GetValueOrDefault(owner);
}
