using Tessaloom.MobileToolkit.Ads;

namespace brinkwell.VNT;

/// <summary>
/// Takes away something that only a rewarded video pays for, in a game that can show none: it would wait behind its
/// spinner for ever.
/// </summary>
public sealed class NeedsVideos : Component
{
    protected override void OnFirstFrame()
    {
        if (!AdManager.MayHaveRewardedVideos)
            SceneObject.Active = false;
    }
}
