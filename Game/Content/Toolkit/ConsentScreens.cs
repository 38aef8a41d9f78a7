/*
 * Builds the consent screens as templates that lead from one to the next: the welcome holds the
 * template of the choices, and each row of choices holds that of its partner list. A builder makes
 * the labels and buttons first, mostly through out parameters, and hands them to the toolkit
 * component that runs the screen. Most labels start empty here. A separate helper, placed on the
 * same screen, grants both consents at once.
 */
using Tessaloom.MobileToolkit.TrackingConsent;
using static brinkwell.VNT.Content.ConsentParts;
using static brinkwell.VNT.Content.ToolkitScreens;

namespace brinkwell.VNT.Content;

/// <summary>The screens of a first start: the welcome, the choices behind it, and the services behind those.</summary>
public static class ConsentScreens
{
    /// <summary>
    /// Static fields are set in the order they are written, and BuildWelcome reads Customize, which
    /// comes next, so the builder must run only after both are set.
    /// </summary>
    public static readonly Template Welcome = new(BuildWelcome);

    private static readonly Template Customize = new(BuildCustomize);

    /// <summary>
    /// Say is called inside the builder, so the language is read when the template is built and not
    /// when this class is initialised.
    /// </summary>
    private static readonly Template AdPartners = new(() => Partners(
        (Icons.Video, Say("Placeholder ads", "Publicités fictives"))));

    // Ad measurement and attribution share what they measure only with the play-statistics answer.
    private static readonly Template AnalyticsPartners = new(() => Partners(
        (Icons.Trophy, Say("Play log", "Journal de jeu")),
        (Icons.Wheel, Say("Analytics stand-ins", "Statistiques simulées")),
        (Icons.Ticket, Say("Attribution stand-in", "Attribution simulée"))));

    // No scrim: the title stays in view above the panel.
    private static SceneObject BuildWelcome()
    {
        // There are no rows to pass here, so the helper gets an empty array of toggles.
        var acceptAll = AcceptAll();
        var panel = Ui.Panel(
            new ColumnLayout { Spacing = 28, Padding = new(60, 76, 60, 68) },
            Heading(out var header),
            Body(out var text),
            Well(Body(out var terms, 34)),
            Ui.Button("Accept", Palette.Green, acceptAll.SetConsent).Sized(720, 164).Part(out Label accept),
            Ui.Button("Customize", Palette.Slate).Sized(720, 124).Part(out Label customize).Part(out Button choose),
            SmallPrint(out var age));
        // The component needs the labels that the panel's out parameters yield, so the panel is
        // made before it. Note that m_PrivacyPolicy receives the caption of the Customize button.
        var welcome = new CNV_ThanksForPlaying
        {
            m_Header = header,
            m_Text = text,
            m_TermOfUses = terms,
            m_Accept = accept,
            m_PrivacyPolicy = customize,
            m_LegalAge = age,
            m_CustomizeExperienceCanvasTemplate = Customize,
        };
        // Joined afterwards, because the button exists before the component whose method it calls.
        choose.Clicked += welcome.ShowCustomizeExperience;
        return Ui.Screen("Welcome", welcome, acceptAll, panel.Hugging(width: false).Inside(Anchor.Bottom, y: 110))
            .Sorted(CONSENT_ORDER);
    }

    private static SceneObject BuildCustomize()
    {
        // Both rows must exist before the Category calls below, which fill in their remaining
        // fields, and before the helper that takes them as its toggles.
        var screen = new CNV_CustomizeExperience
        {
            m_ToggleAds = new() { m_Ads = true, m_PartnerCanvas = AdPartners },
            m_ToggleAnalytics = new() { m_Analytics = true, m_PartnerCanvas = AnalyticsPartners },
        };
        var acceptAll = AcceptAll(screen.m_ToggleAds, screen.m_ToggleAnalytics);
        var ads = Category(
            "Ads", screen.m_ToggleAds, out screen.m_Monetization_Header, out screen.m_Monetization_Explanation);
        // Each Purpose fills one pair of labels on the screen, and their order here is their order
        // in the unfolded details. The ads category passes none, so its details hold only the
        // small print and the partners link.
        var analytics = Category(
            "Analytics", screen.m_ToggleAnalytics,
            out screen.m_ThirdPartyStats_Header, out screen.m_ThirdPartyStats_Explanation,
            Purpose(out screen.m_Inter_Stats_Header, out screen.m_Inter_Stats_Explanation),
            Purpose(out screen.m_Features_Header, out screen.m_Features_Explanation),
            Purpose(out screen.m_Attribution_Header, out screen.m_Attribution_Explanation),
            Purpose(out screen.m_Acquisition_Header, out screen.m_Acquisition_Explanation),
            Purpose(out screen.m_InstallAttribution_Header, out screen.m_InstallAttribution_Explanation),
            Purpose(out screen.m_Debug_Header, out screen.m_Debug_Explanation));

        return Modal("Customize", screen, acceptAll, Dialog(
            out screen.m_Header,
            Body(out screen.m_Text),
            ScrollHints.On(Ui.ScrollView(24, ads, analytics, SmallPrint(out screen.m_PrivacyPolicy))
                .Sized(TEXT_WIDTH + 32, 872), Palette.Paper),
            SmallPrint(out screen.m_Confirm_Text),
            Ui.Column(16,
                Ui.Button("Confirm", Palette.Blue, screen.SetCustomConsent).Sized(720, 140)
                    .Part(out screen.m_ButtonConfirmChoices_Text),
                Ui.Button("Accept all", Palette.Green, acceptAll.SetConsent).Sized(720, 140)
                    .Part(out screen.m_ButtonAcceptAll_Text))).At(Anchor.Center, y: -30));
    }

    /// <summary>
    /// Grants both consents whatever the rows show; the rows are handed over as the toggles that go
    /// with that answer.
    /// </summary>
    private static UserConsentHelper AcceptAll(params ToggleInitFlow[] rows) =>
        new() { m_AdsConsent = true, m_AnalyticsConsent = true, m_Toggles = rows };

    /// <summary>
    /// Builds one foldable category and fills in the row's arrow, switch, labels and details. The
    /// row itself is added to the well, so it lives and goes with the category that it controls.
    /// </summary>
    private static SceneObject Category(
        string name, ToggleInitFlow row, out Label header, out Label summary, params ReadOnlySpan<Entity> purposes)
    {
        // The arrow starts in its folded face, to agree with the details container, which starts
        // inactive. Change one and the other must follow.
        var arrow = Ui.Element("Details", 84, 100,
            row.m_ArrowOn = Ui.Icon(Icons.ChevronDown, 72).Inactive(),
            row.m_ArrowOff = Ui.Icon(Icons.ChevronRight, 72)).Clickable().Part(out row.m_ButtonArrow);
        row.m_ExplanationContainer = Stack(22, purposes).With(
            SmallPrint(out row.m_LegitimateInterest).Aligned(Anchor.Left),
            Ui.Link("Partners", row.ShowPartners, 38).Aligned(Anchor.Left)
                .Part(out row.m_DisplayPartnersText)).Inactive();
        return Well(
            row,
            Ui.Row(12, arrow, Heading(out header, 46).Aligned(Anchor.Left).Flexible(),
                Switch("Switch", out row.m_ButtonToggle, out row.m_ToggleOn, out row.m_ToggleOff)),
            Body(out summary, 38).Aligned(Anchor.Left),
            row.m_ExplanationContainer).Named(name);
    }

    private static SceneObject Purpose(out Label header, out Label explanation) =>
        Stack(2, Heading(out header, 36).Aligned(Anchor.Left), Body(out explanation, 34).Aligned(Anchor.Left));

    private static SceneObject Stack(float spacing, params ReadOnlySpan<Entity> lines) =>
        Ui.Column(spacing, lines).Adjust<ColumnLayout>(column => column.Stretches = true);

    /// <summary>
    /// Makes one entry for each service, in the order given, with the Close button after them.
    /// </summary>
    private static SceneObject Partners(params (Picture Icon, string Name)[] services)
    {
        // The array is sized first because each entry writes its label into its own slot: the
        // second service fills index 1.
        var screen = new CNV_Partners { m_PrivacyPolicyTexts = new Label[services.Length] };
        // Select is lazy, so the entries are made, and the label slots filled, only when the
        // spread below runs through them. Running through it twice would build a second set and
        // replace the labels of the first.
        var entries = services.Select((service, i) => Well(Ui.Row(28, Ui.Icon(service.Icon), Stack(4,
            Ui.Caption(service.Name).Aligned(Anchor.Left),
            Body(out screen.m_PrivacyPolicyTexts[i], 34).Aligned(Anchor.Left)).Flexible())));
        var close = Ui.Button("Close", Palette.Blue, screen.Close).With(new BackKey()).Part(out screen.m_Close);
        // One step above the consent order, 11001 over 11000, so that the list covers the choices
        // it was opened from.
        return Modal("Partner list", screen, Dialog(out screen.m_Header, [.. entries, close]))
            .Sorted(CONSENT_ORDER + 1);
    }
}
