namespace Tessaloom.Templates.Core.Snippets;

/// <summary>The least that an in-game screen needs, for a new game to copy and grow.</summary>
public class CanvasInGame : BaseCanvas
{
    public void BackToMenu() => BaseGameManager.Instance.InMenu();
}
