using System.Text.Json;
using StandIns.Journal;

namespace StandIns.AppAnalytics;

/// <summary>A named text, integer or number.</summary>
public readonly struct EventParameter
{
    // Held as it was given, so that a parameter boxes nothing on its way to the journal.
    private readonly Kind m_Kind;
    private readonly string? m_Text;
    private readonly long m_Integer;
    private readonly double m_Number;

    public EventParameter(string name, string? text) => (Name, m_Kind, m_Text) = (name, Kind.Text, text);

    public EventParameter(string name, long integer) => (Name, m_Kind, m_Integer) = (name, Kind.Integer, integer);

    public EventParameter(string name, double number) => (Name, m_Kind, m_Number) = (name, Kind.Number, number);

    private enum Kind
    {
        Text,
        Integer,
        Number,
    }

    internal string Name { get; }

    /// <summary>Writes the value as the journal writes any other: a number that is none goes as its name.</summary>
    internal void WriteValue(Utf8JsonWriter json)
    {
        switch (m_Kind)
        {
            case Kind.Integer:
                json.WriteNumberValue(m_Integer);
                break;
            case Kind.Number when double.IsFinite(m_Number):
                json.WriteNumberValue(m_Number);
                break;
            case Kind.Number:
                json.WriteStringValue(double.IsNaN(m_Number) ? "NaN" : m_Number > 0 ? "Infinity" : "-Infinity");
                break;
            case Kind.Text when m_Text is null:
                json.WriteNullValue();
                break;
            case Kind.Text:
                json.WriteStringValue(m_Text);
                break;
        }
    }
}

/// <summary>Stands in for an analytics SDK of named events with typed parameters.</summary>
public static class AppEvents
{
    public const string SERVICE = "app-analytics";

    private static readonly Collector s_Collector = new(SERVICE);
    private static readonly Parameters s_Parameters = new();

    public static void SetCollection(bool on) => s_Collector.Switch(on);

    public static void Send(string name) => s_Collector.Record("event", ("name", name));

    /// <exception cref="ArgumentException">Two parameters have the same name.</exception>
    public static void Send(string name, params ReadOnlySpan<EventParameter> parameters)
    {
        lock (s_Parameters)
        {
            s_Parameters.Fill(parameters);
            s_Collector.Record("event", ("name", name), ("parameters", s_Parameters));
        }
    }

    /// <summary>An event's parameters as one object, kept from event to event.</summary>
    private sealed class Parameters : IJournalValue
    {
        private EventParameter[] m_Each = new EventParameter[8];
        private int m_Count;

        public void Fill(ReadOnlySpan<EventParameter> parameters)
        {
            m_Count = 0;
            if (m_Each.Length < parameters.Length)
                m_Each = new EventParameter[parameters.Length];
            foreach (var parameter in parameters)
            {
                for (int i = 0; i < m_Count; i++)
                {
                    if (m_Each[i].Name == parameter.Name)
                        throw new ArgumentException($"The parameter \"{parameter.Name}\" is given twice.");
                }

                m_Each[m_Count++] = parameter;
            }
        }

        public void WriteTo(Utf8JsonWriter json)
        {
            json.WriteStartObject();
            foreach (var parameter in m_Each.AsSpan(0, m_Count))
            {
                json.WritePropertyName(parameter.Name);
                parameter.WriteValue(json);
            }

            json.WriteEndObject();
        }
    }
}
