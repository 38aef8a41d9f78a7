/*
 * Fills its labels with the shared consent wording on the first frame. It stores no answer itself:
 * ShowCustomizeExperience only replaces it with the screen of separate choices.
 */
using Engine.UI;

namespace Tessaloom.MobileToolkit.TrackingConsent;

/// <summary>The welcome screen: the player accepts everything, or goes on to choose.</summary>
public class CNV_ThanksForPlaying : Component
{
    public required Label m_Header;
    public required Label m_TermOfUses;
    public required Label m_PrivacyPolicy;
    public required Label m_LegalAge;
    public Label? m_Text;
    public required Label m_Accept;
    public Label? m_AcceptShadow;
    public required Template m_CustomizeExperienceCanvasTemplate;

    public void ShowCustomizeExperience()
    {
        m_CustomizeExperienceCanvasTemplate.Spawn();
        SceneObject.Destroy();
    }

    /// <summary>
    /// The two optional labels may be null, and the shadow takes the same key as the text of the
    /// accept button.
    /// </summary>
    protected override void OnFirstFrame() => ConsentScreenTexts.Fill(
        (m_Header, "header"), (m_TermOfUses, "termofuse"), (m_PrivacyPolicy, "privacypolicy"), (m_LegalAge, "legalage"),
        (m_Text, "text"), (m_Accept, "accept"), (m_AcceptShadow, "accept"));
}
