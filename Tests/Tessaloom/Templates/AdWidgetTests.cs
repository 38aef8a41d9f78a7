/*
 * Checks rewarded buttons, interstitials and the banner's safe zone by pressing buttons and
 * running time on a simulated stage. Offer builds a rewarded button whose completion event writes
 * a line such as "A True" to m_Outcomes, and the reward tests compare that list as a whole, so a
 * missing, doubled or misordered outcome fails. The interstitial tests go through
 * BaseAdDisplayer.RequestAd and look for CloseButton to learn whether an ad came up.
 */
using Engine.UI;
using Tessaloom.Controls;
using Tessaloom.MobileToolkit.Ads;
using Tessaloom.Templates.Core;
using Tessaloom.Templates.Level;
using Tessaloom.Widgets;

namespace Tests.Framework.Templates;

public class AdWidgetTests
{
    private readonly List<string> m_Outcomes = [];

    [Scenario]
    [InlineData("RewardButton", "A True")]
    [InlineData("CloseButton", "A False")]
    public void One_press_completes_one_button_once(string ending, string outcome)
    {
        using var stage = Stage.WithToolkit(Ui.Screen("Offers", Offer("A", out var a, y: 300), Offer("B", out var b)));
        stage.Step();
        // One step after the start the button cannot be tapped yet, so the test goes on with
        // TapWhenReady.
        Assert.False(stage.CanTap("A"));
        stage.TapWhenReady("A");

        // The video covers the screen by now; these stand for presses that land before a slower one does.
        a.Click();
        // Neither direct click may leave an entry: the list holds A's single outcome although A
        // was clicked twice and B once.
        b.Click();
        stage.Run(1);
        stage.TapWhenReady(ending);
        Assert.Equal([outcome], m_Outcomes);

        // B has to work afterwards, which shows that its ignored click has not left it stuck.
        stage.TapWhenReady("B");
        stage.TapWhenReady("RewardButton");
        Assert.Equal([outcome, "B True"], m_Outcomes);
    }

    [Scenario]
    public void In_a_playtest_only_included_buttons_pay_and_the_others_do_not_linger()
    {
        Stage.EditSettings("MTBuildSettings", ("IsPlaytestBuild", true));
        using var stage = Stage.WithToolkit(Ui.Screen("Offers", Offer("A", out _, y: 300), Offer("B", out var b)));
        b.m_IncludedInPlaytests = true;
        stage.Step();

        // A's press leads to a notice closed with OK and adds no entry, not even "A False". B then
        // pays at once, without a RewardButton press.
        stage.TapWhenReady("A");
        stage.TapWhenReady("OK");
        stage.TapWhenReady("B");

        Assert.Equal(["B True"], m_Outcomes);
    }

    [Scenario]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void An_interstitial_comes_after_a_locked_second_and_only_past_the_first_levels(int level, bool shown)
    {
        using var stage = Stage.WithToolkit(PlainGame.Managers().With(new AdDisplayer()));
        stage.Run(Stage.AD_LOAD_SECONDS);
        AdManager.SetMaxTimeBetweenFullScreenAds(0);
        PlainGame.Keeper.Data.Level = level;

        BaseAdDisplayer.RequestAd();
        stage.Run(0.9);
        // For level 2 the input is locked at 0.9 seconds with no ad yet; at 1.4 seconds the lock
        // is gone and the ad is up. For level 1 neither happens.
        Assert.Equal((shown, false), (ControlManager.Instance.Locked, stage.Sees("CloseButton")));

        stage.Run(0.5);
        Assert.Equal((false, shown), (ControlManager.Instance.Locked, stage.Sees("CloseButton")));
    }

    [Scenario]
    public void A_limit_of_several_requests_is_met_by_the_requests_that_it_declined()
    {
        Stage.EditSettings("MTAdSettings", ("MaxTriesBetweenInterstitials", 3), ("MaxTimeBetweenFullScreenAd", 0));
        using var stage = Stage.WithToolkit(PlainGame.Managers().With(new AdDisplayer()));
        stage.Run(Stage.AD_LOAD_SECONDS);
        PlainGame.Keeper.Data.Level = 5;

        var shown = "";
        // Requests 0 and 1 are declined and request 2 shows the ad; the count then starts over, so
        // request 5 shows the next one.
        for (int request = 0; request < 6; request++)
        {
            BaseAdDisplayer.RequestAd();
            stage.Run(1.5);
            shown += stage.Sees("CloseButton") ? 'x' : '.';
            // An ad left open would be seen again in the next round and counted as a new one.
            if (stage.Sees("CloseButton"))
                stage.TapWhenReady("CloseButton");
        }

        Assert.Equal("..x..x", shown);
    }

    [Scenario]
    public void The_safe_zone_stands_on_the_banner_while_it_shows()
    {
        var zone = new SceneObject(
            "Zone", RectTransform.Stretched(), new SafeZoneUIContainer { m_HasBottomBackground = true });
        using var stage = Stage.WithToolkit(Ui.Screen("Screen", zone));
        stage.Run(Stage.AD_LOAD_SECONDS);
        // The stretched zone's lower edge is raised by 145 while the banner shows and returns to 0
        // one step after it is hidden.
        Assert.Equal((145, true), (zone.RectTransform.LowerLeftOffset.Y, stage.Sees("BottomBackground")));

        AdManager.HideAd(AdType.Banner);
        stage.Step();
        Assert.Equal((0, false), (zone.RectTransform.LowerLeftOffset.Y, stage.Sees("BottomBackground")));
    }

    private SceneObject Offer(string name, out RewardedAdButton button, float y = 0)
    {
        button = new RewardedAdButton { m_PlacementName = "default" };
        button.OnRewardedAdCompleted += earned => m_Outcomes.Add($"{name} {earned}");
        return new SceneObject(name, new RectTransform { AnchoredPosition = new(0, y) }, new Image(), button);
    }
}
