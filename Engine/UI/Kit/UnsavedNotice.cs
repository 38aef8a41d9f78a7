using Engine.Tweens;

namespace Engine.UI;

/// <summary>
/// Tells the player, once, that nothing that happens now will be kept: a dark card in the band of the screen where no
/// screen has a control, which lets the pointer through to the game, stays long enough to be read, and fades away.
/// </summary>
internal static class UnsavedNotice
{
    public const string TITLE = "Progress is not being saved";
    public const string TITLE_FR = "La progression n'est pas enregistrée";
    public const string TEXT = "The game cannot write to its data folder. Play on: nothing will be kept.";
    public const string TEXT_FR =
        "Le jeu ne peut pas écrire dans son dossier de données. Jouez : rien ne sera gardé.";

    /// <summary>Long enough to read the two lines twice, on the real clock, since a pause stops the game's.</summary>
    private const float SECONDS_SHOWN = 9;
    private const float SECONDS_FADING = 1.2f;

    // Under the pause veil, over every screen, banner and dialog of the game.
    private const int SORT_ORDER = int.MaxValue - 1;

    public static void Show()
    {
        bool french = App.Host.Device.Language == "fr";
        var notice = Ui.Screen("Unsaved",
                Ui.Image(Skins.Rounded, Palette.Night).Named("Card").Sized(940, 270)
                    .At(Anchor.Top, y: -320)
                    .With(
                        Ui.Label(french ? TITLE_FR : TITLE, 56, Palette.Yellow).Sized(860, 70).At(Anchor.Top, y: -62),
                        Ui.Paragraph(french ? TEXT_FR : TEXT, 38, Palette.White).Sized(840, 40)
                            .At(Anchor.Top, y: -168)
                            .Adjust<Label>(label => label.Alignment = Anchor.Top)),
                new CanvasGroup { CatchesPointer = false, Interactable = false })
            .Sorted(SORT_ORDER).PoppingIn().Spawn();

        // It is read across the start's scenes, the title card's into the menu's.
        notice.Persistent = true;
        notice.Get<CanvasGroup>().FadeTo(0, SECONDS_FADING).Delayed(SECONDS_SHOWN).InRealTime()
            .WhenFinished(() => notice.Destroy());
    }
}
