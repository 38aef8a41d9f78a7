/*
 * Sets out a platform's modal dialogs: questions with one to three buttons, a loader and a rating
 * prompt. ShowDialog returns nothing, so an answer comes only through a callback. ShowLoaderDialog
 * is paired with HideLoaderDialog, as IAPManager does around its store routines.
 */
namespace Tessaloom.MobileToolkit.Native;

/// <summary>Modal dialogs, answered through a callback for each button or one that takes the button's index.</summary>
public interface IDialogs
{
    /// <summary>
    /// GDPRPrivacy passes null for a button that has nothing more to do.
    /// </summary>
    void ShowDialog(string title, string message, string button0Text, Action? callback0);

    void ShowDialog(
        string title, string message, string button0Text, Action? callback0, string button1Text, Action? callback1);

    void ShowDialog(string title, string message, string button0Text, string button1Text, Action<int>? callback);

    void ShowDialog(
        string title, string message,
        string button0Text, Action? callback0, string button1Text, Action? callback1,
        string button2Text, Action? callback2);

    void ShowDialog(
        string title, string message,
        string button0Text, string button1Text, string button2Text, Action<int>? callback);

    void ShowLoaderDialog(string title, string message);

    void HideLoaderDialog();

    void ShowRateDialog();
}
