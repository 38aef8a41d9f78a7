namespace Engine.Scenes;

/// <summary>
/// Calls out to game code so that a fault stays local: it is logged with its source, and the frame goes on.
/// </summary>
public static class Guard
{
    public static void Run(object? source, Action call) => Run(source, call, static action => action());

    /// <summary>The form that needs no closure: whatever the call wants is passed as its state.</summary>
    public static void Run<TState>(object? source, TState state, Action<TState> call)
    {
        try
        {
            call(state);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, source);
        }
    }
}
