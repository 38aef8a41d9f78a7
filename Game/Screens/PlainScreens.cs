namespace brinkwell.VNT;

/// <summary>The screen of <see cref="State.END_LEVEL"/>, a state that nothing in play enters.</summary>
public sealed class CanvasEndLevel : BaseCanvas;

/// <summary>The screen of <see cref="State.BOSS_FIGHT"/>, a state that nothing in play enters.</summary>
public sealed class CanvasBossFight : BaseCanvas;
