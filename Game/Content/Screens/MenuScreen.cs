/*
 * Builds the menu screen: logo, settings button, best score, shop and wheel tiles, the size
 * booster and the drag hint. Build makes the CanvasMenu first, since the tiles call its methods,
 * then stores the finished controls in its fields and lays them out. The booster works the same
 * way around a ButtonSizeUp of its own. The shop's arrow and the drag hint are also handed out,
 * for the tutorial that GameInterface builds.
 */
using Tessaloom.TweenPlayers;
using static brinkwell.VNT.Content.ScreenParts;

namespace brinkwell.VNT.Content;

/// <summary>The title over the waiting track, with the ways to spend coins at its sides.</summary>
internal static class MenuScreen
{
    private const float SIDE = 128;
    private const float TILE = 184;

    public static SceneObject Build(HRX.CanvasSettings settings, out SceneObject shopArrow, out SceneObject dragHint)
    {
        // No lock: taking one would drop the finger whose drag has just started the run.
        var menu = new CanvasMenu { m_LockInputsDuringSequence = false };
        // Kept in a variable because it is used twice: as a child of the shop's tile, and as the
        // object that ShopNotifyDot is given.
        var dot = Ui.Image(Skins.RoundButton(Palette.Red)).Named("Dot").Sized(64).At(Anchor.TopRight, -10, -10)
            .With(Pulse());
        menu.m_ShopButton = Tile("Shop", Icons.Cart, Palette.Orange, menu.Shop).At(Anchor.Right, -SIDE, 40).With(
            dot,
            new ShopNotifyDot { m_NotifyDotObject = dot, m_SkinUnlockMethodsToCheck = [SkinUnlockMethod.Shop] },
            shopArrow = GameInterface.TutorialArrow());
        menu.m_WheelButton = Tile("Wheel", Icons.Wheel, Palette.Purple, menu.FortuneWheel).At(Anchor.Left, SIDE, 40);
        // The booster is 268 wide against a tile's 184, so it stands 36 further in from the side.
        menu.m_SizeUpContainer = Booster().At(Anchor.Left, SIDE + 36, -290);

        // HiddenInCaptures returns the element that it was given, so the marks do not change what
        // is stored or handed out. The logo goes without one and stays in captures.
        return Ui.Screen("Menu", menu,
            Logo.Build().Sized(880, 388).At(Anchor.Top, y: -410).PoppingIn(),
            Ui.RoundButton("Settings", Icons.Gear, Palette.Blue, settings.TriggerShow).Sized(132)
                .At(Anchor.TopLeft, 108, TOP_ROW).HiddenInCaptures(),
            BestScore().At(Anchor.Top, y: -650).HiddenInCaptures(),
            menu.m_ShopButton.HiddenInCaptures(),
            menu.m_WheelButton.HiddenInCaptures(),
            menu.m_SizeUpContainer.HiddenInCaptures(),
            AboveBanner(dragHint = DragHint().At(Anchor.Bottom, y: 120).HiddenInCaptures())).Sorted(MENU);
    }

    /// <summary>
    /// The name serves both as the object's name and, in capitals, as the caption: "Shop" reads
    /// "SHOP".
    /// </summary>
    private static SceneObject Tile(string name, Sprite icon, Color color, Action clicked) =>
        Ui.IconButton(name, icon, color, clicked).Sized(TILE, TILE + 6)
            .With(Ui.Label(name.ToUpperInvariant(), 42).Sized(220, 56).At(Anchor.Bottom, y: -22));

    /// <summary>
    /// Arguments are evaluated from left to right, so the component has to come after the two parts
    /// whose images and labels it takes.
    /// </summary>
    private static SceneObject BestScore() => Ui.Row(14,
        Ui.Icon(Icons.Crown, 84).Part(out Image crown),
        Ui.Label("", 66, Palette.Yellow).Named("Best score").Hugging().Part(out Label value),
        new BestScoreText { m_Crown = crown, m_BestScoreValue = value });

    /// <summary>
    /// The hand slides from x -220 to 250 at a steady height, within the 560 wide bar, whose ends
    /// are at -280 and 280. The chevrons stand just outside it.
    /// </summary>
    private static SceneObject DragHint() => Ui.Element("Hint", 700, 260,
        Ui.Label("DRAG TO SWING", 62).At(Anchor.Top, y: -20),
        Ui.Image(Skins.Pill, Palette.Ink with { A = 0.35f }).Sized(560, 26).At(Anchor.Center, y: 10),
        Ui.Icon(Icons.ChevronLeft, 70).At(Anchor.Center, -320, 10),
        Ui.Icon(Icons.ChevronRight, 70).At(Anchor.Center, 320, 10),
        Ui.Icon(Icons.Hand, 140).With(ToAndFro(TweenPlayer.Type.Translate, new(-220, -44, 0), new(250, -44, 0), 0.9f)));

    /// <summary>
    /// The coin button and the video button are both stretched over the same rectangle, so they
    /// cover each other whenever both are active.
    /// </summary>
    private static SceneObject Booster()
    {
        // Comes first, because the coin button calls its method and the parts below are written
        // straight into its fields.
        var booster = new ButtonSizeUp();
        booster.m_DefaultButton =
            Ui.Button("Size up", Palette.Green, booster.SizeUpCoinButton, Icons.Coin).Stretched().Part(out Label price);
        booster.m_RewardButton =
            VideoButton("Size up video", "FREE", Palette.Green, out booster.m_SizeUpRewarded, out var free).Stretched();
        free.FontSize = 44;
        booster.m_PriceTXT = [price];
        booster.m_SizeUpFeedback =
            Ui.Title("BIGGER!", 100).Sized(440, 130).At(Anchor.Center, 660, 80).PoppingIn().Inactive();
        // Both buttons get the caption, so that it is there whichever of them is showing.
        foreach (var button in new[] { booster.m_DefaultButton, booster.m_RewardButton })
            button.Add(Ui.Label("SIZE UP", 42).Sized(240, 56).At(Anchor.Bottom, y: -22));

        // The arrow bobs between zero and 18 above it, so its place over the button is given to
        // the empty element around it, where the tween does not overwrite it.
        return Ui.Element("Booster", 268, 140, booster,
            Ui.Element("Arrow", 0, 0, Ui.Icon(Icons.ArrowUp, 84).Tinted(Palette.Yellow).Part(out booster.m_Arrow)
                .With(ToAndFro(TweenPlayer.Type.Translate, Vector3.Zero, new(0, 18, 0), 0.45f))).At(Anchor.Top, y: 40),
            booster.m_DefaultButton,
            booster.m_RewardButton,
            booster.m_SizeUpFeedback);
    }
}
