using Engine.UI;

namespace Tessaloom.Widgets;

/// <summary>Lays its element out afresh in every frame.</summary>
public sealed class AutoLayoutRebuilder : Component
{
    /// <summary>Lays it out once more, at the end of this frame.</summary>
    public void RebuildLayout() => StartRoutine(RebuildAtEndOfFrame());

    protected override void OnFrame() => Layout.Rebuild(this.RectTransform);

    private IEnumerator<Wait> RebuildAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        Layout.Rebuild(this.RectTransform);
    }
}
