namespace Tessaloom.Core;

/// <summary>When a component that follows something updates.</summary>
public enum UpdateType
{
    /// <summary>Each frame.</summary>
    Normal,

    /// <summary>Late in each frame.</summary>
    Late,

    /// <summary>Each physics step.</summary>
    Fixed,

    /// <summary>Only when its owner calls it.</summary>
    Manual,
}
