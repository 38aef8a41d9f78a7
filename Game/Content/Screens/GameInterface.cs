using static brinkwell.VNT.Content.ScreenParts;

namespace brinkwell.VNT.Content;

/// <summary>Every screen of the game, under the manager that shows them.</summary>
public static class GameInterface
{
    // How far down the screen a message stands: below the top row, above the shop's tabs, clear of the wheel's title
    // and of the menu's tiles, and far enough down that the banner waits out of sight below the screen.
    private const float BANNER_Y = 450;

    public static SceneObject Build()
    {
        var screens = new InterfaceManager();
        var root = new SceneObject("Interface", screens);
        BaseCanvas Add(SceneObject screen) => root.Add(screen).Get<BaseCanvas>();

        // The shop goes before the menu, whose dot looks at the shop's tabs.
        screens.m_CNV_SHOP = Add(ShopScreen.Build(out var buyArrow));
        var settings = SettingsScreen.Build();
        screens.m_CNV_SETTINGS = Add(settings);
        var menu = MenuScreen.Build(settings.Get<HRX.CanvasSettings>(), out var shopArrow, out var dragHint);
        screens.m_CNV_MENU = Add(menu);
        screens.m_CNV_LEVEL = Add(StatusScreens.Level());
        screens.m_CNV_COINS = Add(StatusScreens.Coins());
        screens.m_CNV_INGAME = Add(InGameScreen.Build());
        screens.m_CNV_WIN = Add(WinScreen.Build());
        screens.m_CNV_LOSE = Add(LoseScreen.Build());
        screens.m_CNV_UNLOCK_SKIN = Add(UnlockScreen.Build());
        screens.m_CNV_WHEEL = Add(WheelScreen.Build());
        screens.m_CNV_ENDLEVEL = Add(Ui.Screen("End level", new CanvasEndLevel()));
        screens.m_CNV_BOSSFIGHT = Add(Ui.Screen("Boss fight", new CanvasBossFight()));

        var flash = FlashEffect.Glow.Build();
        return root.With(Tutorial(shopArrow, buyArrow, dragHint), Messages(), flash,
            new WidgetManager { m_Flash = flash.Get<FlashEffect>() }, ShopScreen.Stage());
    }

    /// <summary>An arrow that bounces down at the control that it is put on. The tutorial shows it.</summary>
    internal static SceneObject TutorialArrow() =>
        Ui.Icon(Icons.ArrowDown, 170).Named("Arrow").Tinted(Palette.Yellow).At(Anchor.Top, y: 150)
            .With(new ArrowAnimation()).Inactive();

    private static SceneObject Tutorial(SceneObject shopArrow, SceneObject buyArrow, SceneObject dragHint) =>
        Ui.Screen("Tutorial",
            Ui.Scrim(Palette.Ink).Inactive().As(out var mask),
            new TutorialManager
            {
                m_Mask = mask,
                m_ImageMask = mask.Get<Image>(),
                m_ArrowTutorialOnStep_1 = shopArrow,
                m_ArrowTutorialOnStep_2 = buyArrow,
                m_HiddenWhileShown = [dragHint],
            }).Sorted(TUTORIAL);

    private static SceneObject Messages()
    {
        var hand = Ui.Icon(Icons.Hand, 220).Pivoted(new(0.4f, 0.9f)).Part(out Image handImage);
        handImage.Enabled = false;
        return Ui.Screen("Messages",
            Ui.Group("Banner", new CanvasBannerMessage { m_ResetAnimationOnStart = true },
                Ui.Element("Shown", 0, 0, Ui.Image(Skins.Card(Palette.Night)).Sized(940, 170)
                    .At(Anchor.Center, y: CanvasBannerMessage.REST_Y)
                    .With(Ui.Label("", 64).Stretched(40, 20, 40, 10))).At(Anchor.Top, y: -BANNER_Y)),
            Ui.Element("Following hand", 0, 0, hand).As(out var finger),
            new FollowingHandUI
            {
                m_AutoActive = false,
                m_HandImage = handImage,
                m_HandParentTransform = finger.Transform
            })
            .Sorted(MESSAGE);
    }
}
