using Tessaloom.Templates.Core;

namespace Tessaloom.Templates.Level;

/// <summary>Holds interstitials back until the player is past the first levels.</summary>
public sealed class AdDisplayer : BaseAdDisplayer
{
    public int m_LevelIndexBeforeFirstAd = 1;

    public int LevelIndexBeforeFirstAd
    {
        get => m_LevelIndexBeforeFirstAd;
        set => m_LevelIndexBeforeFirstAd = value;
    }

    protected override bool CanShowAd() => BaseData_Level.Instance.Level > m_LevelIndexBeforeFirstAd;
}
