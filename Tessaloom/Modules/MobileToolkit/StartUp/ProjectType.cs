namespace Tessaloom.MobileToolkit;

/// <summary>Chooses the consent panels and their wording.</summary>
public enum ProjectType
{
    Production,

    /// <summary>A first, prototype version.</summary>
    VZero,
}
