using Engine.UI;

namespace Tessaloom.Widgets;

/// <summary>Writes a slider's value to its object's label: subscribe <see cref="SetValue"/> to the slider.</summary>
public sealed class SliderText : Component
{
    public int m_DecimalCount = 1;

    private Label? m_Text;

    private Label Text => m_Text ??= Find<Label>()
        ?? throw new InvalidOperationException($"[SliderText] Missing Text Component or {nameof(Label)}");

    public void SetValue(float v) => Text.Text = v.ToString(DecimalPattern.Of(m_DecimalCount));

    protected override void OnCreate() => _ = Text;
}
