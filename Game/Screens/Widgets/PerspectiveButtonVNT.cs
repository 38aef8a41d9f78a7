namespace Tessaloom.Widgets;

/// <summary>A pressed look for a button that stands on a shadow: while the pointer is down, it drops onto it.</summary>
public sealed class PerspectiveButtonVNT : Component
{
    public RectTransform? m_Body;
    public Image? m_Background;

    /// <summary>Fills the gap between the body and its shadow.</summary>
    public Image? m_ShadowFill;
    public Shadow? m_Shadow;
    public RectTransform m_Outline = null!;

    /// <summary>How far it moves, so negative; 0 takes the shadow's own offset.</summary>
    public float m_Height;

    /// <summary>What else moves with the body.</summary>
    public RectTransform[] m_Elements = [];

    private Vector2 m_BodyStartPos;
    private List<Vector2> m_ElementsStartPos = [];
    private ButtonEventTrigger? m_Trigger;

    protected override void OnCreate()
    {
        if (m_Body is null || m_Background is null || m_Shadow is null)
        {
            DestroyNow();
            return;
        }

        m_Trigger = Find<ButtonEventTrigger>() ?? SceneObject.Add(new ButtonEventTrigger());
        m_Trigger.Down += Down;
        m_Trigger.Released += Released;
        if (m_Height == 0)
            m_Height = m_Shadow.Distance.Y;
    }

    protected override void OnFirstFrame()
    {
        if (m_ShadowFill is not null)
        {
            var fill = m_ShadowFill.RectTransform;
            m_ShadowFill.Color = m_Shadow!.Color;
            fill.SizeDelta = fill.SizeDelta with { Y = MathF.Abs(m_Height) };
            fill.LocalPosition = new(0, m_Height / 2, 0);
        }

        m_BodyStartPos = m_Body!.LocalPosition.WithoutZ();
        m_ElementsStartPos = [.. m_Elements.Select(element => element.LocalPosition.WithoutZ())];
    }

    protected override void OnDestroyed()
    {
        m_Trigger?.Down -= Down;
        m_Trigger?.Released -= Released;
    }

    private void Down() => Show(pressed: true);

    private void Released() => Show(pressed: false);

    private void Show(bool pressed)
    {
        float drop = pressed ? m_Height : 0;
        m_Shadow!.Enabled = !pressed;
        m_ShadowFill?.Enabled = !pressed;
        m_Body!.LocalPosition = new(m_BodyStartPos.X, m_BodyStartPos.Y + drop, 0);
        m_Outline.SizeDelta += new Vector2(0, pressed ? m_Height : -m_Height);
        SetStartElementsPos(drop);
    }

    private void SetStartElementsPos(float height)
    {
        foreach (var (i, start) in m_ElementsStartPos.Index())
            m_Elements[i].LocalPosition = new(start.X, start.Y + height, 0);
    }
}
