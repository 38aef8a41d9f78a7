/*
 * Sends real HTTP requests to a small server on the loopback address and checks how they end. A
 * request is sent, Serve plays the server's part for one connection, and Finish waits and calls
 * Update, after which the callback must have put the request into m_Completed. Failed requests
 * have to call back as well, with an error in the log.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Tessaloom.ExtendedWebRequests;

namespace Tests.Framework.Services;

public sealed class WebRequestTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which Url reads back once the constructor has
    /// started the listener.
    /// </summary>
    private readonly TcpListener m_Server = new(IPAddress.Loopback, 0);
    private readonly List<ExtendedWebRequest> m_Completed = [];

    public WebRequestTests() => m_Server.Start();

    private string Url => $"http://{m_Server.LocalEndpoint}/scores";

    public void Dispose() => m_Server.Dispose();

    [Scenario]
    [InlineData(null, "200 OK")]
    [InlineData("name=Ann%20Lee", "200 OK")]
    [InlineData(null, "404 Not Found")]
    public void TheCallbackComesWithTheAnswer(string? form, string status)
    {
        ExtendedWebRequest request = form is null
            ? new ExtendedGetWebRequest(Url, m_Completed.Add)
            : new ExtendedPostWebRequest(Url, form, m_Completed.Add);
        request.SetRequestHeader("X-Player", "7");
        request.SetBlackboard("slot", "first");
        request.SendWebRequest();
        // The server has not answered yet, so the request cannot be complete.
        Assert.False(request.Update());

        // A null form adds nothing, so a GET ends with the blank line after its headers.
        string sent = Serve(until: "\r\n\r\n" + form, $"HTTP/1.1 {status}\r\nContent-Length: 2\r\n\r\n42");
        Finish(request);

        Assert.StartsWith(form is null ? "GET /scores " : "POST /scores ", sent);
        Assert.Contains("X-Player: 7", sent);
        Assert.Equal(form is not null, sent.Contains("application/x-www-form-urlencoded"));
        // A 404 is logged as an error, yet its body stays readable.
        Assert.Equal(("42", "first"), (request.DownloadHandler.Text, request.GetBlackboard("slot")));
        LogWatch.ExpectError($"Error while processing web request for {Url}: HTTP 404", status == "200 OK" ? 0 : 1);
    }

    [Scenario]
    [InlineData(null)]
    [InlineData("not an address")]
    [InlineData("file:///scores")]
    public void ARequestThatReachesNobodyLogsAndStillCallsBack(string? url)
    {
        // Url is read before the listener stops, while it still gives the real port. With a null
        // url, the request then meets a closed port.
        var request = new ExtendedGetWebRequest(url ?? Url, m_Completed.Add);
        m_Server.Stop();
        request.SendWebRequest();
        Finish(request);

        LogWatch.ExpectError("Error while processing web request for");
    }

    private void Finish(ExtendedWebRequest request)
    {
        request.AsyncOperation!.Wait();
        Assert.True(request.Update());
        // Exactly one entry: the callback may be neither lost nor repeated.
        Assert.Equal([request], m_Completed);
    }

    /// <returns>What the client sent.</returns>
    private string Serve(string until, string response)
    {
        using var client = m_Server.AcceptSocket();
        string sent = "";
        byte[] buffer = new byte[4096];
        // A request may arrive in pieces, so reading goes on until its expected end, or until
        // Receive gives 0 because the client has closed. With a wrong ending it would wait for
        // more.
        while (!sent.EndsWith(until, StringComparison.Ordinal) && client.Receive(buffer) is > 0 and var count)
            sent += Encoding.ASCII.GetString(buffer, 0, count);

        client.Send(Encoding.ASCII.GetBytes(response));
        return sent;
    }
}
