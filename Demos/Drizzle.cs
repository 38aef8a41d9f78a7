namespace Demos;

/// <summary>Keeps dropping things from where it is, and clears away those that have fallen out of sight.</summary>
public sealed class Drizzle : Component
{
    private const float FLOOR = -11;

    /// <summary>Taken in turn, <see cref="m_Run"/> of each at a time.</summary>
    public required Template[] m_Kinds;

    public int m_Run = 1;
    public float m_Interval = 0.3f;

    /// <summary>How far to either side a thing may start.</summary>
    public float m_Scatter;

    /// <summary>With more than this many, the oldest goes.</summary>
    public int m_Most = 40;

    private readonly List<SceneObject> m_Dropped = [];
    private int m_Count;
    private float m_Wait;

    protected override void OnPhysicsStep()
    {
        m_Wait -= Clock.Delta;
        if (m_Wait > 0)
            return;

        m_Wait += m_Interval;
        for (int i = m_Dropped.Count - 1; i >= 0; i--)
        {
            if (m_Dropped[i].Transform.Position.Y < FLOOR || (i == 0 && m_Dropped.Count >= m_Most))
            {
                m_Dropped[i].Destroy();
                m_Dropped.RemoveAt(i);
            }
        }

        var start = Transform.Position + Vector3.Right * Chance.Between(-m_Scatter, m_Scatter);
        m_Dropped.Add(m_Kinds[m_Count++ / m_Run % m_Kinds.Length].Spawn(start, Quaternion.Identity));
    }
}
