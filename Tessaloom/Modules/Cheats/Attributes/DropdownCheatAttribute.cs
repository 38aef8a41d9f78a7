using Engine.Storage;

namespace Tessaloom.Cheats;

/// <summary>A cheat that takes one of the data assets in a resource folder.</summary>
public sealed class DropdownCheatAttribute(string displayName, Type dataAssetType, string path)
    : CheatAttributeBase(displayName, CheatType.Dropdown)
{
    public IReadOnlyList<DataAsset> ObjectList { get; } =
        [.. Assets.FindAll<DataAsset>(path).Where(dataAssetType.IsInstanceOfType)];

    public Type DataAssetType => dataAssetType;
}
