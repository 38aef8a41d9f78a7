/*
 * Drives the cheat menu, and the recorder opened by the four corners, through taps and typed text
 * as a player would, then checks the effect on the game. Row finds a cheat by its shown name and
 * Control finds the input inside that row, so renaming a cheat breaks the scenarios that use it.
 * Most scenarios are skipped in a build without tools; the first runs in both kinds and checks
 * that the menu is absent where it should be.
 */
using brinkwell.VNT;
using brinkwell.VNT.Content;
using Engine.Audio;
using Engine.Desktop;
using Engine.Input;
using Engine.Rendering;
using Engine.UI;
using Tessaloom.Audio;
using Tessaloom.Cheats;
using Tessaloom.Templates.Core;
using Tessaloom.Widgets;

namespace Tests.Gameplay;

public class CheatTests
{
    [Scenario]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyADevelopmentBuildThatIsNoPlaytestHasTheMenu(bool playtest)
    {
        Stage.EditSettings("MTBuildSettings", ("IsPlaytestBuild", playtest));
        using var game = Play.Saved();
        game.OpenCheats();
        Assert.Equal(Stage.HasTools && !playtest, game.Shows("Earn Currency"));
        // Inactive objects are searched too: where the menu is not allowed it must not exist at
        // all, and being hidden is not enough.
        Assert.Equal(Stage.HasTools && !playtest, World.FindAll<CheatMenuCanvas>(includeInactive: true).Count > 0);
    }

    [Scenario(Skip = Stage.WITHOUT_TOOLS)]
    public void TheMenuListsTheCheatsByNameAndEachDoesItsWork()
    {
        using var game = Play.Saved(level: 1, coins: 5);
        game.OpenCheats();
        Assert.Equal(
            [
                "Active Following Hand", "Change Curved World", "Cheats : Show hidden elements", "D.A selector",
                "Earn Currency", "Enable ambience sounds", "Select Color Palette", "Select level", "Unlock Every Skin",
            ],
            World.FindAll<CheatMenuBase>().Select(row => row.m_CheatName.Text));

        // Enter in the field gives the amount at once, and so does each press of the button after it: each once.
        game.Submit(Control<InputField>("Earn Currency"), "250");
        // Two seconds let the coins arrive and would also reveal a double payment: 5 + 250 = 255,
        // and the button then makes it 505.
        game.Run(2);
        Assert.Equal(255, Data.Instance.Coins);
        game.Tap(((CheatMenuSlider)Row("Earn Currency")).m_TriggerButtonHolder);
        game.Run(2);
        Assert.Equal(505, Data.Instance.Coins);

        var sky = Sky.Material;
        game.Submit(Control<InputField>("D.A selector"), "3");
        // Compares the material object itself, since the cheat is expected to put another sky in
        // place of the first.
        Assert.NotSame(sky, Sky.Material);

        game.Tap(Control<Button>("Unlock Every Skin"));
        Assert.All(SkinManager.Instance.m_SkinList, skin => Assert.Contains(skin.GetID(), Data.Instance.UnlockedSkins));

        game.Tap(Control<Toggle>("Enable ambience sounds"));
        var ambience = World.Find<AudioManager>()!.m_AmbienceAudioMixer.Mixer;
        Assert.Equal(Mixer.SILENCE, ambience[AudioManager.AMBIENCE_AUDIO_MIXER_VOLUME]);

        game.Tap("More");
        game.Tap("More");
        // The two presses of More change just the selection; the saved level stays until the row's
        // own trigger applies it.
        Assert.Equal(1, Data.Instance.Level);
        game.Tap(((CheatMenuSelection)Row("Select level")).m_TriggerButtonHolder);
        game.Tap(Control<Toggle>("Active Following Hand"));
        game.CloseCheats();
        Assert.Equal("LEVEL 3", game.Text("Level"));

        game.Press(540, 620);
        Assert.True(FollowingHandUI.Instance.m_HandImage.Enabled);
    }

    // A click on the top row of a window's pixels, the picture's own, or a bar's over a picture narrower than the
    // window, or taller.
    [Scenario(Skip = Stage.WITHOUT_TOOLS)]
    [InlineData(405, 720, 0.5f, true)]
    [InlineData(1200, 700, 0.5f, true)]
    [InlineData(360, 800, 0.5f, true)]
    [InlineData(1080, 2400, 0.45f, true)]
    [InlineData(1080, 2400, 0.2f, false)]
    public void AClickAtTheMiddleOfTheWindowsTopOpensTheMenu(int width, int height, float across, bool opens)
    {
        using var game = Play.Saved();
        // Window pixels count upward from 0, so the top row is height - 1. In a window of 405 by
        // 720, an across of 0.5 gives the pixel (202.5, 719), which the letterbox then turns into
        // a point of the game's screen.
        var click = Letterbox.Within(width, height).ToScreen(new(across * width, height - 1));
        game.Tap(click.X, click.Y);
        game.Run(0.3);
        Assert.Equal(opens, game.Shows("Earn Currency"));
    }

    // The level is typed over what the field held, selected by a Ctrl+A quicker than a frame, and applied without
    // Enter. The chord is over before the frame that sees the A ends, or its Ctrl was held before the game could hear
    // of it, so that only the A's own report says so.
    [Scenario(Skip = Stage.WITHOUT_TOOLS)]
    [InlineData(false)]
    [InlineData(true)]
    public void ApplyTakesTheLevelThatTheFieldShows(bool onlyTheReportSaysCtrl)
    {
        using var game = Play.Saved(level: 1);
        game.OpenCheats();
        var field = Control<InputField>("Select level");
        game.Tap(field);
        if (onlyTheReportSaysCtrl)
        {
            InputQueue.SetKey(Key.A, true, KeyModifiers.Control);
        }
        else
        {
            InputQueue.SetKey(Key.LeftControl, true);
            game.Step();
            // Both changes are queued without a step between them, so Ctrl is already up again by
            // the end of the frame that takes the A.
            InputQueue.SetKey(Key.A, true);
            InputQueue.SetKey(Key.LeftControl, false);
        }

        InputQueue.SetKey(Key.A, false);
        game.Step(2);
        game.Type("28");
        Assert.Equal("28", field.Text);

        game.Tap(((CheatMenuSelection)Row("Select level")).m_TriggerButtonHolder);
        game.CloseCheats();
        // The field and the label count levels from 1 and the saved data from 0, so 28 is stored
        // as 27.
        Assert.Equal((27, "LEVEL 28"), (Data.Instance.Level, game.Text("Level")));
    }

    [Scenario(Skip = Stage.WITHOUT_TOOLS)]
    public void TheColourPaletteCheatOffersThePalettesAndEachReskinsTheBosses()
    {
        using var game = Play.Saved();
        game.OpenCheats();
        var palettes = Control<Dropdown>("Select Color Palette");
        Assert.Equal(BossPalettes.Names.Order(StringComparer.Ordinal), palettes.Options);

        // Only a change of choice loads one: the first, listed at the start, is left for last.
        foreach (string palette in new[] { "Sweets", "Dusk", "Toy box" })
        {
            game.Tap(palettes);
            game.Tap(palette);
            Assert.Equal(palette, palettes.Chosen);
            // The colours are read from the bosses' shared materials, one for each skin, so a
            // palette that reached only some of the bosses would fail.
            Assert.Equal(
                Enumerable.Range(0, Bosses.Skins.Count).Select(boss => BossPalettes.Skin(palette, boss)),
                Bosses.Materials.Select(material => material.Color));
        }

        // The last palette chosen is the one that the list started on, and it must bring back the
        // bosses' own skins.
        Assert.Equal(Bosses.Skins, Bosses.Materials.Select(material => material.Color));
    }

    [Scenario(Skip = Stage.WITHOUT_TOOLS)]
    public void TheLargestValuesDoNotOverflow()
    {
        using var game = Play.Saved();
        game.OpenCheats();
        game.Submit(Control<InputField>("Select level"), "99999999999");
        // The typed number does not fit an int and has to be held at the largest level. The saved
        // value is one less than the shown one, so that the label can still add 1 without
        // overflow.
        Assert.Equal(int.MaxValue - 1, Data.Instance.Level);
        Assert.False(game.CanTap("More"));

        // Three times 999999999 is 2999999997, more than an int holds, so the balance must stop at
        // int.MaxValue instead of wrapping to a negative number.
        for (int i = 0; i < 3; i++)
            game.Submit(Control<InputField>("Earn Currency"), "999999999");
        game.Run(2);
        Assert.Equal(int.MaxValue, Data.Instance.Coins);
    }

    [Scenario(Skip = Stage.WITHOUT_TOOLS)]
    public void HidingClearsTheScreenForACaptureAndShowingBringsItBack()
    {
        using var game = Play.Saved(level: 3);
        // The banner takes time to load and is one of the texts checked below, so it has to be
        // there before the list is taken.
        game.Run(Stage.AD_LOAD_SECONDS);
        var before = game.Texts;

        Flip();
        Assert.All(["LEVEL 4", "SHOP", "DRAG TO SWING", "Placeholder banner"], text =>
            Assert.Equal((true, false), (before.Contains(text), game.Shows(text))));
        Flip();
        Assert.Equal(before, game.Texts);

        // One toggle both hides and shows, so a second call undoes the first. The menu is closed
        // again before anything is compared, or its own texts would be counted with the game's.
        void Flip()
        {
            game.OpenCheats();
            game.Tap(Control<Toggle>("Cheats : Show hidden elements"));
            game.CloseCheats();
        }
    }

    [Scenario(Skip = Stage.WITHOUT_TOOLS)]
    public void EscapeClosesOnlyTheMenuWhichCannotReopenUntilItHasSlidOut()
    {
        using var game = Play.Saved(level: 3);
        game.StartRun();
        game.OpenCheats();
        game.Press(Key.Escape);
        // Tried straight after Escape, while the menu is still sliding out, and therefore refused.
        game.OpenCheats();
        Assert.False(game.Shows("Earn Currency"));
        // The run goes on, so the Escape that closed the menu was not also taken by the game.
        Assert.Equal(State.INGAME, Play.State);

        // The refused attempt has given the menu time to slide out, so the same call now succeeds.
        game.OpenCheats();
        Assert.True(game.Shows("Earn Currency"));
    }

    /// <summary>
    /// Records a whole run in a launched game, then replays it in this one. Both begin from the
    /// same level and coins, which the replay depends on, and the result of the first reaches the
    /// second through a file. The recording takes in taps on the menu as well as the run, so a
    /// purchase made there has to be repeated for the coins to agree.
    /// </summary>
    [Scenario(Skip = Stage.WITHOUT_TOOLS)]
    public void ARecordedRunReplaysToTheSameScoreAfterARestart()
    {
        string outcomeFile = Path.Combine(Sandbox.DataFolder, "outcome.txt");
        Sandbox.Launch(() =>
        {
            using var recorded = Play.Saved(level: 6, coins: 5000);
            recorded.TapFourCorners();
            recorded.Tap("Record");
            recorded.Run(1);
            recorded.Tap("GO");
            foreach (string button in new[] { "Settings", "Close", "Size up" })
            {
                recorded.TapWhenReady(button);
                recorded.Run(1);
            }

            new Bot(recorded).PlayRun();
            recorded.RunUntil(State.WIN);
            recorded.Run(1);
            recorded.TapFourCorners();
            recorded.Tap("Stop");
            // Builds the path again instead of using the variable outside, so the launched code
            // takes nothing from the enclosing method.
            File.WriteAllText(Path.Combine(Sandbox.DataFolder, "outcome.txt"), Outcome());
        });

        // The track moves while the menu waits, so the replay starts on the frame that the recording did.
        using var game = Play.Saved(level: 6, coins: 5000);
        game.TapFourCorners();
        // These two steps stand for the tap on Record, and the second after them for the wait
        // before GO.
        game.Step(2);
        game.Run(1);
        game.Tap("Play sequence");
        // The replay is over when the recorder offers Record again, so the outcome is not read
        // halfway through the run.
        game.RunUntil(() => game.Shows("Auto hide") && game.Sees("Record"), withinSeconds: 120);
        Assert.Equal(State.WIN, Play.State);
        Assert.Equal(File.ReadAllText(outcomeFile), Outcome());
    }

    private static string Outcome() => $"{Play.Sword.Score} points, {Data.Instance.Coins} coins";

    /// <summary>
    /// Single throws when a name is missing or listed twice, so a test cannot work on the wrong
    /// row.
    /// </summary>
    private static CheatMenuBase Row(string name) =>
        World.FindAll<CheatMenuBase>().Single(row => row.m_CheatName.Text == name);

    private static T Control<T>(string row) where T : class => Row(row).FindInChildren<T>()!;
}
