using brinkwell.VNT;
using Tessaloom.Templates.Core;

namespace Tests.Gameplay;

/// <summary>How one run went.</summary>
internal readonly record struct Outcome(int Score, int Bosses, int Coins, double Seconds)
{
    /// <summary>
    /// Plays a run from the menu, checks that it is won exactly once, goes on to the next menu, and says how it went.
    /// </summary>
    public static Outcome Of(Play game, Action run)
    {
        var (level, coins, start) = (Data.Instance.Level, Data.Instance.Coins, Clock.Time);
        run();
        game.RunUntil(State.WIN);
        var outcome = new Outcome(
            Play.Sword.Score,
            EndLevelCreator.Instance.BossesInstance.Count(boss => boss.Get<ObstacleBoss>().IsSliced),
            Data.Instance.Coins - coins,
            Clock.Time - start);

        game.LeaveWinScreen();
        Assert.Equal((State.MENU, $"LEVEL {level + 2}"), (Play.State, game.Text("Level")));

        // Said as it goes, so that a long campaign on a slow machine is not taken for a hung one.
        Console.WriteLine($"Level {level + 1} played: score {outcome.Score}, {outcome.Bosses} bosses, "
            + $"{outcome.Coins} coins, {outcome.Seconds:0.0} s");
        return outcome;
    }
}
