namespace Demos;

/// <summary>Turns its object steadily about an axis.</summary>
public sealed class Turning(Vector3 axis, float degreesASecond) : Component
{
    protected override void OnFrame() =>
        Transform.LocalRotation *= Quaternion.About(axis, degreesASecond * Clock.Delta);
}
