using Tessaloom.Controls;

namespace Tessaloom.FortuneWheel;

/// <summary>Republishes every move and release, over the interface too, for wheels to follow.</summary>
public sealed class FortuneWheelControls : Controllable
{
    public static event Action<Vector2, Vector2>? OnMove;

    public static event Action<Vector2>? OnRelease;

    protected override void OnInputMoved(int inputId, Vector2 position, Vector2 delta, float timeStamp) =>
        OnMove?.Invoke(position, delta);

    protected override void OnInputReleased(int inputId, Vector2 position, float timeStamp) =>
        OnRelease?.Invoke(position);
}
