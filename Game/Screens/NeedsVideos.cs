using Tessaloom.MobileToolkit.Ads;

namespace brinkwell.VNT;

/// <summary>
/// Takes away something that only a rewarded video pays for, or that speaks of one, in a game that can show none: it
/// would wait behind its spinner for ever, or promise what never comes.
/// </summary>
public sealed class NeedsVideos : Component
{
    /// <summary>What shows in its place then, if anything.</summary>
    public SceneObject? m_Instead;

    protected override void OnFirstFrame()
    {
        if (AdManager.MayHaveRewardedVideos)
            return;
        SceneObject.Active = false;
        m_Instead?.Active = true;
    }
}
