using System.Globalization;
using StandIns.Journal;

namespace StandIns.Android;

/// <summary>The plug-in's dialogs, drawn in the window. A new question replaces one that is still open.</summary>
/// <param name="receiver">The name of the scene object that is told which button was pressed.</param>
internal sealed class PluginDialogs(string receiver) : AndroidHandle
{
    private SceneObject? m_Question;
    private SceneObject? m_Loader;

    private protected override object? Answer(string method, object[] arguments)
    {
        switch (method, arguments)
        {
            case ("DisplayOneButtonDialog", [string, string, string]):
            case ("DisplayTwoButtonDialog", [string, string, string, string]):
            case ("DisplayThreeButtonDialog", [string, string, string, string, string]):
                string[] texts = [.. arguments.Cast<string>()];
                Replace(ref m_Question, DialogScreens.Question(texts[0], texts[1], texts[2..], Reply, Dismiss));
                break;
            case ("DisplayRateDialog", []):
                Replace(ref m_Question, DialogScreens.Rating(Rate, Dismiss));
                break;
            case ("DisplayLoaderDialog", [string title, string message]):
                Replace(ref m_Loader, DialogScreens.Loader(title, message));
                break;
            case ("HideLoaderDialog", []):
                Replace(ref m_Loader, null);
                break;
            default:
                return base.Answer(method, arguments);
        }

        ServiceJournal.Record(AndroidInterop.SERVICE, method, ("texts", arguments));
        return null;
    }

    private static void Replace(ref SceneObject? open, SceneObject? screen)
    {
        open?.Active = false;
        open?.Destroy();

        // A system dialog is not part of any scene.
        screen?.Persistent = true;
        open = screen?.Spawn();
    }

    private void Reply(int button)
    {
        Replace(ref m_Question, null);
        World.FindObject(receiver)?.Send("DialogCallback", button.ToString(CultureInfo.InvariantCulture));
    }

    // Gone at the end of the frame: until then, it still keeps the key from the screens beneath.
    private void Dismiss()
    {
        m_Question?.Destroy();
        m_Question = null;
    }

    private void Rate(int? stars)
    {
        Replace(ref m_Question, null);
        if (stars is not null)
            ServiceJournal.Record(AndroidInterop.SERVICE, "rate", ("stars", stars));
    }
}
