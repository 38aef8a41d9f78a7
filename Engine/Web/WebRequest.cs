using System.Net.Mime;
using System.Text;

namespace Engine.Web;

public enum WebResult
{
    InProgress,
    Success,

    /// <summary>No answer came.</summary>
    ConnectionError,

    /// <summary>The server answered with an error status.</summary>
    ProtocolError,
}

/// <summary>The body of a response.</summary>
public sealed record Download(byte[] Data)
{
    public string Text => Encoding.UTF8.GetString(Data);
}

/// <summary>One HTTP request, which runs in the background and is polled from the main thread.</summary>
public sealed class WebRequest
{
    private static readonly HttpClient s_Client = new() { Timeout = TimeSpan.FromSeconds(30) };

    private readonly HttpRequestMessage m_Message;
    private Task<Outcome>? m_Sending;

    private WebRequest(HttpMethod method, string url, HttpContent? body) =>
        (Url, m_Message) = (url, new() { Method = method, Content = body });

    public string Url { get; }

    public bool IsDone => Finished is not null;

    public WebResult Result => Finished?.Result ?? WebResult.InProgress;

    /// <summary>None unless it has failed.</summary>
    public string? Error => Finished?.Error;

    /// <summary>Empty until a response has come.</summary>
    public Download Download => new(Finished?.Body ?? []);

    private Outcome? Finished => m_Sending is { IsCompleted: true } sending ? sending.Result : null;

    public static WebRequest Get(string url) => new(HttpMethod.Get, url, null);

    /// <param name="form">Encoded already, as in <c>name=Ann%20Lee&amp;score=3</c>.</param>
    public static WebRequest Post(string url, string form) =>
        new(HttpMethod.Post, url, new StringContent(form, Encoding.UTF8, MediaTypeNames.Application.FormUrlEncoded));

    /// <exception cref="FormatException">The name or the value is not valid in a header.</exception>
    public void SetHeader(string name, string value)
    {
        bool describesBody = name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase);
        System.Net.Http.Headers.HttpHeaders headers =
            describesBody && m_Message.Content is { } body ? body.Headers : m_Message.Headers;
        headers.Remove(name);
        headers.Add(name, value);
    }

    /// <summary>Sends it, once.</summary>
    public Task Send() => m_Sending ??= Task.Run(Exchange);

    private async Task<Outcome> Exchange()
    {
        try
        {
            using var message = m_Message;
            message.RequestUri = new Uri(Url);
            using var response = await s_Client.SendAsync(message);
            byte[] body = await response.Content.ReadAsByteArrayAsync();
            return response.IsSuccessStatusCode
                ? new(WebResult.Success, null, body)
                : new(WebResult.ProtocolError, $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}", body);
        }
        catch (Exception fault) when (
            fault is HttpRequestException or TaskCanceledException or UriFormatException or NotSupportedException)
        {
            return new(WebResult.ConnectionError, fault.Message, []);
        }
    }

    private sealed record Outcome(WebResult Result, string? Error, byte[] Body);
}
