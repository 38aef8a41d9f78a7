/*
 * Builds the screen of a lost run: a scrim, a red "OUCH!" that makes its entrance when the screen
 * is shown, and a Retry button that calls the canvas component.
 */
using Tessaloom.TweenPlayers;
using static brinkwell.VNT.Content.ScreenParts;

namespace brinkwell.VNT.Content;

/// <summary>The screen of a lost run, with the way to try again.</summary>
internal static class LoseScreen
{
    public static SceneObject Build()
    {
        // Made ahead of the screen, because the button needs this instance's ButtonRetry.
        var lose = new HRX.CanvasLose { m_NotifyDescendants = true };
        return Ui.Screen("Lose", lose,
            Ui.Scrim(),
            Ui.Label("OUCH!", 190, Palette.Red).At(Anchor.Center, y: 300)
                .With(Entrance(0.4f, TweenPlayer.StartBehaviour.OnShow)),
            Ui.Button("Retry", Palette.Green, lose.ButtonRetry, Icons.Retry).Sized(560, 176).At(Anchor.Center, y: -200)
                .With(new BackKey()))
            .Sorted(FULL_SCREEN);
    }
}
