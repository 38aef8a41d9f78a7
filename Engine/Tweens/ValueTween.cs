namespace Engine.Tweens;

/// <summary>A tween of one value towards an end. An overshooting ease takes it past the end.</summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    private readonly Func<T> m_Read;
    private readonly Action<T> m_Write;
    private readonly Func<T, T, float, T> m_Mix;
    private readonly T m_To;
    private T? m_Start;
    private T? m_From;

    internal ValueTween(Entity target, Func<T> read, Action<T> write, T to, float seconds, Func<T, T, float, T> mix)
        : base(target, seconds) => (m_Read, m_Write, m_To, m_Mix) = (read, write, to, mix);

    /// <summary>Gives it a start of its own. The value jumps there now, so that the end never shows first.</summary>
    public Tween From(T start)
    {
        m_From = m_Start = start;
        m_Write(start);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        m_From = m_Start;
        if (m_Start is { } start)
            m_Write(start);
    }

    private protected override void Begin() => m_From ??= m_Read();

    private protected override void Show(double time, long gain) =>
        m_Write(m_Mix(m_From.GetValueOrDefault(), m_To, ProgressAt(time) + gain));
}
