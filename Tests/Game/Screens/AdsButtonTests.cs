/*
 * Builds a video button by hand on a bare stage, with no game running, and switches it between
 * waiting and ready. Two button types with a common base go through the same steps, and the local
 * functions hide how they differ. The spinner may turn only while a video is awaited and both it
 * and the button's parent are shown.
 */
using Engine.Tweens;
using Engine.UI;
using Tessaloom.TweenPlayers;

namespace Tests.Gameplay;

public class AdsButtonTests
{
    [Scenario]
    [InlineData(false, true, true, true)]
    [InlineData(false, true, false, false)]
    [InlineData(true, true, true, true)]
    [InlineData(false, false, true, false)]
    [InlineData(true, false, true, false)]
    public void A_video_button_waits_behind_a_spinner_and_a_hidden_one_only_changes_its_face(
        bool spinsWherever, bool parentShown, bool spinnerShown, bool spins)
    {
        // Manual start leaves it to the button to play the spinner, so IsPlaying tells what the
        // button did.
        var spinner = new TweenPlayer
        {
            m_AutoStart = TweenPlayer.StartBehaviour.Manual,
            m_AnimationType = TweenPlayer.Type.Rotate,
            m_Axis = Vector3.Forward,
            m_Amplitude = -360,
            m_Duration = 1,
            m_LoopCount = Tween.FOREVER,
        };
        var (ready, waiting) = (Ui.Element("Ready", 10, 10), Ui.Element("Waiting", 10, 10));
        brinkwell.VNT.BaseAdsButton look = spinsWherever
            ? new brinkwell.JZT.AdsButton { m_ClaimAds = ready, m_NoClaimAds = waiting, m_Loading = spinner }
            : new brinkwell.VNT.AdsButton { m_ClaimAds = ready, m_NoClaimAds = waiting, m_Loading = spinner };
        var parent = Ui.Element("Parent", 100, 100,
            Ui.Element("Button", 100, 100, look, ready, waiting.With(Spinner())));
        using var stage = Stage.With(Ui.Screen("Screen", parentShown ? parent : parent.Inactive()));
        stage.Step();

        // Waiting comes first, so that in the cases where the spinner turns, the switch to ready
        // has something to stop. The faces must change even under a hidden parent.
        Show(available: false);
        Assert.Equal((false, true, spins), (ready.Active, waiting.Active, spinner.IsPlaying));
        Show(available: true);
        Assert.Equal((true, false, false), (ready.Active, waiting.Active, spinner.IsPlaying));

        SceneObject Spinner()
        {
            var holder = Ui.Element("Spinner", 10, 10, spinner);
            return spinnerShown ? holder : holder.Inactive();
        }

        // The base type is not enough here: each type has its own method for the switch, so the
        // call goes by the actual type.
        void Show(bool available)
        {
            if (look is brinkwell.JZT.AdsButton anyhow)
                anyhow.EnableClaimAdsButton(available);
            else
                ((brinkwell.VNT.AdsButton)look).ActiveClaimAdsButton(available);
        }
    }
}
