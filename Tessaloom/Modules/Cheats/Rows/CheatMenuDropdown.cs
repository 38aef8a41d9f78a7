/*
 * Builds the dropdown's options from the attribute's assets, and on a change of choice passes the
 * chosen asset to the cheat. The option's index is the only link back to the asset, so the options
 * and m_ObjectList must stay in the same order.
 */
using System.Globalization;
using Engine.Storage;
using Engine.UI;

namespace Tessaloom.Cheats;

/// <summary>The row of a cheat that takes a data asset. Only a change of choice calls it.</summary>
public sealed class CheatMenuDropdown : CheatMenuBase
{
    private const string DATA_ASSET_TYPE_REMOVE_NAME = "DEMO_";

    public Dropdown m_DropDown = null!;

    private List<DataAsset> m_ObjectList = [];
    private Type m_ObjectType = typeof(DataAsset);

    public void SpecialInitialization(DropdownCheatAttribute attribute)
    {
        // A copy, so the removal below leaves the attribute's own list whole.
        m_ObjectList = [.. attribute.ObjectList];
        m_ObjectType = attribute.DataAssetType;
        RemoveDemoDataAssetType();
        m_DropDown.Options = m_ObjectList.ConvertAll(NameOf);
        m_DropDown.ValueChanged += TriggerCheat;
    }

    private static string NameOf(DataAsset asset) => Path.GetFileName(asset.Name);

    private void RemoveDemoDataAssetType() =>
        m_ObjectList.RemoveAll(asset => NameOf(asset).Contains(DATA_ASSET_TYPE_REMOVE_NAME, StringComparison.Ordinal));

    private void TriggerCheat(int optionIndex) =>
        InvokeCheat(Convert.ChangeType(m_ObjectList[optionIndex], m_ObjectType, CultureInfo.InvariantCulture));
}
