/*
 * Each ShowDialog overload invokes its callback synchronously, before it returns, and ignores the
 * texts and the callbacks of the other buttons. The loader and rating calls are empty, so they can
 * come in any order or number.
 */
namespace Tessaloom.MobileToolkit.Native.Standalone;

/// <summary>Answers every dialog at once, as if its first button had been pressed.</summary>
public class Dialogs : StandaloneNativeFeature, IDialogs
{
    public void ShowDialog(string title, string message, string button0Text, Action? callback0) => callback0?.Invoke();

    public void ShowDialog(
        string title, string message, string button0Text, Action? callback0, string button1Text, Action? callback1) =>
        callback0?.Invoke();

    /// <summary>
    /// One callback serves both buttons and takes the index of the pressed one, so the first button
    /// is reported as 0, not 1.
    /// </summary>
    public void ShowDialog(
        string title, string message, string button0Text, string button1Text, Action<int>? callback) =>
        callback?.Invoke(0);

    public void ShowDialog(
        string title, string message,
        string button0Text, Action? callback0, string button1Text, Action? callback1,
        string button2Text, Action? callback2) =>
        callback0?.Invoke();

    public void ShowDialog(
        string title, string message,
        string button0Text, string button1Text, string button2Text, Action<int>? callback) =>
        callback?.Invoke(0);

    public void ShowLoaderDialog(string title, string message)
    {
    }

    public void HideLoaderDialog()
    {
    }

    public void ShowRateDialog()
    {
    }
}
