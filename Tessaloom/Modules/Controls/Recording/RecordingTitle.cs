using Engine.UI;

namespace Tessaloom.Controls;

/// <summary>
/// Heads the recorder's panel with what a person reads for the recording that its label names by file: the name typed
/// for it and when it was made. With no recording, the label's own words head the panel alone.
/// </summary>
public sealed class RecordingTitle(Label title) : Component
{
    private Label m_Id = null!;
    private string? m_Shown;

    protected override void OnCreate() => m_Id = Get<Label>();

    protected override void OnLateFrame()
    {
        if (m_Id.Text == m_Shown)
            return;

        m_Shown = m_Id.Text;
        string heading = InputRecorderCanvas.TitleOf(m_Shown);
        bool named = heading != m_Shown;
        title.Text = named ? heading : m_Shown;
        m_Id.Enabled = named;
    }
}
