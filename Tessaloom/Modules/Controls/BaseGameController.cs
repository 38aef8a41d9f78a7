using Engine.Input;

namespace Tessaloom.Controls;

/// <summary>A source of input, which the <see cref="ControlManager"/> polls once a frame.</summary>
public abstract class BaseGameController
{
    private const float GYROSCOPE_INTERVAL = 0.01f;

    private readonly Gyroscope? m_Gyroscope = App.Host.Gyroscope;

    protected BaseGameController() => DisableGyroscope();

    protected static float TimeStamp => (float)Clock.RealTime;

    /// <summary>Tells the control manager what has happened since the last poll.</summary>
    public abstract void ManualUpdate();

    public void EnableGyroscope()
    {
        m_Gyroscope?.Enabled = true;
        m_Gyroscope?.Interval = GYROSCOPE_INTERVAL;
    }

    public void DisableGyroscope() => m_Gyroscope?.Enabled = false;

    protected void PollGyroscope()
    {
        if (m_Gyroscope is { Enabled: true })
            ControlManager.Instance.NotifyAttitudeChanged(m_Gyroscope.Attitude, TimeStamp);
    }
}
