/*
 * Resolves the animator's parameter names to ids once, for all characters to share, and wraps each
 * parameter in a method, so subclasses decide when to animate without handling names or ids.
 */
using Engine.Animation;

namespace brinkwell.VNT;

/// <summary>A character whose animator runs, cheers and falls.</summary>
public abstract class BaseCharacterBehaviour : Component
{
    private static readonly int s_Speed = Animator.IdOf("Speed");
    private static readonly int s_Win = Animator.IdOf("Win");
    private static readonly int s_Lose = Animator.IdOf("Lose");

    public Animator m_Animator = null!;

    public void SetAnimationSpeedValue(float value) => m_Animator.SetFloat(s_Speed, value);

    public void TriggerWinAnimation() => m_Animator.SetTrigger(s_Win);

    public void TriggerLoseAnimation() => m_Animator.SetTrigger(s_Lose);
}
