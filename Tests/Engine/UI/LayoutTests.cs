/*
 * Checks where row, column and grid layouts put their children and when they do so again. Each
 * scenario builds a page from Elements, lets the stage step so that the layout runs, and compares
 * areas measured from the centre of the screen.
 */
using Engine.UI;
using static Tests.EngineTests.UI.Elements;

namespace Tests.EngineTests.UI;

public class LayoutTests
{
    [Scenario]
    public void ARowSharesOutWhatIsLeftAndClosesGaps()
    {
        using var stage = Stage.With(Page(Frame("Row", new(0, 0, 600, 100),
            new RowLayout { Padding = 10, Spacing = 20, Stretches = true },
            Box("Background", new LayoutItem { Ignored = true }).As(out var background),
            Box("Fixed", new Rect(0, 0, 90, 5)).As(out var first),
            Box("One share", new LayoutItem { Share = 1 }).As(out var second),
            Box("Two shares", new LayoutItem { Share = 2 }).As(out var third))));

        stage.Step();
        // Of 600, padding takes 20, gaps 40 and the fixed box 90, which leaves 450 to share as 150
        // and 300. The first starts at -300 + 10, and each next one 20 past the end of the last.
        Assert.Equal([new(-290, -40, 90, 80), new(-180, -40, 150, 80), new(-10, -40, 300, 80)],
            new[] { first, second, third }.Select(Area));
        Assert.Equal(new(-100, -100, 200, 200), Area(background));

        // An inactive child gives up its gap as well as its share: 600 - 20 - 20 - 90 = 470.
        second.Active = false;
        stage.Step();
        Assert.Equal(new(-180, -40, 470, 80), Area(third));
    }

    [Scenario]
    public void NestedGroupsAndWrappedTextSettleInOneFrame()
    {
        var label = new Label("Short") { Wrap = true };
        var cells = Enumerable.Range(0, 5).Select(_ => Box("Cell")).ToArray();
        using var stage = Stage.With(Page(Frame("Column", new(0, 0, 340, 0),
            new ColumnLayout { Spacing = 10, Stretches = true }, new SizeFitter { FitsHeight = true },
            Frame("Text", default, label, new SizeFitter { FitsHeight = true }),
            Frame("Grid", default, [new GridLayout { Spacing = new(20) }, new SizeFitter { FitsHeight = true },
                .. cells])).As(out var column)));
        stage.Step();
        float line = label.RectTransform.Size.Y;
        // Three cells of 100 with two gaps of 20 fill the width of 340, so five cells take two
        // rows: 100 + 20 + 100 = 220.
        Assert.Equal(line + 10 + 220, Area(column).Height, 0.01f);

        label.Text = "Wonderful marvellous tremendous";
        stage.Step();

        Assert.Equal(3 * line + 10 + 220, Area(column).Height, 0.01f);
        // The fifth cell is second in the lower row, so it starts one cell and one gap, 120, from
        // the left.
        Near.Equal(Area(column).Min + new Vector2(120, 0), Area(cells[4]).Min);
    }

    [Scenario]
    public void AChildThatWasMovedStaysUntilItsSeatChangesOrTheLayoutIsRebuilt()
    {
        using var stage = Stage.With(Page(Frame("Column", default, new ColumnLayout(), Box("Top").As(out var top),
            Box("Bottom")).As(out var column)));
        column.FindInParents<Canvas>()!.Enabled = false;
        stage.Step();
        // Two boxes of 200 are centred on a column of no height, so the upper one starts at 0.
        // Left alone it would start at -100, so the layout ran although the canvas was disabled.
        Assert.Equal(0, Area(top).Y);

        column.FindInParents<Canvas>()!.Enabled = true;
        top.RectTransform.AnchoredPosition += new Vector2(0, 30);
        stage.Step();
        Assert.Equal(30, Area(top).Y);

        // Rebuild acts at once, with no step in between.
        Layout.Rebuild(column.RectTransform);
        Assert.Equal(0, Area(top).Y);
    }
}
