namespace Tessaloom.DataAssetSuite;

/// <summary>Marks a non-public <see cref="LoadOnDemandInfo"/>, and names the public field for its asset.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LoadOnDemand(string fieldName) : Attribute
{
    private readonly string m_FieldName = fieldName;

    public string FieldName => m_FieldName;
}
