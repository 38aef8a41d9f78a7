using Engine.UI;

namespace Tessaloom.Widgets;

/// <summary>
/// Makes a button look pressed while it is held: its shadow goes, and its body sinks to where the shadow was. Without
/// a body, a background and a shadow it removes itself.
/// </summary>
public sealed class PerspectiveButton : Component
{
    public RectTransform m_Body = null!;
    public Image m_Background = null!;

    /// <summary>An image to fill the gap between the body and its shadow.</summary>
    public Image? m_ShadowFill;

    public Shadow m_Shadow = null!;

    /// <summary>How far up the body moves, so usually negative; 0 takes the shadow's distance.</summary>
    public float m_Height;

    /// <summary>Whatever else moves with the body.</summary>
    public RectTransform[] m_Elements = [];

    private Vector2 m_BodyStartPos;
    private Vector2[]? m_ElementsStartPos;
    private ButtonEventTrigger? m_Trigger;

    protected override void OnCreate()
    {
        if (!m_Body.IsAlive() || !m_Background.IsAlive() || !m_Shadow.IsAlive())
        {
            Destroy();
            return;
        }

        m_Trigger = Find<ButtonEventTrigger>() ?? SceneObject.Add(new ButtonEventTrigger());
        m_Trigger.Down += Press;
        m_Trigger.Released += Release;
        if (m_Height == 0)
            m_Height = m_Shadow.Distance.Y;
    }

    protected override void OnFirstFrame()
    {
        if (m_Trigger is null)
            return;

        if (m_ShadowFill.IsAlive())
        {
            var fill = m_ShadowFill.RectTransform;
            m_ShadowFill.Color = m_Shadow.Color;
            fill.Size = fill.Size with { Y = MathF.Abs(m_Height) };
            fill.LocalPosition = new(0, m_Height / 2, 0);
        }

        m_BodyStartPos = m_Body.LocalPosition.WithoutZ();
        m_ElementsStartPos = Array.ConvertAll(m_Elements, element => element.LocalPosition.WithoutZ());
    }

    protected override void OnDestroyed()
    {
        m_Trigger?.Down -= Press;
        m_Trigger?.Released -= Release;
    }

    private void Press() => Show(pressed: true);

    private void Release() => Show(pressed: false);

    private void Show(bool pressed)
    {
        // Until its first frame it does not know where anything rests.
        if (m_ElementsStartPos is null)
            return;

        var shift = new Vector2(0, pressed ? m_Height : 0);
        m_Shadow.Enabled = !pressed;
        if (m_ShadowFill.IsAlive())
            m_ShadowFill.Enabled = !pressed;
        m_Body.LocalPosition = (m_BodyStartPos + shift).WithZ();
        for (int i = 0; i < m_ElementsStartPos.Length; i++)
            m_Elements[i].LocalPosition = (m_ElementsStartPos[i] + shift).WithZ();
    }
}
