using Engine.Tweens;

namespace Engine.Scenes;

/// <summary>
/// Copies of a short-lived template under this object, played again rather than made anew: a copy is taken live at a
/// pose and, once its seconds are up, is switched off where it stands, every tween on it stopped, until it is taken
/// again. Switching it on again plays its effects from their start; what a taker changes, such as a text or a colour,
/// it sets again with each copy it takes. A copy is lent to one taker at a time.
/// </summary>
public sealed class EffectPool(Template template, float seconds) : Component
{
    private readonly List<(SceneObject Copy, double Due)> m_Lent = new(4);
    private readonly Stack<SceneObject> m_Kept = new(4);

    public int KeptCount => m_Kept.Count;

    /// <summary>A copy at a world pose, live for the pool's seconds.</summary>
    public SceneObject Take(Vector3 position, Quaternion rotation)
    {
        SceneObject? copy = null;
        while (copy is null && m_Kept.TryPop(out var kept))
        {
            if (!kept.IsDestroyed && kept.Transform.Parent == Transform)
                copy = kept;
        }

        if (copy is null)
        {
            copy = template.Spawn(position, rotation, Transform);
        }
        else
        {
            (copy.Transform.Position, copy.Transform.Rotation) = (position, rotation);
            copy.Active = true;
        }

        m_Lent.Add((copy, Clock.Time + seconds));
        return copy;
    }

    protected override void OnFrame()
    {
        for (int i = m_Lent.Count - 1; i >= 0; i--)
        {
            var (copy, due) = m_Lent[i];
            if (Clock.Time < due && !copy.IsDestroyed)
                continue;

            m_Lent.RemoveAt(i);
            if (copy.IsDestroyed)
                continue;
            StopTweens(copy);
            copy.Active = false;
            m_Kept.Push(copy);
        }
    }

    private static void StopTweens(SceneObject node)
    {
        Tween.StopAll(node);
        foreach (var component in node.Components)
            Tween.StopAll(component);
        foreach (var child in node.Transform.WalkChildren())
            StopTweens(child.SceneObject);
    }
}
