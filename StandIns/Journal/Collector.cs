namespace StandIns.Journal;

/// <summary>A service's pages of the journal, behind its collection switch.</summary>
internal sealed class Collector(string service)
{
    private bool m_IsOn = true;

    public void Switch(bool on)
    {
        m_IsOn = on;
        ServiceJournal.Record(service, "collection", ("on", on));
    }

    public void Record(string call, params ReadOnlySpan<(string Name, object? Value)> arguments)
    {
        if (m_IsOn)
            ServiceJournal.Record(service, call, arguments);
    }
}
