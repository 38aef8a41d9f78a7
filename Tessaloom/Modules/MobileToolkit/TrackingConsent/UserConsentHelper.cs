using Tessaloom.MobileToolkit.Common;

namespace Tessaloom.MobileToolkit.TrackingConsent;

/// <summary>Records a ready-made answer, as for "accept all", and closes the screen that it is on.</summary>
public class UserConsentHelper : Component
{
    // Long enough to see the switches go on.
    private const float CLOSE_SECONDS = 0.1f;

    public bool m_AdsConsent;
    public bool m_AnalyticsConsent;
    public ToggleInitFlow[] m_Toggles = [];

    private bool m_Used;

    public void SetConsent()
    {
        if (m_Used)
            return;

        m_Used = true;
        MobileToolkitProfile.Instance.SetConsent(m_AdsConsent, m_AnalyticsConsent);
        foreach (var row in m_Toggles)
        {
            row.ToggleActive = false;
            row.Toggle();
        }

        SceneObject.Destroy(CLOSE_SECONDS);
    }
}
