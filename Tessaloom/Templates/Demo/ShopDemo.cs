/*
 * Puts the whole game together and plays its hero. Build makes the managers, the scene and the
 * interface, and places this component on the hero. From then on it changes the hero's model when
 * the shop equips a skin, and pays coins when the hero is poked. Screens hands the canvases to
 * DEMO_InterfaceManager, which shows and hides them as the state changes.
 */
using Demos;
using Engine.Tweens;
using Engine.UI;
using Tessaloom.Audio;
using Tessaloom.Audio.Demo;
using Tessaloom.Core;
using Tessaloom.Haptics;
using Tessaloom.Templates.Core;
using Tessaloom.Templates.Core.Snippets;
using Tessaloom.Widgets;

namespace Tessaloom.Templates.Demo;

/// <summary>A whole, tiny game on the template: poke the mascot for coins, and spend them on outfits.</summary>
public sealed class ShopDemo : Component
{
    /// <summary>
    /// Four pokes earn 100 coins, the lowest price above zero in the shop's list.
    /// </summary>
    private const int COINS_A_POKE = 25;

    // How far down the screen a message stands: over the preview, between the demo's title and the shop's tabs, and
    // far enough down that the banner waits out of sight below the screen.
    private const float BANNER_Y = 450;

    /// <summary>
    /// A fixed point, so the coins set out from the same place wherever the press landed.
    /// </summary>
    private static readonly Vector3 s_AboveHero = new(540, 1420, 0);

    public static SceneObject[] Build()
    {
        // Made ahead of the list, since both its own scene object and the in-game screen, which
        // calls Poke, need the same instance.
        var hero = new ShopDemo();
        // The managers stand before the hero, whose OnCreate reads the catalogue and the record.
        // Among them, the data manager stands before the game manager, which checks that record
        // for unlocked skins.
        return
        [
            DemoSounds.Manager(),
            new SceneObject("Managers",
                new ControlsManager(),
                new HapticsManager(),
                new SkinManager { m_SkinList = [.. DemoSkins.All] },
                new DemoDataManager(),
                new DEMO_ShopGameManager()),
            Studio.Camera(new(0, 0.4f, 0), distance: 13),
            Studio.Island(2.3f),
            new SceneObject("Hero", hero),
            DemoShopScreen.Stage(),
            Screens(hero.Poke),
            DemoFrame.Hints("Play: earn coins", "Shop: spend them"),
        ];
    }

    protected override void OnCreate()
    {
        SkinManager.Instance.OnSkinChanged += Wear;
        // The event tells only of skins equipped from now on, so the one already in the record is
        // put on here.
        Wear(BaseData.Instance.CurrentSkinId);
    }

    private static SceneObject Screens(Action poke)
    {
        var screens = new DEMO_InterfaceManager();
        var root = new SceneObject("Interface", screens);
        // A higher order is drawn on top: the coins at 2 stay visible over the shop at 1, while
        // the settings at 3 cover them with their scrim, and messages at 4 cover everything else
        // here.
        BaseCanvas Add(SceneObject screen, int order) => root.Add(screen.Sorted(order)).Get<BaseCanvas>();

        screens.m_CNV_SHOP = Add(DemoShopScreen.Build(), 1);
        screens.m_CNV_MENU = Add(Menu(), 0);
        screens.m_CNV_INGAME = Add(InGame(poke), 0);
        screens.m_CNV_COINS = Add(Ui.Screen("Coin screen", new PlainScreen(), Purse.Build()), 2);
        // Arguments run from left to right, so settings is assigned before Dialog is called on it.
        screens.m_CNV_SETTINGS = Add(
            Ui.Screen("Settings screen", new SettingsScreen().As(out var settings), Ui.Scrim(), settings.Dialog()), 3);

        var flash = FlashEffect.Glow.Build();
        return root.With(flash, new WidgetManager { m_Flash = flash.Get<FlashEffect>() }, Ui.Screen("Messages",
            new CanvasBannerMessage { m_ResetAnimationOnStart = true },
            Ui.Element("Shown", 0, 0, Ui.Card(Palette.Night, Ui.Label("", 64).Stretched(40, 20, 40, 10))
                .Sized(940, 170).At(Anchor.Center, y: CanvasBannerMessage.REST_Y)).At(Anchor.Top, y: -BANNER_Y))
            .Sorted(4));
    }

    private static SceneObject Menu()
    {
        var menu = new CanvasMenu();
        var dot = Ui.Image(Skins.RoundButton(Palette.Red)).Named("Dot").Sized(64).At(Anchor.TopRight, -12, -12);
        // Only Shop can be listed, since its tab is a currency tab; the MysteryBox tab is a
        // ComingSoonTab, on which the dot's cast would throw. The notice sits on the shop button
        // and not on the dot, which it switches off.
        var notice = new ShopNotifyDot
        {
            m_NotifyDotObject = dot,
            m_SkinUnlockMethodsToCheck = [SkinUnlockMethod.Shop],
        };
        return Ui.Screen("Menu screen", menu,
            Ui.IconButton("Shop", Icons.Cart, Palette.Purple).Sized(190).At(Anchor.Bottom, -390, 320)
                .Part(out menu.m_ShopButton).With(dot, notice),
            Ui.Button("Play", Palette.Green, menu.Play, Icons.Play).Sized(520, 190).At(Anchor.Bottom, y: 320),
            Ui.IconButton("Settings", Icons.Gear, Palette.Blue, () => BaseGameManager.Instance.InSettings())
                .Sized(190).At(Anchor.Bottom, 390, 320));
    }

    private static SceneObject InGame(Action poke)
    {
        var screen = new CanvasInGame();
        // The press is caught by an empty element over the middle of the screen, not by the model
        // itself.
        return Ui.Screen("In-game screen", screen,
            Ui.Title("Poke me!", 120).At(Anchor.Bottom, y: 520).PoppingIn(),
            Ui.Element("Poke", 600, 700).At(Anchor.Center, y: 150).Clickable(poke),
            // Named as the demo frame's ways out are, so that Escape goes back to the menu before it leaves the demo.
            Ui.Button("Menu", Palette.Blue, screen.BackToMenu, Icons.Home).Named("Close").At(Anchor.Bottom, y: 320));
    }

    private void Wear(int skinId)
    {
        // The old copy goes first, or two outfits would stand in one place. An identifier that is
        // not in the catalogue, such as 203 where the skins run from 100 to 105, falls back to the
        // first outfit.
        Transform.ClearChildren();
        (SkinManager.Instance.GetSkin(skinId) ?? DemoSkins.All[0]).PreviewObject.Spawn(Transform);
    }

    private void Poke()
    {
        // A punch cut short leaves the scale part of the way, so it is stopped and the scale put
        // back before the next. Otherwise quick pokes would add up and leave the hero out of
        // shape.
        Tween.StopAll(Transform);
        Transform.LocalScale = Vector3.One;
        // Wider by a fifth and lower by a quarter, which reads as a squash.
        Transform.PunchScale(new(0.2f, -0.25f, 0.2f), 0.35f);
        HapticsManager.Instance.Haptics();
        BaseDataManager.Instance.WinCoins(COINS_A_POKE, s_AboveHero);
    }

    /// <summary>A screen with no sequence of its own.</summary>
    private sealed class PlainScreen : BaseCanvas;

    /// <summary>Switches sound and vibration, and keeps the choice in the player's record.</summary>
    private sealed class SettingsScreen : BaseCanvas
    {
        private Toggle m_Sound = null!;
        private Toggle m_Vibration = null!;

        /// <summary>
        /// Fills both toggles as it builds the rows, so it must run before the first frame, which
        /// sets them.
        /// </summary>
        public SceneObject Dialog() => Ui.Dialog("Settings", () => BaseGameManager.Instance.InMenu(),
            Ui.Setting("Sound", Ui.Switch(true, SetSound), Icons.Sound).Part(out m_Sound),
            Ui.Setting("Vibration", Ui.Switch(true, SetVibration), Icons.Vibration).Part(out m_Vibration));

        protected override void OnFirstFrame()
        {
            // Both switches are built as on, so the record's choice is put in here. It is done
            // silently, so that showing a choice does not also run the setters below.
            m_Sound.SetSilently(BaseData.Instance.Sounds);
            m_Vibration.SetSilently(BaseData.Instance.Haptics);
        }

        /// <summary>
        /// The inner assignment notes the choice in the record and passes the same value on. It is
        /// stored with the rest when DemoDataManager is destroyed.
        /// </summary>
        private static void SetSound(bool on) => AudioManager.SetAudioEnabled(BaseData.Instance.Sounds = on);

        private static void SetVibration(bool on) => HapticsManager.HapticsEnabled = BaseData.Instance.Haptics = on;
    }
}
