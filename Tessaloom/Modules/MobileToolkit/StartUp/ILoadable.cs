namespace Tessaloom.MobileToolkit;

/// <summary>A component that holds back the loading bar until it is ready.</summary>
public interface ILoadable
{
    /// <summary>From 0 to 1.</summary>
    float GetLoadingProgress();
}
