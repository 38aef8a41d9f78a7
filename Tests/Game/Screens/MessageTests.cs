/*
 * Brings up a message by a tap, or by a spin of the wheel, and checks that its card overlaps none
 * of the controls shown with it.
 */
using Engine.UI;
using Tessaloom.Widgets;

namespace Tests.Gameplay;

public class MessageTests
{
    // Each row brings up a message on the screen that shows it.
    [Scenario]
    [InlineData("Not enough coin!", "", "Size up")]
    [InlineData("Not enough currency", "Shop", "Buy")]
    [InlineData("Coming Soon!", "Shop", "SOON")]
    [InlineData("New hand color unlocked!", "Wheel", "FREE SPIN")]
    public void A_message_stands_where_it_covers_no_control(string message, string screen, string control)
    {
        using var game = Play.Saved(level: 5);
        if (screen != "")
            game.TapWhenReady(screen);
        game.Run(0.5);
        game.TapWhenReady(control);
        // The wheel's message follows a spin, which takes a drag of 400 across after the tap.
        if (screen == "Wheel")
            game.Drag(new Vector2(340, 1330), new Vector2(400, 0), frames: 10);
        game.RunUntil(() => game.Shows(message), withinSeconds: 20);
        game.Run(0.5);

        var card = World.Find<CanvasBannerMessage>()!.FindInChildren<Image>()!;
        // Full alpha shows that the card has faded in, so the overlap is measured on a message
        // that is really there.
        Assert.Equal(1, card.Alpha);
        Assert.All(Stage.ShownControls(), shown => Assert.False(Stage.Overlap(card.RectTransform, shown.RectTransform),
            $"\"{message}\" covers {shown.SceneObject.Path}."));
    }
}
