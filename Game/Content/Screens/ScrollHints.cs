namespace brinkwell.VNT.Content;

/// <summary>
/// Shows that a list goes on out of view: it fades out at the edge beyond which there is more, with an arrow at its
/// foot while more lies below.
/// </summary>
internal sealed class ScrollHints : Component
{
    // Less than this out of view is not worth a hint.
    private const float SLACK = 4;

    public ScrollView m_View = null!;
    public SceneObject m_Above = null!;
    public SceneObject m_Below = null!;

    /// <summary>The hints, on a scroll view that stands on a background of a colour.</summary>
    public static SceneObject On(SceneObject list, Color background)
    {
        var clear = background with { A = 0 };
        var hints = new ScrollHints
        {
            m_View = list.Get<ScrollView>(),
            m_Above = Fade("More above", background, clear).Inside(Anchor.Top).Wide(),
            m_Below = Fade("More below", clear, background)
                .With(Unseen(Ui.Image(Skins.Pill, Palette.Mist)).Sized(112, 52).At(Anchor.Bottom, y: 34)
                    .With(Unseen(Ui.Icon(Icons.ChevronDown, 44).Tinted(Palette.Ink)).At(Anchor.Center)))
                .Inside(Anchor.Bottom).Wide(),
        };
        return list.With(hints, hints.m_Above, hints.m_Below);

        // The list beneath is dragged through them.
        static SceneObject Unseen(SceneObject part) => part.Adjust<Graphic>(graphic => graphic.CatchesPointer = false);

        static SceneObject Fade(string name, Color top, Color bottom) =>
            Ui.Element(name, 0, 150, new Wash { Top = top, Bottom = bottom, CatchesPointer = false });
    }

    protected override void OnLateFrame()
    {
        float hidden = m_View.Content.Size.Y - this.RectTransform.Size.Y;
        float scrolled = hidden > SLACK ? m_View.Progress.Y * hidden : 0;
        m_Above.Active = scrolled > SLACK;
        m_Below.Active = hidden - scrolled > SLACK;
    }
}
