/*
 * Plays the shop's roulette frame by frame at two frame rates and checks when the lit cell
 * changes, when it ends and which skin is given. The input lock marks the run: the loop steps the
 * stage until the lock is released.
 */
using Tessaloom.Controls;
using Tessaloom.Templates.Core;
using Tessaloom.Templates.Demo;

namespace Tests.Framework.Templates;

public class ShopTests
{
    /// <summary>
    /// Three seconds make 180 frames at 60 per second and 90 at 30. The gaps between changes grow,
    /// from 1 frame to 51 in the first case.
    /// </summary>
    [Scenario]
    [InlineData(60, new[] { 1, 2, 4, 7, 12, 21, 37, 66, 117 }, 180)]
    [InlineData(30, new[] { 1, 2, 3, 5, 9, 16, 28, 50, 88 }, 90)]
    public void The_roulette_slows_down_and_gives_the_last_cell_that_it_lit(int fps, int[] litAt, int endsAt)
    {
        using var stage = Stage.With(ShopDemo.Build());
        World.Find<SoftCurrencyTab>()!.m_UnlockRandomDuration = 3;
        stage.FramesPerSecond = fps;
        BaseDataManager.Instance.WinCoins(1000);
        stage.TapWhenReady("Shop");
        stage.TapWhenReady("Buy");
        // Stays null if no skin is unlocked, which fails the assertion just as false does.
        bool? lockedAtUnlock = null;
        SkinManager.Instance.OnSkinUnlocked += _ => lockedAtUnlock = ControlManager.Instance.Locked;

        var cells = World.FindAll<SkinButton>();
        var lit = new List<int>();
        // Single also demands that exactly one cell is lit, here and after each frame.
        var last = cells.Single(cell => cell.m_SelectedObject.Active);
        int frame = 0;
        while (ControlManager.Instance.Locked)
        {
            Assert.True(++frame <= endsAt, "The roulette ran on.");
            stage.Step();
            var now = cells.Single(cell => cell.m_SelectedObject.Active);
            if (now != last)
                (last, lit) = (now, [.. lit, frame]);
        }

        Assert.True(lockedAtUnlock, "The skin was unlocked after the screen was let go of.");
        Assert.Equal(litAt, lit);
        Assert.Equal(endsAt, frame);
        // The purchase takes 100 of the 1000 coins.
        Assert.Equal(
            (last.SkinId, true, 900), (BaseData.Instance.CurrentSkinId, last.IsUnlocked, BaseData.Instance.Coins));
    }
}
