namespace Engine.UI;

/// <summary>
/// What an object means to the interface, found in one look at its components. Disabled ones do not count.
/// </summary>
internal readonly struct NodeParts
{
    public NodeParts(Transform node)
    {
        Hides = node.LocalScale.X == 0 || node.LocalScale.Y == 0;
        foreach (var component in node.SceneObject.Components[1..])
        {
            if (!component.Enabled)
            {
                Hides |= component is Canvas;
                continue;
            }

            switch (component)
            {
                case Graphic graphic when node is RectTransform: Graphic = graphic; break;
                case Canvas canvas: Canvas = canvas; break;
                case CanvasGroup group: Group = group; break;
                case Shadow shadow: Shadow = shadow; break;
                case Mask mask: Mask = mask; break;
                case SizeFitter fitter: Fitter = fitter; break;
                case LayoutGroup layout: Layout = layout; break;
            }
        }
    }

    /// <summary>
    /// Whether it and all below it are out of sight and reach: scaled to nothing, or a disabled canvas.
    /// </summary>
    public bool Hides { get; }

    public Graphic? Graphic { get; }
    public Canvas? Canvas { get; }
    public CanvasGroup? Group { get; }
    public Shadow? Shadow { get; }
    public Mask? Mask { get; }
    public SizeFitter? Fitter { get; }
    public LayoutGroup? Layout { get; }
}
