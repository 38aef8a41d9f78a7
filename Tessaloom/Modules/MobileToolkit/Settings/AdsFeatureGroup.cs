/*
 * Keeps the manifest's ad platforms and derives one cached list of enabled features from them,
 * rebuilt on the next read after a method here marks the group dirty.
 */
namespace Tessaloom.MobileToolkit;

/// <summary>The manifest's section on ads: the main platform, and the networks that it mediates.</summary>
public class AdsFeatureGroup : BaseFeatureGroup
{
    /// <summary>
    /// Writing to the public fields directly does not mark the group dirty. Once the list has been
    /// built, changes have to go through the methods to show up in it.
    /// </summary>
    public string? MainPlatform;
    public List<string> MediationPlatforms = [];

    private List<string> m_EnabledFeatures = [];

    public string? GetMainPlatform() => MainPlatform;

    public IReadOnlyList<string> GetMediationPlatforms() => MediationPlatforms;

    public void SetMainPlatform(string? platform)
    {
        MainPlatform = platform;
        m_Dirty = true;
    }

    public void AddMediationPlatform(string platform)
    {
        MediationPlatforms.Add(platform);
        m_Dirty = true;
    }

    public void RemoveMediationPlatform(string platform)
    {
        MediationPlatforms.Remove(platform);
        m_Dirty = true;
    }

    public void ClearAllMediation()
    {
        MediationPlatforms = [];
        m_Dirty = true;
    }

    public override IReadOnlyList<string> GetEnabledFeatures() => UpdateEnabledFeatures();

    public override IReadOnlyList<string> UpdateEnabledFeatures()
    {
        // The main platform comes first: A with B and C gives A, B, C, while a null or empty main
        // platform gives B, C.
        if (m_Dirty)
            m_EnabledFeatures =
                MainPlatform is null or "" ? [.. MediationPlatforms] : [MainPlatform, .. MediationPlatforms];
        m_Dirty = false;
        return m_EnabledFeatures;
    }
}
