using Engine.UI;
using Tessaloom.MobileToolkit.GDPR;

namespace Tessaloom.MobileToolkit.TrackingConsent;

/// <summary>The section of the consent wording that the start-up screens share.</summary>
internal static class ConsentScreenTexts
{
    public static void Fill(params ReadOnlySpan<(Label? Label, string Key)> fields) =>
        GDPRCommons.Section("privacypolicy").Fill(fields);
}
