namespace Tessaloom.JellyPhysics.Demo;

/// <summary>Turns its object slowly about the world's upright.</summary>
public sealed class Rotator : Component
{
    private const float DEGREES_PER_SECOND = 50;

    protected override void OnFrame() => Transform.Turn(Vector3.Up, DEGREES_PER_SECOND * Clock.Delta, Space.World);
}
