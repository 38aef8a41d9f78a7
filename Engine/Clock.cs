namespace Engine;

/// <summary>
/// The time of the frame. All of it comes from the host, so the same frames always give the same run.
/// </summary>
public static class Clock
{
    /// <summary>The length of a physics step, in seconds.</summary>
    public const float STEP = 1f / STEPS_PER_SECOND;

    private const int STEPS_PER_SECOND = 60;
    private const int MOST_STEPS_A_FRAME = 5;

    // Frame lengths do not add up exactly; without this slack, sixty sixtieths of a second could fall short of one.
    private const double SLACK = 1e-5;

    private static float s_FrameDelta;

    /// <summary>The number of the frame, from 1.</summary>
    public static long Frame { get; private set; }

    /// <summary>The physics steps begun so far.</summary>
    public static long Steps { get; private set; }

    /// <summary>Seconds of game time at the start of this frame.</summary>
    public static double Time { get; private set; }

    /// <summary>
    /// Seconds since the application started, whatever the scale. It runs on through hitches, not pauses.
    /// </summary>
    public static double RealTime { get; private set; }

    /// <summary>The game time that this frame covers or, inside a physics step, that the step does.</summary>
    public static float Delta => InPhysicsStep ? STEP : s_FrameDelta;

    /// <summary>The length of this frame, whatever the scale.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>How fast game time passes; 0 stops it.</summary>
    public static float Scale { get; set => field = MathF.Max(0, value); } = 1;

    public static bool InPhysicsStep { get; private set; }

    /// <summary>How far, from 0 to 1, the frame lies between the last physics step and the next.</summary>
    public static float StepProgress => Scalar.Saturate((float)(Time * STEPS_PER_SECOND - Steps));

    /// <summary>The date and time on the wall, in the player's zone.</summary>
    public static DateTimeOffset Now => App.Host.Now;

    /// <summary>The <see cref="Time"/> from which a delay counts as over.</summary>
    internal static double After(float seconds) => Time + seconds - SLACK;

    internal static double AfterReal(float seconds) => RealTime + seconds - SLACK;

    /// <summary>Begins a frame. In a hitch, game time slows down so that physics never falls behind it.</summary>
    internal static void Advance(double realSeconds)
    {
        double seconds = Math.Min(realSeconds * Scale, (double)MOST_STEPS_A_FRAME / STEPS_PER_SECOND);
        Frame++;
        RealTime += realSeconds;
        RealDelta = (float)realSeconds;
        Time += seconds;
        s_FrameDelta = (float)seconds;
    }

    /// <summary>Begins the next physics step that this frame owes, or says that there is none.</summary>
    internal static bool NextPhysicsStep()
    {
        InPhysicsStep = (Steps + 1.0) / STEPS_PER_SECOND <= Time + SLACK;
        if (InPhysicsStep)
            Steps++;
        return InPhysicsStep;
    }
}
