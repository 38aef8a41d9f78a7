/*
 * Gives the manifest's sections a common way to list their enabled features, and counts a section
 * as enabled when that list is not empty.
 */
namespace Tessaloom.MobileToolkit;

/// <summary>One section of the feature manifest.</summary>
public abstract class BaseFeatureGroup
{
    /// <summary>
    /// Starts true so that a group with a derived list builds it on the first read.
    /// </summary>
    protected bool m_Dirty = true;

    public bool IsEnabled => GetEnabledFeatures().Count > 0;

    public abstract IReadOnlyList<string> GetEnabledFeatures();

    public abstract IReadOnlyList<string> UpdateEnabledFeatures();
}

/// <summary>A section that is a plain list of feature identifiers.</summary>
public class FeatureGroup : BaseFeatureGroup
{
    public List<string> EnabledFeatures = [];

    public override IReadOnlyList<string> GetEnabledFeatures() => EnabledFeatures;

    public override IReadOnlyList<string> UpdateEnabledFeatures()
    {
        m_Dirty = false;
        return GetEnabledFeatures();
    }

    public void AddFeature(string featureID) => EnabledFeatures.Add(featureID);

    /// <summary>
    /// Removes only the first match, so an ID that was added twice stays enabled after one removal.
    /// </summary>
    public void RemoveFeature(string featureID) => EnabledFeatures.Remove(featureID);
}
