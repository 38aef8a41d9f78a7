namespace StandIns.Journal;

/// <summary>Makes a stand-in answer later and on the main thread, as a service across a network would.</summary>
internal sealed class Latency : Component
{
    private static Latency? s_Instance;

    public static void After(float seconds, Action answer)
    {
        if (s_Instance is not { IsDestroyed: false })
            s_Instance = new SceneObject("Stand-in services") { Persistent = true }.Spawn().Add(new Latency());
        s_Instance.StartRoutine(Answer(seconds, answer));
    }

    private static IEnumerator<Wait> Answer(float seconds, Action answer)
    {
        yield return Wait.RealSeconds(seconds);
        answer();
    }
}
