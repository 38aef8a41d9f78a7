/*
 * Checks the way from starting the game to its menu, and what a saved record, the brick catalogue
 * and the settings do along it. Most tests open the game with Play.Saved on a chosen record and
 * read the result from the screen, the scene or Data.Instance. The restart test instead runs a
 * first session to its end inside Sandbox.Launch and then starts a second one on what the first
 * has saved.
 */
using brinkwell.VNT;
using brinkwell.VNT.Content;
using Engine.Input;
using Engine.Rendering;
using Tessaloom.LevelBuilder;
using Tessaloom.Templates.Core;

namespace Tests.Gameplay;

public class FlowTests
{
    [Scenario]
    public void The_intro_plays_at_the_first_start_only_and_progress_survives_a_restart()
    {
        Sandbox.Launch(static () =>
        {
            using var stage = new Stage();
            stage.StartConsented(EdgewiseApp.Create());
            stage.RunThroughLoading();
            Assert.Equal(EdgewiseApp.INTRO_SCENE, SceneLoader.CurrentIndex);
            Assert.False(IsPlain(stage.Capture()));

            // Every frame of the last beats, and of the way to the menu, shows something.
            int frame = 0;
            // Counts frames until the game scene is reached. Only those after the ninth second are
            // captured, and the twelfth is the limit, so an intro that hangs fails instead of
            // looping for ever.
            for (; SceneLoader.CurrentIndex != EdgewiseApp.GAME_SCENE; frame++)
            {
                Assert.True(frame < 12 * stage.FramesPerSecond, "The intro did not end.");
                stage.Step();
                if (frame > 9 * stage.FramesPerSecond)
                    Assert.False(IsPlain(stage.Capture()), $"Frame {frame} of the intro is plain.");
            }

            Assert.InRange(frame / stage.FramesPerSecond, 9, 12);
            stage.Step();
            Assert.False(IsPlain(stage.Capture()));
            Assert.Single(World.FindAll<Tessaloom.Audio.AudioManager>());
            new Bot(stage).PlayRun();
        });

        using var game = new Stage();
        game.Start(EdgewiseApp.Create());
        game.RunThroughLoading();
        game.Step();
        // The label is one more than the stored level, which counts from 0: a single win in the
        // first session stores 1.
        Assert.Equal("LEVEL 2", game.Text("Level"));
        Assert.Equal($"{Data.Instance.Coins}", game.Text("Coins"));
        Assert.True(Data.Instance is { Coins: > 0, BestScore: > 0 });
    }

    // A picture is plain where a grid of samples across it, above the banner, barely differ.
    private static bool IsPlain(Texture picture)
    {
        // A grid of 7 by 7 cell centres: i % 7 is the column and i / 7 the row. The heights run
        // from about 0.21 to 0.89, which leaves out the bottom of the picture.
        var samples = Enumerable.Range(0, 49)
            .Select(i => picture.Sample(new((i % 7 + 0.5f) / 7, 0.15f + (i / 7 + 0.5f) / 7 * 0.8f)));
        // Only the sum of the channels counts, so pure red beside pure blue is no difference,
        // while black beside white is a large one.
        var (least, most) = (samples.Min(color => color.R + color.G + color.B),
            samples.Max(color => color.R + color.G + color.B));
        return most - least < 0.3f;
    }

    [Scenario]
    [InlineData(4, 0)]
    [InlineData(11, 2)]
    [InlineData(19, 3)]
    [InlineData(26, -1)]
    public void The_game_opens_in_the_theme_of_the_saved_level(int level, int theme)
    {
        using var game = Play.Saved(level);
        // A theme of -1 in the data stands for the bonus theme, which is not looked up in
        // Themes.All.
        Assert.Same((theme < 0 ? Themes.Bonus : Themes.All[theme]).Sky, Sky.Material);
        Assert.Equal(theme < 0, game.Shows("BONUS!"));
    }

    [Scenario]
    [InlineData(-3)]
    [InlineData(int.MaxValue)]
    public void What_a_record_names_and_the_game_lacks_falls_back_and_the_rest_is_kept(int level)
    {
        using var game = Play.Saved(level, coins: 77,
            data => (data.UnlockedSkins, data.CurrentSkinId, data.HandMaterialIndex) = ([100, 999], 999, 8));
        // Both levels are out of range and become 0. Skin 999 cannot be worn, so 100 takes its
        // place, yet it stays among the unlocked ones: the repair must not take away what a player
        // owns.
        Assert.True(Data.Instance is
        {
            Level: 0, CurrentSkinId: 100, HandMaterialIndex: 0, Coins: 77,
            UnlockedSkins: [100, 999]
        });
        LogWatch.ExpectWarning("The saved record was repaired");
    }

    [Scenario]
    public void Taps_on_the_loading_screen_while_the_game_is_built_behind_it_lead_to_the_menu_as_ever()
    {
        using var game = new Play();
        game.StartConsented(EdgewiseApp.Create());
        // Stored after the start but before the game scene is reached, so the menu has to show
        // level 4 as LEVEL 5.
        Save.Store(new Data { Level = 4, HasSeenCinematic = true, TutoDone = true });
        while (SceneLoader.CurrentIndex != EdgewiseApp.GAME_SCENE)
            game.Tap(Play.OpenGround.X, Play.OpenGround.Y);

        game.Run(0.5);
        Assert.Equal((State.MENU, "LEVEL 5"), (Play.State, game.Text("Level")));
        game.StartRun();
    }

    [Scenario]
    public void The_catalogue_has_every_kind_of_brick_and_a_level_number_always_gives_the_same_level()
    {
        using var game = Play.Saved(level: 20);
        var kinds = Catalogue.Build().LevelBrickTypeLevelBricks.Keys.Order();
        // Enum.GetValues sorts by value, so Skip(1) drops the lowest member, and the catalogue
        // must have exactly the others.
        Assert.Equal(Enum.GetValues<LevelBrickTypes>().Skip(1).Cast<int>(), kinds);
        Assert.Equal(typeof(LevelBrickTypes), LevelBuilder.FindLevelBrickEnumType());

        // The game's, put together a group a frame behind the loading screen, is the same as one made at once.
        static IEnumerable<string> Listing(BricksData catalogue) =>
            catalogue.LevelBrickTypeLevelBricks.SelectMany(entry => entry.Value.Select(brick => $"{entry.Key} "
                + $"{brick.Prototype.SceneObject.Name} {brick.Prototype.FindAllInChildren<Component>(includeInactive: true).Count}"));
        var atOnce = Catalogue.Build();
        atOnce.CleanLevelBricks();
        Assert.Equal(Listing(atOnce), Listing(LevelManager.Instance.m_LevelBuilder.m_BricksData));

        Vector3[] EnemiesOf(int level)
        {
            LevelManager.SetCurrentLevel(level);
            return [.. World.FindAll<TrackEnemy>().Select(enemy => enemy.Transform.Position)];
        }

        Assert.Equal(EnemiesOf(21), EnemiesOf(21));
        // A level that lies as many further on as there are plans must still differ, so the levels
        // do not simply start over when the plans run out.
        Assert.NotEqual(EnemiesOf(21), EnemiesOf(21 + LevelPlans.All.Length));
    }

    [Scenario]
    public void The_settings_keep_the_level_switch_the_music_and_lead_to_the_privacy_panel()
    {
        using var game = Play.Saved();
        var sword = Play.Sword;
        game.Tap("Settings");
        game.TapWhenReady("Sound switch");
        game.Run(1);
        Assert.Equal((false, 0f), (Data.Instance.Sounds, game.Listen(0.5).Peak));

        game.Tap("Sound switch");
        // Runs long enough for the music to have to start again, so silence here would mean that
        // it played only once.
        game.Run(100);
        Assert.True(game.Listen(1).Peak > 0.01f, "The music loops.");

        game.Tap("Privacy");
        game.Run(0.5);
        game.Press(Key.Escape);
        // The first Escape closes just the privacy panel, and it takes a second one to leave the
        // settings.
        Assert.Equal((State.SETTINGS, false), (Play.State, game.Sees("Back")));
        game.Press(Key.Escape);
        Assert.Equal(State.MENU, Play.State);
        // The very same sword object shows that the level was not rebuilt on the way through the
        // settings.
        Assert.Same(sword, Play.Sword);
    }
}
