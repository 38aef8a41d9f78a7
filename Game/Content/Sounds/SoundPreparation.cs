using Engine.Audio;
using Tessaloom.MobileToolkit;

namespace brinkwell.VNT.Content;

/// <summary>
/// Synthesises the sounds that will soon be heard while the loading screen waits, and holds its bar back until they
/// are ready. What the synthesis cast off is then collected before the level is built, so that the two never hold
/// their working memory at once.
/// </summary>
public sealed class SoundPreparation : Component, ILoadable
{
    private Task m_Work = Task.CompletedTask;
    private bool m_Collected;

    public float GetLoadingProgress() => m_Collected ? 1 : 0;

    protected override void OnCreate() =>
        m_Work = SoundClip.Prepare(Sounds.HeardSoon(seenIntro: Save.Load<Data>().HasSeenCinematic));

    // An aggressive collection also gives the memory it frees back to the system: the tapes' working buffers, larger
    // than the clips they leave, would otherwise stay the process's own for good.
    protected override void OnFrame()
    {
        if (m_Collected || !m_Work.IsCompleted)
            return;

        m_Collected = true;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
