/*
 * Shows native dialogs through the plug-in and passes the pressed button back to the caller. A
 * ShowDialog call stores its callbacks before it invokes the plug-in; the reply comes later as a
 * message, through OnMessage to DialogCallback. Callers give either one callback per button or a
 * single one that takes the button's index.
 */
using System.Globalization;
using Tessaloom.MobileToolkit.BuildSystem;

namespace Tessaloom.MobileToolkit.Native.Android;

/// <summary>The plug-in's dialogs. It keeps the callbacks of the last one shown.</summary>
public class Dialogs : ANFeature, IDialogs, IMessageReceiver
{
    private Action? m_DialogResultCallback0;
    private Action? m_DialogResultCallback1;
    private Action? m_DialogResultCallback2;
    /// <summary>
    /// While this is set it alone gets the reply, and the three callbacks above are not looked at.
    /// </summary>
    private Action<int>? m_DialogResultCallback;

    protected override string m_FeatureName => "Dialogs";

    public void ShowDialog(string title, string message, string button0Text, Action? callback0)
    {
        Expect(callback0);
        m_Object.Invoke("DisplayOneButtonDialog", title, message, button0Text);
    }

    public void ShowDialog(
        string title, string message, string button0Text, Action? callback0, string button1Text, Action? callback1)
    {
        // These are stored first because the overload called next sets only the index callback, to
        // null, and so leaves them for DialogCallback to choose from.
        Expect(callback0, callback1);
        ShowDialog(title, message, button0Text, button1Text, null);
    }

    public void ShowDialog(string title, string message, string button0Text, string button1Text, Action<int>? callback)
    {
        m_DialogResultCallback = callback;
        m_Object.Invoke("DisplayTwoButtonDialog", title, message, button0Text, button1Text);
    }

    public void ShowDialog(
        string title, string message,
        string button0Text, Action? callback0, string button1Text, Action? callback1,
        string button2Text, Action? callback2)
    {
        Expect(callback0, callback1, callback2);
        ShowDialog(title, message, button0Text, button1Text, button2Text, null);
    }

    public void ShowDialog(
        string title, string message, string button0Text, string button1Text, string button2Text, Action<int>? callback)
    {
        m_DialogResultCallback = callback;
        m_Object.Invoke("DisplayThreeButtonDialog", title, message, button0Text, button1Text, button2Text);
    }

    public void ShowLoaderDialog(string title, string message) =>
        m_Object.Invoke("DisplayLoaderDialog", title, message);

    public void HideLoaderDialog() => m_Object.Invoke("HideLoaderDialog");

    public void ShowRateDialog()
    {
        // In a playtest build the request is dropped without telling the caller.
        if (!BuildSettings.IsPlaytest)
            m_Object.Invoke("DisplayRateDialog");
    }

    void IMessageReceiver.OnMessage(string message, string? argument)
    {
        // The method's own name is the message listened for, so renaming DialogCallback would cut
        // off the plug-in's replies.
        if (message == nameof(DialogCallback))
            DialogCallback(argument ?? "");
    }

    /// <param name="res">The index of the button that was pressed.</param>
    private void DialogCallback(string res)
    {
        int index = int.Parse(res, CultureInfo.InvariantCulture);
        if (m_DialogResultCallback is not null)
        {
            m_DialogResultCallback(index);
            return;
        }

        Action?[] callbacks = [m_DialogResultCallback0, m_DialogResultCallback1, m_DialogResultCallback2];
        // After a two-button dialog, index 1 runs the second callback. Index 2 finds null there,
        // and an index outside 0 to 2 yields null as well, so nothing runs.
        callbacks.ElementAtOrDefault(index)?.Invoke();
    }

    /// <summary>
    /// Overwrites all three slots and clears the index callback, so nothing left from an earlier
    /// dialog can take this reply: a one-button dialog leaves slots 1 and 2 null.
    /// </summary>
    private void Expect(Action? callback0, Action? callback1 = null, Action? callback2 = null)
    {
        m_DialogResultCallback0 = callback0;
        m_DialogResultCallback1 = callback1;
        m_DialogResultCallback2 = callback2;
        m_DialogResultCallback = null;
    }
}
