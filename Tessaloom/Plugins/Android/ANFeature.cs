using StandIns.Android;

namespace Tessaloom.MobileToolkit.Native.Android;

/// <summary>One service of the Android plug-in.</summary>
public abstract class ANFeature : Component
{
    protected AndroidHandle m_Object = null!;

    /// <summary>The plug-in's method that hands out the service's object; empty when it has none.</summary>
    protected abstract string m_FeatureName { get; }

    public virtual void Initialize(AndroidHandle coreInstance)
    {
        if (m_FeatureName.Length > 0)
            m_Object = coreInstance.Invoke<AndroidHandle>(m_FeatureName);
    }
}
