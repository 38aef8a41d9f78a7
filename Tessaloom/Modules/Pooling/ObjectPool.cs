namespace Tessaloom.Pooling;

/// <summary>Lends out copies of a template, which it keeps as its children, so that play creates nothing.</summary>
public class ObjectPool : Component
{
    public Template m_PooledObject = null!;
    public int m_InitialCount;
    public ExtensionMethod m_ExtensionMethod = ExtensionMethod.Add;

    /// <summary>The copies to make a frame while filling; 0 makes them all at once.</summary>
    public int m_ProgressiveInstantiationPerFrame;
    public bool m_AutoInit = true;

    private Queue<SceneObject> m_Pool = [];
    private List<SceneObject> m_TakenObjects = [];
    private Routine? m_Filling;

    public event Action<SceneObject>? OnObjectAdded;

    /// <summary>How a pool grows when a take finds it empty.</summary>
    public enum ExtensionMethod
    {
        /// <summary>By one copy.</summary>
        Add,

        /// <summary>By its initial count.</summary>
        Double,
    }

    /// <summary>The free copies, the next to be taken first.</summary>
    public IReadOnlyCollection<SceneObject> Pool => m_Pool;

    public int AvailableCount => m_Pool.Count;

    public int BusyCount => m_TakenObjects.Count;

    public int InitialCount => m_InitialCount;

    public void Initialize()
    {
        m_Pool = new(m_InitialCount);
        m_TakenObjects = new(m_InitialCount);
        StartFilling();
    }

    /// <summary>Destroys every copy, taken or free, and fills the pool from another template.</summary>
    public void SetPoolData(Template template, int initialCount, ExtensionMethod extensionMethod = ExtensionMethod.Add)
    {
        (m_PooledObject, m_InitialCount, m_ExtensionMethod) = (template, initialCount, extensionMethod);
        HardClear();
        StartFilling();
    }

    /// <summary>Activates and hands out the copy that has been free the longest.</summary>
    public SceneObject PoolTake()
    {
        if (m_Pool.Count == 0)
            Grow();

        var taken = m_Pool.Dequeue();
        m_TakenObjects.Add(taken);
        taken.Active = true;
        return taken;
    }

    /// <summary>Takes back a copy. Return each once: one that is returned twice will be lent twice.</summary>
    public void PoolReturn(SceneObject o)
    {
        m_TakenObjects.Remove(o);
        o.Active = false;
        m_Pool.Enqueue(o);
    }

    /// <summary>Takes back every copy, the last taken first.</summary>
    public void Clear()
    {
        while (m_TakenObjects is [.., var last])
            PoolReturn(last);
    }

    /// <summary>Destroys every copy.</summary>
    public void HardClear()
    {
        Clear();
        while (m_Pool.TryDequeue(out var free))
            free.Destroy();
    }

    protected override void OnCreate()
    {
        if (m_AutoInit)
            Initialize();
    }

    private void StartFilling()
    {
        m_Filling?.Stop();
        m_Filling = StartRoutine(Co_Fill());
    }

    private IEnumerator<Wait> Co_Fill()
    {
        for (int i = 0; i < m_InitialCount; i++)
        {
            AddCopy();
            if (m_ProgressiveInstantiationPerFrame != 0 && i % m_ProgressiveInstantiationPerFrame == 0)
                yield return Wait.NextFrame;
        }
    }

    private void Grow()
    {
        Debug.LogWarning("Instanciating at runtime, you might want to increase initial count");
        int copies = m_ExtensionMethod == ExtensionMethod.Double ? int.Max(1, m_InitialCount) : 1;
        for (int i = 0; i < copies; i++)
            AddCopy();
    }

    private void AddCopy()
    {
        var copy = m_PooledObject.Spawn(Transform);
        copy.Active = false;
        m_Pool.Enqueue(copy);
        OnObjectAdded?.Invoke(copy);
    }
}
