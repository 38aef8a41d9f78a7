using Tessaloom.Templates.Core;

namespace Tessaloom.FortuneWheel;

/// <summary>A screen for a wheel. It takes a frame to come and a frame to go.</summary>
public class CanvasFortuneWheel : BaseCanvas
{
    protected override IEnumerator<Wait> _Show() => OneFrame();

    protected override IEnumerator<Wait> _Hide() => OneFrame();

    private static IEnumerator<Wait> OneFrame()
    {
        yield return Wait.NextFrame;
    }
}
