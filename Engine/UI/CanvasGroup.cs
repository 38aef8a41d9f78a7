namespace Engine.UI;

/// <summary>Fades, disables or takes out of the pointer's reach everything on its object and below it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Scalar.Saturate(value); } = 1;

    /// <summary>Whether the controls respond. Those that do not still shield what is behind them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the pointer meets the graphics at all, or passes through.</summary>
    public bool CatchesPointer { get; set; } = true;
}
