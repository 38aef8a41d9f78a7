using Engine.Tweens;

namespace Tessaloom.TweenPlayers;

/// <summary>
/// A builder whose tween depends on nothing that the object holds. A play with a start delay makes the tween when it
/// is asked for, and reads only the values to put back once the delay is over, so that nothing is made then.
/// </summary>
internal interface IPreparedTweenBuilder : ITweenBuilder
{
    /// <summary>Whether its tween can be made before the object is read, with these settings.</summary>
    bool CanPrepare { get; }

    /// <summary>Makes the tween without reading the object. The target is left where it is.</summary>
    Tween Prepare(Transform transform);

    /// <summary>Records the values that <see cref="ITweenBuilder.Reset"/> puts back.</summary>
    void RecordInitialValues(Transform transform);
}
