namespace Engine.Tweens;

/// <summary>Hands each step the eased progress before and after it, for a change that adds to a value.</summary>
internal sealed class AdditiveTween(Entity target, Action<float, float> step, float seconds) : Tween(target, seconds)
{
    private float m_Applied;

    internal override void Rewind()
    {
        base.Rewind();
        m_Applied = 0;
    }

    private protected override void Show(double time, long gain)
    {
        float progress = ProgressAt(time) + gain;
        step(m_Applied, progress);
        m_Applied = progress;
    }
}
