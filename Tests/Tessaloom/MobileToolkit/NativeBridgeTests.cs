/*
 * Checks the native features behind QBZNative: dialogs, loader, rating, notifications, sharing and
 * vibration. Most scenarios use the simulated Android side, whose dialogs are tapped like any
 * other control and whose calls are read back from the journal through Calls. The last one swaps
 * in the standalone platform, which answers dialogs by itself.
 */
using Engine.Input;
using Engine.Rendering;
using StandIns.Android;
using Tessaloom.MobileToolkit.GDPR;
using Tessaloom.MobileToolkit.Native;
using Tessaloom.MobileToolkit.Native.Standalone;

namespace Tests.Framework.MobileToolkit;

public class NativeBridgeTests
{
    private static string[] Calls => Journal.Calls(AndroidInterop.SERVICE);

    [Scenario]
    public void ADialogAnswersThroughItsOwnCallbacksAndThenCloses()
    {
        List<string> heard = [];
        using var stage = Stage.WithToolkit();
        // A button may have no callback: C is given null here. The second dialog takes one
        // callback for all its buttons and passes the index of the one tapped, so A gives 0.
        QBZNative.Dialogs.ShowDialog("Title", "Text", "A", () => heard.Add("a"), "B", () => heard.Add("b"), "C", null);
        Answer(stage, "B");
        QBZNative.Dialogs.ShowDialog("Title", "Text", "A", "B", "C", index => heard.Add($"{index}"));
        Answer(stage, "A");
        QBZNative.Dialogs.ShowDialog("Title", "Text", "OK", () => heard.Add("ok"));
        Answer(stage, "OK");

        Assert.Equal(["b", "0", "ok"], heard);
        Assert.False(stage.Sees("Native dialog"));
    }

    [Scenario]
    public void TheBackKeyDismissesAQuestionWithoutAnsweringItAndClosesNothingElse()
    {
        using var stage = Stage.WithToolkit();
        GDPR.ChangeGDPRSettings();
        stage.Run(1);
        stage.Tap("Forget me");
        stage.Run(0.5);
        // Escape acts as the back key. One press closes the dialog on top, and the panel beneath
        // must still show its Back button.
        stage.Press(Key.Escape);
        Assert.Equal((false, true), (stage.Sees("Native dialog"), stage.Sees("Back")));

        QBZNative.Dialogs.ShowRateDialog();
        stage.Run(0.5);
        stage.Press(Key.Escape);
        Assert.Equal((false, true), (stage.Sees("Native rating"), stage.Sees("Back")));
        // Dismissing is not an answer, so neither a rating nor a request to be forgotten may have
        // been sent.
        Assert.DoesNotContain(Calls, call => call.StartsWith("rate"));
        Assert.DoesNotContain("gdpr_forgetme", Journal.EventNames);
    }

    [Scenario]
    public void TheLoaderBlocksTheScreenUntilItIsHidden()
    {
        using var stage = Stage.WithToolkit();
        QBZNative.Dialogs.ShowLoaderDialog("", "");
        stage.Run(2);
        Assert.False(stage.CanTap("Banner"));

        QBZNative.Dialogs.HideLoaderDialog();
        stage.Step();
        // The banner can be tapped again after one frame, which shows that the loader was what
        // blocked it.
        Assert.True(stage.CanTap("Banner"));
    }

    [Scenario]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyAPublicBuildAsksForARating(bool playtest)
    {
        Stage.EditSettings("MTBuildSettings", ("IsPlaytestBuild", playtest));
        using var stage = Stage.WithToolkit();
        QBZNative.Dialogs.ShowRateDialog();
        // In a playtest build no rating dialog is shown, so there is nothing to tap and the list
        // of calls stays empty.
        if (!playtest)
            Answer(stage, "Star 4");

        Assert.Equal(playtest ? [] : ["DisplayRateDialog texts=[]", "rate stars=4"], Calls);
    }

    [Scenario]
    public void NotificationsSharingAndVibrationReachTheJournal()
    {
        using var stage = Stage.WithToolkit();
        var notifications = QBZNative.LocalNotifications;
        // Cancelling before Initialize logs an error and sends nothing on.
        notifications.CancelNotification(1);
        LogWatch.ExpectError("[LocalNotifications] Not initialized! Please initialize first");
        notifications.Initialize("news", "News", "All");
        // The second Initialize is ignored: the journal holds the channel "news" and no other.
        notifications.Initialize("other", "Other", "None");
        // The delay is cut to whole seconds, not rounded, so 90.7 becomes 90.
        notifications.ScheduleNotification(1, "Hi", "Play", "sword", Clock.Now.DateTime.AddSeconds(90.7));
        notifications.CancelNotification(1);
        QBZNative.SocialSharing.ShareImageWithCaption("Look", "Won", new Texture(8, 4));
        QBZNative.Vibrations.VibrateShort();
        AndroidInterop.HasVibrator = false;
        // Without a vibrator the request is dropped, leaving a single vibrate entry from the call
        // before.
        QBZNative.Vibrations.VibrateShort();

        string image = QBZNative.SocialSharing.GetShareImageLocation();
        // The shared texture is written to a file as an encoded image. Decoding it again proves
        // that the file is complete and has the right size.
        Assert.Equal(new Vector2(8, 4), Texture.Decode(File.ReadAllBytes(image))!.Size);
        Assert.Equal(
            [
                "CreateNotificationChannel id=news name=News description=All",
                "CreateNotification id=1 title=Hi content=Play icon=sword largeIcon=app_icon seconds=90",
                "CancelNotification id=1",
                $"ShareText subject=Look text=Won image={image}",
                "vibrate milliseconds=33",
            ],
            Calls);
    }

    [Scenario]
    public void ThePlaceholderPlatformPressesTheFirstButtonItself()
    {
        List<int> heard = [];
        using var stage = Stage.With(
            new SceneObject("Native", new QBZNative(), new StandaloneNative().As(out var platform)));
        // The platform must be made active before the dialogs are requested. No frame runs
        // afterwards, so both answers arrive during the calls themselves: 10 from the first
        // button's own callback, then 0 as the first button's index.
        QBZNative.SetActivePlatform(platform);
        QBZNative.Dialogs.ShowDialog("Title", "Text", "A", () => heard.Add(10), "B", () => heard.Add(11));
        QBZNative.Dialogs.ShowDialog("Title", "Text", "A", "B", heard.Add);

        Assert.Equal([10, 0], heard);
    }

    /// <summary>Lets a dialog pop in, since its buttons move meanwhile, and taps one.</summary>
    private static void Answer(Stage stage, string button)
    {
        stage.Run(0.5);
        stage.Tap(button);
    }
}
