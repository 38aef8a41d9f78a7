namespace Engine.Animation;

public enum AnimatorParameterType
{
    Float,
    Int,
    Bool,

    /// <summary>A bool that is cleared when a state answers it.</summary>
    Trigger,
}

/// <summary>A named value by which game code steers an <see cref="Animator"/>. A bool or a trigger is 0 or 1.</summary>
public sealed class AnimatorParameter(string name, AnimatorParameterType type, double initial = 0)
{
    public int Id { get; } = Animator.IdOf(name);

    public AnimatorParameterType Type => type;

    public double Default { get; } = initial;

    /// <summary>A double holds every value of the four types exactly.</summary>
    public double Value { get; set; } = initial;
}
