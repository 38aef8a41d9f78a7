/*
 * Checks how the player's record is changed, stored and read back. Some tests change it through
 * the Keeper of PlainGame and others call Save.Load directly, but both meet in the "SAVE" entry of
 * Preferences, which holds the record as XML. The tests separate changes in memory from writes:
 * coins, levels and skins change at once, while the stored text follows only when the stage is
 * paused.
 */
using brinkwell.VNT;
using Engine.Storage;
using Tessaloom.Templates.Core;
using Tessaloom.Templates.Level;
using static Tests.Framework.Templates.PlainGame;

namespace Tests.Framework.Templates;

public class RecordTests
{
    /// <summary>
    /// The whole text is compared, so the order of elements, the indentation and the header count;
    /// only line endings may differ. The coins, level and skins come from the steps of the test
    /// below, the other values are those of a new record.
    /// </summary>
    private const string DOCUMENT = """
        <?xml version="1.0" encoding="utf-16"?>
        <Data xmlns:xsi="http://www.w3.org/2001/XMLSchema-instance" xmlns:xsd="http://www.w3.org/2001/XMLSchema">
          <Version>1.0.0</Version>
          <Coins>250</Coins>
          <CurrentSkinId>203</CurrentSkinId>
          <UnlockedSkins>
            <int>100</int>
            <int>203</int>
          </UnlockedSkins>
          <FirstConnection>false</FirstConnection>
          <Haptics>true</Haptics>
          <Sounds>true</Sounds>
          <Level>1</Level>
          <FirstSizeUpSeen>false</FirstSizeUpSeen>
          <HandMaterialIndex>0</HandMaterialIndex>
          <TutoDone>false</TutoDone>
          <HasSeenCinematic>false</HasSeenCinematic>
          <BestScore>0</BestScore>
        </Data>
        """;

    [Scenario]
    public void A_pause_stores_the_record_as_this_document()
    {
        // The ids follow from method and index: Shop with 0 gives 100, ChestRoom with 3 gives 203.
        var (plain, chest) = (SkinOf(SkinUnlockMethod.Shop, 0), SkinOf(SkinUnlockMethod.ChestRoom, 3));
        var announced = new List<int>();
        var skins = new SkinManager { m_SkinList = [plain, chest], OnSkinUnlocked = announced.Add };
        using var stage = Stage.With(Managers().With(skins));

        Keeper.WinCoins(250);
        Keeper.NextLevel();
        // With one Shop skin in the list, the random choice can only be that one.
        skins.GetRandomLockedSkin(SkinUnlockMethod.Shop)!.Unlock();
        new SkinChestRoomReward { Skin = chest }.Claim();
        // Claiming the reward has already unlocked this skin. The second unlock must neither store
        // 203 twice nor announce it again.
        chest.Unlock();
        skins.GetSkin(203)!.Equip();
        // Two skins are unlocked by now, yet the stored text still has an empty list, because only
        // the pause below writes it.
        Assert.Contains("<UnlockedSkins />", Preferences.Get("SAVE"));
        stage.Paused = true;

        Assert.Equal(DOCUMENT, Preferences.Get("SAVE"), ignoreLineEndingDifferences: true);
        Assert.Equal([100, 203], announced);
        Assert.Null(skins.GetRandomLockedSkin(SkinUnlockMethod.Shop));
    }

    [Scenario]
    [InlineData(3, 1, 4)]
    [InlineData(3, -1, 2)]
    [InlineData(BaseData_Level.LAST_LEVEL - 1, 1, BaseData_Level.LAST_LEVEL)]
    [InlineData(BaseData_Level.LAST_LEVEL, 1, BaseData_Level.LAST_LEVEL)]
    public void The_level_counter_moves_by_one_up_to_the_last_level_and_stores_nothing(int level, int by, int after)
    {
        using var stage = Stage.With(Managers());
        Keeper.Data.Level = level;
        string stored = Preferences.Get("SAVE");
        List<int> announced = [];
        Keeper.OnLevelChanged += announced.Add;

        // Only the sign of the step matters, as each call moves the counter by one. At LAST_LEVEL
        // the number stays, but the event is still raised with it.
        if (by > 0)
            Keeper.NextLevel();
        else
            Keeper.PreviousLevel();

        Assert.Equal(after, Keeper.CurrentLevel);
        Assert.Equal([after], announced);
        Assert.Equal(stored, Preferences.Get("SAVE"));
    }

    [Scenario]
    public void Missing_elements_keep_their_defaults_and_unknown_ones_are_skipped()
    {
        using var stage = Stage.With();
        // Gems has no place in the record and is skipped, while Level after it is still read.
        // Sounds and Coins are absent and keep true and 0.
        Preferences.Set("SAVE", "<Data><Version>0.9</Version><Gems>4</Gems><Level>12</Level></Data>");

        var data = Save.Load<Data>();

        Assert.Equal(("0.9", 12, true, 0), (data.Version, data.Level, data.Sounds, data.Coins));
        // Loading also makes the result the shared BaseData.Instance.
        Assert.Same(data, BaseData.Instance);
    }

    /// <summary>
    /// Two of the cases break only after Coins was given as 5: one text stops short, the other has
    /// a level beyond the range of int. The expected 0 shows that nothing half read is kept.
    /// </summary>
    [Scenario]
    [InlineData("")]
    [InlineData("<Data><Coins>5</Coins><Level>")]
    [InlineData("<Data><Coins>5</Coins><Level>99999999999</Level></Data>")]
    [InlineData("<!DOCTYPE Data [<!ENTITY a '5'>]><Data><Coins>&a;</Coins></Data>")]
    public void An_unreadable_record_is_kept_beside_earlier_ones_and_a_new_one_starts(string damaged)
    {
        using var stage = Stage.With();
        Preferences.Set("SAVE_DAMAGED_1", "earlier");
        Preferences.Set("SAVE", damaged);

        Assert.Equal(0, Save.Load<Data>().Coins);
        // A second load must give a fresh record too and leave the copy in place. That copy goes
        // to number 2 because number 1 is taken.
        Assert.Equal(0, Save.Load<Data>().Coins);

        LogWatch.ExpectError("cannot be read");
        Assert.Equal(
            ("earlier", damaged), (Preferences.Get("SAVE_DAMAGED_1"), Preferences.Get("SAVE_DAMAGED_2", "none")));
    }

    [Scenario]
    public void The_balance_stops_at_both_ends()
    {
        using var stage = Stage.With(Managers());
        int spent = 0;
        Keeper.OnCoinsSpent += amount => spent = amount;

        Keeper.WinCoins(20);
        Keeper.SpendCoins(30);
        // Spending 30 out of 20 leaves 0, not -10, and the event reports the 30 asked for rather
        // than the 20 that were there.
        Assert.Equal((0, 30), (Keeper.Coins, spent));
        LogWatch.ExpectWarning("Did you spend too many?");

        // The sum of 4,000,000,000 does not fit an int, so the balance stays at 2,147,483,647
        // instead of wrapping to a negative number.
        Keeper.WinCoins(2_000_000_000);
        Keeper.WinCoins(2_000_000_000);
        Assert.Equal(int.MaxValue, Keeper.Coins);
    }

    private static Skin SkinOf(SkinUnlockMethod method, int index) => new() { m_UnlockMethod = method, m_ID = index };
}
