/*
 * Holds one notification's texts as configured and resolves them on each call, so a getter called
 * after a change of language gives the new language's text.
 */
using Tessaloom.Core;
using Tessaloom.Localization;

namespace Tessaloom.LocalNotifications;

/// <summary>A message, and the times at which it shows.</summary>
public class LocalNotificationData
{
    public const string NO_ICON = "none";

    public int ID;
    public bool AutoScheduled = true;
    public string Title = "";
    public string iOSSubtitle = "";
    public string Body = "";
    public string AndroidSmallIcon = NO_ICON;
    public string AndroidLargeIcon = NO_ICON;
    public List<DateTrigger> DateTriggers = [new()];
    public Color AndroidHeaderColor = new(0, 0, 0, 1);

    public string GetTitle() => Resolve(Title);

    public string GetiOSSubtitle() => Resolve(iOSSubtitle);

    public string GetBody() => Resolve(Body);

    private static string Resolve(string text)
    {
        // A text left blank stays blank instead of being looked up as an identifier.
        if (string.IsNullOrEmpty(text))
            return "";

        // With no settings, the pattern does not match and the text is used as written.
        bool isIdentifier = LocalNotificationsSettings.GetSettings() is { UseLocalization: true };
        return (isIdentifier ? LocalizationEngine.GetText(text) : text).UTF8ToUTF32();
    }
}
