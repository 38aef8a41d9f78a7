using brinkwell.VNT;
using Engine.Input;
using Tessaloom.Templates.Core;

namespace Tests.Gameplay;

public class TutorialTests
{
    // Under the mask the player can only follow the arrows, and the hint would ask for a drag that does nothing.
    [Scenario]
    public void The_menu_s_drag_hint_sits_out_the_shop_tutorial_and_comes_back_after_it()
    {
        using var game = Play.Saved(level: 2, coins: 400, data => data.TutoDone = false);
        game.Run(3);
        Assert.True(game.Sees("Shop/Arrow"));
        Assert.False(game.Shows("DRAG TO SWING"));

        game.Tap("Shop");
        game.Run(0.5);
        game.Press(Key.Escape);
        game.Tap("Buy");
        game.Run(1);
        game.TapWhenReady("Close");
        game.Run(1);

        Assert.Equal((State.MENU, true), (Play.State, Data.Instance.TutoDone));
        Assert.True(game.Shows("DRAG TO SWING"));
    }
}
