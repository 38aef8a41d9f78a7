namespace Demos;

/// <summary>Brings a display up to date at the end of every frame, for state that raises no event.</summary>
public sealed class Readout(Action refresh) : Component
{
    protected override void OnLateFrame() => refresh();
}
