/*
 * Plays the shop and the fortune wheel through their buttons and keys, and compares what the
 * screen shows with the shared BaseData and game manager. Coins and the chosen skin live in
 * BaseData and outlast the demo, which is what the first scenario checks by opening it twice.
 * Screens take time to change, so TapWhenReady is used where a control may not be ready yet.
 */
using Engine.Input;
using Engine.UI;
using Tessaloom.Templates.Core;
using Tessaloom.Widgets;

namespace Tests.DemoTests;

public class TemplateDemoTests
{
    [Scenario]
    public void CoinsFromPlayBuyAnOutfitThatIsStillWornNextTime()
    {
        using var stage = Stage.OpenDemo("Shop template");
        Assert.Equal([100], BaseData.Instance.UnlockedSkins);
        Assert.Equal(100, BaseData.Instance.CurrentSkinId);
        stage.Tap("Settings");
        stage.TapWhenReady("Close");
        stage.TapWhenReady("Play");
        for (int i = 0; i < 5; i++)
            stage.TapWhenReady("Poke");
        stage.TapWhenReady("Menu");
        stage.TapWhenReady("Shop");
        stage.TapWhenReady("Buy");
        stage.Run(2.5);
        // The first purchase leaves 25 coins, too few for another, so this tap must bring up the
        // refusal.
        stage.Tap("Buy");
        stage.Run(0.5);
        Assert.True(stage.Shows("Not enough currency"));
        stage.TapWhenReady("Close");
        stage.Step(3);
        Assert.False(stage.Sees("Shop screen"));
        Assert.Equal("25", stage.Text("Coins"));
        int bought = BaseData.Instance.CurrentSkinId;
        // Any new outfit will do, as long as it is not 100, the one worn at the start.
        Assert.InRange(bought, 101, 105);

        stage.LeaveDemo();
        stage.PickDemo("Shop template");
        Assert.Equal((bought, 25), (BaseData.Instance.CurrentSkinId, BaseData.Instance.Coins));
        stage.LeaveDemo();
    }

    [Scenario]
    public void EscapeInPlayGoesBackToTheMenuAndThenLeaves()
    {
        using var stage = Stage.OpenDemo("Shop template");
        stage.TapWhenReady("Play");
        stage.Run(0.5);
        stage.Press(Key.Escape);
        stage.Run(0.5);
        // The first Escape only leaves play: the scene must still be the shop's.
        Assert.Equal("Shop template", SceneLoader.Current.Name);
        Assert.Equal(State.MENU, BaseGameManager.Instance.CurrentState);
        Assert.True(stage.CanTap("Play"));
        stage.LeaveDemo();
    }

    [Scenario]
    [InlineData("Not enough currency", "Buy")]
    [InlineData("Coming Soon!", "Soon")]
    public void AMessageInTheShopStandsWhereItCoversNoControl(string message, string control)
    {
        using var stage = Stage.OpenDemo("Shop template");
        stage.TapWhenReady("Shop");
        stage.Run(0.5);
        stage.TapWhenReady(control);
        stage.RunUntil(() => stage.Shows(message));
        // The message has to finish appearing, or its alpha would still be below 1.
        stage.Run(0.5);

        var card = World.Find<CanvasBannerMessage>()!.FindInChildren<Image>()!;
        Assert.Equal(1, card.Alpha);
        Assert.All(Stage.ShownControls(), shown => Assert.False(Stage.Overlap(card.RectTransform, shown.RectTransform),
            $"\"{message}\" covers {shown.SceneObject.Path}."));
    }

    [Scenario]
    public void AFlickOfTheWheelUsesATicketAndPaysIntoThePurse()
    {
        using var stage = Stage.OpenDemo("Fortune wheel");
        stage.Tap("Spin");
        Assert.Equal("2", stage.Text("Tickets"));
        stage.Drag(new(900, 1100), new(0, -400), frames: 8);
        stage.RunUntil(() => stage.CanTap("Spin"));
        // The purse's label gets time to catch up with the coins, whose sum is not fixed here.
        stage.Run(2);
        Assert.True(BaseData.Instance.Coins > 0);
        Assert.Equal($"{BaseData.Instance.Coins}", stage.Text("Coins"));

        // R brings the tickets back to three.
        stage.Press(Key.R);
        Assert.Equal("3", stage.Text("Tickets"));
        stage.Press(Key.Space);
        stage.LeaveDemo();
    }
}
