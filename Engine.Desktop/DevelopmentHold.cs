namespace Engine.Desktop;

/// <summary>
/// Lets the tests of a development build keep a frame, or the quit, busy for as long as they need, as a slow disk
/// would: when the environment names a pipe for it, the main thread reads that pipe to its end, once, and goes on when
/// the other end is closed. A release build holds nothing, whatever its environment.
/// </summary>
public sealed class DevelopmentHold
{
    /// <summary>The environment variables that name the pipes that hold a frame after the first, and the quit.</summary>
    public const string FRAME = "HOLD_A_FRAME_ON_PIPE", QUIT = "HOLD_THE_QUIT_ON_PIPE";

#if DEBUG
    private string? m_Pipe;

    public DevelopmentHold(string variable) => m_Pipe = Environment.GetEnvironmentVariable(variable);
#else
    public DevelopmentHold(string variable) => _ = variable;
#endif

    public void Once()
    {
#if DEBUG
        if (m_Pipe is not { Length: > 0 } pipe)
            return;

        m_Pipe = null;
        try
        {
            using var reading = File.OpenRead(pipe);
            reading.CopyTo(Stream.Null);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The pipe {pipe} could not hold the game: {exception.Message}");
        }
#endif
    }
}
