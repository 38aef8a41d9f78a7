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
}
