/*
 * Grows the sword through the menu's own buttons and checks after each growth that the blade stays
 * clear of the labels around it. Blade projects the two ends of the sword to screen pixels, and
 * Area gives a shown element's rectangle in the same units, so the scenario can compare the two
 * directly.
 */
using brinkwell.VNT;
using brinkwell.VNT.Content;
using Engine.Rendering;
using Engine.UI;

namespace Tests.Gameplay;

public class MenuTests
{
    [Scenario]
    public void A_sword_grown_in_the_menu_keeps_below_the_title_and_clear_of_its_boast()
    {
        using var game = Play.Saved(level: 8, coins: 5000);
        game.Run(1);
        foreach (string button in new[] { "Size up", "Size up video", "Size up video" })
        {
            game.TapWhenReady(button);
            if (button != "Size up")
            {
                game.Run(1);
                game.TapWhenReady("Collect");
            }

            game.Run(0.6);
            var (hilt, tip) = Blade();
            var boast = Area(Shown("BIGGER!"));
            Assert.True(tip.Y < Area(Shown("Best score")).Min.Y && tip.Y < Area(Shown("Logo")).Min.Y,
                $"At size {Play.Sword.Size}, the tip at {tip} runs into the title.");
            Assert.True(hilt.Y > Area(Shown("DRAG TO SWING")).Max.Y, $"The hands at {hilt} are under the hint.");
            // The 41 points run from the hilt at i = 0 to the tip at i = 40, so a boast that lies
            // between the ends is caught even though it holds neither of them.
            Assert.All(Enumerable.Range(0, 41).Select(i => Vector2.Lerp(hilt, tip, i / 40f)), point =>
                Assert.False(boast.Contains(point), $"The blade at {point} runs through the boast."));
        }

        Assert.True(Play.Sword.Size > 200);
    }

    private static SceneObject Shown(string nameOrText) => Visibility.ShownGraphics()
        .First(graphic => graphic.SceneObject.Name == nameOrText || graphic is Label { Text: var text }
            && text == nameOrText).SceneObject;

    private static Rect Area(SceneObject element)
    {
        var rect = element.RectTransform;
        // ScreenPoint takes a fraction of the element, so zero and one give opposite corners.
        var (min, max) = (rect.ScreenPoint(Vector2.Zero), rect.ScreenPoint(Vector2.One));
        return new(min, max - min);
    }

    private static (Vector2 Hilt, Vector2 Tip) Blade()
    {
        var (grip, camera) = (SwordPlayerBehaviour.Instance.m_Parent, Camera.Main!);
        // The blade runs along the grip's negative Z, hence the negated length.
        var tip = grip.PointToWorld(new(0, 0, -SwordModel.LengthAt(Play.Sword.Size)));
        return (camera.WorldToViewport(grip.Position).WithoutZ() * Screen.Size,
            camera.WorldToViewport(tip).WithoutZ() * Screen.Size);
    }
}
