using System.Xml.Serialization;
using Engine.Storage;
using Tessaloom.Core;

namespace Tessaloom.Templates.Core;

/// <summary>Keeps records as XML in the preference store.</summary>
public static class Save
{
    /// <summary>The key of the player's record.</summary>
    public const string KEYNAME = "SAVE";

    /// <summary>Added to a key, with a number, to keep a text that could not be read.</summary>
    public const string DAMAGED_SUFFIX = "_DAMAGED_";

    /// <summary>The type that records are written as. The game's record registers itself here.</summary>
    public static Type SaveType = null!;

    public static event Action? OnLoad;

    /// <summary>
    /// Builds the means to read and write records of a type on another thread, so that the first load, which comes
    /// with the first frame, does not wait for it.
    /// </summary>
    public static void Prepare(Type type) => _ = Task.Run(() => new XmlSerializer(type));

    public static void Store<T>(T data, string keyName = KEYNAME) where T : BaseData =>
        Preferences.Set(keyName, data.XMLSerialize(SaveType));

    /// <summary>
    /// The stored record or, when there is none that can be read, a new one, which is stored at once.
    /// </summary>
    public static T Load<T>(Action? whenLoad = null, string keyName = KEYNAME) where T : BaseData, new()
    {
        var data = Preferences.Has(keyName) ? Read<T>(keyName) : null;
        if (data is null)
        {
            data = new T { Version = App.Info.Version };
            Store(data, keyName);
        }

        whenLoad?.Invoke();
        OnLoad?.Invoke();
        return data;
    }

    public static void Delete(string keyName) => DeleteKey(keyName);

    private static void DeleteKey(string keyName) => Preferences.Delete(keyName);

    private static T? Read<T>(string keyName) where T : BaseData
    {
        string text = Preferences.Get(keyName);
        try
        {
            return text.XMLDeserialize<T>() ?? throw new InvalidOperationException("It holds no record.");
        }
        catch (InvalidOperationException error)
        {
            Debug.LogError($"[Save] \"{keyName}\" cannot be read; it is kept as \"{KeepAsDamaged(keyName)}\" and a "
                + "new record starts. " + error.Message);
            return null;
        }
    }

    /// <summary>Copies the text stored under a key to a key of its own, which nothing overwrites.</summary>
    /// <returns>The key that it is kept under.</returns>
    public static string KeepAsDamaged(string keyName = KEYNAME)
    {
        string keptAs = Enumerable.Range(1, int.MaxValue)
            .Select(number => keyName + DAMAGED_SUFFIX + number)
            .First(key => !Preferences.Has(key));
        Preferences.Set(keptAs, Preferences.Get(keyName));
        return keptAs;
    }
}
