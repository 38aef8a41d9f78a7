namespace Engine.Tweens;

/// <summary>Hands each step the eased progress before and after it, for a change that adds to a value.</summary>
/// <param name="rewound">Called at each restart, for a change that is drawn anew for every play.</param>
internal sealed class AdditiveTween(Entity target, Action<float, float> step, float seconds, Action? rewound = null)
    : Tween(target, seconds)
{
    private float m_Applied;

    internal override void Rewind()
    {
        base.Rewind();
        m_Applied = 0;
        rewound?.Invoke();
    }

    private protected override void Show(double time, long gain)
    {
        float progress = ProgressAt(time) + gain;
        step(m_Applied, progress);
        m_Applied = progress;
    }
}
