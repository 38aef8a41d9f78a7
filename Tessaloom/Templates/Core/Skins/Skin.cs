namespace Tessaloom.Templates.Core;

/// <summary>The plain skin: to equip it is only to note it in the record.</summary>
public sealed class Skin : BaseSkin
{
    public override void Equip() => BaseData.Instance.CurrentSkinId = GetID();
}
