/*
 * Plays one text's flight. Float sets the words, picks a scattered start, activates the object and
 * runs a routine that drives alpha, scale and position from the curves in each frame. When time is
 * up, the routine deactivates the object, which makes OnDisabled put back the colours read in
 * OnCreate, and then passes the text to the callback.
 */
using Engine.UI;

namespace Tessaloom.Widgets;

/// <summary>
/// One text of a <see cref="FloatingTextSpawner"/>. It gets its own colours back when it is deactivated.
/// </summary>
public sealed class FloatingText : Component
{
    private Label m_Label = null!;
    private Color m_DefaultColor;
    private Color m_DefaultOutlineColor;
    private float m_ScaleFactorCanvas;

    public void SetColor(Color color) => m_Label.Color = color;

    /// <summary>Only rich text takes an outline colour.</summary>
    public void SetOutlineColor(Color color)
    {
        if (m_Label.RichText)
            m_Label.OutlineColor = color;
    }

    internal void Float(
        Transform parent, Vector2 positionRandomness, string text, float duration, Vector2 translation,
        Curve alphaCurve, Curve scaleCurve, Curve xCurve, Curve yCurve, Action<FloatingText>? endCallback = null)
    {
        m_Label.Text = text;
        m_ScaleFactorCanvas = Find<Canvas>()?.ScaleFactor ?? 1;
        var scatter = new Vector2(Chance.Between(-0.5f, 0.5f), Chance.Between(-0.5f, 0.5f)) * positionRandomness;
        // Taken once, so the text does not follow a parent that moves later. With a randomness of
        // 40 and a canvas factor of 2, the start lies up to 40 to either side.
        var start = parent.Position.WithoutZ() + scatter * m_ScaleFactorCanvas;
        SceneObject.Active = true;
        StartRoutine(FloatingTextRoutine());

        IEnumerator<Wait> FloatingTextRoutine()
        {
            // The last step usually falls short of the curves' end: with a duration of 1 and
            // frames of 0.3, the clock stops at 0.9.
            for (float clock = 0; clock <= duration; clock += Clock.Delta)
            {
                float t = Scalar.Progress(0, duration, clock);
                var travel = new Vector2(xCurve.Evaluate(t), yCurve.Evaluate(t)) * translation * m_ScaleFactorCanvas;
                // Only the alpha is replaced, so a colour from SetColor keeps its hue but not its
                // own alpha.
                m_Label.Color = m_Label.Color with { A = alphaCurve.Evaluate(t) };
                Transform.LocalScale = new(scaleCurve.Evaluate(t));
                Transform.Position = (start + travel).WithZ(Transform.Position.Z);
                yield return Wait.NextFrame;
            }

            SceneObject.Active = false;
            endCallback?.Invoke(this);
        }
    }

    protected override void OnCreate()
    {
        m_Label = Get<Label>();
        (m_DefaultColor, m_DefaultOutlineColor) = (m_Label.Color, m_Label.OutlineColor);
    }

    protected override void OnDisabled() =>
        (m_Label.Color, m_Label.OutlineColor) = (m_DefaultColor, m_DefaultOutlineColor);
}
