namespace Tessaloom.MobileToolkit.GDPR;

/// <summary>Where the services that depend on the player's consent meet the panels that ask for it.</summary>
public static partial class GDPR
{
    private static readonly List<Action> _ConsentCallbacks = [];

    /// <summary>Raised when the player has changed the answers on the privacy panel.</summary>
    public static event Action? OnConsentChanged;

    /// <summary>Has a callback run, once, when the consent popup is accepted.</summary>
    public static void AddConsentCallback(Action callback)
    {
        if (!_ConsentCallbacks.Contains(callback))
            _ConsentCallbacks.Add(callback);
    }

    internal static void InvokeConsentCallbacks()
    {
        Action[] callbacks = [.. _ConsentCallbacks];
        _ConsentCallbacks.Clear();
        foreach (var callback in callbacks)
            callback();
    }

    internal static void InvokeChangeSettingsCallbacks() => OnConsentChanged?.Invoke();
}
