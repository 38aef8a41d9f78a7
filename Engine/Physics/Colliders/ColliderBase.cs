namespace Engine.Physics;

/// <summary>What 2D and 3D colliders share: they are in a simulation for as long as they are running.</summary>
public abstract class ColliderBase : Component
{
    private protected ColliderBase()
    {
    }

    /// <summary>Whether things pass through it, and are only reported to trigger listeners.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;

            // Its contacts were of the other kind: they end, and it meets everything anew.
            if (!IsRunning)
                return;
            Leave();
            Enter();
        }
    }

    protected sealed override void OnEnabled() => Enter();

    protected sealed override void OnDisabled() => Leave();

    private protected abstract void Enter();

    private protected abstract void Leave();
}
