namespace Engine.Scenes;

/// <summary>
/// The pending calls of <see cref="Component.CallAfter"/>, in the order in which they were asked for.
/// </summary>
internal static class DelayedCalls
{
    // A call that was made or cancelled is blanked, and removed only when the list is not being walked.
    private static readonly List<(Component Owner, double Due, Action? Call)> s_Pending = [];

    public static void Add(Component owner, float seconds, Action call) =>
        s_Pending.Add((owner, Clock.After(seconds), call));

    public static void Cancel(Component owner, Action? call)
    {
        for (int i = 0; i < s_Pending.Count; i++)
        {
            if (s_Pending[i].Owner == owner && (call is null || s_Pending[i].Call == call))
                s_Pending[i] = s_Pending[i] with { Call = null };
        }
    }

    public static void MakeDueCalls()
    {
        for (int i = 0, count = s_Pending.Count; i < count; i++)
        {
            var (owner, due, call) = s_Pending[i];
            if (call is null || owner.IsDestroyed || Clock.Time < due)
                continue;
            s_Pending[i] = (owner, due, null);
            Guard.Run(owner, call);
        }

        s_Pending.RemoveAll(static pending => pending.Call is null || pending.Owner.IsDestroyed);
    }
}
