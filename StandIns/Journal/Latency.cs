namespace StandIns.Journal;

/// <summary>Makes a stand-in answer later and on the main thread, as a service across a network would.</summary>
internal sealed class Latency : Component
{
    private static Latency? s_Instance;

    public static void After(float seconds, Action answer) => After(seconds, ready: null, answer);

    /// <param name="ready">Whether the answer is ready, if it may take longer than the latency: it then comes later.</param>
    public static void After(float seconds, Func<bool>? ready, Action answer)
    {
        if (s_Instance is not { IsDestroyed: false })
            s_Instance = new SceneObject("Stand-in services") { Persistent = true }.Spawn().Add(new Latency());
        s_Instance.StartRoutine(Answer(seconds, ready, answer));
    }

    private static IEnumerator<Wait> Answer(float seconds, Func<bool>? ready, Action answer)
    {
        yield return Wait.RealSeconds(seconds);
        if (ready is not null && !ready())
            yield return Wait.Until(ready);
        answer();
    }
}
