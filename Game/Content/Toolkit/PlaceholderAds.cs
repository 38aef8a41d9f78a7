using Tessaloom.MobileToolkit.Ads;
using static brinkwell.VNT.Content.ToolkitScreens;

namespace brinkwell.VNT.Content;

/// <summary>What shows in place of ads. Each says that it is a placeholder.</summary>
public static class PlaceholderAds
{
    /// <summary>
    /// The strip takes the toolkit's default banner height. Its two captions just clear each other:
    /// the upper spans -6 to 50 about the centre and the lower -48 to -8.
    /// </summary>
    public static readonly Template Banner = new(() => Ui.Screen(
        "Placeholder banner",
        Ui.Element("Banner", Screen.WIDTH, BaseBannerAd.DEFAULT_BANNER_HEIGHT,
            new Wash { Top = Palette.Night, Bottom = Palette.Ink }, new Button(),
            Badge().At(Anchor.Left, 110),
            Ui.Caption(Say("Placeholder banner", "Bannière fictive"), 44, Palette.Mist)
                .Sized(640, 56).At(Anchor.Center, y: 22),
            Ui.Caption(Say("No real ad is loaded", "Aucune vraie publicité n’est chargée"), 30, Palette.Grey)
                .Sized(640, 40).At(Anchor.Center, y: -28),
            Ui.Icon(Icons.Sword, 92).At(Anchor.Right, -110)).Inside(Anchor.Bottom).HiddenInCaptures())
                .Sorted(BANNER_ORDER));

    public static readonly Template Interstitial = new(() => FullScreen(
        "Placeholder interstitial", Palette.Blue, Icons.Sword,
        Say("AD BREAK", "PAUSE PUB"),
        Say("This is a placeholder. A real ad would show here.", "Publicité fictive. Une vraie s’afficherait ici."),
        Say("Close it to keep slicing.", "Fermez-la pour continuer à trancher.")));

    /// <summary>
    /// Adds a collect button to the shared page, so that claiming the reward and closing are
    /// separate controls. No handler is attached to either here, and both carry fixed names.
    /// </summary>
    public static readonly Template Rewarded = new(() => FullScreen(
        "Placeholder video", Palette.Orange, Icons.Gift,
        Say("REWARD VIDEO", "VIDÉO BONUS"),
        Say("This is a placeholder. A real video would play here.", "Vidéo fictive. Une vraie serait diffusée ici."),
        Say("Collect gives you the reward.\nClosing gives nothing.",
            "Récupérer vous donne la récompense.\nFermer ne donne rien."))
        .With(Ui.Button(Say("Collect", "Récupérer"), Palette.Green, icon: Icons.Check).Named("RewardButton")
            .Sized(620, 180).At(Anchor.Bottom, y: 280)));

    /// <summary>
    /// Lays out a page around a card centred at y = 100. The card is 520 high, so it spans 360 down
    /// to -160, which leaves room for the title at 510 and the explanation at -300. The rays share
    /// the card's centre, so they burst from behind it.
    /// </summary>
    private static SceneObject FullScreen(
        string name, Color color, Picture icon, string title, string explanation, string hint) => Ui.Screen(
        name,
        new Button(),
        Ui.Backdrop(Palette.Night, Palette.Ink),
        Ui.Image(Icons.Rays, color with { A = 0.45f }).Sized(1500).At(Anchor.Center, y: 100),
        Ui.Title(title, 120).At(Anchor.Center, y: 510),
        Ui.Card(color, Ui.Image(Skins.Glow).Sized(480), Ui.Icon(icon, 340)).Sized(800, 520).At(Anchor.Center, y: 100)
            .With(new PopIn()),
        Ui.Paragraph(explanation, 48, Palette.White).Sized(700, 0).At(Anchor.Center, y: -300),
        Ui.Paragraph(hint, 40, Palette.Grey).At(Anchor.Center, y: -455),
        Badge().At(Anchor.TopLeft, 120, -110),
        Ui.CloseButton().Named("CloseButton").With(new BackKey()).Sized(150)
            .At(Anchor.TopRight, -120, -110)).Sorted(FULL_SCREEN_AD_ORDER);

    private static SceneObject Badge() =>
        Ui.Image(Skins.Pill, Palette.Yellow).Sized(124, 64).With(Ui.Caption(Say("AD", "PUB"), 40).Stretched(8));
}
