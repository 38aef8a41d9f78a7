namespace Engine.Tweens;

public abstract partial class Tween
{
    // Oldest first, so that of two tweens of one value the later wins. Ended ones leave only between passes. A
    // restarted tween goes to the end again, as a new one would; its older entry, of an earlier play, is passed over.
    private static readonly List<(Tween Tween, int Play)> s_Running = [];

    private string? m_Name;
    private Pace m_Pace;
    private int m_Play;

    private enum Pace
    {
        GameTime,
        RealTime,
        PhysicsSteps,
    }

    /// <summary>
    /// Stops the tweens of exactly this target: an object, its transform and its image are three targets.
    /// </summary>
    public static void StopAll(Entity target) => StopWhere(target, static (tween, target) => tween.Target == target);

    /// <summary>Stops the tweens that were given a name with <see cref="Named"/>.</summary>
    public static void StopAll(string name) => StopWhere(name, static (tween, name) => tween.m_Name == name);

    /// <summary>Whether a target has an active tween, be it delayed or paused.</summary>
    public static bool AnyOn(Entity target)
    {
        foreach (var (tween, _) in s_Running)
        {
            if (tween.Target == target && tween.Timeline is null && tween.IsActive)
                return true;
        }

        return false;
    }

    /// <summary>Gives it a name to be stopped by. Several tweens may share one.</summary>
    public Tween Named(string name) => With(ref m_Name, name);

    /// <summary>Makes it run on whatever <see cref="Clock.Scale"/> is.</summary>
    public Tween InRealTime() => With(ref m_Pace, Pace.RealTime);

    /// <summary>Makes it move with the physics steps, not with the frames.</summary>
    public Tween InPhysicsSteps() => With(ref m_Pace, Pace.PhysicsSteps);

    /// <summary>One pass, for a frame or a physics step. Tweens made during it wait for the next.</summary>
    internal static void AdvanceAll()
    {
        for (int i = 0, count = s_Running.Count; i < count; i++)
        {
            var (tween, play) = s_Running[i];
            if (play != tween.m_Play || tween.Timeline is not null
                || (tween.m_Pace == Pace.PhysicsSteps) != Clock.InPhysicsStep)
                continue;

            try
            {
                if (tween.IsPlaying)
                    tween.Advance(tween.m_Pace == Pace.RealTime ? Clock.RealDelta : Clock.Delta);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, tween.Target);
                tween.Stop();
            }
        }

        s_Running.RemoveAll(static entry =>
            entry.Play != entry.Tween.m_Play || entry.Tween.Timeline is not null || !entry.Tween.IsActive);
    }

    private static void StopWhere<TKey>(TKey key, Func<Tween, TKey, bool> matches)
    {
        for (int i = 0, count = s_Running.Count; i < count; i++)
        {
            var tween = s_Running[i].Tween;
            if (tween.Timeline is null && matches(tween, key))
                tween.Stop();
        }
    }

    private void List() => s_Running.Add((this, ++m_Play));
}
