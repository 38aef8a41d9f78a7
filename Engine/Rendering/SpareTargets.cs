namespace Engine.Rendering;

/// <summary>Lends render targets for work that is over within the frame.</summary>
public static class SpareTargets
{
    // A window that is being resized leaves a trail of sizes that nobody will ask for again.
    private const int MOST_KEPT = 8;

    private static readonly List<RenderTarget> s_Idle = [];

    /// <summary>A target that holds whatever was last drawn in it.</summary>
    public static RenderTarget Borrow(int width, int height)
    {
        for (int i = s_Idle.Count - 1; i >= 0; i--)
        {
            var target = s_Idle[i];
            if ((target.Width, target.Height) == (width, height))
            {
                s_Idle.RemoveAt(i);
                return target;
            }
        }

        return new(width, height) { Name = "Spare" };
    }

    public static void Return(RenderTarget target)
    {
        s_Idle.Add(target);
        if (s_Idle.Count > MOST_KEPT)
        {
            s_Idle[0].Dispose();
            s_Idle.RemoveAt(0);
        }
    }
}
