/*
 * Fills the header, the close button and a list of policy links with the shared consent wording,
 * and destroys itself on Close.
 */
using Engine.UI;

namespace Tessaloom.MobileToolkit.TrackingConsent;

/// <summary>The list of the services behind one category of consent.</summary>
public class CNV_Partners : Component
{
    public Label m_Header = null!;
    public Label m_Close = null!;
    public Label[] m_PrivacyPolicyTexts = [];

    public void Close() => SceneObject.Destroy();

    /// <summary>
    /// The links all get the same wording; an empty array adds no entries.
    /// </summary>
    protected override void OnFirstFrame() => ConsentScreenTexts.Fill(
        [(m_Header, "partners"), (m_Close, "close"),
            .. m_PrivacyPolicyTexts.Select(text => (text, "privacypolicylink"))]);
}
