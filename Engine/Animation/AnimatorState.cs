namespace Engine.Animation;

/// <summary>One thing that an <see cref="Animator"/> can be doing. A subclass is the motion, written as code.</summary>
public abstract class AnimatorState
{
    /// <summary>The trigger that leads here from any state, if one does.</summary>
    public string? Trigger { get; init; }

    /// <summary>Poses the animator's object for a time, in seconds, since the state was entered.</summary>
    protected internal abstract void Pose(Animator animator, float time);
}
