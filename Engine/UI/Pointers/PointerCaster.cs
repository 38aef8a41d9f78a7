namespace Engine.UI;

/// <summary>
/// Lets the pointer reach the canvas on its object. A root canvas on the screen needs none; a canvas in the world, or a
/// nested one that overrides sorting, is only for show without one.
/// </summary>
public sealed class PointerCaster : Component;
