namespace brinkwell.VNT.Content;

/// <summary>
/// Shrinks something away once the runner is past it, so that it does not fly into the camera's face.
/// </summary>
internal sealed class ShrinkWhenPassed : Component
{
    private const float FROM_BEHIND = 1;
    private const float GONE_BEHIND = 3.5f;

    protected override void OnFrame()
    {
        if (!SwordPlayerBehaviour.IsCreated(search: false))
            return;

        float behind = SwordPlayerBehaviour.Instance.Transform.Position.Z - Transform.Position.Z;
        Transform.LocalScale = new(1 - Scalar.Progress(FROM_BEHIND, GONE_BEHIND, behind));
        if (behind > GONE_BEHIND)
            SceneObject.Active = false;
    }
}
