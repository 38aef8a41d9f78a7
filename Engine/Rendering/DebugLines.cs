namespace Engine.Rendering;

public readonly record struct DebugLine(Vector3 Start, Vector3 End, Color Color, bool DepthTest, double Until);

/// <summary>
/// Thin lines in the world that help a developer see what code is doing. Only a development build shows them.
/// </summary>
public static class DebugLines
{
    private static readonly List<DebugLine> s_Lines = [];
    private static long s_Frame;

    /// <summary>The lines of this frame.</summary>
    public static IReadOnlyList<DebugLine> Current
    {
        get
        {
            Expire();
            return s_Lines;
        }
    }

    /// <summary>
    /// Shows a line, white unless told otherwise, for this frame and then for some seconds of game time.
    /// </summary>
    public static void Add(Vector3 start, Vector3 end, Color? color = null, float seconds = 0, bool depthTest = true)
    {
        Expire();
        s_Lines.Add(new(start, end, color ?? Color.White, depthTest, Clock.After(seconds)));
    }

    private static void Expire()
    {
        if (s_Frame != Clock.Frame)
            s_Lines.RemoveAll(static line => line.Until <= Clock.Time);
        s_Frame = Clock.Frame;
    }
}
