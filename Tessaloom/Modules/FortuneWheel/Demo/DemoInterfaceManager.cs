/*
 * Answers every state it is told to load by showing one canvas, which must be assigned beforehand.
 */
using Tessaloom.Templates.Core;

namespace Tessaloom.FortuneWheel.Demo;

/// <summary>Shows the wheel, whatever the state.</summary>
public sealed class DemoInterfaceManager : BaseInterfaceManager
{
    public CanvasFortuneWheel m_CanvasFortuneWheel = null!;

    protected override void Load(State state) => m_CanvasFortuneWheel.Show();
}
