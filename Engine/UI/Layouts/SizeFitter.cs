namespace Engine.UI;

/// <summary>Sizes its rectangle, about the pivot, to the layout group on its object or else to the graphic.</summary>
public sealed class SizeFitter : Component
{
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    internal void Fit()
    {
        if ((Find<LayoutGroup>() ?? Find<IMeasured>()) is not { } content)
            return;

        var rect = this.RectTransform;
        var wanted = content.Measure(FitsWidth ? float.PositiveInfinity : rect.Size.X);
        rect.Size = new(FitsWidth ? wanted.X : rect.Size.X, FitsHeight ? wanted.Y : rect.Size.Y);
    }

    protected override void OnEnabled() => Layout.IncludeHiddenOnce();
}
