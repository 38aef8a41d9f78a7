using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Engine.Storage;

namespace Tessaloom.SerializableDictionaries.V2;

/// <summary>
/// A dictionary that a data asset can store, as a list of pairs in the order that they were entered. Of a key that is
/// stored twice the first pair holds; the later ones stay in the list, so that a slip loses no one's work.
/// </summary>
[SuppressMessage("Style", "IDE1006", Justification = "The fields' names are those in the stored files.")]
public class SerializableDictionary<TKey, TValue> : IDictionary<TKey, TValue>, IStorageHooks where TKey : notnull
{
    [Stored] private readonly List<KeyValuePair> list = [];
    private readonly Dictionary<TKey, int> indexByKey = [];
    private readonly Dictionary<TKey, TValue> dict = [];
    [Stored] private bool keyCollision;

    /// <summary>Whether the last load met a key twice.</summary>
    public bool HasKeyCollision => keyCollision;

    /// <summary>A flag for the owner; no operation heeds it.</summary>
    public bool IsReadOnly { get; set; }

    public int Count => dict.Count;

    public ICollection<TKey> Keys => dict.Keys;

    public ICollection<TValue> Values => dict.Values;

    public TValue this[TKey key]
    {
        get => dict[key];
        set
        {
            dict[key] = value;
            if (indexByKey.TryGetValue(key, out int index))
                list[index] = new(key, value);
            else
                Append(key, value);
        }
    }

    /// <summary>The list is always up to date.</summary>
    public void OnBeforeSave()
    {
    }

    public void OnAfterLoad()
    {
        dict.Clear();
        indexByKey.Clear();
        foreach (var (index, pair) in list.Index())
        {
            if (dict.TryAdd(pair.Key, pair.Value))
                indexByKey[pair.Key] = index;
        }

        keyCollision = dict.Count < list.Count;
    }

    public bool ContainsKey(TKey key) => dict.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => dict.TryGetValue(key, out value);

    public void Add(TKey key, TValue value)
    {
        dict.Add(key, value);
        Append(key, value);
    }

    public void Add(KeyValuePair<TKey, TValue> pair) => Add(pair.Key, pair.Value);

    /// <summary>The key's hidden pairs go too, or the next load would bring it back.</summary>
    public bool Remove(TKey key)
    {
        if (!dict.Remove(key))
            return false;

        indexByKey.Remove(key, out int index);
        list.RemoveAll(pair => dict.Comparer.Equals(pair.Key, key));
        UpdateIndexLookup(index);
        return true;
    }

    public bool Remove(KeyValuePair<TKey, TValue> pair) => Contains(pair) && Remove(pair.Key);

    public bool Contains(KeyValuePair<TKey, TValue> pair) =>
        dict.TryGetValue(pair.Key, out var value) && EqualityComparer<TValue>.Default.Equals(value, pair.Value);

    public void Clear()
    {
        dict.Clear();
        list.Clear();
        indexByKey.Clear();
    }

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex)
    {
        if (array is null)
            throw new ArgumentException("The array cannot be null.");
        if (arrayIndex < 0)
            throw new ArgumentOutOfRangeException(nameof(arrayIndex), "The starting array index cannot be negative.");
        if (array.Length - arrayIndex < Count)
            throw new ArgumentException("The destination array has fewer elements than the collection.");

        foreach (var pair in dict)
            array[arrayIndex++] = pair;
    }

    public Dictionary<TKey, TValue>.Enumerator GetEnumerator() => dict.GetEnumerator();

    IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void Append(TKey key, TValue value)
    {
        indexByKey[key] = list.Count;
        list.Add(new(key, value));
    }

    // Backwards, so that a key that is listed twice ends up with its first place.
    private void UpdateIndexLookup(int removedIndex)
    {
        for (int i = list.Count - 1; i >= removedIndex; i--)
        {
            if (indexByKey[list[i].Key] >= removedIndex)
                indexByKey[list[i].Key] = i;
        }
    }

    private readonly record struct KeyValuePair(TKey Key, TValue Value);
}
