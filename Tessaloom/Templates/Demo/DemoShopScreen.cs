/*
 * Builds the two halves of the demo's shop, which meet in one texture. Stage sets up a camera that
 * films the chosen outfit into Film, and Build makes the screen whose raw image shows it. The tabs
 * find their preview through SkinPreviewManager by unlock method, and the cells find their skins
 * by their place in the grid.
 */
using Demos;
using Engine.Rendering;
using Engine.UI;
using Tessaloom.Templates.Core;
using Tessaloom.Widgets;

namespace Tessaloom.Templates.Demo;

/// <summary>The template's shop, dressed for <see cref="DemoSkins"/>.</summary>
internal static class DemoShopScreen
{
    private const int PREVIEW_PIXELS = 600;

    /// <summary>
    /// Static because Build and Stage are called apart, and this texture is all that joins the
    /// camera to the image.
    /// </summary>
    private static readonly RenderTarget Film = new(PREVIEW_PIXELS, PREVIEW_PIXELS);

    public static SceneObject Build()
    {
        var shop = new CanvasShop { m_RawImage = new RawImage(Film) { CatchesPointer = false } };
        var outfits = new SoftCurrencyTab
        {
            m_UnlockMethod = SkinUnlockMethod.Shop,
            m_SkinPrices = [0, 100, 200, 300, 400, 500],
            m_UnlockRandomDuration = 1.5f,
        };
        // Cells are numbered in the order of the grid, from the method's base: the third cell gets
        // 100 + 2 = 102, which is the skin whose m_ID is 2.
        outfits.m_Content = Ui.Group("Outfits",
            Ui.Grid(3, new(280, 200), 20, [.. DemoSkins.All.Select(Cell)]).At(Anchor.Top, y: -260),
            BuyButton(out outfits.m_BaseBuyButton).At(Anchor.Bottom, y: 130),

            // The tab needs one, but the demos run no ads for it to offer.
            Ui.Label("").Named("Video").With(outfits.m_RewardedAdButton = new RewardedAdButton())
                .Part(out outfits.m_RewardedAdText).Inactive());
        // The stage has no preview for this method, so GetPreview gives null and the last outfit
        // stays in view while this page is open.
        var soon = new ComingSoonTab
        {
            m_UnlockMethod = SkinUnlockMethod.MysteryBox,
            m_Content = Ui.Group("More", Ui.Icon(Icons.Gift, 340)),
        };
        // The Outfits header stands before Soon because the shop opens on the first tab that it
        // finds among its children.
        return Ui.Screen("Shop screen", shop,
            Ui.Backdrop(),
            DemoParts.Rays(1000, Palette.White with { A = 0.35f }).At(Anchor.Top, y: -590),
            Ui.Element("Preview", 660, 660, shop.m_RawImage).At(Anchor.Top, y: -560),
            Ui.CloseButton().At(Anchor.TopRight, -110, -250).Part(out shop.m_CloseButton),
            Header("Outfits", outfits).At(Anchor.Bottom, -225, 960),
            Header("Soon", soon).At(Anchor.Bottom, 225, 960),
            Ui.Panel(outfits.m_Content, soon.m_Content).Sized(1000, 740).Inside(Anchor.Bottom, y: 170));
    }

    /// <summary>Where the preview is filmed, out of the main camera's sight.</summary>
    public static SceneObject Stage()
    {
        // The clear background lets the shop's backdrop and rays show around the model.
        var camera = new Camera
        {
            Target = Film,
            FieldOfView = 30,
            Far = 20,
            Backdrop = Backdrop.Color,
            BackgroundColor = Color.Clear,
        };
        // Outfits are spawned under the turntable and so turn with it. The preview clears all its
        // children before each spawn, so nothing lasting can be kept there.
        var turntable = new SceneObject("Turntable", new Turning(Vector3.Up, 70)).At(0, -1.3f, 0);
        // The manager sits at the root because it looks for previews from its own object down. The
        // readout leaves the camera on only in the SHOP state, so that no outfit is filmed while
        // the shop is closed.
        return new SceneObject("Shop stage",
            new SkinPreviewManager(),
            new DefaultSkinPreview
            {
                m_SkinUnlockMethod = SkinUnlockMethod.Shop,
                m_Camera = camera,
                m_HiddenPreviewMaterial = Material.Unlit(Palette.Ink),
                m_PlaceToSpawnSkinPreview = turntable.Transform,
            },
            new Readout(() => camera.Enabled = BaseGameManager.Instance.CurrentState == State.SHOP),
            new SceneObject("Camera", camera).At(0, 0, -5.8f),
            turntable).At(0, -100, 0);
    }

    private static SceneObject Back(Color color) => Ui.Image(Skins.Card(color)).Stretched();

    /// <summary>
    /// The tab sits on its own header, and its looks and button are filled in as the header is
    /// built. Initialize needs the button on the first frame.
    /// </summary>
    private static SceneObject Header(string text, BaseTab tab) => Ui.Element(text, 420, 150, tab,
        tab.m_VisualOff = Back(Palette.Night),
        tab.m_VisualOn = Back(Palette.Orange),
        Ui.Label(text, 56).Stretched(20, 36, 20, 6)).Clickable().Part(out tab.m_TabButton);

    /// <summary>
    /// The skin is used only for the name here; the tab gives the cell its identifier later. Names
    /// count from one, so skin 0 is in "Cell 1".
    /// </summary>
    private static SceneObject Cell(BaseSkin skin)
    {
        var cell = new SkinButton();
        return Ui.Element($"Cell {skin.m_ID + 1}", 0, 0, cell,
            cell.m_LockedObject = Back(Palette.Mist),
            cell.m_UnlockedObject = Back(Palette.Paper),
            cell.m_SelectedObject = Back(Palette.Yellow),
            cell.m_LockText = Ui.Icon(Icons.Lock),
            Ui.Icon(null, 150).Part(out cell.m_VisualSkin)).Clickable().Part(out cell.m_Button);
    }

    private static SceneObject BuyButton(out BaseBuyButton buy)
    {
        buy = new SoftCurrencyBuyButton { m_NoCoinsColor = Palette.Red.Lighter(0.45f) };
        // The button and the price text are both parts of this green face, so they come and go
        // with it.
        buy.m_InteractableVisual = Ui.Button("", Palette.Green).Named("Buy").Stretched()
            .Part(out buy.m_Button).Part(out buy.m_PriceText);
        buy.m_UninteractableButton = Ui.Button("All yours", Palette.Grey).Stretched().Disabled();
        return Ui.Element("Till", 520, 156, buy, buy.m_InteractableVisual, buy.m_UninteractableButton);
    }
}
