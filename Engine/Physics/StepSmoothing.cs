namespace Engine.Physics;

/// <summary>
/// For an object that is moved in physics steps: frames show it gliding from its last pose but one to its last, so that
/// it moves evenly at any refresh rate. Step hooks and contacts see the true pose; frame hooks, and so a camera that
/// follows, see the shown one. A coordinate that a frame hook sets becomes the true one.
/// </summary>
public sealed class StepSmoothing : Component
{
    protected override void OnEnabled() => SmoothedPose.Acquire(Transform);

    protected override void OnDisabled() => SmoothedPose.Release(Transform);
}
