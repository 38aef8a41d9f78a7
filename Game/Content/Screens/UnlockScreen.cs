/*
 * Builds the offer of a VIP sword: a swaying picture between a title and two answers, a video
 * button to keep the sword and a text to decline. The CanvasRewardSkin is made first because the
 * decline text is bound to its Close, and the video button is written into it while the screen is
 * put together.
 */
using Tessaloom.TweenPlayers;
using static brinkwell.VNT.Content.ScreenParts;

namespace brinkwell.VNT.Content;

/// <summary>The pop-up that offers a VIP sword for a video.</summary>
internal static class UnlockScreen
{
    public static SceneObject Build()
    {
        var offer = new CanvasRewardSkin();
        // Sways between 6 and -6 degrees, and shows the Neon sword to begin with.
        var stand = Ui.Element(
            "Stand", 0, 0, ToAndFro(TweenPlayer.Type.Rotate, new(0, 0, 6), new(0, 0, -6), 1.1f), Picture(Swords.Neon));
        var previews = new VIPSkinPrevisualizerManager { m_Parent = stand.Transform };
        // Each skin's ID leads to a function that makes its picture when called. The loop variable
        // is new in each round, so each function keeps its own skin.
        foreach (var skin in new[] { Swords.Neon, Swords.Fire })
            previews.m_SkinPreview.Add(skin.GetID(), new(() => Picture(skin)));

        var decline = Ui.Label("No thanks", 60).Named("No thanks").Sized(500, 130).At(Anchor.Center, y: -620)
            .Clickable(offer.Close).With(new BackKey());
        offer.m_TextNoThanks = decline.Transform;
        return Ui.Screen("VIP offer", offer, previews,
            Ui.Backdrop(Palette.Purple, Palette.Ink),
            Rays(1300, Palette.Pink with { A = 0.55f }).At(Anchor.Center, y: 130),
            Ui.Title("VIP SWORD", 150).At(Anchor.Top, y: -320).PoppingIn(),
            stand.At(Anchor.Center, y: 130),
            VideoButton("Keep it", "KEEP IT!", Palette.Green, out offer.m_AdButton, out _).Sized(620, 180)
                .At(Anchor.Center, y: -430),
            decline).Sorted(POP_UP);
    }

    private static SceneObject Picture(BaseSkin skin) => Ui.Icon(skin.PreviewSprite, 660).Named(skin.Name);
}
