using Engine.Tweens;

namespace Tessaloom.TweenPlayers;

/// <summary>One kind of tween that a <see cref="TweenPlayer"/> can play. It looks at the given object only.</summary>
public interface ITweenBuilder
{
    /// <summary>Records the initial values and makes the tween. The target is left where it is.</summary>
    Tween Build(Transform transform);

    /// <summary>Puts back the initial values: the start values, where they are given, else those recorded.</summary>
    void Reset(Transform transform);
}
