using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Engine.Storage;

namespace Tessaloom.SerializableDictionaries.V1;

/// <summary>
/// A dictionary that a data asset can store, as an array of keys and an array of values. The arrays exist only around
/// a save or a load. Make one with <see cref="New"/>.
/// </summary>
[SuppressMessage("Style", "IDE1006", Justification = "The fields' names are those in the stored files.")]
public abstract class SerializableDictionary<K, V> : IStorageHooks, IDictionary<K, V> where K : notnull
{
    [Stored] private K[]? keys;
    [Stored] private V[]? values;
    private Dictionary<K, V>? dictionary;

    /// <summary>The entries themselves, not a copy.</summary>
    public Dictionary<K, V> AsDictionary => dictionary ??= [];

    public int Count => AsDictionary.Count;

    public bool IsReadOnly => false;

    public ICollection<K> Keys => AsDictionary.Keys;

    public ICollection<V> Values => AsDictionary.Values;

    public V this[K key]
    {
        get => AsDictionary[key];
        set => AsDictionary[key] = value;
    }

    public static T New<T>() where T : SerializableDictionary<K, V>, new() => new() { dictionary = [] };

    public void OnBeforeSave()
    {
        if (dictionary is null)
        {
            Debug.LogError("Null dictionary, creating new one to avoid errors");
            dictionary = [];
            return;
        }

        keys = [.. dictionary.Keys];
        values = [.. dictionary.Values];
    }

    /// <summary>Of a key that is stored twice, the later value holds.</summary>
    public void OnAfterLoad()
    {
        (K[] storedKeys, V[] storedValues) = (keys ?? [], values ?? []);
        if (storedValues.Length < storedKeys.Length)
            throw new ArgumentException($"There are {storedKeys.Length} keys but {storedValues.Length} values.");

        dictionary = new(storedKeys.Length);
        foreach (var (key, value) in storedKeys.Zip(storedValues))
            dictionary[key] = value;
        (keys, values) = (null, null);
    }

    public bool ContainsKey(K key) => AsDictionary.ContainsKey(key);

    public bool TryGetValue(K key, [MaybeNullWhen(false)] out V value) => AsDictionary.TryGetValue(key, out value);

    public void Add(K key, V value) => AsDictionary.Add(key, value);

    public void Add(KeyValuePair<K, V> pair) => Add(pair.Key, pair.Value);

    public bool Remove(K key) => AsDictionary.Remove(key);

    /// <summary>Goes by the key alone.</summary>
    public bool Remove(KeyValuePair<K, V> pair) => Remove(pair.Key);

    /// <summary>Goes by the key alone.</summary>
    public bool Contains(KeyValuePair<K, V> pair) => ContainsKey(pair.Key);

    public void Clear() => AsDictionary.Clear();

    public void CopyTo(KeyValuePair<K, V>[] array, int index) =>
        ((ICollection<KeyValuePair<K, V>>)AsDictionary).CopyTo(array, index);

    public IEnumerator<KeyValuePair<K, V>> GetEnumerator() => AsDictionary.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
