/*
 * Works the cheat menu as a player would and checks that its rows call the methods they stand for.
 * The marked methods at the end are found by reflection, turned into rows and then tapped, dragged
 * or typed into; most record their argument in a shared list that the tests read. The remaining
 * tests cover which methods are found at all, and the switch that hides marked parts of the
 * interface.
 */
using System.Globalization;
using Engine.Rendering;
using Engine.Storage;
using Engine.UI;
using Tessaloom.Cheats;

namespace Tests.Framework.Cheats;

public class CheatRowTests
{
    /// <summary>
    /// Arguments in the order of the calls, boxed as they arrive, so a whole number and a fraction
    /// stay distinguishable.
    /// </summary>
    private static readonly List<object> s_Calls = [];

    [Scenario(Skip = Stage.WITHOUT_TOOLS)]
    public void ButtonsCallTheirCheatsAndOneThatThrowsLeavesTheMenuUsable()
    {
        using var stage = Open(nameof(Broken), nameof(Once));
        // The attribute gives this cheat an empty name, so its row goes by the method's name.
        stage.Tap(Row<CheatMenuButton>("Broken").FindInChildren<Button>()!);
        LogWatch.ExpectError("out of order");

        var once = Row<CheatMenuDoOnce>("One shot").FindInChildren<Button>()!;
        stage.Tap(once);
        Assert.Equal(["once"], s_Calls);
        Assert.Equal(("Done", false), (once.FindInChildren<Label>()!.Text, once.IsUsable));
    }

    [Scenario(Skip = Stage.WITHOUT_TOOLS)]
    public void ASliderCallsAtEveryMoveUnlessItHasAButton()
    {
        // French writes a decimal comma; the fields must show and read a point regardless.
        CultureInfo.CurrentCulture = new("fr-FR");
        using var stage = Open(nameof(Live), nameof(Whole));
        var (live, whole) = (Row<CheatMenuSlider>("Live"), Row<CheatMenuSlider>("Whole"));
        // 0.125 lies exactly between two hundredths and goes to the even one, 0.12, as 0.375 goes
        // to 0.38 below.
        Assert.Equal("0.12", live.m_CurrentValueField.Text);
        Assert.Null(live.FindInChildren<Button>());

        stage.Drag(whole.m_Slider.RectTransform.ScreenPoint(new(0.5f)), new(500, 0));
        // Dragged past its upper end, the slider holds 10, but nothing is called until its button
        // is tapped.
        Assert.Empty(s_Calls);
        stage.Tap(whole.m_TriggerButtonHolder);
        stage.Drag(live.m_Slider.RectTransform.ScreenPoint(new(0.5f)), new(-500, 0), frames: 1);
        // The live slider may call several times during a drag, so only the last call is compared,
        // at its lower end.
        Assert.Equal([10, -1f], [s_Calls[0], s_Calls[^1]]);

        // The call and the slider keep the value as typed; only the text shown is rounded.
        stage.Submit(live.m_CurrentValueField, "0.375");
        Assert.Equal(
            (0.375f, 0.375f, "0.38"), ((float)s_Calls[^1], live.m_Slider.Value, live.m_CurrentValueField.Text));

        s_Calls.Clear();
        // Submitting text needs no tap on the button. Of these two inputs one leads to a call with
        // 2, the lower bound, and the other is reported as badly formatted.
        stage.Submit(whole.m_CurrentValueField, "");
        stage.Submit(whole.m_CurrentValueField, "-");
        LogWatch.ExpectError("correct format");
        Assert.Equal([2], s_Calls);
    }

    [Scenario(Skip = Stage.WITHOUT_TOOLS)]
    public void ADropdownLeavesOutDemoAssetsAndPassesTheChosenOne()
    {
        // Registered before the menu opens, so that the dropdown can list them.
        foreach (string name in new[] { "Ash", "DEMO_Birch", "Cedar" })
            Assets.Register($"Woods/{name}", new Wood());
        using var stage = Open(nameof(Choose));
        var dropdown = Row<CheatMenuDropdown>("Choose").m_DropDown;
        Assert.Equal(["Ash", "Cedar"], dropdown.Options);

        stage.Tap(dropdown);
        stage.Tap("Cedar");
        Assert.Same(Assets.Find<Wood>("Woods/Cedar"), Assert.Single(s_Calls));
    }

    [Fact]
    public void ExcludedNamespacesAndUnknownAssembliesGiveNoCheats()
    {
        Assert.NotEmpty(Methods.GetMethodsWithAssembly("Tests", []));
        // The cheats here are in a namespace below the excluded one, so exclusion has to cover
        // nested namespaces.
        Assert.Empty(Methods.GetMethodsWithAssembly("Tests", ["Tests.Framework"]));
        Assert.Empty(Methods.GetMethodsWithAssembly("Nowhere", []));
    }

    [Scenario]
    public void MarkedPartsFollowTheSwitchInADevelopmentBuildOnly()
    {
        var (image, shadow, line) = (new Image { Color = Palette.Red }, new Shadow(), new LineRenderer());
        var parts = Marked(new() { m_HideGraphics = true, m_HideShadow = true, m_HideCanvas = true }, image, shadow);
        var gone = Marked(new() { m_HideLineRenderer = true }, line);
        using var stage = Stage.With(parts, gone);
        stage.Step();
        // Destroyed before the switch is used, which must then cope with a marked object that is
        // gone.
        gone.DestroyNow();

        HideEntityCheat.ToggleUI(false);
        // Spawned after the switch went off, so it must pick up the state already set.
        var late =
            Marked(new() { m_HideObject = true, m_HideGraphics = true }, new Image { Color = Palette.Blue }).Spawn();
        stage.Step();
        // With tools in the build all three are hidden; without them the switch has no effect and
        // all stay shown.
        Assert.All([image.Alpha > 0, shadow.Enabled, late.Active], shown => Assert.Equal(!Stage.HasTools, shown));

        HideEntityCheat.ToggleUI(true);
        // The image was hidden through its alpha, so getting its exact colour back shows that the
        // old one was kept.
        Assert.Equal((Palette.Red, true), (image.Color, shadow.Enabled));
        Assert.Equal((Palette.Blue, true), (late.Get<Image>().Color, late.Active));
    }

    /// <summary>
    /// The mark is checked once it shares an object with its parts, and before the object is
    /// spawned.
    /// </summary>
    private static SceneObject Marked(HideEntityCheat mark, params Entity[] parts)
    {
        var element = Ui.Group("Marked", parts).With(mark);
        mark.CheckComponent();
        return element;
    }

    /// <summary>Opens the menu, scrolled to the rows of some of the cheats below.</summary>
    private static Stage Open(params string[] cheats)
    {
        var stage = Stage.With(CheatMenu.Build());
        stage.Step();
        // Takes the marked methods of this assembly, private ones included, and keeps those named
        // by the test.
        CheatMenuCanvas.Instance.AddCheats(Methods.GetMethodsWithAssembly("Tests", [])
            .Where(method => cheats.Contains(method.Name)).Select(method => new MethodCall(method)));
        stage.OpenCheats();
        // The long drag scrolls the list, and the wait lets it come to rest before a test aims at
        // a row.
        stage.Drag(new(90, 200), new(0, 1500));
        stage.Run(2);
        return stage;
    }

    /// <summary>
    /// Looks for the name shown on the row, not the method's, and fails unless exactly one row of
    /// that type bears it.
    /// </summary>
    private static T Row<T>(string name) where T : CheatMenuBase =>
        World.FindAll<T>().Single(row => row.m_CheatName.Text == name);

    [Cheat("")]
    private static void Broken() => throw new InvalidOperationException("out of order");

    [DoOnceCheat("One shot")]
    private static void Once() => s_Calls.Add("once");

    /// <summary>
    /// Starts at 0.125 in a range from -1 to 1; the start is chosen to fall on a rounding tie.
    /// </summary>
    [SliderCheat("Live", 0.125f, -1f, 1f, needButtonToTriggerCheat: false)]
    private static void Live(float value) => s_Calls.Add(value);

    [SliderCheat("Whole", 0, 2, 10, needButtonToTriggerCheat: true)]
    private static void Whole(int value) => s_Calls.Add(value);

    [DropdownCheat("Choose", typeof(Wood), "Woods")]
    private static void Choose(Wood wood) => s_Calls.Add(wood);

    private sealed class Wood : DataAsset;
}
