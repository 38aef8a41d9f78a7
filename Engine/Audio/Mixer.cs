namespace Engine.Audio;

/// <summary>A tree of <see cref="MixerGroup"/>s, some of whose volumes are exposed by name, in decibels.</summary>
public sealed class Mixer
{
    /// <summary>At this many decibels and below, a group is silent.</summary>
    public const float SILENCE = -80;

    private readonly Dictionary<string, MixerGroup> m_Exposed = [];

    /// <summary>An exposed volume, in decibels.</summary>
    public float this[string parameter]
    {
        get => m_Exposed[parameter].Decibels;
        set => m_Exposed[parameter].Decibels = value;
    }

    /// <param name="output">The group that the new one plays through; none for the speakers.</param>
    public MixerGroup AddGroup(MixerGroup? output = null, float decibels = 0, string? exposedAs = null)
    {
        var group = new MixerGroup(this, output) { Decibels = decibels };
        if (exposedAs is not null)
            m_Exposed.Add(exposedAs, group);
        return group;
    }
}

/// <summary>A channel of a <see cref="Audio.Mixer"/>: one volume for all that plays through it.</summary>
public sealed class MixerGroup
{
    private readonly MixerGroup? m_Output;

    internal MixerGroup(Mixer mixer, MixerGroup? output) => (Mixer, m_Output) = (mixer, output);

    public Mixer Mixer { get; }

    internal float Decibels { get; set; }

    /// <summary>The factor from this group all the way to the speakers.</summary>
    internal float Gain => Decibels > Mixer.SILENCE ? MathF.Pow(10, Decibels / 20) * (m_Output?.Gain ?? 1) : 0;
}
