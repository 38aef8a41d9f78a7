using Tessaloom.Templates.Core;

namespace Tessaloom.Templates.Demo;

/// <summary>Gives a new player the shop's first skin, and opens the menu.</summary>
public sealed class DEMO_ShopGameManager : BaseGameManager
{
    protected override void OnCreate()
    {
        if (BaseData.Instance.UnlockedSkins.Count > 0)
            return;
        var first = SkinManager.Instance.GetLockedSkins(SkinUnlockMethod.Shop)[0];
        first.Unlock();
        BaseData.Instance.CurrentSkinId = first.GetID();
    }

    protected override void OnFirstFrame() => InMenu();
}
