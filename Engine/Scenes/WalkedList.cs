namespace Engine.Scenes;

/// <summary>
/// Members in order, which whoever walks them may change: a walk goes on over the members as they were when it
/// began. The members are edited in place while nobody holds them, and copied first while someone does, so that a
/// change between walks costs nothing.
/// </summary>
/// <remarks>
/// A <see cref="Walk"/> is counted while it is under way; a span handed out by <see cref="HandOut"/> cannot say when
/// it is let go, so the members it shows are never edited again, and the next change copies them.
/// </remarks>
internal struct WalkedList<T> where T : class
{
    private const int HANDED_OUT = -1;

    private T[] m_Items;
    private int m_Count;

    // The walks under way over m_Items, or HANDED_OUT.
    private int m_Holders;

    public WalkedList() => m_Items = [];

    public readonly int Count => m_Count;

    /// <summary>The members as they are now, never to change, at the cost of a copy at the next change.</summary>
    public ReadOnlySpan<T> HandOut()
    {
        m_Holders = HANDED_OUT;
        return m_Items.AsSpan(0, m_Count);
    }

    public readonly int IndexOf(T item) => Array.IndexOf(m_Items, item, 0, m_Count);

    public void Add(T item) => Insert(m_Count, item);

    /// <summary>Puts a member at a place, 0 to <see cref="Count"/>.</summary>
    public void Insert(int index, T item)
    {
        var items = Writable(m_Count + 1);
        Array.Copy(m_Items, index, items, index + 1, m_Count - index);
        Array.Copy(m_Items, 0, items, 0, index);
        items[index] = item;
        (m_Items, m_Count) = (items, m_Count + 1);
    }

    /// <summary>Takes away the last member that equals the item.</summary>
    /// <returns>Whether there was one.</returns>
    public bool Remove(T item)
    {
        int index = m_Count == 0 ? -1 : Array.LastIndexOf(m_Items, item, m_Count - 1, m_Count);
        if (index < 0)
            return false;

        var items = Writable(m_Count);
        Array.Copy(m_Items, 0, items, 0, index);
        Array.Copy(m_Items, index + 1, items, index, m_Count - index - 1);
        m_Count--;
        items[m_Count] = null!;
        m_Items = items;
        return true;
    }

    /// <summary>The first member that passes a test that takes a value, so that the test needs no closure.</summary>
    public readonly T? Find<TValue>(TValue value, Func<T, TValue, bool> test)
    {
        for (int i = 0; i < m_Count; i++)
        {
            if (test(m_Items[i], value))
                return m_Items[i];
        }

        return null;
    }

    /// <summary>
    /// The array to write the changed members to: the members' own, or a new one once they are held or full. The
    /// members are copied into it as the change needs them; the caller puts them in place.
    /// </summary>
    private T[] Writable(int size)
    {
        if (m_Holders == 0 && size <= m_Items.Length)
            return m_Items;

        // A new array is nobody's: the walks and spans that held the old one keep it as it is.
        m_Holders = 0;
        int grown = size <= m_Items.Length ? m_Items.Length : Math.Max(size, 2 * m_Items.Length);
        return new T[grown];
    }

    /// <summary>
    /// A walk over the members as they are when it begins. Walk it with <c>foreach</c>, which ends it; a walk that is
    /// never ended costs a copy at the next change, and nothing worse.
    /// </summary>
    public ref struct Walk
    {
        private readonly ref WalkedList<T> m_List;
        private readonly T[] m_Items;
        private readonly int m_Count;
        private int m_Index;

        public Walk(ref WalkedList<T> list)
        {
            m_List = ref list;
            (m_Items, m_Count, m_Index) = (list.m_Items, list.m_Count, -1);
            if (list.m_Holders != HANDED_OUT)
                list.m_Holders++;
        }

        public readonly T Current => m_Items[m_Index];

        public readonly Walk GetEnumerator() => this;

        public bool MoveNext() => ++m_Index < m_Count;

        public readonly void Dispose()
        {
            // Once the members were copied, the walk holds an array that is no longer theirs.
            if (m_List.m_Items == m_Items && m_List.m_Holders > 0)
                m_List.m_Holders--;
        }
    }
}
