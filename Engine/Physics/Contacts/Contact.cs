namespace Engine.Physics;

/// <summary>Two colliders that touch. The first is the older.</summary>
internal sealed class Contact<TCollider> where TCollider : Component
{
    private readonly Vector3[] m_Points = new Vector3[8];
    private int m_PointCount;

    public Presence<TCollider> First { get; private set; } = null!;

    public Presence<TCollider> Second { get; private set; } = null!;

    /// <summary>
    /// How far into the current step, from 0 to 1, it began; negative when it began in an earlier one.
    /// </summary>
    public float Began { get; private set; }

    /// <summary>Whether the current step has found the two touching at its end.</summary>
    public bool IsConfirmed { get; set; }

    /// <summary>The direction in which the second pushes the first.</summary>
    public Vector3 Normal { get; private set; }

    public ArraySegment<Vector3> Points => new(m_Points, 0, m_PointCount);

    public bool IsNew => Began >= 0;

    public bool IsTrigger => First.IsTrigger || Second.IsTrigger;

    public bool IsBroken => First.IsGone || Second.IsGone;

    public static int Compare(Contact<TCollider> a, Contact<TCollider> b) =>
        (a.Began, a.First.Collider.Id, a.Second.Collider.Id)
            .CompareTo((b.Began, b.First.Collider.Id, b.Second.Collider.Id));

    public void Begin(Presence<TCollider> first, Presence<TCollider> second, float time)
    {
        Age();
        (First, Second, Began) = (first, second, time);
    }

    /// <param name="normal">The direction in which <paramref name="pusher"/> pushes the other.</param>
    public void AddPoint(Vector3 point, Presence<TCollider> pusher, Vector3 normal)
    {
        Normal = pusher == Second ? normal : -normal;
        if (m_PointCount < m_Points.Length)
            m_Points[m_PointCount++] = point;
    }

    /// <summary>Forgets what the step that is over found.</summary>
    public void Age() => (Began, IsConfirmed, Normal, m_PointCount) = (-1, false, Vector3.Zero, 0);

    /// <summary>Lets go of the colliders, so that a spare record keeps no dead scene in memory.</summary>
    public void Clear() => (First, Second) = (null!, null!);
}
