/*
 * Matches a call by its name and argument types, and journals the arguments under names; no
 * notification is shown.
 */
using StandIns.Journal;

namespace StandIns.Android;

/// <summary>The plug-in's notifications: what would be scheduled goes to the journal.</summary>
internal sealed class PluginNotifications : AndroidHandle
{
    /// <summary>
    /// The patterns test the number and runtime type of the arguments: seconds given as a long
    /// match no arm, so named stays null and the base throws MissingMethodException.
    /// </summary>
    private protected override object? Answer(string method, object[] arguments)
    {
        (string, object?)[]? named = (method, arguments) switch
        {
            ("CreateNotificationChannel", [string id, string name, string description]) =>
                [("id", id), ("name", name), ("description", description)],
            ("CreateNotification", [int id, string title, string content, string icon, string largeIcon,
                int seconds]) =>
                [("id", id), ("title", title), ("content", content), ("icon", icon), ("largeIcon", largeIcon),
                    ("seconds", seconds)],
            ("CancelNotification", [int id]) => [("id", id)],
            _ => null,
        };
        if (named is null)
            return base.Answer(method, arguments);

        // Reached only by a matched call, so a rejected one leaves no entry.
        ServiceJournal.Record(AndroidInterop.SERVICE, method, named);
        return null;
    }
}
