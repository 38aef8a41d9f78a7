using Engine.Audio;
using Engine.Storage;
using Tessaloom.SerializableDictionaries.V1;

namespace Tessaloom.Audio;

/// <summary>The records of audio events, by the names of the events.</summary>
public sealed class StringAudioDataDictionary : SerializableDictionary<string, AudioData>;

/// <summary>The table of a game's audio events, by name.</summary>
public sealed class AudioEventsData : DataAsset
{
    private readonly StringAudioDataDictionary m_Events = StringAudioDataDictionary.New<StringAudioDataDictionary>();

    public StringAudioDataDictionary Events => m_Events;

    /// <summary>The clips of every event, in the order of the events.</summary>
    public IEnumerable<SoundClip> AllClips =>
        m_Events.Values.SelectMany(data => (data.Clips ?? []).Append(data.Clip)).OfType<SoundClip>();

    /// <summary>A copy of an event's record. An unknown name is reported, and gets one that plays nothing.</summary>
    public AudioData GetEvent(string eventName)
    {
        if (m_Events.TryGetValue(eventName, out var data))
            return data;

        Debug.LogError($"[AudioEvents] Trying to get an unknown audio event with name {eventName}");
        return new AudioData(clips: null);
    }
}
