/*
 * Answers a request for the image's name with a fixed text, journals a shared text, and leaves
 * other calls to the base, which throws.
 */
using StandIns.Journal;

namespace StandIns.Android;

/// <summary>The plug-in's share sheet: what would be shared goes to the journal.</summary>
internal sealed class PluginSharing : AndroidHandle
{
    private protected override object? Answer(string method, object[] arguments)
    {
        switch (method, arguments)
        {
            case ("GetShareImageName", []):
                return "share.jpg";
            case ("ShareText", [string subject, string text, string image]):
                ServiceJournal.Record(AndroidInterop.SERVICE, method,
                    ("subject", subject), ("text", text), ("image", image));
                // Invoke casts this to its type argument, so asking for a value type such as int
                // would throw.
                return null;
            default:
                return base.Answer(method, arguments);
        }
    }
}
