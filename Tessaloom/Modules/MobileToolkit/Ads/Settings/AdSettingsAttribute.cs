namespace Tessaloom.MobileToolkit.Ads;

/// <summary>
/// Marks a field of an ad platform as a setting, kept in the ad settings' table under the field's name. The arguments
/// describe it to whoever edits the table: an absent entry gives the type's zero, not the default named here.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AdSettingsAttribute(string displayName, string categoryName, object? defaultValue) : Attribute
{
    private readonly string m_DisplayName = displayName;
    private readonly string m_CategoryName = categoryName;
    private readonly object? m_DefaultValue = defaultValue;

    public string DisplayName => m_DisplayName;

    public string CategoryName => m_CategoryName;

    public object? DefaultValue => m_DefaultValue;
}
