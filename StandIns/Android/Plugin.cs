namespace StandIns.Android;

/// <summary>The class of the studio's plug-in. It has an instance once it has been told whom to reply to.</summary>
internal sealed class PluginClass : AndroidHandle
{
    private Plugin? m_Instance;

    private protected override object? Answer(string method, object[] arguments) => (method, arguments) switch
    {
        ("Initialize", [string receiver]) => m_Instance = new Plugin(receiver),
        _ => base.Answer(method, arguments),
    };

    private protected override object? ValueOf(string field) => field == "Instance" ? m_Instance : null;
}

/// <summary>The plug-in's instance, which hands out its services.</summary>
/// <param name="receiver">The name of the scene object that gets the replies.</param>
internal sealed class Plugin(string receiver) : AndroidHandle
{
    private protected override object? Answer(string method, object[] arguments) => (method, arguments) switch
    {
        ("Dialogs", []) => new PluginDialogs(receiver),
        ("SocialSharing", []) => new PluginSharing(),
        ("LocalNotifications", []) => new PluginNotifications(),
        _ => base.Answer(method, arguments),
    };
}
