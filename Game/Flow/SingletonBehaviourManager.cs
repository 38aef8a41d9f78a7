namespace brinkwell.VNT;

/// <summary>Marks the root that outlives scenes. A second one, arriving with a later scene, gives way.</summary>
public sealed class SingletonBehaviourManager : SingletonBehaviour<SingletonBehaviourManager>
{
    protected override void OnCreate()
    {
        if (Instance == this)
            SceneObject.Persistent = true;
        else
            SceneObject.DestroyNow();
    }
}
