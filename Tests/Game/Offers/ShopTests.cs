/*
 * Plays through the ways to get and wear a sword: the tutorial, buying with coins, coins for a
 * video, and VIP swords tried in a run. Most scenarios start from InShop, which saves a record
 * with a chosen number of swords and opens the shop. They then tap as a player would and compare
 * the record in Data with the model that is really in the hand or the preview, since either could
 * change without the other.
 */
using brinkwell.VNT;
using brinkwell.VNT.Content;
using Engine.Input;
using Tessaloom.Controls;
using Tessaloom.Templates.Core;

namespace Tests.Gameplay;

public class ShopTests
{
    private static string SwordInHand => SwordPlayerBehaviour.Instance.m_Parent.Children[0].SceneObject.Name;

    [Scenario]
    public void The_tutorial_leads_to_a_sword_that_is_in_the_hands_from_then_on()
    {
        Sandbox.Launch(static () =>
        {
            // The tutorial tops the 400 coins up to 2500, and the first sword costs 300, which
            // leaves the 2200 expected after the restart.
            using var game = Play.Saved(level: 2, coins: 400, data => data.TutoDone = false);
            GameManager.Instance.InMenu();
            game.Drag(100);
            Assert.Equal((State.MENU, 2500, false), (Play.State, Data.Instance.Coins, game.CanTap("Settings")));

            game.Run(1.5);
            game.Tap("Shop");
            game.Run(0.5);
            // Escape must not leave the shop during the tutorial: the tap on Buy that follows
            // needs it still open.
            game.Press(Key.Escape);
            game.Tap("Buy");
            game.Run(1);
            // A second after buying, the shop cannot be closed yet; the next line waits until it
            // can.
            Assert.False(game.CanTap("Close"));
            game.TapWhenReady("Close");
            game.Step();

            Assert.NotEqual("Knight", SwordInHand);
            Assert.Equal(["tutorial_start_step1", "tutorial_start_step2", "tutorial_end"],
                Journal.EventNames.Where(name => name.StartsWith("tutorial")));
            Assert.Contains($"CurrentSkinID_{Data.Instance.CurrentSkinId}", Journal.EventNames);
        });

        using var restarted = Play.Resumed();
        Assert.NotEqual("Knight", SwordInHand);
        Assert.True(
            Data.Instance is { Coins: 2200, TutoDone: true, UnlockedSkins.Count: 2 } && restarted.CanTap("Settings"));
    }

    /// <param name="owned">How many swords the player has; counted back from all of those for sale when not above 0.</param>
    [Scenario]
    [InlineData(1, 299, false, "Not enough currency")]
    [InlineData(-1, 9000, true, "ALL YOURS")]
    [InlineData(0, 9000, false, "Every skin unlocked!")]
    public void Buying_needs_the_coins_and_something_to_buy(int owned, int coins, bool buys, string told)
    {
        // Turns the case's count into a real one: -1 means all but one of the swords for sale, 0
        // means all of them. The cases thus hold however many swords the game has.
        owned = owned > 0 ? owned : ForSale + owned;
        using var game = InShop(coins, owned);
        // The price is read before the tap, while the sword to be paid for is still the next one.
        // A refused purchase must cost 0.
        int price = buys ? World.Find<SoftCurrencyTab>()!.GetSkinPrice() : 0;
        game.Tap("Buy");
        game.Run(0.5);

        Assert.Equal((coins - price, owned + (buys ? 1 : 0)), (Data.Instance.Coins, Data.Instance.UnlockedSkins.Count));
        Assert.True(game.Shows(told) && !ControlManager.Instance.Locked);
    }

    // However many there are, a sword's cell is in reach, scrolled to if need be, and no cell covers the tabs or buttons.
    [Scenario]
    public void Every_sword_for_sale_has_a_cell_in_reach_beside_the_tabs_and_buttons()
    {
        using var game = InShop(coins: 0, owned: ForSale);
        var grid = game.PointOn("Sword 1");
        for (int sword = 1; sword <= ForSale; sword++)
        {
            // A sword already in reach needs no drag. The count of drags is bounded, so a grid
            // that does not scroll fails the test instead of looping for ever.
            for (int drags = 0; !game.ReachesWhole($"Sword {sword}"); drags++)
            {
                Assert.True(drags < ForSale, $"Sword {sword} cannot be scrolled to.");
                game.Drag(grid, new(0, 100));
                game.Run(1);
            }

            game.Tap($"Sword {sword}");
            Assert.All(["SWORDS", "VIP", "SOON", "Buy", "Free coins"], control => Assert.True(game.ReachesWhole(control)));
            // Ids run from 100 in the order of the cells: Sword 1 is 100, Sword 2 is 101.
            Assert.Equal(100 + sword - 1, Data.Instance.CurrentSkinId);
        }
    }

    [Scenario]
    public void Only_an_owned_sword_is_equipped_by_its_cell()
    {
        using var game = InShop(coins: 0, owned: 3);
        game.Tap("Sword 3");
        // With three swords owned, ids 100 to 102, the third cell equips its sword, and the
        // eighth, not owned, must leave that one in the hand.
        game.Tap("Sword 8");
        game.Press(Key.Escape);
        Assert.Equal("Katana", SwordInHand);
    }

    [Scenario]
    [InlineData("RewardButton", 120)]
    [InlineData("CloseButton", 0)]
    public void A_whole_video_pays_two_fifths_of_the_next_price_once(string ending, int coins)
    {
        using var game = InShop(coins: 0, owned: 1);
        game.TapWhenReady("Free coins");
        // Clicks the button again directly, though the video has already been asked for. The
        // reward must still be 120, two fifths of the price of 300, and not twice that.
        World.Find<SoftCurrencyTab>()!.m_RewardedAdButton.Click();
        game.TapWhenReady(ending);
        Assert.Equal(coins, Data.Instance.Coins);
    }

    [Scenario]
    [InlineData(true)]
    [InlineData(false)]
    public void A_roulette_that_is_cut_short_still_gives_the_sword(bool byQuitting)
    {
        using var game = InShop(coins: 300, owned: 1);
        game.Tap("Buy");
        game.Run(1);
        if (byQuitting)
            game.Dispose();
        else
            SceneLoader.Load(SceneLoader.CurrentIndex);
        game.Step(2);

        // Loads the record from storage, because what matters is what was saved when the roulette
        // was cut short: coins spent, a second sword owned and worn.
        Assert.True(Save.Load<Data>() is { Coins: 0, UnlockedSkins.Count: 2, CurrentSkinId: not 100 });
        Assert.False(ControlManager.Instance.Locked);
    }

    [Scenario]
    [InlineData(4, "Neon", "RewardButton", 400)]
    [InlineData(11, "Fire", "RewardButton", 401)]
    [InlineData(11, "Fire", "CloseButton", 100)]
    public void A_vip_sword_is_tried_on_the_track_and_kept_for_a_whole_video(
        int level, string name, string ending, int keeps)
    {
        using var game = Play.Saved(level);
        game.StartRun(0);
        game.RunUntil(State.WIN);
        Assert.Equal(name, SwordInHand);

        game.TapWhenReady("Keep it");
        game.TapWhenReady(ending);
        game.Step(2);

        // A whole video makes the VIP sword the current one, and its name is no longer seen. After
        // a closed video the current sword is still 100, and the name is expected to be seen.
        Assert.Equal((keeps, keeps == 100), (Data.Instance.CurrentSkinId, game.Sees(name)));
    }

    [Scenario]
    public void A_vip_sword_tried_in_a_run_that_is_given_up_is_not_offered_after_another()
    {
        using var game = Play.Saved(11);
        game.StartRun(0);
        game.RunUntil(() => SwordInHand == "Fire");
        game.Press(Key.Escape);
        game.Run(0.5);

        // Fire was tried at level 11 and the run given up. Winning at level 13 must not bring that
        // offer back.
        LevelManager.SetCurrentLevel(13);
        game.Run(0.5);
        game.StartRun();
        game.RunUntil(State.WIN);
        game.Run(1);
        Assert.False(game.Sees("Keep it"));
    }

    [Scenario]
    public void A_vip_sword_kept_for_a_video_has_a_cell_in_the_shop_and_can_be_worn_again()
    {
        using var game =
            Play.Saved(level: 3, edit: data => (data.UnlockedSkins, data.CurrentSkinId) = ([100, 400], 400));
        game.Tap("Shop");
        game.Run(0.5);
        Assert.True(game.Sees("Free coins") && !game.Shows("Found on the track"));
        // The worn sword is a VIP one, so the preview shows it even on the other tab, where the
        // owned sword 100 must not be marked as selected.
        Assert.Equal(("Neon", false), (InPreview, CellOf(100).m_SelectedObject.Active));

        game.Tap("VIP");
        game.Run(0.5);
        Assert.True(game.Shows("Found on the track") && CellOf(400).m_SelectedObject.Active);
        Assert.Equal("Neon", InPreview);

        game.Tap("SWORDS");
        game.Tap("Sword 1");
        game.Tap("VIP");
        game.Tap("VIP 2");
        game.Run(0.5);
        // A VIP sword that is not owned is previewed but not worn: the record keeps 100 while the
        // preview shows Fire.
        Assert.Equal((100, "Fire"), (Data.Instance.CurrentSkinId, InPreview));

        game.Tap("VIP 1");
        game.Run(0.5);
        Assert.Equal("Neon", InPreview);
        game.Tap("Close");
        game.Run(0.5);
        Assert.Equal((400, "Neon"), (Data.Instance.CurrentSkinId, SwordInHand));
    }

    private static int ForSale => Swords.Skins.Count(skin => skin.UnlockMethod == SkinUnlockMethod.Shop);

    /// <summary>
    /// Single throws unless exactly one model is there, so this also catches an earlier preview
    /// left beside the new one.
    /// </summary>
    private static string InPreview =>
        World.Find<DefaultSkinPreview>()!.m_PlaceToSpawnSkinPreview.Children.ToArray().Single().SceneObject.Name;

    private static SkinButton CellOf(int skin) => World.FindAll<SkinButton>().Single(cell => cell.SkinId == skin);

    /// <summary>
    /// Owned ids are consecutive from 100, which is also the one worn: owned 3 gives 100, 101 and
    /// 102. The wait after the tap gives the shop time to open.
    /// </summary>
    private static Play InShop(int coins, int owned)
    {
        var game = Play.Saved(level: 3, coins,
            data => (data.UnlockedSkins, data.CurrentSkinId) = ([.. Enumerable.Range(100, owned)], 100));
        game.Tap("Shop");
        game.Run(0.5);
        return game;
    }
}
