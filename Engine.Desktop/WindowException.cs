namespace Engine.Desktop;

/// <summary>
/// This machine cannot give the game a window to draw in. The message is one line, meant for the player.
/// </summary>
public sealed class WindowException(string message) : Exception(message);
