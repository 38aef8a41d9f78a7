using Engine.Input;
using Engine.UI;

namespace Tests.Support;

/// <summary>The ways into the developer tools.</summary>
public partial class Stage
{
#if DEBUG
    public const string? WITHOUT_TOOLS = null;
#else
    public const string WITHOUT_TOOLS = "Only a development build has the tools.";
#endif

    public static bool HasTools => App.IsDevelopmentBuild;

    public void OpenCheats()
    {
        Tap(Screen.WIDTH / 2, Screen.HEIGHT - 30);
        Run(0.3);
    }

    public void CloseCheats()
    {
        Press(Key.Escape);
        Run(0.3);
    }

    /// <summary>Replaces the text of a field, and presses Enter.</summary>
    public void Submit(InputField field, string text)
    {
        Tap(field);
        Press(Key.End);
        for (int left = field.Text.Length; left > 0; left--)
            Press(Key.Backspace);
        Type(text);
        Press(Key.Enter);
    }

    public void TapFourCorners()
    {
        foreach (var (x, y) in new[] { (20, 300), (1060, 300), (20, 1600), (1060, 1600) })
            Tap(x, y);
    }
}
