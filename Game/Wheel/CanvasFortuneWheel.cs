namespace brinkwell.VNT;

/// <summary>The game's wheel screen.</summary>
public sealed class CanvasFortuneWheel : Tessaloom.FortuneWheel.CanvasFortuneWheel
{
    public void Close() => GameManager.Instance.InMenu();
}
