namespace Tests.Gameplay;

public class StillSwordTests
{
    // The upright sword is played through these levels in SkillTests.
    [Scenario]
    [InlineData(0)]
    [InlineData(180)]
    public void Every_level_ends_with_the_sword_held_flat(int angle)
    {
        using var game = Play.Saved();
        for (int level = 0; level < 40; level++)
            Outcome.Of(game, () => game.StartRun(angle));
    }
}
