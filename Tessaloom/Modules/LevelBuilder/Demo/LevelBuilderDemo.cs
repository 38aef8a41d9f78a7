/*
 * Puts the demo's stage and panel together and keeps its two sources of levels from showing at
 * once. Build makes one demo, whose Root creates the panel and, through out parameters, fills the
 * button and label fields that other methods read. A choice button clears the stepper's level
 * while the manager shows its own; a step raises TestTriggered, which makes the manager drop its
 * level. Either way the framer is told to look for the newest level, and OnLateFrame brings the
 * panel in line with the stepper.
 */
using Demos;
using Engine.Input;
using Engine.Rendering;
using Engine.UI;
using static Demos.DemoParts;

namespace Tessaloom.LevelBuilder.Demo;

/// <summary>Hand-made and built levels to choose from, and the stepper's panel. One level shows at a time.</summary>
public sealed class LevelBuilderDemo : Component
{
    // The stepper walks the seeds of the set that was chosen last, ordinary or bonus.
    private readonly LevelBuilder m_OrdinarySteps = BrickSet.Ordinary.Builder();
    private readonly LevelBuilder m_BonusSteps = BrickSet.Bonus.Builder();
    private readonly LevelBuilderTesting m_Stepper;

    /// <summary>
    /// The four button fields are left out here because Root fills them when it makes the panel.
    /// </summary>
    private readonly DEMO_LevelManager m_Levels = new()
    {
        m_DefaultTemplateLevel = BrickSet.Ordinary.HandMade,
        m_BonusTemplateLevel = BrickSet.Bonus.HandMade,
        m_DefaultLevelBuilder = BrickSet.Ordinary.Builder(),
        m_BonusLevelBuilder = BrickSet.Bonus.Builder(),
    };

    private readonly LevelFramer m_Framer = new();
    private Label m_Seed = null!;
    private Label m_RunText = null!;
    private Button m_Run = null!;
    private Button m_Previous = null!;
    private Button m_Next = null!;

    public LevelBuilderDemo() => m_Stepper = new() { m_LevelBuilder = m_OrdinarySteps };

    private bool IsSteppingBonus => m_Stepper.m_LevelBuilder == m_BonusSteps;

    public static SceneObject[] Build()
    {
        var demo = new LevelBuilderDemo();
        return
        [
            Studio.Camera(Vector3.Zero, distance: 40).With(demo.m_Framer)
                .Adjust<Camera>(camera => camera.Skew = new(0, -0.3f)),
            demo.Root(),
            DemoFrame.Hints("Left, Right: step", "Space: run or stop", "R: reset"),
        ];
    }

    protected override void OnFirstFrame()
    {
        m_Stepper.TestTriggered += m_Levels.DeleteLevel;
        m_Stepper.TestTriggered += m_Framer.FrameNewLevel;
        foreach (var button in (Button[])[
                     m_Levels.m_DefaultTemplateLevelButton, m_Levels.m_DefaultProceduralLevelButton,
                     m_Levels.m_BonusTemplateLevelButton, m_Levels.m_BonusProceduralLevelButton])
            button.Clicked += m_Framer.FrameNewLevel;
        // No click is raised here, but the framer starts out with a change pending, so it frames
        // this level too.
        m_Levels.SpawnDefaultTemplateLevel();
    }

    protected override void OnLateFrame()
    {
        m_Previous.Interactable = m_Stepper.CanPreviewTest;
        // Run can share Next's condition: a run clears IsTesting at the last seed, so while the
        // button says Stop there is still a next test and it stays clickable. With ten tests from
        // seed 1, both go off at seed 10.
        m_Next.Interactable = m_Run.Interactable = m_Stepper.CanNextTest;
        m_RunText.Text = m_Stepper.IsTesting ? "Stop" : "Run";
        // Before the first step the index is -1, so CurrentSeed would read 1 - 1 = 0, which is
        // outside the range.
        if (m_Stepper.TestStarted)
            m_Seed.SetNumber(m_Stepper.CurrentSeed, prefix: IsSteppingBonus ? "Bonus seed " : "Seed ");
        else
            m_Seed.Text = IsSteppingBonus ? "Step through the bonus seeds" : "Step through the seeds";
    }

    private SceneObject Root() => new("Level builder", this,
        new SceneObject("Levels", m_Levels, m_Levels.m_DefaultLevelBuilder, m_Levels.m_BonusLevelBuilder),
        new SceneObject("Stepper", m_Stepper, m_OrdinarySteps, m_BonusSteps),
        Ui.Screen("Panel", Tray(
            Ui.Row(16,
                Choice("Hand-made", m_OrdinarySteps, out m_Levels.m_DefaultTemplateLevelButton),
                Choice("Built", m_OrdinarySteps, out m_Levels.m_DefaultProceduralLevelButton)),
            Ui.Row(16,
                Choice("Hand-made bonus", m_BonusSteps, out m_Levels.m_BonusTemplateLevelButton),
                Choice("Built bonus", m_BonusSteps, out m_Levels.m_BonusProceduralLevelButton)),
            Ui.Caption("").Named("Seed").Part(out m_Seed),
            Ui.Row(16,
                Step("Previous", Icons.ChevronLeft, m_Stepper.PreviousTest, Key.Left).Part(out m_Previous),
                RowButton("Run", Palette.Purple, RunOrStop).OrKey(Key.Space).Part(out m_Run).Part(out m_RunText),
                Step("Next", Icons.ChevronRight, m_Stepper.NextTest, Key.Right).Part(out m_Next),
                Step("Reset", Icons.Retry, Reset, Key.R)))));

    private static SceneObject Step(string name, Sprite icon, Action clicked, Key key) =>
        Ui.IconButton(name, icon, Palette.Blue, clicked).Sized(170, 120).OrKey(key);

    /// <summary>A level to show, after which the stepper goes through the seeds of its set.</summary>
    private SceneObject Choice(string text, LevelBuilder steps, out Button button) =>
        RowButton(text, steps == m_BonusSteps ? Palette.Orange : Palette.Green, () =>
        {
            // The reset destroys the level through the stepper's current builder, so it must come
            // before the swap; after it, the other builder would be asked and the old level would
            // stay.
            m_Stepper.ResetTest();
            m_Stepper.m_LevelBuilder = steps;
        }, 110).Part(out button);

    /// <summary>Takes the stepper back before its first seed, and the stage back to the level that it opened on.</summary>
    private void Reset()
    {
        m_Stepper.ResetTest();
        m_Stepper.m_LevelBuilder = m_OrdinarySteps;
        m_Levels.SpawnDefaultTemplateLevel();
        // Spawning directly bypasses the buttons' Clicked event, so the framer has to be told.
        m_Framer.FrameNewLevel();
    }

    private void RunOrStop()
    {
        // A run goes on from the current seed: stopped at seed 4, it builds seed 5 next.
        if (m_Stepper.IsTesting)
            m_Stepper.StopTest();
        else
            m_Stepper.StartTest();
    }
}
