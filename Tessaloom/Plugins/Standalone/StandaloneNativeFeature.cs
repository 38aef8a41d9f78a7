namespace Tessaloom.MobileToolkit.Native.Standalone;

/// <summary>A placeholder for one service of the native bridge.</summary>
public class StandaloneNativeFeature : Component;
