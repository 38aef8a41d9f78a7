using brinkwell.VNT;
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
            Assert.True(game.Shows($"+{boss}5") && game.Shows($"x{boss + 1}"), $"Showing {boss}");
            Assert.False(game.Shows($"+{boss - 1}5") || game.Shows($"x{boss}"));
            game.Run(2);
            Assert.False(game.Shows($"+{boss}5") || game.Shows($"x{boss + 1}"));
        }
    }
}
