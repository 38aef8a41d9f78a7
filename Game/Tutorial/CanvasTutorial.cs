namespace brinkwell.VNT;

/// <summary>A screen for a tutorial, with no entrance or exit of its own.</summary>
public sealed class CanvasTutorial : BaseCanvas;
