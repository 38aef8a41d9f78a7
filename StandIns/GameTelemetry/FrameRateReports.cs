namespace StandIns.GameTelemetry;

/// <summary>Reports the frame rate from time to time, until its routines are stopped.</summary>
public sealed class FrameRateReports : Component
{
    private const float PERIOD = 30;

    protected override void OnCreate() => StartRoutine(Report());

    private static IEnumerator<Wait> Report()
    {
        while (true)
        {
            long firstFrame = Clock.Frame;
            yield return Wait.RealSeconds(PERIOD);
            Telemetry.SendDesign($"fps:{(int)((Clock.Frame - firstFrame) / PERIOD)}");
        }
    }
}
