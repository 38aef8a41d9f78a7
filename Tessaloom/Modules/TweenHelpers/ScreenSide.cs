namespace Tessaloom.TweenHelpers;

/// <summary>The side that an element slides in from, or out to.</summary>
public enum ScreenSide
{
    Left,
    Right,
    Up,
    Down,
}
