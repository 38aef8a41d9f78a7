namespace Engine.UI;

/// <summary>
/// Runs the fitters and groups of whatever shows, late in every frame. Looking is cheap, and nothing has to remember
/// to ask for it.
/// </summary>
public static class Layout
{
    // Sizes flow up to fitters and down from groups; each pass carries them all the way up and one level down.
    private const int MOST_PASSES = 8;

    private static bool s_IncludeHidden;

    /// <summary>Lays out an element and all that is active below it now, hidden or not.</summary>
    public static void Rebuild(RectTransform element) => Settle(element, includeHidden: true, afresh: true);

    /// <summary>Lets a new screen be laid out while it is still hidden, so that its places can be read.</summary>
    internal static void IncludeHiddenOnce() => s_IncludeHidden = true;

    internal static void Run()
    {
        foreach (var canvas in Canvas.Live)
        {
            if (!canvas.SceneObject.IsLive || !canvas.IsRoot)
                continue;
            Guard.Run(canvas, canvas, static root =>
            {
                root.FitToScreen();
                Settle(root.Transform, s_IncludeHidden, afresh: false);
            });
        }

        s_IncludeHidden = false;
    }

    private static void Settle(Transform top, bool includeHidden, bool afresh)
    {
        for (int pass = 0; pass < MOST_PASSES; pass++)
        {
            int resizes = RectTransform.Resizes;
            Visit(top, includeHidden, afresh);
            if (resizes == RectTransform.Resizes)
                return;
        }
    }

    private static void Visit(Transform node, bool includeHidden, bool afresh)
    {
        var parts = new NodeParts(node);
        if (parts.Hides && !includeHidden)
            return;

        foreach (var child in node.WalkChildren())
        {
            if (child.SceneObject.Active)
                Visit(child, includeHidden, afresh);
        }

        parts.Fitter?.Fit();
        parts.Layout?.Arrange(afresh);
    }
}
