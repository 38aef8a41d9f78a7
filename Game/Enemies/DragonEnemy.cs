namespace brinkwell.VNT;

/// <summary>A chain with one child for each link. To cut them all is "Perfect".</summary>
public sealed class DragonEnemy : Component
{
    public Action? OnSliceBodyPart;

    private int m_Count;

    protected override void OnFirstFrame()
    {
        m_Count = Transform.Children.Length;
        OnSliceBodyPart += DecreaseCount;
    }

    protected override void OnDestroyed() => OnSliceBodyPart -= DecreaseCount;

    private void DecreaseCount()
    {
        if (--m_Count == 0)
            InterfaceManager.Instance.SpawnPerfect(Transform.Children[^1].SceneObject);
    }
}
