using Engine.Animation;

namespace Tessaloom.Core;

/// <summary>Resets animators, and measures and reverses curves.</summary>
public static class AnimationExtensions
{
    /// <summary>Puts an animator's parameters, or only those of one type, back to their defaults.</summary>
    public static void Reset(this Animator animator, AnimatorParameterType? type = null)
    {
        foreach (var parameter in animator.Parameters)
        {
            if (type is null || parameter.Type == type)
                parameter.Value = parameter.Default;
        }
    }

    /// <summary>The animator's first state behaviour of exactly this type, not of one derived from it.</summary>
    public static T GetBehaviour<T>(this Animator animator) where T : AnimatorState =>
        (T)animator.States.First(state => state.GetType() == typeof(T));

    public static float GetDuration(this Curve curve) => curve.Keys[^1].Time;

    /// <summary>A new curve that plays this one backwards.</summary>
    public static Curve Reverse(this Curve curve)
    {
        float duration = curve.GetDuration();
        return new([.. curve.Keys.Reverse().Select(key => new CurveKey(
            duration - key.Time, key.Value, -key.OutTangent, -key.InTangent, key.OutWeight, key.InWeight))]);
    }
}
