namespace Engine.Storage;

/// <summary>
/// Design-time data that lives outside any scene. Content builds one in code, or <see cref="Assets"/> reads its
/// stored fields from a JSON file.
/// </summary>
public abstract class DataAsset
{
    /// <summary>The name that <see cref="Assets"/> knows it by, if any.</summary>
    public string Name { get; set; } = "";

    public override string ToString() => $"{GetType().Name} {Name}".TrimEnd();
}
