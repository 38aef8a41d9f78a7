using System.Text.Json;

namespace StandIns.Journal;

/// <summary>An argument that writes itself into the journal, for what a service sends often and must not box.</summary>
public interface IJournalValue
{
    void WriteTo(Utf8JsonWriter json);
}
