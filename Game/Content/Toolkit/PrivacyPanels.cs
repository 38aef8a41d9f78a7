/*
 * Builds the agreement popup and the data settings panel, and wires each to the toolkit component
 * that runs it. The builders make the controls first and collect them through out parameters, then
 * pass them in an object initializer. No click handlers are attached here. The panels open in a
 * neutral state, unticked or switched off, and it is left to the component to change that.
 */
using Tessaloom.MobileToolkit.GDPR;
using static brinkwell.VNT.Content.ConsentParts;

namespace brinkwell.VNT.Content;

/// <summary>The two consent panels that can open in the middle of the game.</summary>
public static class PrivacyPanels
{
    public static readonly Template ConsentPopup = new(BuildConsentPopup);

    public static readonly Template ManageData = new(BuildManageData);

    private static SceneObject BuildConsentPopup()
    {
        // The box, its shadow and its tick are kept apart because the component is given each one
        // separately.
        var box = Ui.Image(Skins.Field(Palette.White)).Sized(88).With(Lip().As(out var boxShadow));
        // Larger than the box, at 104 against 88, and set off centre, so the tick overlaps the
        // edge.
        var tick = Ui.Icon(Icons.Check, 104).At(Anchor.Center, 8, 6).Tinted(Palette.Green).Inactive();
        var agreement = Ui.Row(24,
            Ui.Element("Box", 100, 100, box, tick), Body(out var agree).Aligned(Anchor.Left).Flexible());
        // Play starts disabled, and its shadow is added disabled further down, so that it looks
        // flat until the agreement is given.
        var play = Ui.Button("Play", Palette.Green).Sized(560, 164).Disabled().Part(out Image playFace);
        // The whole well is the agree button, not just the box, so a touch on the sentence counts
        // too.
        var panel = Unpopped(Dialog(
            out var header,
            Ui.Icon(Icons.Shield, 170),
            Body(out var body),
            Well(agreement).Named("Agree").Clickable().Part(out Button agreeButton),
            play,
            SmallPrint(out var footer)));
        // The component sits on the modal around the panel, not on the panel, which it receives as
        // a reference.
        return Modal("Consent popup", panel, new GDPRPanel
        {
            m_GDPR_Panel = panel,
            m_BTN_Agree = agreeButton,
            m_BTN_AgreeMainImage = box.Get<Image>(),
            m_BTN_AgreeShadow = boxShadow,
            m_BTN_Agree_Checkmark = tick,
            m_BTN_OK = play.Get<Button>(),
            m_BTN_OKShadow = playFace.SceneObject.Add(Lip(enabled: false)),
            m_AgreeLayout = agreement.RectTransform,
            m_TXT_Header = header,
            m_TXT_Body = body,
            m_TXT_Footer = footer,
            m_TXT_Play = play.FindInChildren<Label>()!,
            m_TXT_Agree = agree,
        });
    }

    private static SceneObject BuildManageData()
    {
        // Each Switch comes with its off face showing, so both answers read as off until the
        // component shows the faces that match.
        var panel = Unpopped(Dialog(
            out var header,
            Heading(out var headline, 46),
            Body(out var body),
            Well(
                Choice(Icons.Video, out var ads, Switch("Ads", out var adsButton, out var adsOn, out var adsOff)),
                Choice(Icons.Trophy, out var stats,
                    Switch("Analytics", out var statsButton, out var statsOn, out var statsOff))),
            Ui.Column(16,
                Ui.Button("Forget me", Palette.Red).Sized(620, 124)
                    .Part(out Button forgetButton).Part(out Label forget),
                Ui.Button("Back", Palette.Green).Sized(620, 156).With(new BackKey())
                    .Part(out Button backButton).Part(out Label back))));
        // The on and off faces have the same type, so swapping a pair, or the ads with the
        // analytics, would compile and show the wrong answer.
        return Modal("Privacy", panel, new GDPRPrivacy
        {
            m_ManageData_Panel = panel,
            m_AdsButton = adsButton,
            m_AnalyticsButton = statsButton,
            m_AdsON = adsOn,
            m_AdsOFF = adsOff,
            m_AnalyticsON = statsOn,
            m_AnalyticsOFF = statsOff,
            m_BackButton = backButton,
            m_ForgetMeButton = forgetButton,
            m_TXT_ADS = ads,
            m_TXT_Analytics = stats,
            m_TXT_Forget = forget,
            m_TXT_DataHeader = header,
            m_TXT_DataHeaderLink = headline,
            m_TXT_DataBody = body,
            m_TXT_DataBack = back,
        });
    }

    /// <summary>
    /// The caption is flexible and takes up the spare width, which pushes the control to the far
    /// end of the row.
    /// </summary>
    private static SceneObject Choice(Picture icon, out Label caption, SceneObject control) =>
        Ui.Row(24, Ui.Icon(icon, 88), Heading(out caption, 44).Aligned(Anchor.Left).Flexible(), control);

    /// <summary>
    /// Makes a new shadow on each call, since each one belongs to a single object.
    /// </summary>
    private static Shadow Lip(bool enabled = true) =>
        new() { Color = Palette.Ink with { A = 0.2f }, Distance = new(0, -7), Enabled = enabled };

    /// <summary>These panels bring themselves in, in place of the kit's pop.</summary>
    private static SceneObject Unpopped(SceneObject panel) => panel.Adjust<PopIn>(pop => pop.Enabled = false);
}
