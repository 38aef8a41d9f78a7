/*
 * Checks how the sword scores, grows, shrinks, pops and steers, mostly by standing single things
 * in its way on an empty track. Proving.Open starts such a run, and Meet spawns things just ahead
 * and runs until the blade is through them, so its calls can follow one another. Scenarios that
 * need a level of their own lay it first and start the run afterwards. Results are read from
 * shared instances such as Play.Sword and Data, so a game must be opened before they are touched.
 */
using brinkwell.VNT;
using brinkwell.VNT.Content;
using Tessaloom.Templates.Core;

namespace Tests.Gameplay;

public class SwordTests
{
    [Scenario]
    [InlineData(0, 10)]
    [InlineData(30, 20)]
    public void Slices_score_by_the_level_and_grow_by_the_band(int level, int scoreEach)
    {
        using var game = Proving.Open(level);
        var sizes = new List<float>();
        for (int slice = 0; slice < 13; slice++)
        {
            game.Meet(Enemies.Cube);
            sizes.Add(Play.Sword.RealSize);
        }

        // A slice adds 15 up to a size of 90, then 10 up to 150, then 5.
        Assert.Equal([45, 60, 75, 90, 100, 110, 120, 130, 140, 150, 155, 160, 165], sizes);
        Assert.Equal((13 * scoreEach, 13), (Play.Sword.Score, SliceManager.Instance.ComboCount));
        Assert.True(game.Shows($"+{13 * scoreEach}"), "Slices in a row add to one floating text.");
    }

    [Scenario]
    public void Two_obstacles_at_once_cost_one_hit_and_a_capped_sword_never_grows_by_it()
    {
        using var game = Proving.Open();
        // Sixty steps carry the sword past its cap: RealSize goes on counting to 342 while Size
        // stays at 300.
        for (int slice = 0; slice < 60; slice++)
            Play.Sword.SizeUp();
        game.Meet(Enemies.Cube);
        game.Run(1);
        Assert.Equal((610, 342f, 300f), (Play.Sword.Score, Play.Sword.RealSize, Play.Sword.Size));

        game.Meet(Hazards.Block, Hazards.Block);
        game.Run(1);

        // Two blocks met together cost 30 points and 6 of real size, once. Size does not move,
        // because 336 is still above the cap of 300, and the combo starts again from 0.
        Assert.Equal((580, 336f, 300f, 0),
            (Play.Sword.Score, Play.Sword.RealSize, Play.Sword.Size, SliceManager.Instance.ComboCount));
    }

    [Scenario]
    public void The_drag_that_starts_a_run_goes_on_steering_and_a_pop_never_takes_the_blade_off_its_aim()
    {
        using var game = Play.Saved();
        Play.Sword.m_IsNewSword = false;
        game.Press(180, 620);
        game.MoveBy(180, 0);
        // A second move of the same press, so the drag that started the run must also be the one
        // that steers.
        game.MoveBy(700, 0);
        game.Run(0.4);
        Play.Sword.SizeUp();
        game.Run(0.15);

        Assert.Equal(State.INGAME, Play.State);
        // The blade points along the sword's negative forward, so a full drag to the right must
        // leave that direction exactly right, even this soon after the growth.
        Near.Equal(Vector3.Right, -Play.Sword.Transform.Forward);
    }

    [Scenario]
    public void Coin_and_speed_enemies_pay_once_however_often_they_are_touched()
    {
        using var game = Proving.Open();
        foreach (var kind in new[] { Enemies.Coin, Enemies.SpeedDouble })
        {
            var enemy = game.Meet(kind);
            // Puts the enemy that was just met back in front of the blade, to be touched a second
            // time.
            enemy.Transform.Position = Play.Sword.Transform.Position + new Vector3(0, 1.5f, 1.5f);
            game.Run(0.2);
        }

        Assert.Equal((5, 20, 1), (Data.Instance.Coins, Play.Sword.Score, SliceManager.Instance.ComboCount));
        Assert.InRange(SwordPlayerBehaviour.Instance.Speed, 18, 24);
        // The shown balance runs behind the true one, so it is read after a pause.
        game.Run(2);
        Assert.Equal("5", game.Text("Coins"));
    }

    /// <summary>
    /// From a score of 100, a cut belly gives 110 and a hit on the shell 70. Changing either the
    /// open flag or the waking distance swaps the result; changing both restores it.
    /// </summary>
    [Scenario]
    [InlineData(true, 0, 70)]
    [InlineData(true, 1, 110)]
    [InlineData(false, 0, 110)]
    [InlineData(false, 1, 70)]
    public void A_turtle_turns_from_its_waking_distance_and_only_its_belly_can_be_cut(bool open, int wakes, int score)
    {
        using var game = Proving.Open();
        Play.Sword.Score = 100;
        Enemies.Turtle(open, wakes).Build().At(0, 1.5f, 60).Spawn();

        game.RunUntil(() => Play.Sword.Transform.Position.Z > 62);

        Assert.Equal(score, Play.Sword.Score);
    }

    /// <summary>
    /// Nothing steers the sword, so it stays upright and a tail angle of 0 leaves part of the
    /// dragon uncut. The score is above zero in both rows, which shows that the dragon was met.
    /// </summary>
    [Scenario]
    [InlineData(90, true)]
    [InlineData(0, false)]
    public void Only_a_dragon_cut_from_head_to_tail_is_perfect(int tailAngle, bool perfect)
    {
        using var game = Play.Saved();
        game.Lay(LevelFrame.Level(Bricks.Dragon(5, 90, tailAngle)));
        game.StartRun();
        game.RunUntil(() => Play.Sword.Transform.Position.Z > 32);

        Assert.True(Play.Sword.Score > 0);
        Assert.Equal(perfect, game.Shows("PERFECT!"));
    }

    [Scenario]
    public void The_template_character_collects_loses_retries_and_wins()
    {
        using var game = Play.Saved(level: 1);
        game.Lay(CharacterKit.Level(CharacterKit.Currency, CharacterKit.Trap, CharacterKit.Goal));
        game.Drag(0, 10);
        game.RunUntil(State.LOSE);
        // The currency stands before the trap, so it has been collected by the time the run is
        // lost.
        Assert.Null(World.Find<CurrencyBehaviour>());

        game.TapWhenReady("Retry");
        game.Step();
        Assert.Equal("LEVEL 2", game.Text("Level"));
        // The sideways drag takes the character round the trap that ended the first run.
        game.Drag(new Vector2(540, 620), new Vector2(400, 0));
        game.RunUntil(State.WIN);
        Assert.Equal(2, Data.Instance.Level);
    }

    // Each kind of pop is made once and played again: every hit must pop the sword out and back as the first did.
    [Scenario]
    public void Every_hit_pops_the_sword_out_and_back_again()
    {
        using var game = Proving.Open();
        var sword = SwordPlayerBehaviour.Instance.Sword;
        for (int hit = 0; hit < 3; hit++)
        {
            sword.SizeDown();
            game.Run(0.15);
            // The pop is at its widest 0.15 seconds after the hit and over 0.4 seconds later. A
            // replay that began from a leftover scale would miss one of these values in the second
            // or third round.
            Near.Equal(new(2, 2, 0.8f), sword.Transform.LocalScale);
            game.Run(0.4);
            Near.Equal(Vector3.One, sword.Transform.LocalScale);
        }
    }
}
