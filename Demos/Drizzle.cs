using Engine.Physics;
using Engine.Tweens;

namespace Demos;

/// <summary>Keeps dropping things from where it is, and clears away those that have fallen below its floor.</summary>
public sealed class Drizzle : Component
{
    // A thing never shrinks to nothing, which would leave its body with no shape.
    private const float LEAST = 0.05f;

    /// <summary>Taken in turn, <see cref="m_Run"/> of each at a time.</summary>
    public required Template[] m_Kinds;

    public int m_Run = 1;
    public float m_Interval = 0.3f;

    /// <summary>How far to either side a thing may start.</summary>
    public float m_Scatter;

    /// <summary>With more than this many, the oldest goes.</summary>
    public int m_Most = 40;

    /// <summary>The height below which a thing goes; by default, below the view.</summary>
    public float m_Floor = -11;

    /// <summary>
    /// How long a thing takes to grow to its size as it comes, and to shrink away where it stands as it goes: for things
    /// that come and go in view. With none, they come and go at once.
    /// </summary>
    public float m_Pop;

    private readonly List<Dropped> m_Dropped = [];
    private int m_Count;
    private float m_Wait;

    protected override void OnPhysicsStep()
    {
        int staying = 0;
        foreach (var dropped in m_Dropped)
            staying += dropped.IsGoing ? 0 : 1;

        // What is below the floor goes at once; the oldest goes as a new one comes, when there are too many.
        m_Wait -= Clock.Delta;
        foreach (var dropped in m_Dropped)
        {
            bool tooMany = m_Wait <= 0 && staying >= m_Most;
            if (dropped.IsGoing || !(dropped.Thing.Transform.Position.Y < m_Floor || tooMany))
                continue;

            (dropped.IsGoing, staying) = (true, staying - 1);
            if (m_Pop > 0)
                Still(dropped.Thing);
        }

        if (m_Wait > 0)
            return;

        m_Wait += m_Interval;
        var start = Transform.Position + Vector3.Right * Chance.Between(-m_Scatter, m_Scatter);
        var thing = m_Kinds[m_Count++ / m_Run % m_Kinds.Length].Spawn(start, Quaternion.Identity);
        m_Dropped.Add(new(thing, thing.Transform.LocalScale, m_Pop > 0 ? 0 : 1));
        Show(m_Dropped[^1]);
    }

    protected override void OnFrame()
    {
        float step = m_Pop > 0 ? Clock.Delta / m_Pop : 1;
        for (int i = m_Dropped.Count - 1; i >= 0; i--)
        {
            var dropped = m_Dropped[i];
            dropped.Shown = float.Clamp(dropped.Shown + (dropped.IsGoing ? -step : step), 0, 1);
            if (dropped.IsGoing && dropped.Shown == 0)
            {
                dropped.Thing.Destroy();
                m_Dropped.RemoveAt(i);
            }
            else
            {
                Show(dropped);
            }
        }
    }

    // What shrinks away stays where it was and lets others through, rather than be seen to fall on as it goes.
    private static void Still(SceneObject thing)
    {
        foreach (var part in thing.FindAllInChildren<Component>())
        {
            if (part is RigidBody2D or Collider2D)
                part.Enabled = false;
        }
    }

    private static void Show(Dropped dropped) =>
        dropped.Thing.Transform.LocalScale = dropped.Size * MathF.Max(LEAST, Ease.OutBack.Evaluate(dropped.Shown));

    private sealed class Dropped(SceneObject thing, Vector3 size, float shown)
    {
        public SceneObject Thing { get; } = thing;

        public Vector3 Size { get; } = size;

        public float Shown { get; set; } = shown;

        public bool IsGoing { get; set; }
    }
}
