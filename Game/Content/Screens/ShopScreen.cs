/*
 * Builds the shop in two pieces that share one render target: Stage sets up a camera that films a
 * turning sword into Film, and Build makes the screen that shows Film above three tabs. In Build
 * each tab gets its content first, then Header gives it its two backs and its button and makes it
 * a component of its own header, and a single panel holds all three contents. Cell makes the same
 * kind of button for both sword pages. The stage's camera films only while the game is in the shop
 * state.
 */
using Tessaloom.TweenPlayers;
using static brinkwell.VNT.Content.ScreenParts;

namespace brinkwell.VNT.Content;

/// <summary>
/// The shop: a turning sword above, and below a cell for each sword for sale, three rows of them in view and any more
/// scrolled to, or on a page of their own for each VIP sword, so that one kept for a video can be worn again.
/// </summary>
internal static class ShopScreen
{
    /// <summary>
    /// Side of the square film. The screen shows it at 620 units, so what is seen is slightly
    /// enlarged.
    /// </summary>
    private const int PREVIEW_PIXELS = 560;
    private const int HEADER_WIDTH = 312;
    /// <summary>
    /// Distance between the middles of neighbouring headers: 312 + 10 = 322. Three of them span 3 *
    /// 312 + 2 * 10 = 956, which fits the panel's width of 980.
    /// </summary>
    private const int HEADER_STEP = HEADER_WIDTH + 10;
    private const int GAP = 20;
    private const int COLUMNS = 3, ROWS_IN_VIEW = 3;

    // The scroll view's own margin round what it holds.
    private const int PADDING = 16;

    /// <summary>
    /// Size of a cell on both the sword page and the VIP page; the size of the scroll view is
    /// worked out from it as well.
    /// </summary>
    private static readonly Vector2 CELL = new(270, 190);

    // By the number of swords owned, one for each sword for sale; the first is the player's from the start.
    private static readonly int[] Prices = [0, 300, 450, 650, 900, 1200, 1550, 2000, 2500];

    /// <summary>
    /// The one link between Stage and Build: the camera on the stage draws into it and the shop's
    /// RawImage displays it, so both must go on using this same target.
    /// </summary>
    private static readonly RenderTarget Film = new(PREVIEW_PIXELS, PREVIEW_PIXELS);

    private static int VipSwords => Swords.Skins.Count(skin => skin.UnlockMethod == SkinUnlockMethod.VIP);

    /// <summary>
    /// Follows the list of skins, whereas Prices is written by hand: one more sword for sale brings
    /// its cell by itself, but Prices needs another entry.
    /// </summary>
    private static int SwordsForSale => Swords.Skins.Count(skin => skin.UnlockMethod == SkinUnlockMethod.Shop);

    /// <summary>
    /// Returns the whole screen, and through buyArrow the tutorial arrow, which is made while the
    /// buy button's row is built and hangs on that button.
    /// </summary>
    public static SceneObject Build(out SceneObject buyArrow)
    {
        var shop = new CanvasShop { m_RawImage = new RawImage(Film) { CatchesPointer = false } };
        var swords = new SoftCurrencyTab
        {
            m_UnlockMethod = SkinUnlockMethod.Shop,
            m_SkinPrices = Prices,
            m_UnlockRandomDuration = 2.2f,
            m_RewardedCoinAmountToSpawn = 25,
        };
        // Set after the tab is made, not in its initializer, because the buy button, the video
        // button and its label are written straight into the tab's fields while this content is
        // built.
        swords.m_Content = Ui.Group("Swords",
            SwordCells().At(Anchor.Top, y: -345),
            Ui.Row(GAP + 14,
                BuyButton(out swords.m_BaseBuyButton).With(buyArrow = GameInterface.TutorialArrow()),
                VideoButton("Free coins", "", Palette.Blue, out swords.m_RewardedAdButton, out swords.m_RewardedAdText)
                    .Sized(410, 156).With(new NeedsVideos())).At(Anchor.Bottom, y: 122));
        // Stands at the same spot as the caption about keeping a sword for a video and starts
        // inactive. That caption's NeedsVideos holds it as the one to show instead, so it must
        // also be in the group below.
        var tried = Ui.Caption("Found on the track, tried for a run", 50, Palette.Slate).At(Anchor.Center, y: -290)
            .Inactive();
        // The grid has as many columns as there are VIP swords, so they stand in a single row,
        // however many there are.
        var vip = new VIPTab
        {
            m_UnlockMethod = SkinUnlockMethod.VIP,
            m_Content = Ui.Group("VIP swords",
                Ui.Grid(VipSwords, CELL, GAP, [.. Enumerable.Range(1, VipSwords).Select(VipCell)])
                    .At(Anchor.Top, y: -135),
                Ui.Icon(Icons.Crown, 220).At(Anchor.Center, y: -110),
                Ui.Caption("Found on the track, kept for a video", 50, Palette.Slate).At(Anchor.Center, y: -290)
                    .With(new NeedsVideos { m_Instead = tried }),
                tried),
        };
        var soon = new ComingSoonTab
        {
            m_UnlockMethod = SkinUnlockMethod.MysteryBox,
            m_Content = Ui.Group("More", Ui.Icon(Icons.Gift, 300).At(Anchor.Center, y: 80),
                Ui.Caption("More is on its way", 58, Palette.Slate).At(Anchor.Center, y: -140)),
        };

        // Parts given later lie over earlier ones: backdrop, rays, film, then the controls. The
        // Header calls also complete the tabs, for they fill in the visuals and the button that
        // each tab needs.
        return Ui.Screen("Shop screen", shop, new RewardPriceChanger { m_Tab = swords },
            Ui.Backdrop(),
            Rays(900, Palette.White with { A = 0.35f }).At(Anchor.Top, y: -440),
            Ui.Element("Preview", 620, 620, shop.m_RawImage).At(Anchor.Top, y: -440),
            CornerButton("Close", Icons.Close, Palette.Red).Part(out shop.m_CloseButton),
            Ui.Group("Tabs", Header("SWORDS", Icons.Sword, swords).At(Anchor.Top, -HEADER_STEP, -790),
                Header("VIP", Icons.Crown, vip).At(Anchor.Top, 0, -790),
                Header("SOON", Icons.Lock, soon).At(Anchor.Top, HEADER_STEP, -790)),
            Ui.Panel(swords.m_Content, vip.m_Content, soon.m_Content).Sized(980, 910).Inside(Anchor.Top, y: 846))
            .Sorted(FULL_SCREEN);
    }

    /// <summary>Where the preview is filmed, far below the track.</summary>
    public static SceneObject Stage()
    {
        // Starts disabled, and OnlyInShop switches it on. Its clear background lets the rays
        // behind the preview show through round the sword, and Far keeps it from drawing anything
        // more than 20 units away.
        var camera = new Camera
        {
            Target = Film,
            FieldOfView = 30,
            Far = 20,
            Backdrop = Backdrop.Color,
            BackgroundColor = Color.Clear,
            Enabled = false
        };
        // Where the worn sword's copy is put. The turn and the shift belong to this inner object,
        // so they go round with the turntable.
        var place = new SceneObject("Place").Turned(90, 0, 0).At(0, -0.8f, 0);
        var turntable = new TweenPlayer
        {
            m_AnimationType = TweenPlayer.Type.Rotate,
            m_Axis = Vector3.Up,
            m_Amplitude = 360,
            m_Duration = 5,
            m_LoopCount = Tween.FOREVER,
        };
        // The VIP page films on the same stage: of the two copies that an equip makes, the second replaces the first.
        var hidden = Material.Unlit(Palette.Ink);
        // Makes one previewer for each unlock method. Both get the same camera, place and
        // material, so they film at one spot.
        WornSwordPreview Preview(SkinUnlockMethod method) => new()
        {
            m_SkinUnlockMethod = method,
            m_Camera = camera,
            m_HiddenPreviewMaterial = hidden,
            m_PlaceToSpawnSkinPreview = place.Transform,
        };

        // The nesting sets the movement: Tilt leans the whole by 30 degrees, Turntable spins
        // inside it, and Place is innermost. The sword therefore turns about a leaning axis; with
        // Tilt inside Turntable the axis would be upright and the lean would swing round.
        return new SceneObject("Shop stage",
            new SkinPreviewManager(),
            Preview(SkinUnlockMethod.Shop),
            Preview(SkinUnlockMethod.VIP),
            new SceneObject("Camera", camera, new OnlyInShop(camera)).At(0, 0, -7.2f),
            new SceneObject("Tilt", new SceneObject("Turntable", turntable, place)).Turned(0, 0, -30)).At(0, -500, 0);
    }

    /// <summary>
    /// Makes the header of a tab and completes the tab on the way: both backs, dark for off and
    /// orange for on, lie stretched over each other beneath the icon and text, and the button goes
    /// into m_TabButton.
    /// </summary>
    private static SceneObject Header(string text, Sprite icon, BaseTab tab)
    {
        (tab.m_VisualOff, tab.m_VisualOn) =
            (Ui.Image(Skins.Card(Palette.Night)).Stretched(), Ui.Image(Skins.Card(Palette.Orange)).Stretched());
        return Ui.Element(text, HEADER_WIDTH, 150, tab, tab.m_VisualOff, tab.m_VisualOn,
            Ui.Row(12, Ui.Icon(icon, 68), Ui.Label(text, 46).Hugging()).At(Anchor.Center, y: 14)).Clickable()
                .Part(out tab.m_TabButton);
    }

    // The rows beyond the third scroll into view, so that the grid never grows over the tabs or under the buttons.
    private static SceneObject SwordCells()
    {
        // Cells are numbered from 1, as in "Sword 1".
        var grid = Ui.Grid(COLUMNS, CELL, GAP, [.. Enumerable.Range(1, SwordsForSale).Select(n => Cell($"Sword {n}"))]);
        // Width: 3 * (270 + 20) - 20 + 2 * 16 = 882. Height: 3 * (190 + 20) - 20 + 32 = 622. The
        // subtracted gap is the one that would follow the last cell.
        var view = Ui.ScrollView(0, grid.Hugging(width: false))
            .Sized(COLUMNS * (CELL.X + GAP) - GAP + 2 * PADDING, ROWS_IN_VIEW * (CELL.Y + GAP) - GAP + 2 * PADDING);
        return ScrollHints.On(view.Named("Sword cells"), Palette.Paper);
    }

    private static SceneObject VipCell(int number) => Cell($"VIP {number}");

    /// <summary>
    /// Stacks the backs for locked, unlocked and selected, then the question mark and the picture,
    /// and hands them all to the SkinButton. The cell has no size of its own, as the grid is given
    /// CELL.
    /// </summary>
    private static SceneObject Cell(string name)
    {
        static SceneObject Back(Color color) => Ui.Image(Skins.Card(color)).Stretched();

        var picture = Ui.Icon(null, 160).At(Anchor.Center, y: 4);
        var cell = new SkinButton
        {
            m_LockedObject = Back(Palette.Mist),
            m_UnlockedObject = Back(Palette.Glow(Palette.Blue)),
            m_SelectedObject = Back(Palette.Yellow),
            m_LockText = Ui.Label("?", 110, Palette.Paper).Stretched(),
            m_VisualSkin = picture.Get<Image>(),
        };
        return Ui.Element(name, 0, 0, cell, cell.m_LockedObject, cell.m_UnlockedObject,
            cell.m_SelectedObject, cell.m_LockText, picture)
            .Clickable().Part(out cell.m_Button);
    }

    private static SceneObject BuyButton(out BaseBuyButton buy)
    {
        // Made ahead of the rest because both the buy component and the face's ButtonFace refer to
        // it.
        var button = new Button();
        // The order inside this initializer matters: price is assigned while m_InteractableVisual
        // is being built, so m_PriceText has to come after it.
        buy = new SoftCurrencyBuyButton
        {
            m_Button = button,
            m_NoCoinsColor = Palette.Red,
            m_InteractableVisual = Ui.Group("For sale",
                Ui.Group("Face", new Image(), new ButtonFace(button) { Color = Palette.Green }),
                Ui.Label("UNLOCK", 36).At(Anchor.Center, y: 44),
                Ui.Label("", 58).Named("Price").At(Anchor.Center, y: -8).Part(out Label price)),
            m_UninteractableButton = Ui.Group(
                "Sold out", new Image(Skins.Button(Palette.Grey)), Ui.Label("ALL YOURS", 50).At(Anchor.Center, y: 8)),
            m_PriceText = price,
        };
        return Ui.Element("Buy", 410, 156, button, buy, buy.m_InteractableVisual, buy.m_UninteractableButton);
    }

    /// <summary>Spares every other screen the cost of filming the preview.</summary>
    private sealed class OnlyInShop(Camera camera) : Component
    {
        /// <summary>
        /// Checked each frame. Only the camera component is switched, not its object, so this
        /// component keeps running and can turn the camera on again.
        /// </summary>
        protected override void OnFrame() => camera.Enabled = GameManager.Instance.CurrentState == State.SHOP;
    }
}
