using System.Globalization;

namespace Tessaloom.Controls;

// The list of recordings, and the one that is selected. Selecting one loads it.
public sealed partial class InputRecorderCanvas
{
    private const int NO_SEQUENCE = -1;

    private List<string> m_AllSequences = [];
    private int m_ActiveSequenceID = NO_SEQUENCE;
    private float m_CurrentSequenceDuration;

    /// <summary>
    /// The first part of the ID of new recordings, and of those that are listed. It outlives the panel.
    /// </summary>
    public static string SequenceFilter
    {
        get;
        set
        {
            field = value;
            s_Instance?.RefreshSequences();
        }
    } = "";

    /// <summary>
    /// What a person reads for a recording: "qa: firsttry, 30 Dec, 06:29:17" for "qa_firsttry_261230-062917", without
    /// the filter when it is the one for none, and with a name when it has none.
    /// </summary>
    internal static string TitleOf(string id)
    {
        string[] parts = id.Split('_');
        if (parts.Length < 2)
            return id;

        string when = "";
        if (parts.Length > 2 && DateTime.TryParseExact(
            parts[^1], STAMP, CultureInfo.InvariantCulture, DateTimeStyles.None, out var made))
            (parts, when) = (parts[..^1], made.ToString(", d MMM, HH:mm:ss", CultureInfo.InvariantCulture));
        string name = string.Join('_', parts[1..]) is not ("" or SEQUENCE_NAME_NONE) and var typed ? typed : "Untitled";
        return (parts[0] == SEQUENCE_FILTER_NONE ? "" : $"{parts[0]}: ") + name + when;
    }

    private void RefreshSequences()
    {
        m_ActiveFilterText.Text = SequenceFilter == "" ? "No active filter" : $"Filter: {SequenceFilter}";
        m_AllSequences = m_ControllableRecorder.ListAllSequences(SequenceFilter);
        Select(m_AllSequences.Count - 1);
    }

    private void Select(int index)
    {
        m_ActiveSequenceID = index;

        // Loading would replace the events that are being recorded.
        if (!m_RecordInProgress)
            RefreshActiveSequence();
    }

    private void RefreshActiveSequence()
    {
        string? id = m_ActiveSequenceID == NO_SEQUENCE ? null : m_AllSequences[m_ActiveSequenceID];
        m_ActiveSequenceText.Text = id ?? "No active sequence";
        m_CurrentSequenceDuration = id is null ? 0 : m_ControllableRecorder.LoadSequence(id);
        m_ActiveSequenceDurationText.Text = ClockText((int)MathF.Ceiling(m_CurrentSequenceDuration));
        ShowElapsed(0);
        FillClock(0);
    }

    private void NextSequence() => Step(1);

    private void PreviousSequence() => Step(-1);

    private void Step(int by) => Select(m_AllSequences.Count is > 0 and var count
        ? (m_ActiveSequenceID + count + by) % count
        : NO_SEQUENCE);

    private void OnDeleteControlSequenceButtonClicked()
    {
        if (m_AllSequences.Count == 0)
            return;

        m_ControllableRecorder.DeleteActiveSequence();
        m_AllSequences.RemoveAt(m_ActiveSequenceID);
        Select(int.Min(m_ActiveSequenceID, m_AllSequences.Count - 1));
    }
}
