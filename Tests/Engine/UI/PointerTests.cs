/*
 * Checks which element the pointer hits, which events follow, and how buttons and the stage's own
 * taps behave. Scenes are built from Elements, whose boxes are 200 wide about the centre unless
 * told otherwise, so Middle lies on all of them at once. Input goes through the stage or the input
 * queue, or an event is raised directly. Listening records events in the order in which they
 * arrive.
 */
using Engine.Input;
using Engine.Rendering;
using Engine.UI;
using static Engine.UI.PointerEventType;
using static Tests.EngineTests.UI.Elements;

namespace Tests.EngineTests.UI;

public class PointerTests
{
    [Scenario]
    public void HitsComeFromFrontToBackAcrossCanvases()
    {
        using var stage = Stage.With(
            Sorted(5, Box("High")),
            Page(
                Box("Lifted", new Canvas { OverridesSorting = true, SortOrder = 9 }, new PointerCaster()),
                Box("Only for show", new Canvas { OverridesSorting = true, SortOrder = 10 }),
                Box("Parent", Box("Child", new Canvas { SortOrder = 99 })),
                Box("Sibling")),
            Page(Box("Newer")),
            Sorted(-1, Box("Low")),
            new SceneObject("Camera", new Camera()),
            Box("In the world", new Canvas { Mode = CanvasMode.World, SortOrder = 99 }, new PointerCaster())
                .At(0, 0, 500));

        // Lifted wins by its order of 9, and at equal order the later page comes first. Child's 99
        // counts for nothing without OverridesSorting, the box only for show has no PointerCaster,
        // and the canvas in the world comes after those on the screen whatever its order.
        Assert.Equal(
            ["Lifted", "High", "Newer", "Sibling", "Child", "Parent", "Low", "In the world"],
            Pointer.AllAt(Middle).Select(hit => hit.Name));
        Assert.Equal("Lifted", Pointer.TopAt(Middle)?.Name);

        static SceneObject Sorted(int order, SceneObject box) =>
            new("Page", new RectTransform(), new Canvas { SortOrder = order }, box);
    }

    [Scenario]
    public void WhatIsHiddenOrBlockedTakesNoClicks()
    {
        var clicks = new List<string>();
        using var stage = Stage.With(
            Page(Box("Behind", new Button(() => clicks.Add("behind")))),
            new SceneObject("Interface", new CanvasGroup().As(out var group), Page(Frame("Panel", new(0, 0, 10, 10),
                new Mask { Enabled = false }.As(out var mask),
                Box("Front", new Button(() => clicks.Add("front")).As(out var button))).As(out var panel))
                    .As(out var page)));

        Check("front", _ => { });
        // An alpha of 0 hides the group but does not stop it catching the pointer.
        Check("front", on => group.Alpha = on ? 0 : 1);
        Check("behind", on => panel.Scaled(on ? 0 : 1));
        Check("behind", on => panel.Active = !on);
        Check("behind", on => page.Get<Canvas>().Enabled = !on);
        Check("behind", on => group.CatchesPointer = !on);
        Check("behind", on => button.Get<Image>().CatchesPointer = !on);
        Check("behind", on => mask.Enabled = on);
        // What can't be interacted with still catches the tap, so nothing behind it is clicked
        // either.
        Check(null, on => group.Interactable = !on);
        Check(null, on => button.Interactable = !on);

        // Makes one change, taps, and undoes it, so that each check starts from the same scene.
        // SingleOrDefault throws if one tap clicked both buttons.
        void Check(string? expected, Action<bool> change)
        {
            clicks.Clear();
            change(true);
            // 50 to the right is within the front box but outside its panel, which is 10 wide;
            // that is how the mask comes to cut the box off.
            stage.Tap(Middle.X + 50, Middle.Y);
            change(false);
            Assert.Equal(expected, clicks.SingleOrDefault());
        }
    }

    [Scenario]
    public void ATurnedElementIsHitWhereItShows()
    {
        using var stage =
            Stage.With(Page(Box("Bar", new Rect(0, 0, 400, 20)).Turned(0, 0, 45).Scaled(2).As(out var bar)));

        // The bar shows as 800 by 40 along the diagonal. This point is about 354 along it, short
        // of its end at 400; the next is about 71 to the side, where the bar reaches only 20,
        // though an unturned bar would cover it.
        Assert.Same(bar, Pointer.TopAt(Middle + new Vector2(250, 250)));
        Assert.Null(Pointer.TopAt(Middle + new Vector2(100, 0)));
    }

    [Scenario]
    public void EventsRiseFromTheGraphicInOrder()
    {
        var heard = new List<PointerEventType>();
        using var stage = Stage.With(Page(Frame("Pad", default, Listening(heard), Box("Inner").As(out var inner))));

        stage.Tap(Middle.X, Middle.Y);
        Assert.True(Pointer.IsOverInterface);
        // Pad has no graphic of its own: what it hears was caught by Inner and rose to its parent.
        Assert.Equal([Enter, Down, PrepareDrag, Up, Click], heard);

        heard.Clear();
        stage.Drag(Middle, new(160, 0), frames: 2);
        Assert.False(Pointer.IsOverInterface);
        // The drag goes 80 a frame and Inner ends at 100, so Exit falls between the two Drags. A
        // press that became a drag ends without a Click.
        Assert.Equal([Down, PrepareDrag, BeginDrag, Drag, Exit, Drag, Up, EndDrag], heard);

        heard.Clear();
        // Raise returns the object that took the event, here the parent and not the one it was
        // raised on.
        Assert.Equal("Pad", Pointer.Raise(inner, Click, new(Middle))?.Name);
        Assert.Equal([Click], heard);
    }

    [Scenario]
    public void APressThatAPauseCutsShortIsNoClick()
    {
        var heard = new List<PointerEventType>();
        using var stage = Stage.With(Page(Box("Pad", Listening(heard))));

        stage.Press(Middle.X, Middle.Y);
        stage.Paused = true;
        stage.Paused = false;
        stage.Step();

        // The pause ends the press with Exit and Up, and the missing Click is the point.
        Assert.Equal([Enter, Down, PrepareDrag, Exit, Up], heard);
    }

    [Scenario]
    public void AButtonShowsItsStateAndOutlivesItsListeners()
    {
        var states = new List<ControlState>();
        int clicks = 0;
        // The listeners run in the order they were added: the first throws, the second destroys
        // the button, and the third must still be counted. The exception is expected in the log.
        using var stage = Stage.With(Page(Box("Go",
            new Button(() => throw new InvalidOperationException("Broken")).As(out var button))));
        button.StateChanged += states.Add;
        button.Clicked += button.SceneObject.DestroyNow;
        button.Clicked += () => clicks++;

        stage.Tap("Go");
        InputQueue.MoveMouse(Vector2.Zero);
        stage.Step();

        LogWatch.ExpectError("Broken");
        Assert.Equal(1, clicks);
        Assert.Equal([ControlState.Hovered, ControlState.Pressed, ControlState.Hovered, ControlState.Normal], states);
        Assert.Null(Pointer.Selected);
    }

    [Scenario]
    public void TheStageTapsOnlyWhatAPlayerCould()
    {
        int clicks = 0;
        using var stage = Stage.With(Page(
            Box("Next", new Button(() => clicks++), Caption(new("CONTINUE"))),
            Frame("Level", default, Caption(new("LEVEL 6"))),
            Frame("Away", new(2000, 0, 100, 100), Caption(new("Off the screen"))),
            Box("Cover").Inactive().As(out var cover)));

        stage.Tap("Next");
        // A caption will do as well as an object's name, and its case does not matter.
        stage.Tap("Continue");
        cover.Active = true;

        Assert.Equal(2, clicks);
        Assert.Equal("LEVEL 6", stage.Text("Level"));
        Assert.False(stage.Shows("Off the screen"));
        Assert.False(stage.CanTap("Next"));
        // The error names the object that is in the way.
        Assert.Contains("/Page/Cover", Assert.Throws<InvalidOperationException>(() => stage.Tap("Next")).Message);
    }

    private static EventTrigger Listening(List<PointerEventType> heard)
    {
        var trigger = new EventTrigger();
        // Move is left out, so the lists expected above need not tell of it.
        foreach (var type in Enum.GetValues<PointerEventType>().Except([Move]))
            trigger.Entries.Add(new(type, _ => heard.Add(type)));
        return trigger;
    }
}
