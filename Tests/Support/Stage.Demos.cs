using Demos;
using Engine.Input;
using Engine.UI;
using Tessaloom.Controls;

namespace Tests.Support;

/// <summary>The ways into and out of a demo.</summary>
public partial class Stage
{
    /// <summary>Starts the demo application, and opens a demo from its picker.</summary>
    public static Stage OpenDemo(string title)
    {
        var stage = new Stage();
        stage.Start(DemoList.App);
        stage.PickDemo(title);
        return stage;
    }

    /// <summary>Scrolls the picker to a demo, taps it, and draws it once it has settled.</summary>
    public void PickDemo(string title)
    {
        Run(0.5);
        for (int tenths = 0; tenths <= 10 && !CanTap(title); tenths++)
        {
            World.Find<ScrollView>()!.Progress = new(0, tenths / 10f);
            Step();
        }
        Tap(title);
        Run(0.5);
        Assert.Equal(title, SceneLoader.Current.Name);
        Capture();
    }

    /// <summary>
    /// Draws the demo once more, leaves it by Escape, and checks that nothing of it is left. What the demo shows open,
    /// such as the recorder's panel, takes a press of its own.
    /// </summary>
    public void LeaveDemo()
    {
        Capture();
        for (int press = 0; press < 3 && SceneLoader.CurrentIndex != 0; press++)
        {
            Press(Key.Escape);
            Step();
        }

        Assert.Equal("Picker", Assert.Single(World.Roots.ToArray()).Name);
        Assert.False(ControlManager.Instance.Locked);
    }
}
