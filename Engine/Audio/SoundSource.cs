namespace Engine.Audio;

/// <summary>
/// Plays a clip. It keeps time by <see cref="Clock.RealTime"/>, so that it behaves the same whether or not anything is
/// heard; what a frame changes reaches the speakers together, when that frame is drawn.
/// </summary>
public sealed class SoundSource : Component
{
    private SoundClip? m_Playing;
    private Voice? m_Voice;

    // Its time starts when its sound can, at the first commit: a slow load must not eat the start of a clip.
    private bool m_Begun;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public SoundClip? Clip { get; set; }

    public float Volume { get; set => field = Scalar.Saturate(value); } = 1;

    /// <summary>The speed of play: 2 is an octave up, and over in half the time.</summary>
    public float Pitch { get; set => field = MathF.Max(0, value); } = 1;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    public bool PlaysWhenEnabled { get; set; }

    /// <summary>The group that it plays through; none for straight to the speakers.</summary>
    public MixerGroup? Group { get; set; }

    public SoundPlacement Placement { get; set; } = SoundPlacement.Flat;

    public bool IsPlaying => m_Playing is not null && !IsPaused;

    public bool IsPaused { get; private set; }

    /// <summary>How far into the clip it is, in the clip's seconds.</summary>
    public double Time { get; private set; }

    /// <summary>Plays from the start, if it has a clip and is running.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning)
            return;

        m_Playing = Clip;
        Speakers.Add(this);
    }

    public void Stop()
    {
        m_Voice?.Release();
        End();
    }

    public void Pause() => IsPaused = m_Playing is not null;

    public void Resume() => IsPaused = false;

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled() => Stop();

    internal void Advance(float seconds)
    {
        if (m_Playing is null || !m_Begun || IsPaused)
            return;

        Time += seconds * Pitch;
        if (Loop)
        {
            Time %= m_Playing.Seconds;
        }
        else if (Time >= m_Playing.Seconds)
        {
            // The device lags a little behind the clock, so the voice is left to finish by itself.
            m_Voice?.LetRing();
            End();
        }
    }

    /// <summary>Tells its voice how to sound from now on.</summary>
    internal void Commit()
    {
        m_Begun = true;
        if (m_Playing is null || Speakers.Output == SoundOutput.None)
            return;

        float gain = Mute ? 0 : Volume * (Group?.Gain ?? 1);
        m_Voice ??= Speakers.StartVoice(m_Playing, Time);
        m_Voice.Steer(gain * Placement.GainsAt(Transform), Pitch, Loop, held: IsPaused || App.IsPaused);
    }

    internal void ForgetVoice() => m_Voice = null;

    private void End()
    {
        if (m_Playing is not null)
            Speakers.Remove(this);
        (m_Playing, m_Voice, m_Begun, IsPaused, Time) = (null, null, false, false, 0);
    }
}
