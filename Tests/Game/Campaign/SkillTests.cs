/*
 * Plays the same forty levels twice, first with the bot steering and then with nobody touching the
 * sword, and compares the two level by level. Outcome.Of plays each run and leaves the game at the
 * next level's menu, so the runs must go in order.
 */
using brinkwell.VNT;

namespace Tests.Gameplay;

public class SkillTests
{
    private const int LEVELS = 40;
    private const int WHOLE_ROW = 12;

    [Scenario]
    public void Over_forty_levels_a_player_who_steers_does_far_better_than_one_who_does_not()
    {
        using var game = Play.Saved();
        var bot = new Bot(game);
        // The array plays all the runs here and now; a bare Select would put them off until it was
        // read.
        Outcome[] steered = [.. Enumerable.Range(0, LEVELS).Select(_ => Outcome.Of(game, () => bot.PlayRun()))];
        // Back to the first level, so that the idle runs pair up with the steered ones.
        LevelManager.SetCurrentLevel(1);
        game.Step();
        Outcome[] idle = [.. Enumerable.Range(0, LEVELS).Select(_ => Outcome.Of(game, () => game.StartRun()))];

        Console.WriteLine("level | seconds | bot: score, bosses, coins | untouched: score, bosses, coins");
        foreach (var (level, (good, bad)) in steered.Zip(idle).Index())
            Console.WriteLine(
                $"{level + 1} | {good.Seconds:0} | {good.Score}, {good.Bosses}, {good.Coins} "
                + $"| {bad.Score}, {bad.Bosses}, {bad.Coins}");

        // Must hold on each level, not on average: twice the score and at least one boss more.
        Assert.All(steered.Zip(idle),
            run => Assert.True(run.First.Score >= 2 * run.Second.Score && run.First.Bosses > run.Second.Bosses));
        Assert.True(steered[0].Bosses >= 1);
        Assert.All(steered[..9], run => Assert.True(run.Bosses < WHOLE_ROW));
        Assert.Contains(steered, run => run.Bosses == WHOLE_ROW);
        Assert.True(steered[0].Seconds < 20);
        Assert.All(steered[1..15], run => Assert.InRange(run.Seconds, 20, 45));
    }
}
