/*
 * Checks the texts that pop up over play: the score of slices, the coins of a boss and the
 * multiplier. Each scenario spawns them directly through their manager, lets game time pass and
 * reads what is shown. Waits for the score are fractions of its lifetime, so they follow that
 * setting if it changes.
 */
using brinkwell.VNT;
using Engine.Rendering;
using Engine.UI;

namespace Tests.Gameplay;

public class FloatingScoreTests
{
    [Scenario]
    public void Quick_slices_add_up_on_one_score_which_only_moves_down_and_lasts_while_no_run_is_on()
    {
        using var game = Proving.Open();
        var scores = TextFeedbackManager.Instance;
        float life = scores.m_DefaultLifeTimeDelay;
        void Slice(float y) => scores.SpawnText(new(540, y, 0), Quaternion.Identity, Color.Clear);

        // Slices come 0.4 of a lifetime apart, so each finds the score alive and adds 10, making
        // +30. The height goes from 900 to 800 and does not rise again for 850. A further 0.7
        // makes 1.1 lifetimes since the last slice, and the score is gone.
        foreach (float y in new[] { 900, 800, 850 })
        {
            Slice(y);
            game.Run(life * 0.4);
        }

        Assert.Equal([("+30", 800f)], Shown());
        game.Run(life * 0.7);
        Assert.Empty(Shown());

        Slice(900);
        game.Run(life * 1.2);
        Slice(900);
        game.Run(life * 0.4);
        Assert.Equal([("+10", 900f)], Shown());

        GameManager.Instance.Win();
        game.Run(life * 3);
        Assert.Equal([("+10", 900f)], Shown());

        (string, float)[] Shown() => [.. scores.m_Parent.Children.ToArray().Select(
            text => (text.SceneObject.FindInChildren<Label>()!.Text, text.Position.Y))];
    }

    [Scenario]
    [InlineData(90)]
    [InlineData(40)]
    public void A_score_cut_by_a_long_blade_stands_beside_it(float angle)
    {
        using var game = Proving.Open();
        // The drag turns the blade from 90 degrees to the wanted angle: none for 90, and 50
        // degrees' worth of pixels the other way for 40.
        game.Drag((angle - 90) * Play.PIXELS_PER_DEGREE, 10);
        for (int i = 0; i < 16; i++)
            Play.Sword.SizeUp();
        game.Run(1);

        // The score is spawned on the blade itself, 0.6 of the way to the tip, so it has to move
        // aside to pass. The blade is measured again after the steps, when the label is.
        var (hilt, tip) = Blade();
        TextFeedbackManager.Instance.SpawnText(Vector2.Lerp(hilt, tip, 0.6f).WithZ(), Quaternion.Identity, Color.Clear);
        game.Step(2);
        var label = TextFeedbackManager.Instance.m_Parent.Children[0].SceneObject.FindInChildren<Label>()!;
        var (min, max) = (label.RectTransform.ScreenPoint(Vector2.Zero), label.RectTransform.ScreenPoint(Vector2.One));
        (hilt, tip) = Blade();
        Assert.All(Enumerable.Range(0, 41).Select(i => Vector2.Lerp(hilt, tip, i / 40f)), point =>
            Assert.False(point.X > min.X && point.X < max.X && point.Y > min.Y && point.Y < max.Y,
                $"The blade at {point} runs through the score at {min} to {max}."));
    }

    private static (Vector2 Hilt, Vector2 Tip) Blade()
    {
        var (grip, camera) = (SwordPlayerBehaviour.Instance.m_Parent, Camera.Main!);
        // The blade runs along the grip's negative Z, for a length that depends on the sword's
        // size. Viewport fractions times the screen size give pixels, comparable with the label's
        // corners.
        var tip = grip.PointToWorld(new(0, 0, -brinkwell.VNT.Content.SwordModel.LengthAt(Play.Sword.Size)));
        return (camera.WorldToViewport(grip.Position).WithoutZ() * Screen.Size,
            camera.WorldToViewport(tip).WithoutZ() * Screen.Size);
    }

    // The pop-ups are kept at their places and shown again, faded out and all: each showing must be whole and its own.
    [Scenario]
    public void A_pop_up_shown_again_is_whole_with_its_own_text_and_goes_in_its_time()
    {
        using var game = Proving.Open();
        var screens = InterfaceManager.Instance;
        for (int boss = 1; boss <= 3; boss++)
        {
            screens.SpawnBossCurrency(new(540, 900, 0), $"+{boss}5");
            screens.SpawnMultiplierValue(boss + 1, new SceneObject("Panel"), Palette.Green);
            game.Run(0.3);
            // For boss 2, +25 and x3 must be shown and the earlier +15 and x2 must not; two
            // seconds later the new ones must be gone too.
            Assert.True(game.Shows($"+{boss}5") && game.Shows($"x{boss + 1}"), $"Showing {boss}");
            Assert.False(game.Shows($"+{boss - 1}5") || game.Shows($"x{boss}"));
            game.Run(2);
            Assert.False(game.Shows($"+{boss}5") || game.Shows($"x{boss + 1}"));
        }
    }
}
